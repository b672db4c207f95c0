using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>What a <see cref="ParticleSystem"/> gives off. Lengths are in the units of its object.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    public Blend Blend { get; init; }

    /// <summary>How many particles come at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Begins as if it had long been running.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle sways from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The width at birth; the height follows from the sprite.</summary>
    public required Between Size { get; init; }

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Points the sprite's x axis the way the particle flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>The colour at birth. The system's own colour tints it.</summary>
    public Color StartColor { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The shares of the lifetime spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    /// <summary>Particles stay where they were born when the object moves on.</summary>
    public bool LeavesTrail { get; init; }

    public bool InRealTime { get; init; }
}
