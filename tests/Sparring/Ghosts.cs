using System.Net;

namespace Vorlakia.Sparring;

/// <summary>
/// Seekers that never take the seats they are given, each from a loopback address of its own, which the server takes
/// for another machine. They only act while they are polled.
/// </summary>
/// <param name="silent">
/// Whether each falls silent once it has asked, as a request from a forged address does: it hears nothing and
/// acknowledges nothing. Otherwise it takes its answer and keeps its connection open.
/// </param>
public sealed class Ghosts(ServerAddress server, bool silent, int priority = 0) : IDisposable
{
    private readonly List<Link> haunting = [];
    private readonly List<Link> mute = [];

    /// <summary>How many have come so far.</summary>
    public int Count { get; private set; }

    /// <summary>How many have asked for a room.</summary>
    public int Asked { get; private set; }

    /// <summary>The rooms that they were given.</summary>
    public List<string> Rooms { get; } = [];

    /// <summary>The address of the next, in a network of its own unless the networks are shared.</summary>
    public Func<int, IPAddress> AddressOf { get; init; } = FreshNetwork;

    /// <summary>An address in a /24 of its own for each ghost.</summary>
    public static IPAddress FreshNetwork(int index) => new([127, (byte)(100 + (index / 250)), (byte)(index % 250), 1]);

    /// <summary>Addresses that all share one /24.</summary>
    public static IPAddress OneNetwork(int index) => new([127, 99, 0, (byte)(2 + (index % 250))]);

    /// <summary>Brings one more.</summary>
    public void Haunt()
    {
        haunting.Add(new Link(server.Host, server.Port, Transport.MatchmakingKey, threaded: false, AddressOf(Count)));
        Count++;
    }

    public void Poll()
    {
        foreach (var ghost in haunting.ToList())
        {
            if (!ghost.TryReceive(out var next))
                continue;

            if (next is LinkEvent.Connected)
            {
                ghost.Send(new SearchRequest(25, 5, priority).Encode());
                Asked++;
                if (silent)
                {
                    // One more turn puts the request on the wire, and then it is never heard from again.
                    ghost.TryReceive(out _);
                    haunting.Remove(ghost);
                    mute.Add(ghost);
                }
            }
            else if (next is LinkEvent.Received { Data: var data } && RoomAnswer.Decode(data) is { } answer)
            {
                Rooms.Add(answer.RoomName);
            }
        }
    }

    public void Dispose()
    {
        haunting.ForEach(ghost => ghost.Close());
        mute.ForEach(ghost => ghost.Close());
    }
}
