using System.Collections.Concurrent;

namespace Vorlakia.Engine;

/// <summary>Brings the results of background work to the game, at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>May be called from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Drain()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Log.Guard(nameof(MainThread), action, static posted => posted());
    }

    internal static void Reset() => Posted.Clear();
}
