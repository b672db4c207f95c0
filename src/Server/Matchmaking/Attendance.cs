using System.Net;
using System.Net.Sockets;

namespace Vorlakia.Server;

/// <summary>How a seeker's address has kept its matches lately, best first.</summary>
internal enum Standing
{
    /// <summary>Took a seat in time, and was not stood up since: it can be reached, and it plays.</summary>
    Shown,
    Unknown,

    /// <summary>Stood somebody up, or comes from a network that has been doing so.</summary>
    NoShow,
}

/// <summary>
/// Remembers which addresses took the seats that they were given and which did not. A no-show also counts against its
/// network (an IPv4 /24, an IPv6 /64), since whoever owns one address of it can usually use the rest; only a show of
/// its own clears an address.
/// </summary>
internal sealed class Attendance
{
    // Longer than a search that comes back, so that the next search of one who stood a player up is kept apart too.
    private const double NoShowSeconds = 60;

    // Long enough for a player to look for another duel after this one.
    private const double ShowSeconds = 600;

    // One no-show may be an honest player who closed the game; more from one network are somebody's habit.
    private const int NetworkNoShows = 2;

    private readonly Dictionary<IPAddress, double> shows = [];
    private readonly Dictionary<IPAddress, double> noShows = [];
    private readonly Dictionary<IPAddress, int> noShowsByNetwork = [];
    private readonly Queue<(IPAddress Address, double Until)> expiries = new();
    private readonly Queue<(IPAddress Network, double Until)> networkExpiries = new();

    public Standing Of(IPAddress address)
    {
        Expire();
        if (shows.ContainsKey(address))
            return Standing.Shown;
        return noShows.ContainsKey(address) || noShowsByNetwork.GetValueOrDefault(NetworkOf(address)) >= NetworkNoShows
            ? Standing.NoShow
            : Standing.Unknown;
    }

    public void Show(IPAddress address)
    {
        noShows.Remove(address);
        Remember(shows, address, ShowSeconds);
    }

    public void NoShow(IPAddress address)
    {
        shows.Remove(address);
        Remember(noShows, address, NoShowSeconds);
        var network = NetworkOf(address);
        noShowsByNetwork[network] = noShowsByNetwork.GetValueOrDefault(network) + 1;
        networkExpiries.Enqueue((network, ServerClock.Now + NoShowSeconds));
    }

    /// <summary>The network that an address belongs to, as the address with the host's part cleared.</summary>
    public static IPAddress NetworkOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        var bytes = address.GetAddressBytes();
        var networkBytes = address.AddressFamily == AddressFamily.InterNetwork ? 3 : 8;
        Array.Clear(bytes, networkBytes, bytes.Length - networkBytes);
        return new IPAddress(bytes);
    }

    private void Remember(Dictionary<IPAddress, double> marks, IPAddress address, double seconds)
    {
        var until = ServerClock.Now + seconds;
        marks[address] = until;
        expiries.Enqueue((address, until));
    }

    private void Expire()
    {
        var now = ServerClock.Now;
        while (expiries.TryPeek(out var next) && next.Until <= now)
        {
            expiries.Dequeue();
            Forget(shows, next);
            Forget(noShows, next);
        }

        while (networkExpiries.TryPeek(out var next) && next.Until <= now)
        {
            networkExpiries.Dequeue();
            if (--noShowsByNetwork[next.Network] == 0)
                noShowsByNetwork.Remove(next.Network);
        }
    }

    // A mark that was renewed since lasts until its own time.
    private static void Forget(Dictionary<IPAddress, double> marks, (IPAddress Address, double Until) expired)
    {
        if (marks.TryGetValue(expired.Address, out var until) && until <= expired.Until)
            marks.Remove(expired.Address);
    }
}
