namespace Vorlakia.Game.Scenes;

/// <summary>A figure's silhouette, laid flat on the lane by a low light behind it.</summary>
public sealed class CastShadow(SkeletonAnimation anim) : Graphic
{
    private const float Opacity = 0.17f;

    /// <summary>Height becomes a way to the left and toward the viewer.</summary>
    private static readonly Matrix3x2 Projection = new(0.9f, 0, -0.42f, -0.27f, 0, 0);

    protected override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(anim.UnitsPerPixel) * Projection * painter.Transform;

        // As one layer, or it would be darker wherever two limbs cross.
        painter.PushFade(anim.Measure(), Opacity * anim.Skeleton.Tint.A);
        foreach (var slot in anim.Skeleton.Slots)
        {
            if (slot.Sprite is not null && slot.Color.A > 0)
                painter.DrawSprite(Resources.Sprite(slot.Sprite), slot.World, Color.Black.WithAlpha(slot.Color.A));
        }

        painter.Pop();
    }

    // It draws the figure's own pictures.
    protected override void Preload(Painter painter)
    {
    }
}
