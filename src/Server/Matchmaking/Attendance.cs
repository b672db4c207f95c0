using System.Net;

namespace Vorlakia.Server;

/// <summary>How a seeker's address has kept its matches lately, best first.</summary>
internal enum Standing
{
    /// <summary>Sat in the room ready to fight, in time: it can be reached, and it plays.</summary>
    Played,

    /// <summary>Took its seat in time, but was stood up before it had to be ready.</summary>
    /// <remarks>Anyone can earn this by being paired with a seeker of its own that never comes.</remarks>
    Seated,

    Unknown,

    /// <summary>Stood somebody up, or comes from a network that has been doing so.</summary>
    NoShow,
}

/// <summary>
/// Remembers which addresses came to the duels that they were given, and which did not. A no-show also counts against
/// its network (an IPv4 /24, an IPv6 /64), since whoever owns one address of it can usually use the rest; only having
/// played from it lately clears an address of that.
/// </summary>
internal sealed class Attendance
{
    // Longer than a search that comes back, so that the next search of one who stood a player up is kept apart too.
    private const double NoShowSeconds = 60;

    // Long enough for a player to look for another duel after this one.
    private const double PlayedSeconds = 600;

    // One no-show may be an honest player who closed the game; more from one network are somebody's habit.
    private const int NetworkNoShows = 2;

    private readonly Dictionary<IPAddress, (Standing Standing, double Until)> marks = [];
    private readonly Dictionary<IPAddress, int> noShowsByNetwork = [];
    private readonly Queue<(IPAddress Address, double Until)> expiries = new();
    private readonly Queue<(IPAddress Network, double Until)> networkExpiries = new();

    public Standing Of(IPAddress address)
    {
        Expire();
        var standing = marks.TryGetValue(address, out var mark) ? mark.Standing : Standing.Unknown;
        var networkNoShows = noShowsByNetwork.GetValueOrDefault(NetworkPrefix.Of(address));
        return standing != Standing.Played && networkNoShows >= NetworkNoShows ? Standing.NoShow : standing;
    }

    /// <param name="ready">Whether it was ready to fight, or had only taken its seat.</param>
    public void Show(IPAddress address, bool ready)
    {
        if (ready)
            Mark(address, Standing.Played, PlayedSeconds);
        else if (!marks.TryGetValue(address, out var mark) || mark.Standing != Standing.Played)
            Mark(address, Standing.Seated, NoShowSeconds);
    }

    public void NoShow(IPAddress address)
    {
        Mark(address, Standing.NoShow, NoShowSeconds);
        var network = NetworkPrefix.Of(address);
        noShowsByNetwork[network] = noShowsByNetwork.GetValueOrDefault(network) + 1;
        networkExpiries.Enqueue((network, ServerClock.Now + NoShowSeconds));
    }

    private void Mark(IPAddress address, Standing standing, double seconds)
    {
        var until = ServerClock.Now + seconds;
        marks[address] = (standing, until);
        expiries.Enqueue((address, until));
    }

    private void Expire()
    {
        var now = ServerClock.Now;
        while (expiries.TryPeek(out var next) && next.Until <= now)
        {
            // A mark that was renewed since lasts until its own time.
            expiries.Dequeue();
            if (marks.TryGetValue(next.Address, out var mark) && mark.Until <= next.Until)
                marks.Remove(next.Address);
        }

        while (networkExpiries.TryPeek(out var next) && next.Until <= now)
        {
            networkExpiries.Dequeue();
            if (--noShowsByNetwork[next.Network] == 0)
                noShowsByNetwork.Remove(next.Network);
        }
    }
}
