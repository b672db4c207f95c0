namespace Vorlakia.Platform;

/// <summary>
/// Loops a short clip on real time, filling its object's rectangle; 16:9 shows all of it. A clip is a timeline in
/// content/Videos that the game's own skeletons act out.
/// </summary>
public sealed class VideoPlayer : Component
{
    private Timeline? timeline;
    private Performance? performance;

    /// <summary>A resource path such as "Videos/range". It takes effect at the next <see cref="Play"/>.</summary>
    public string? Clip { get; set; }

    /// <summary>Builds what the actor "hero" wears beyond his skeleton, in world units: his cape and trails.</summary>
    public Func<SkeletonAnimation, GameObject>? HeroCostume { get; init; }

    public bool IsPlaying => performance is not null;

    /// <summary>The length of the clip that is playing, in seconds.</summary>
    public float Length => timeline?.Duration ?? 0;

    /// <summary>Starts the clip from its beginning. A missing clip shows nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || Resources.FindText(Clip) is null)
            return;

        timeline = Resources.Parsed(Clip, Timeline.Parse);
        Restart();
    }

    public void Stop()
    {
        performance?.Set.Destroy();
        (performance, timeline) = (null, null);
    }

    public void Advance(float seconds)
    {
        performance?.Advance(seconds);
        if (performance is { IsOver: true })
            Restart();
    }

    protected override void OnAttach() => Object.ClipsChildren = true;

    protected override void OnUpdate() => Advance(MathF.Min(Time.RealDelta, Time.LongestFrame));

    protected override void OnLayout()
    {
        var fit = Object.Size / Performance.Frame;
        performance?.Set.Scale = new(MathF.Max(fit.X, fit.Y));
    }

    private void Restart()
    {
        performance?.Set.Destroy();
        performance = new Performance(timeline!, HeroCostume);
        Object.Add(performance.Set);
        OnLayout();
    }
}
