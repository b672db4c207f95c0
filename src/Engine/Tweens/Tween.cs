namespace Vorlakia.Engine;

/// <summary>
/// A change spread over time. It starts by itself in the next tween step, reads its starting value then, and dies with
/// its object; hiding the object does not stop it.
/// </summary>
public class Tween
{
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private float elapsed;
    private bool isRealTime;
    private bool swingsForever;
    private bool hasBegun;

    /// <param name="owner">The object whose destruction ends the tween.</param>
    /// <param name="seconds">The length, not counting the delay.</param>
    /// <param name="begin">Called at the start; gives the step that shows a progress from 0 to 1.</param>
    internal Tween(GameObject owner, float seconds, Func<Action<float>>? begin)
    {
        (Owner, Seconds, this.begin) = (owner, seconds, begin);
        TweenPlayer.Add(this);
    }

    public bool IsAlive { get => field && !Owner.IsDestroyed; private set; } = true;

    internal GameObject Owner { get; }

    internal bool IsInSequence { get; set; }

    internal float End => delay + Seconds;

    private protected float Seconds { get; set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Runs there and back until it is killed.</summary>
    public Tween SwingingForever()
    {
        swingsForever = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance()
    {
        elapsed += isRealTime ? Time.RealDelta : Time.Delta;
        Seek(elapsed);
    }

    internal void Seek(float time)
    {
        if (!IsAlive || time < delay || (time == 0 && Seconds > 0))
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            started?.Invoke();
            apply = begin?.Invoke();
        }

        var played = time >= End ? Seconds : time - delay;
        Show(swingsForever ? Maths.PingPong(time - delay, Seconds) : played);
        if (swingsForever || time < End)
            return;

        Kill();
        completed?.Invoke();
    }

    private protected virtual void Show(float time) => apply?.Invoke(ease.At(Seconds > 0 ? time / Seconds : 1));
}
