using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>
/// Pairs those who have waited longest, and sends each pair to a room of its own. Those who have come to their duels
/// lately go first, and those who have not go last, so that seekers who never mean to play cannot keep the players
/// apart, wherever they come from.
/// </summary>
internal sealed class Matchmaker(RoomDirectory rooms, ServerOptions options)
    : Service<Seeker>(Transport.MatchmakingKey, options)
{
    // By priority, then arrival.
    private readonly List<Seeker> waiting = [];
    private readonly List<Seating> seatings = [];
    private readonly Attendance attendance = new();

    public override void Tick()
    {
        base.Tick();
        seatings.RemoveAll(seating => !seating.Check(attendance, Options));
        waiting.RemoveAll(seeker => !seeker.IsOpen || seeker.IsAnswered);
        Pair();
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

    /// <summary>
    /// Pairs the first two in line when they stand alike. Otherwise the better one is held while the other is tried.
    /// One seeker at a time is held so, whatever its standing, so that two players who stand apart from each other and
    /// from seekers who never come do not take turns being tried against those, but meet once the one tried is free.
    /// </summary>
    private void Pair()
    {
        var line = waiting.Where(seeker => seeker is { IsOpen: true, IsAnswered: false, HeldIn: null })
            .Select(seeker => (Seeker: seeker, Standing: attendance.Of(seeker.Peer.Address)))
            .OrderBy(entry => entry.Standing)
            .ToList();
        var trying = seatings.Any(seating => seating.Held is not null);
        for (var index = 0; index + 1 < line.Count; index++)
        {
            var (first, standing) = line[index];
            var (second, secondStanding) = line[index + 1];
            var held = standing != secondStanding;
            if (held && trying)
                continue;

            // The one who is tried first is the first to sit, and the master.
            var (name, room) = rooms.Issue();
            seatings.Add(new Seating(name, room, held ? second : first, held ? first : second, held));
            trying |= held;
            index++;
        }

        waiting.RemoveAll(seeker => seeker.IsAnswered);
    }
}
