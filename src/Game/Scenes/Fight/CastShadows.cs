namespace Vorlakia.Game.Scenes;

/// <summary>The silhouettes of all the fighters, laid flat on the lane by a low light behind them.</summary>
public sealed class CastShadows(CharacterController hero, NpcManager spawner) : Graphic
{
    private const float Opacity = 0.17f;

    /// <summary>Height becomes a way to the left and toward the viewer.</summary>
    private static readonly Matrix3x2 Projection = new(0.9f, 0, -0.42f, -0.27f, 0, 0);

    private readonly List<(SkeletonAnimation Anim, Matrix3x2 ToWorld)> casters = new(capacity: 32);

    protected override void Draw(Painter painter)
    {
        casters.Clear();
        var reach = AddCaster(hero.Object, hero.anim);
        foreach (var figure in spawner.Object.Children)
        {
            if (figure.Get<Npc>() is { IsRunning: true } npc)
                reach = reach.Union(AddCaster(figure, npc.anim));
        }

        // As one layer, or it would be darker wherever two limbs cross. A layer is dear by the pixel, so the figures
        // share one that is no larger than their shadows.
        var worldToPixels = painter.Transform;
        painter.PushFade(reach, Opacity);
        foreach (var (anim, toWorld) in casters)
            Cast(painter, anim.Skeleton, toWorld * worldToPixels);
        painter.Pop();
    }

    // It draws the figures' own pictures.
    protected override void Preload(Painter painter)
    {
    }

    private static void Cast(Painter painter, Skeleton skeleton, Matrix3x2 toPixels)
    {
        painter.Transform = toPixels;
        foreach (var slot in skeleton.Slots)
        {
            var shade = Color.Black.WithAlpha(slot.Color.A * skeleton.Tint.A);
            if (slot.Sprite is not null && shade.A > 0)
                painter.DrawSprite(Resources.Sprite(slot.Sprite), slot.World, shade);
        }
    }

    /// <summary>Gives the part of the world that the figure's shadow falls on.</summary>
    private Rect AddCaster(GameObject figure, SkeletonAnimation anim)
    {
        var toWorld = Matrix3x2.CreateScale(anim.UnitsPerPixel) * Projection * figure.WorldMatrix;
        casters.Add((anim, toWorld));
        return Maths.Enclose(anim.Measure(), toWorld);
    }
}
