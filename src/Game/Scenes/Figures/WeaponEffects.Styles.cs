/*
 * Holds the particle looks that AddTo hangs on the weapons, a property for each family, such as
 * Drips for daggers and Flames for axes. A property builds a fresh style on each read: Particles
 * sets the common values, and the with block replaces only those it names. Gravity is written in
 * units of the figure, since Emit in AddTo multiplies it by the unit before the emitter is made.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

// What each family of weapons gives off.
internal static partial class WeaponEffects
{
    private static ParticleStyle Drips =>
        Particles("Dot", rate: 7, length: 0.45f, width: 0.08f, size: (0.06f, 0.1f)) with
        {
            Gravity = new(0, -2.2f),
            Growth = 0.5f,
        };

    private static ParticleStyle Splinters =>
        Particles("Shard", rate: 9, length: 0.5f, width: 0.15f, size: (0.05f, 0.09f)) with
        {
            Speed = (0.2f, 0.5f),
            Rotation = (0, 360),
            Spin = (-300, 300),
        };

    private static ParticleStyle Glints =>
        Particles("Spark", rate: 11, length: 1.2f, width: 0.3f, size: (0.16f, 0.34f)) with
        {
            Gravity = new(0, 0.4f),
            Blend = Blend.Additive,
            Spin = (-60, 60),
            Growth = 0.3f,
        };

    /// <summary>
    /// Goes through Shifted, which enlarges the emitter by 1 / 0.2 = 5 inside a damper of 0.2, so
    /// these sizes come out as written while the manager's shifts shrink.
    /// </summary>
    private static ParticleStyle Embers =>
        Particles("Dot", rate: 30, length: 1, width: 0.5f, size: (0.06f, 0.13f)) with
        {
            Lifetime = (0.6f, 1.1f),
            Speed = (0.1f, 0.3f),
            Gravity = new(0, 1),
            Growth = 0.3f,
        };

    /// <summary>
    /// Strong lift over a short life: from rest, half of 11 times 0.34 squared carries the
    /// longest-lived flame about 0.64 of a unit.
    /// </summary>
    private static ParticleStyle Flames =>
        Particles("Flame", rate: 60, length: 0.4f, width: 0.6f, size: (0.3f, 0.5f)) with
        {
            StartColor = Color.White.WithAlpha(0.8f),
            Lifetime = (0.2f, 0.34f),
            Gravity = new(0, 11),
            Rotation = (-12, 12),
            Growth = 0.35f,
        };

    private static ParticleStyle Arcs =>
        Particles("Arc", rate: 26, length: 0.7f, width: 0.9f, size: (0.45f, 0.75f)) with
        {
            Lifetime = (0.08f, 0.18f),
            Rotation = (0, 360),
            Fade = (0, 0.4f),
            LeavesTrail = false,
        };

    private static ParticleStyle Petals =>
        Particles("Petal", rate: 8, length: 0.6f, width: 0.2f, size: (0.1f, 0.16f)) with
        {
            Lifetime = (0.9f, 1.5f),
            Speed = (0.1f, 0.3f),
            Gravity = new(-0.35f, -0.5f),
            Rotation = (0, 360),
            Spin = (-200, 200),
        };

    /// <summary>
    /// Rate times lifetime, 3.5 x 0.8, leaves about three rings showing at once.
    /// </summary>
    private static ParticleStyle Ripples =>
        Particles("Ring", rate: 3.5f, length: 0.3f, width: 0, size: 0.2f) with
        {
            Lifetime = 0.8f,
            Growth = 4,
            Fade = (0.1f, 0.8f),
            LeavesTrail = false,
        };

    /// <summary>
    /// What a style doesn't name stays as set here: Drips keep this lifetime and fade, while Arcs
    /// replace both and drop the trail.
    /// </summary>
    private static ParticleStyle Particles(string picture, float rate, float length, float width, Between size) => new()
    {
        Sprite = EffectSprite(picture),
        Rate = rate,
        Area = new(length, width),
        Size = size,
        Lifetime = (0.4f, 0.7f),
        Fade = (0.15f, 0.5f),
        LeavesTrail = true,
    };
}
