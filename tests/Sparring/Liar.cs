namespace Vorlakia.Sparring;

/// <summary>
/// A client written from the protocol alone, which says whatever it is told to: it logs in, searches and takes its
/// seat like anyone, and from then on sends raw messages. It only acts while it is polled.
/// </summary>
/// <param name="from">The loopback address that it speaks from, which the server takes for another machine.</param>
public sealed class Liar(string name, System.Net.IPAddress? from = null) : IDisposable
{
    private readonly PlayerIdentity identity = PlayerIdentity.Create();
    private ServerAddress server;
    private Link? room;
    private Seeking? search;

    public string UserId => identity.UserId;

    public bool IsLoggedIn { get; private set; }

    public RoomAnswer? Match { get; private set; }

    public bool InRoom { get; private set; }

    public bool IsMaster { get; private set; }

    public PropertyTable? Opponent { get; private set; }

    /// <summary>The server's clock, as it was last heard, in seconds.</summary>
    public double ServerTime { get; private set; }

    /// <summary>Everything the server sent, in order.</summary>
    public List<RoomMessage> Heard { get; } = [];

    public string? ClosedWith { get; private set; }

    /// <summary>Logs in, and searches once it is in the lobby.</summary>
    public Liar Search(ServerAddress address)
    {
        server = address;
        room = new Link(address.Host, address.RoomPort, Transport.RoomKey, from: from);
        return this;
    }

    /// <summary>Takes the seat that matchmaking gave, as an honest game would.</summary>
    public void Join()
    {
        Say(new RoomMessage.PlayerProperties(
            new() { [DuelKeys.IsTeam1] = Match!.IsTeam1, [DuelKeys.IsReady] = false }, Forward: false));
        Say(new RoomMessage.JoinRoom(Match.RoomName));
    }

    public void Say(RoomMessage message) => room?.Send(message.Encode());

    public void SetReady(bool ready) =>
        Say(new RoomMessage.PlayerProperties(new() { [DuelKeys.IsReady] = ready }, Forward: false));

    /// <summary>Claims a score for its own team, and for the other if given.</summary>
    public void ClaimScore(int own, int? other = null, bool forward = false)
    {
        var scores = new PropertyTable { [DuelKeys.ScoreOf(Match!.IsTeam1)] = own };
        if (other is { } theirs)
            scores[DuelKeys.ScoreOf(!Match.IsTeam1)] = theirs;
        Say(new RoomMessage.RoomProperties(scores, forward));
    }

    public void Call(string call, double stamp) => Say(new RoomMessage.Call(call, stamp));

    public bool HasHeard<T>()
        where T : RoomMessage => Heard.OfType<T>().Any();

    public void Poll()
    {
        PollSearch();
        while (room is not null && room.TryReceive(out var next))
        {
            if (next is LinkEvent.Connected)
                Say(new RoomMessage.Hello());
            else if (next is LinkEvent.Disconnected closed)
                (ClosedWith, room) = (closed.Reason, null);
            else if (next is LinkEvent.Received { Data: var data } && RoomMessage.Decode(data) is { } message)
                Hear(message);
        }
    }

    public void Dispose()
    {
        search?.Dispose();
        room?.Close(farewell: new RoomMessage.Leave().Encode());
        room = null;
    }

    private void Hear(RoomMessage message)
    {
        Heard.Add(message);
        switch (message)
        {
            case RoomMessage.Challenge challenge:
                ServerTime = challenge.ServerTime;
                Say(new RoomMessage.Login(
                    RoomClient.GameVersion, identity.UserId, name, identity.PublicKey, identity.Sign(challenge.Nonce)));
                break;
            case RoomMessage.Welcome:
                IsLoggedIn = true;
                Say(new RoomMessage.Lobby());
                break;
            case RoomMessage.Lobby:
                search = new Seeking(server, from: from);
                break;
            case RoomMessage.RoomJoined joined:
                (InRoom, IsMaster) = (true, joined.IsMaster);
                break;
            case RoomMessage.OpponentJoined joined:
                Opponent = joined.Properties;
                break;
            case RoomMessage.OpponentLeft:
                (Opponent, IsMaster) = (null, true);
                break;
            case RoomMessage.PlayerProperties changed:
                Opponent?.Merge(changed.Changes);
                break;
            case RoomMessage.HandOverMaster:
                IsMaster = true;
                break;
        }
    }

    private void PollSearch()
    {
        if (search?.Poll() is LinkEvent.Received answer)
            Match = RoomAnswer.Decode(answer.Data);
    }
}
