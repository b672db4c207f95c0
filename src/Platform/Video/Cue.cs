namespace Vorlakia.Platform;

/// <summary>What happens at one moment of a clip. Whatever it leaves out stays as it is.</summary>
internal sealed class Cue
{
    public float Time { get; set; }

    /// <summary>Seconds that <see cref="X"/>, <see cref="Alpha"/> and <see cref="Gauge"/> take to arrive.</summary>
    public float Over { get; set; }

    public string? Actor { get; set; }
    public float? X { get; set; }
    public float? Alpha { get; set; }

    /// <summary>1 for right, −1 for left.</summary>
    public int? Faces { get; set; }

    public string? Play { get; set; }

    /// <summary>An animation to loop, after the one in <see cref="Play"/> if there is one.</summary>
    public string? Loop { get; set; }

    public float? Speed { get; set; }
    public string? Skin { get; set; }
    public Dictionary<string, string?> Wears { get; set; } = [];

    /// <summary>The colour of the ring under the actor.</summary>
    public string? Marker { get; set; }

    /// <summary>An animation of the effects skeleton, played at the actor, or else at <see cref="X"/>.</summary>
    public string? Effect { get; set; }

    public string? Caption { get; set; }
    public float? Gauge { get; set; }
}
