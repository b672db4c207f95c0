namespace Vorlakia.Engine;

/// <summary>Plays animations on a skeleton. A higher track overrides the lower ones wherever it has keys.</summary>
public sealed class AnimationState : IPosed
{
    private const int TrackCount = 4;

    private readonly Skeleton skeleton;
    private readonly TrackEntry?[] tracks = new TrackEntry?[TrackCount];
    private readonly float[] fadingPose;
    private float fadeLength, fadeLeft;
    private bool hasPlayed;

    /// <summary>The seconds of a move that the skeleton is yet to be posed for, and its place among the owed.</summary>
    private (float Seconds, int Place)? owedPose;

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

    string IPosed.Name => skeleton.Data.Path;

    /// <summary>Moves every track on, fires the events passed on the way and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        Pose();
        PoseFor(MoveOn(seconds));
    }

    /// <summary>
    /// Moves every track on and fires the events passed on the way, leaving the pose to <see cref="Posing"/>. Anything
    /// that looks at the skeleton or changes its tracks calls <see cref="Pose"/> first.
    /// </summary>
    internal void AdvanceLater(float seconds)
    {
        Pose();
        var moved = MoveOn(seconds);
        owedPose = (moved, Posing.Owe(this));
    }

    /// <summary>Takes the pose that is owed, if one is.</summary>
    internal void Pose()
    {
        if (owedPose is { } owed)
            Posing.CatchUpTo(this, owed.Place);
    }

    void IPosed.CatchUp()
    {
        if (owedPose is not { } owed)
            return;

        owedPose = null;
        PoseFor(owed.Seconds);
    }

    private float MoveOn(float seconds)
    {
        seconds *= TimeScale;
        for (var track = 0; track < TrackCount; track++)
            AdvanceTrack(track, seconds);
        return seconds;
    }

    /// <summary>Poses the skeleton as the tracks stand, after a move on of so many seconds.</summary>
    private void PoseFor(float seconds)
    {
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
