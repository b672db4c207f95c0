namespace Vorlakia.Engine;

/// <summary>Tweens played as one. Where two touch the same value, the one added later has the last word.</summary>
public sealed class Sequence(GameObject owner) : Tween(owner, 0, null)
{
    private readonly List<(Tween Tween, float Start)> parts = [];
    private float lastStart;

    /// <summary>Adds a tween that starts when everything added so far has ended.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Seconds;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsInSequence = true;
        parts.Add((tween, lastStart));
        Seconds = MathF.Max(Seconds, lastStart + tween.End);
        return this;
    }

    private protected override void Show(float time)
    {
        foreach (var (tween, start) in parts)
            tween.Seek(time >= Seconds ? float.MaxValue : time - start);
    }
}
