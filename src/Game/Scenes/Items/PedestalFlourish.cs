/*
 * Combines a glow, a flattened ring, streaks and sparks under one hidden node. Showing that node
 * plays all four emitters together, so it must be hidden again before it can replay. They share
 * the blend and colours set in Light.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Builds the light that leaps up from the hero's feet at a purchase or a level-up.</summary>
internal static class PedestalFlourish
{
    /// <summary>
    /// Scaling the ring's height to 0.16 makes it lie flat around the feet. Streaks come at 36 a
    /// second for 0.55 seconds, about 20 in all. Sparks fan out 35 degrees to either side of
    /// straight up.
    /// </summary>
    public static GameObject Build() => Node("Flourish",
        Emitter(Light("Glow", 700) with { Burst = 1, Lifetime = 0.6f, Growth = 1.3f, Fade = (0.1f, 0.9f) }).At(0, 200),
        Emitter(Light("Ring", 260) with { Burst = 1, Rate = 6, Duration = 0.4f, Lifetime = 0.7f, Growth = 3 })
            .Scaled(1, 0.16f),
        Emitter(Light("Streak", (120, 260)) with
        {
            Rate = 36,
            Duration = 0.55f,
            Area = new Vector2(400, 20),
            Lifetime = (0.35f, 0.6f),
            Speed = (500, 1000),
            Direction = 90,
            FacesMotion = true,
        }).At(0, 70),
        Emitter(Light("Spark", (26, 70)) with
        {
            Burst = 28,
            Area = new Vector2(320, 20),
            Lifetime = (0.8f, 1.5f),
            Speed = (400, 1500),
            Direction = (55, 125),
            Drag = 2.4f,
            Spin = (-160, 160),
            Growth = 0.4f,
        })).Hidden();

    private static ParticleStyle Light(string picture, Between size) => new()
    {
        Sprite = EffectSprite(picture),
        Blend = Blend.Additive,
        Size = size,
        StartColor = Color.Hex("#FFC060B0"),
        EndColor = Theme.Orange,
    };
}
