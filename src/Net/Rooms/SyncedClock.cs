using System.Diagnostics;

namespace Vorlakia.Net;

/// <summary>
/// The server's clock as seen from a client. Of several round trips it trusts the quickest, which leaves the least room
/// for error.
/// </summary>
sealed class SyncedClock
{
    const int Samples = 12;
    const double QuerySeconds = 0.25;

    readonly Stopwatch local = Stopwatch.StartNew();
    double offset;
    double quickestTrip = double.PositiveInfinity;
    double nextQuery;
    int samples;

    public double Now => LocalNow + offset;

    double LocalNow => local.Elapsed.TotalSeconds;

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
        Set(answer.ServerTime + trip / 2);
    }
}
