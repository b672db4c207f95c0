namespace Vorlakia.Engine;

// Timed steps. All of them end when the object is deactivated or destroyed, and none starts while it is.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>The delayed action: waits on game time, and is spared by <see cref="CancelCalls"/>.</summary>
    public Routine RunDelay(float seconds, Action action) => Schedule(null, Wait.Seconds(seconds), action);

    public Routine RunDelay(Wait wait, Action action) => Schedule(null, wait, action);

    /// <summary>A named call: waits on game time, and can be cancelled by its key.</summary>
    public Routine CallLater(string key, float seconds, Action action) => Schedule(key, Wait.Seconds(seconds), action);

    /// <summary>Cancels the named calls with that key, or without a key all of them.</summary>
    public void CancelCalls(string? key = null)
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
        {
            if (routine.Key is not null && (key is null || routine.Key == key))
                routine.Stop();
        }
    }

    /// <summary>Runs the routine up to its first wait at once, and on from there as its waits end.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = Track(new Routine(this, steps));
        if (routine.IsRunning)
            routine.Resume();
        return routine;
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    private Routine Schedule(string? key, Wait wait, Action action)
    {
        var routine = Track(new Routine(this, key, action));
        routine.WaitFor(wait);
        return routine;
    }

    private Routine Track(Routine routine)
    {
        if (!Object.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Scheduler.Add(routine);
        return routine;
    }
}
