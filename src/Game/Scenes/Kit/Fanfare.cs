using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The light and the particles around anything precious. Each plays when its object is shown.</summary>
public static class Fanfare
{
    private static readonly Color Warm = Color.Hex("#FFE9A8");

    /// <summary>Slowly turning rays over a pool of light.</summary>
    public static GameObject Rays(Color color, float size) =>
        Picture("Effects/Rays", color, Blend.Additive).Sized(size, size).With(new Loading { rotateSpeed = 12 });

    /// <summary>Stars that come and go all over a rectangle.</summary>
    public static GameObject Twinkles(float width, float height, float rate) => Emitter(Sparks with
    {
        Rate = rate,
        Area = new Vector2(width, height),
        Lifetime = (0.6f, 1.2f),
        Speed = (10, 60),
        Direction = (70, 110),
        Fade = (0.3f, 0.5f),
    });

    /// <summary>A ring of light that closes in, while a chest strains.</summary>
    public static GameObject Gathering() =>
        Emitter(Ring(1100) with { Rate = 3, Duration = 0.7f, Growth = 0.2f, Fade = (0.8f, 0.2f) });

    /// <summary>A flash, a shock ring and sparks that fly about that far.</summary>
    public static GameObject Flash(float reach) => Node("Flash",
        Emitter(Ring(reach * 2) with { Sprite = EffectSprite("Glow"), Lifetime = 0.35f, Growth = 1.5f }),
        Emitter(Ring(reach / 2) with { Growth = 4 }),
        Emitter(Sparks with { Burst = 22, Speed = (reach, reach * 4.5f), Drag = 4, Lifetime = (0.5f, 1) }));

    /// <summary>Treasure thrown up, to rain down past the bottom of the screen.</summary>
    public static GameObject Fountain(Sprite treasure, int count) => Emitter(new ParticleStyle
    {
        Sprite = treasure,
        Burst = count,
        Rate = count,
        Duration = 0.6f,
        Area = new Vector2(220, 20),
        Lifetime = 1.8f,
        Speed = (700, 1450),
        Direction = (55, 125),
        Gravity = new Vector2(0, -2000),
        Size = (44, 88),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Fade = (0, 0.1f),
    });

    private static ParticleStyle Sparks => new()
    {
        Sprite = EffectSprite("Spark"),
        Blend = Blend.Additive,
        Size = (14, 42),
        Spin = (-90, 90),
        StartColor = Warm,
        EndColor = Theme.Orange,
    };

    private static ParticleStyle Ring(float size) => new()
    {
        Sprite = EffectSprite("Ring"),
        Blend = Blend.Additive,
        Burst = 1,
        Size = size,
        Lifetime = 0.5f,
        StartColor = Warm.WithAlpha(0.8f),
        Fade = (0, 1),
    };
}
