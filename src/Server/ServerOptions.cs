using System.Net;

namespace Vorlakia.Server;

/// <summary>How a <see cref="DuelServer"/> is set up.</summary>
public sealed record ServerOptions
{
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>The matchmaking port; rooms use the next one. With 0 the server finds a free pair.</summary>
    public int Port { get; init; } = ServerAddress.DefaultPort;

    public required string DataDirectory { get; init; }

    /// <summary>How long a search waits before its client is asked to come back with a higher priority.</summary>
    public TimeSpan LongWait { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// How many connections one address may hold on each port, so that no one machine can keep the others out. A few
    /// players behind one router still fit.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 8;

    /// <summary>
    /// How long the one who still stands may go without scoring, once the other has fallen or left, before the duel is
    /// settled. A player who fights scores every second or two; one who does not soon falls.
    /// </summary>
    public TimeSpan SurvivorSilence { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long the one who still stands may fight on at most, before the duel is settled.</summary>
    public TimeSpan SurvivorLimit { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>How many connections one network may hold on each port: an IPv4 /24, an IPv6 /64.</summary>
    public int ConnectionsPerNetwork { get; init; } = 32;

    /// <summary>How many connections each port holds in all.</summary>
    public int MaxConnections { get; init; } = 4096;

    public Action<string> Log { get; init; } = _ => { };
}
