using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

// The effects of the special moves and of the hat block.
public static partial class FightEffects
{
    /// <summary>From the foot of a bolt to its middle.</summary>
    private const float BoltMiddle = 4.05f;

    private static readonly Color Electric = Color.Hex("#BFF0FF");

    /// <summary>Flickers, by coming again and again a little askew.</summary>
    private static ParticleStyle Lightning => Flash("Bolt", size: 2.8f, seconds: 0.13f, Color.Hex("#E4FAFF")) with
    {
        Rate = 14,
        Duration = 0.3f,
        Rotation = (-3, 3),
    };

    private static ParticleStyle Crackle => Flash("Arc", size: 0.8f, seconds: 0.1f, Electric) with
    {
        Burst = 3,
        Rate = 22,
        Duration = 0.55f,
        Area = new Vector2(1, 1.9f),
        Rotation = (0, 360),
    };

    /// <summary>The bolt that strikes an enemy.</summary>
    public static GameObject Bolt(out ParticleSystem[] systems)
    {
        var bolt = Node("Bolt",
            OnCue("Sky", out var sky, Lightning).At(0, BoltMiddle),
            OnCue("Body", out var body, Light(size: 4, seconds: 0.5f, Theme.Cyan.WithAlpha(0.5f)), Crackle).At(0, 1.1f),
            OnCue("Ground", out var ground,
                Spray("Streak", count: 10, Electric) with { Speed = (5, 12), Direction = (10, 170) }));
        systems = [.. sky, .. body, .. ground];
        return bolt;
    }

    /// <summary>The bolt that the hero calls down as he strikes the ground, and its ring over the lane.</summary>
    public static GameObject LightningCall() => Node("LightningCall",
        Emitter(Lightning).At(0, BoltMiddle),
        Emitter(Crackle).At(0, 1.2f),
        Emitter(Flash("Burst", size: 2, seconds: 0.35f, Electric) with { Growth = 1.8f }).At(0, 0.1f),
        Emitter(Light(size: 9, seconds: 0.45f, Electric.WithAlpha(0.45f))).At(0, 0.5f),
        Emitter(Flash("Ring", size: 1, seconds: 0.45f, Electric) with { Growth = 9 }).Scaled(1, 0.14f)).Hidden();

    public static GameObject HatBlock() => OnShow("HatBlock",
        Light(size: 7, seconds: 0.5f, Theme.Spark),
        Flash("Rays", size: 3.5f, seconds: 0.5f, Theme.Spark) with { Growth = 1.8f, Spin = 60 },
        Flash("Ring", size: 1.2f, seconds: 0.4f, Color.White) with { Growth = 5 },
        Spray("Shard", count: 16, Theme.Gold) with
        {
            Speed = (5, 12),
            Gravity = new Vector2(0, -10),
            Size = (0.12f, 0.24f),
            Lifetime = (0.4f, 0.7f),
        }).At(0, 1.7f);

    /// <summary>Ripples that spread from the hero, then motes that hang in the air while time is slow.</summary>
    public static GameObject SlowTime() => OnShow("SlowTime",
        Light(size: 6, seconds: 1.2f, Theme.Lilac),
        Flash("Ring", size: 1, seconds: 0.9f, Theme.Lilac) with
        {
            Rate = 4,
            Duration = 0.8f,
            Growth = 9,
            Fade = (0, 0.8f),
        },
        Flash("Spark", size: 0.25f, seconds: 2, Theme.Lilac) with
        {
            Rate = 16,
            Area = new Vector2(20, 7),
            Size = (0.12f, 0.34f),
            Speed = (0.1f, 0.4f),
            Direction = 90,
            Blend = Blend.Additive,
            Fade = (0.3f, 0.5f),
            LeavesTrail = true,
        }).At(0, 1.3f);
}
