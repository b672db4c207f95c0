namespace Vorlakia.Engine;

/// <summary>One playing of an animation on a track. Its times are seconds of the animation's own clock.</summary>
public sealed class TrackEntry(int trackIndex, Animation animation, bool loop)
{
    private int eventsFired;

    public int TrackIndex => trackIndex;
    public Animation Animation => animation;

    /// <summary>How long the entry waits, on its first frame, before it begins to play.</summary>
    public float Delay { get; set; }

    /// <summary>When the entry leaves its track. Until then a finished animation holds its last pose.</summary>
    public float TrackEnd { get; set; } = float.PositiveInfinity;

    /// <summary>Time played so far, all loops counted. Double, so that hours of idling stay smooth.</summary>
    public double TrackTime { get; internal set; }

    public float AnimationTime =>
        (float)(Repeats ? TrackTime % animation.Duration : Math.Min(TrackTime, animation.Duration));

    internal TrackEntry? Next { get; set; }

    /// <summary>The track time at which <see cref="Next"/> takes over.</summary>
    internal float NextAt { get; set; }

    private bool Repeats => loop && animation.Duration > 0;

    internal bool TryTakeDueEvent(out AnimationEvent due)
    {
        due = default;
        if (animation.Events.Count == 0)
            return false;

        var (lap, index) = Math.DivRem(eventsFired, animation.Events.Count);
        due = animation.Events[index];
        if ((lap > 0 && !Repeats) || (lap * animation.Duration) + due.Time > TrackTime)
            return false;
        eventsFired++;
        return true;
    }
}
