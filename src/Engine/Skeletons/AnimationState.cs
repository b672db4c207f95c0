namespace Vorlakia.Engine;

/// <summary>Plays animations on a skeleton. A higher track overrides the lower ones wherever it has keys.</summary>
public sealed class AnimationState
{
    private const int TrackCount = 4;

    private readonly Skeleton skeleton;
    private readonly TrackEntry?[] tracks = new TrackEntry?[TrackCount];
    private readonly float[] fadingPose;
    private float fadeLength, fadeLeft;
    private bool hasPlayed;

    /// <summary>The seconds of a move on that the skeleton has yet to be posed for.</summary>
    private float? owedPose;

    public AnimationState(Skeleton skeleton)
    {
        this.skeleton = skeleton;
        fadingPose = new float[skeleton.Channels.Length];
        skeleton.Poser = this;
    }

    /// <summary>An animation passed one of its events. The handler may change any track.</summary>
    public event Action<TrackEntry, AnimationEvent>? Event;

    public float TimeScale { get; set; } = 1;

    public TrackEntry? GetCurrent(int track) => tracks[track];

    /// <summary>Plays an animation now, dropping whatever was queued on its track.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop) =>
        Begin(new TrackEntry(track, skeleton.Data.GetAnimation(name), loop));

    /// <summary>Queues an animation to start that long after the one before it started, or at its end for 0.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0)
    {
        var entry = new TrackEntry(track, skeleton.Data.GetAnimation(name), loop);
        if (tracks[track] is not { } last)
        {
            entry.Delay = delay;
            return Begin(entry);
        }

        while (last.Next is not null)
            last = last.Next;
        last.NextAt = delay > 0 ? delay : last.Animation.Duration;
        return last.Next = entry;
    }

    public void ClearTracks()
    {
        Pose();
        Array.Clear(tracks);
    }

    /// <summary>Moves every track on, fires the events passed on the way and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        Play(seconds);
        Pose();
    }

    /// <summary>
    /// Moves every track on and fires the events passed on the way, leaving the pose for <see cref="Pose"/>, which
    /// anything that looks at the skeleton or changes its tracks calls first.
    /// </summary>
    internal void Play(float seconds)
    {
        Pose();
        seconds *= TimeScale;
        for (var track = 0; track < TrackCount; track++)
            AdvanceTrack(track, seconds);
        owedPose = seconds;
    }

    /// <summary>Poses the skeleton as the tracks stand, if it has not been since they last moved.</summary>
    internal void Pose()
    {
        if (owedPose is not { } seconds)
            return;

        owedPose = null;
        var wasPlaying = hasPlayed;
        skeleton.ReturnToRest();
        foreach (var entry in tracks)
        {
            entry?.Animation.Apply(skeleton, entry.AnimationTime);
            hasPlayed |= entry is not null;
        }

        fadeLeft -= seconds;
        if (fadeLeft > 0)
            skeleton.BlendToward(fadingPose, MathF.Pow(fadeLeft / fadeLength, 2));
        skeleton.PlaceBones(wasPlaying ? seconds : float.PositiveInfinity);
    }

    private TrackEntry Begin(TrackEntry entry)
    {
        Pose();
        tracks[entry.TrackIndex] = entry;
        skeleton.Channels.CopyTo(fadingPose, 0);
        fadeLeft = fadeLength = hasPlayed ? entry.Animation.Fade : 0;
        return entry;
    }

    private void AdvanceTrack(int track, double seconds)
    {
        while (tracks[track] is { } entry)
        {
            var waited = Math.Min(entry.Delay, (float)seconds);
            entry.Delay -= waited;
            if (entry.Delay > 0)
                return;

            var end = entry.Next is null ? entry.TrackEnd : entry.NextAt;
            var played = Math.Clamp(end - entry.TrackTime, 0, Math.Max(0, seconds - waited));
            var isOver = entry.TrackTime + seconds - waited >= end;
            entry.TrackTime += played;
            seconds -= waited + played;

            while (tracks[track] == entry && entry.TryTakeDueEvent(out var due))
                Event?.Invoke(entry, due);
            if (tracks[track] != entry || !isOver)
                return;

            tracks[track] = null;
            if (entry.Next is not null)
                Begin(entry.Next);
        }
    }
}
