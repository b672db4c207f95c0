namespace Vorlakia.Game.Services;

/// <summary>Lets a component go on after a service's task, on the main thread and only while it lives.</summary>
public static class TaskRoutines
{
    /// <summary>Runs the next step when the task has ended, however it ended.</summary>
    public static Routine RunAfter<TTask>(this Component component, TTask task, Action<TTask> next) where TTask : Task
    {
        return component.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!task.IsCompleted)
                yield return Wait.NextFrame;
            next(task);
        }
    }
}
