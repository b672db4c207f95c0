using System.Runtime;

namespace Vorlakia.Engine;

/// <summary>
/// Keeps the garbage collector from running while a burst of short-lived objects is made on another thread, as far as
/// the runtime allows. A collection stops every thread, the game's too, for as long as it takes to copy what is alive;
/// so work that builds a great many small objects and then drops them, such as reading a page's document, would hold
/// up a frame each time a collection ran in the middle of it. Held off until the work is done, the next collection
/// finds its objects dead, and costs little.
/// </summary>
/// <remarks>
/// The hold is the whole process's and the runtime has one at a time, so a second one asked for meanwhile is not
/// taken: that work goes on as it would without. Work that makes more than it asked for is collected as usual.
/// </remarks>
public sealed class CollectorHold : IDisposable
{
    /// <summary>The most that a hold sets aside: work that needs more is collected as usual once past it.</summary>
    public const long MostBytes = 128 << 20;

    private static int isHeld;

    private bool isOwner;

    private CollectorHold(bool isOwner) => this.isOwner = isOwner;

    /// <param name="bytes">What the work will allocate, at most.</param>
    /// <param name="largeBytes">How much of that may be in large objects, such as long texts.</param>
    public static CollectorHold Take(long bytes, long largeBytes)
    {
        if (Interlocked.CompareExchange(ref isHeld, 1, 0) != 0)
            return new CollectorHold(isOwner: false);

        try
        {
            (bytes, largeBytes) = (Math.Min(bytes, MostBytes), Math.Min(largeBytes, MostBytes / 2));
            if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion
                && GC.TryStartNoGCRegion(bytes, largeBytes, disallowFullBlockingGC: true))
            {
                return new CollectorHold(isOwner: true);
            }
        }
        catch (Exception refused) when (refused is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // More than the runtime can set aside, or a hold that someone else keeps: the work goes on without.
        }

        Volatile.Write(ref isHeld, 0);
        return new CollectorHold(isOwner: false);
    }

    public void Dispose()
    {
        if (!isOwner)
            return;

        isOwner = false;
        try
        {
            // Work that made more than it asked for has ended the hold already, with a collection.
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It ended between the look and the end.
        }
        finally
        {
            Volatile.Write(ref isHeld, 0);
        }
    }
}
