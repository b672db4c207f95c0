using System.Net;
using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>
/// Pairs those who have waited longest, and sends each pair to a room of its own. An address from which somebody was
/// given a seat and never took it is paired only with others like it for a while, so that seekers who never mean to
/// play cannot keep taking the players' matches.
/// </summary>
internal sealed class Matchmaker(RoomDirectory rooms, ServerOptions options)
    : Service<Seeker>(Transport.MatchmakingKey, options)
{
    // A game takes its seat as soon as it has the answer, a moment later.
    private const double SeatSeconds = 4;

    // Longer than a search that comes back, so that the next search of one who stood a player up is kept apart too.
    private const double NoShowSeconds = 60;

    private readonly List<Seeker> waiting = [];
    private readonly Queue<(Room Room, IPAddress Team1, IPAddress Team2, double CheckAt)> seating = new();
    private readonly Dictionary<IPAddress, double> noShows = [];

    public override void Tick()
    {
        base.Tick();
        CheckSeats();
        waiting.RemoveAll(seeker => !seeker.IsOpen);

        // The first still unpaired of those who took their seats so far, and of those who did not.
        Seeker?[] unpaired = [null, null];
        foreach (var seeker in waiting.ToList())
        {
            var kind = IsNoShow(seeker.Peer.Address) ? 1 : 0;
            if (unpaired[kind] is not { } first)
            {
                unpaired[kind] = seeker;
                continue;
            }

            unpaired[kind] = null;
            waiting.Remove(first);
            waiting.Remove(seeker);
            var (name, room) = rooms.Issue();
            first.Answer(new RoomAnswer(name, IsTeam1: true));
            seeker.Answer(new RoomAnswer(name, IsTeam1: false));
            seating.Enqueue((room, first.Peer.Address, seeker.Peer.Address, ServerClock.Now + SeatSeconds));
        }
    }

    protected override Seeker Greet(NetPeer peer) => new(peer);

    protected override bool Handle(Seeker seeker, byte[] message)
    {
        if (seeker.Request is not null || SearchRequest.Decode(message) is not { } request)
            return false;

        seeker.Request = request;
        seeker.Deadline = (ServerClock.Now + Options.LongWait.TotalSeconds, CloseReason.Priority);

        // Each step of priority stands for one long wait that the client has already sat through.
        waiting.Insert(waiting.FindLastIndex(other => other.Request!.Priority >= request.Priority) + 1, seeker);
        return true;
    }

    protected override void Forget(Seeker seeker) => waiting.Remove(seeker);

    private void CheckSeats()
    {
        var now = ServerClock.Now;
        while (seating.TryPeek(out var issued) && issued.CheckAt <= now)
        {
            seating.Dequeue();
            if (!issued.Room.IsTaken(isTeam1: true))
                noShows[issued.Team1] = now + NoShowSeconds;
            if (!issued.Room.IsTaken(isTeam1: false))
                noShows[issued.Team2] = now + NoShowSeconds;
        }

        foreach (var (address, until) in noShows)
        {
            if (until <= now)
                noShows.Remove(address);
        }
    }

    private bool IsNoShow(IPAddress address) => noShows.ContainsKey(address);
}
