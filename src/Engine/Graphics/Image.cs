/*
 * Draws a sprite over its object's rectangle and shows a partial fill in one of three ways: a
 * narrower picture, a sector, or a clip over the full-sized one.
 */
using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A sprite fitted to its object's rectangle. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shrinks the picture to fit instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public Blend Blend { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        // NaN would pass both comparisons in Draw as false, so it is stored as 0, which draws
        // nothing.
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize() => Object.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;

        var area = AreaOf(sprite);
        var filled = area with { Size = area.Size with { X = area.Size.X * FillAmount } };
        // With a Slice, the picture itself is laid out narrower, 200 wide at 0.25 becoming 50; the
        // last branch cuts it off instead.
        if (FillAmount >= 1 || (FillMode == FillMode.Linear && sprite.Slice > 0))
        {
            painter.DrawSprite(sprite, filled, Color, Blend);
        }
        else if (FillMode == FillMode.Radial)
        {
            painter.DrawSector(sprite, area, FillAmount, Color, Blend);
        }
        else
        {
            painter.PushClip(filled);
            painter.DrawSprite(sprite, area, Color, Blend);
            painter.Pop();
        }
    }

    protected internal override void Preload(Painter painter)
    {
        // Skips Draw's fill check, so a picture still at 0 is named too.
        if (Sprite is { } sprite)
            painter.DrawSprite(sprite, AreaOf(sprite), Color);
    }

    private Rect AreaOf(Sprite sprite)
    {
        var bounds = Object.Bounds;
        // The smaller ratio keeps both sides inside: 100 by 50 in 200 by 200 gives 2 and 4, so 200
        // by 100.
        var fit = bounds.Size / sprite.Size;
        return KeepsAspect ? Rect.Around(bounds.Centre, sprite.Size * MathF.Min(fit.X, fit.Y)) : bounds;
    }
}
