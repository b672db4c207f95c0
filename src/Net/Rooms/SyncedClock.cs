using System.Diagnostics;

namespace Vorlakia.Net;

/// <summary>
/// The server's clock as seen from a client. Of several round trips it trusts the quickest, which leaves the least room
/// for error.
/// </summary>
internal sealed class SyncedClock
{
    private const int Samples = 12;
    private const double QuerySeconds = 0.25;

    private readonly Stopwatch local = Stopwatch.StartNew();
    private double offset;
    private double quickestTrip = double.PositiveInfinity;
    private double nextQuery;
    private int samples;

    public double Now => LocalNow + offset;

    private double LocalNow => local.Elapsed.TotalSeconds;

    /// <summary>A first guess that ignores the way here.</summary>
    public void Set(double serverTime) => offset = serverTime - LocalNow;

    /// <summary>The query to send now, if one is due.</summary>
    public RoomMessage.Clock? NextQuery()
    {
        if (samples >= Samples || LocalNow < nextQuery)
            return null;

        nextQuery = LocalNow + QuerySeconds;
        return new RoomMessage.Clock(LocalNow, 0);
    }

    public void Take(RoomMessage.Clock answer)
    {
        samples++;
        var trip = LocalNow - answer.ClientTime;
        if (trip >= quickestTrip)
            return;

        quickestTrip = trip;
        Set(answer.ServerTime + (trip / 2));
    }
}
