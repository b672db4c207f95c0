using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>Pairs those who have waited longest, and sends each pair to a room of its own.</summary>
internal sealed class Matchmaker(RoomDirectory rooms, ServerOptions options)
    : Service<Seeker>(Transport.MatchmakingKey, options)
{
    private readonly List<Seeker> waiting = [];

    public override void Tick()
    {
        base.Tick();
        waiting.RemoveAll(seeker => !seeker.IsOpen);
        while (waiting is [var first, var second, ..])
        {
            waiting.RemoveRange(0, 2);
            var room = rooms.Issue();
            first.Answer(new RoomAnswer(room, IsTeam1: true));
            second.Answer(new RoomAnswer(room, IsTeam1: false));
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
}
