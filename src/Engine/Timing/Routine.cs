namespace Vorlakia.Engine;

/// <summary>A delayed action or a running routine of a component, and the handle that stops it.</summary>
public sealed class Routine
{
    /// <summary>Sums of frame times fall a hair short of round numbers.</summary>
    private const double Tolerance = 1e-5;

    private readonly Action? action;
    // Let go of once the routine has ended, with all that its steps hold.
    private IEnumerator<Wait>? steps;
    private double dueTime;
    private bool isRealTime;
    private long firstFrame;

    internal Routine(Component owner, string? key, Action action) => (Owner, Key, this.action) = (owner, key, action);

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal string? Key { get; }

    internal long Ticket { get; private set; }

    internal double Lateness => (isRealTime ? Time.RealSeconds : Time.GameSeconds) - dueTime;

    internal bool IsDue => IsRunning && Time.Frame >= firstFrame && Lateness > -Tolerance;

    public void Stop()
    {
        IsRunning = false;
        steps = null;
    }

    internal void WaitFor(Wait wait)
    {
        isRealTime = wait.IsRealTime;
        dueTime = (isRealTime ? Time.RealSeconds : Time.GameSeconds) + wait.Length;
        Ticket = Scheduler.NextTicket();
    }

    internal void Resume()
    {
        if (action is not null)
        {
            Stop();
            action();
            return;
        }

        var goesOn = false;
        try
        {
            goesOn = steps?.MoveNext() ?? false;
        }
        finally
        {
            if (!goesOn)
                Stop();
        }

        if (steps is not null)
        {
            WaitFor(steps.Current);
            firstFrame = Time.Frame + 1;
        }
    }
}
