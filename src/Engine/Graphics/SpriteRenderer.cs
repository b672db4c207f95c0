using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A sprite at its own size in world units, centred on its object or pinned there by its own origin.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool AtOrigin { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The sprite's size in the object's own units.</summary>
    public Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / Stage.PixelsPerUnit;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;

        var pin = AtOrigin ? Vector2.Zero : sprite.Bounds.Centre;
        var placement = Matrix3x2.CreateTranslation(-pin) * Matrix3x2.CreateScale(1 / Stage.PixelsPerUnit);
        painter.DrawSprite(sprite, placement, Color, Blend);
    }
}
