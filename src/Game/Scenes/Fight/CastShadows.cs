namespace Vorlakia.Game.Scenes;

/// <summary>The silhouettes of all the fighters, laid flat on the lane by a low light behind them.</summary>
public sealed class CastShadows(CharacterController hero, NpcManager spawner) : Graphic
{
    private const float Opacity = 0.17f;

    /// <summary>Height becomes a way to the left and toward the viewer.</summary>
    private static readonly Matrix3x2 Projection = new(0.9f, 0, -0.42f, -0.27f, 0, 0);

    /// <summary>The part of the lane that shadows can fall on, from the ground below the camera.</summary>
    private static readonly Rect Reach = new(-10, -1.6f, 20, 1.9f);

    protected override void Draw(Painter painter)
    {
        var worldToPixels = painter.Transform;

        // As one layer, or it would be darker wherever two limbs cross. A layer is dear, so the figures share it.
        painter.PushFade(Reach with { Min = Reach.Min + new Vector2(Camera.Position.X, 0) }, Opacity);
        Cast(painter, hero.Object, hero.anim, worldToPixels);
        foreach (var figure in spawner.Object.Children)
        {
            if (figure.Get<Npc>() is { IsRunning: true } npc)
                Cast(painter, figure, npc.anim, worldToPixels);
        }

        painter.Pop();
    }

    // It draws the figures' own pictures.
    protected override void Preload(Painter painter)
    {
    }

    private static void Cast(Painter painter, GameObject figure, SkeletonAnimation anim, Matrix3x2 worldToPixels)
    {
        painter.Transform = Matrix3x2.CreateScale(anim.UnitsPerPixel) * Projection * figure.WorldMatrix * worldToPixels;
        foreach (var slot in anim.Skeleton.Slots)
        {
            var shade = Color.Black.WithAlpha(slot.Color.A * anim.Skeleton.Tint.A);
            if (slot.Sprite is not null && shade.A > 0)
                painter.DrawSprite(Resources.Sprite(slot.Sprite), slot.World, shade);
        }
    }
}
