using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A sprite at its own size in world units, centred on its object or pinned there by its own origin.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool AtOrigin { get; set; }

    /// <summary>Slides the picture left and down within its frame, by shares of its size; it wraps round.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The sprite's size in the object's own units.</summary>
    public Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / Stage.PixelsPerUnit;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;

        var pin = AtOrigin ? Vector2.Zero : sprite.Bounds.Centre;
        var placement = Matrix3x2.CreateTranslation(-pin) * Matrix3x2.CreateScale(1 / Stage.PixelsPerUnit);
        if (TextureOffset == Vector2.Zero)
            painter.DrawSprite(sprite, placement, Color);
        else
            DrawWrapped(painter, sprite, Vector2.Transform(sprite.Bounds.Min, placement));
    }

    private void DrawWrapped(Painter painter, Sprite sprite, Vector2 corner)
    {
        var slide = TextureOffset - Vector2.Round(TextureOffset, MidpointRounding.ToNegativeInfinity);
        painter.PushClip(new Rect(corner, Size));
        for (var y = -slide.Y; y < 1; y++)
        {
            for (var x = -slide.X; x < 1; x++)
                painter.DrawSprite(sprite, new Rect(corner + (new Vector2(x, y) * Size), Size), Color);
        }

        painter.Pop();
    }
}
