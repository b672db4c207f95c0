using System.Diagnostics;

namespace Vorlakia.Server;

/// <summary>Seconds since the server's process began to count; the clock that clients synchronise with.</summary>
internal static class ServerClock
{
    private static readonly Stopwatch Running = Stopwatch.StartNew();

    public static double Now => Running.Elapsed.TotalSeconds;
}
