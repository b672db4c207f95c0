/*
 * Routines wait in one list, and RunDue copies those that are due into a second before resuming
 * them, so a resumed routine may add others without breaking the loop.
 */
namespace Vorlakia.Engine;

/// <summary>Runs the timers and routines that have fallen due: earliest first, ties in scheduling order.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Waiting = [];
    private static readonly List<Routine> Due = [];
    private static long tickets;

    public static long NextTicket() => ++tickets;

    public static void Add(Routine routine) => Waiting.Add(routine);

    public static void RunDue()
    {
        Waiting.RemoveAll(static routine => !routine.IsRunning);
        Due.Clear();
        foreach (var routine in Waiting)
        {
            if (routine.IsDue)
                Due.Add(routine);
        }

        // Greater lateness means an earlier due time: 0.3 late runs before 0.1 late.
        Due.Sort(static (a, b) =>
            a.Lateness != b.Lateness ? b.Lateness.CompareTo(a.Lateness) : a.Ticket.CompareTo(b.Ticket));
        foreach (var routine in Due)
        {
            // A routine resumed earlier in this pass may have stopped this one.
            if (routine.IsRunning)
                Log.Guard(routine.Owner.Object.Name, routine, static due => due.Resume());
        }
    }

    public static void Reset() => Waiting.Clear();
}
