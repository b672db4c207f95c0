namespace Vorlakia.Game.Scenes;

/// <summary>The silhouettes of all the fighters, laid flat on the lane by a low light behind them.</summary>
public sealed class CastShadows(CharacterController hero, NpcManager spawner) : Graphic
{
    /// <summary>
    /// Of one limb. Where limbs cross the shadow deepens, which passes for a soft edge and spares the frame a layer.
    /// </summary>
    private const float EnemyOpacity = 0.11f;

    /// <summary>The hero's limbs are drawn twice, outline and fill.</summary>
    private const float HeroOpacity = EnemyOpacity / 2;

    /// <summary>Height becomes a way to the left and toward the viewer.</summary>
    private static readonly Matrix3x2 Projection = new(0.9f, 0, -0.42f, -0.27f, 0, 0);

    protected override void Draw(Painter painter)
    {
        var worldToPixels = painter.Transform;
        Cast(painter, hero.anim, hero.Object.WorldMatrix * worldToPixels, HeroOpacity);
        CastEnemies(painter, spawner.corpses, worldToPixels);
        CastEnemies(painter, spawner.Object, worldToPixels);
    }

    // It draws the figures' own pictures.
    protected override void Preload(Painter painter)
    {
    }

    private static void CastEnemies(Painter painter, GameObject layer, Matrix3x2 worldToPixels)
    {
        foreach (var figure in layer.Children)
        {
            if (figure.Get<Npc>() is { IsRunning: true } npc)
                Cast(painter, npc.anim, figure.WorldMatrix * worldToPixels, EnemyOpacity);
        }
    }

    private static void Cast(Painter painter, SkeletonAnimation anim, Matrix3x2 figureToPixels, float opacity)
    {
        painter.Transform = Matrix3x2.CreateScale(anim.UnitsPerPixel) * Projection * figureToPixels;
        foreach (var slot in anim.Skeleton.Slots)
        {
            var shade = Color.Black.WithAlpha(opacity * slot.Color.A * anim.Skeleton.Tint.A);
            if (shade.A > 0 && slot.Picture is { } picture)
                painter.DrawSprite(picture, slot.World, shade);
        }
    }
}
