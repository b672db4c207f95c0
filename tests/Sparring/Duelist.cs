namespace Vorlakia.Sparring;

/// <summary>
/// A player without a game: it searches, joins and follows the rules of a duel by itself, while a script says when it
/// scores and falls. It only acts while it is polled.
/// </summary>
/// <param name="from">The loopback address that it speaks from, which the server takes for another machine.</param>
public sealed class Duelist(
    string name, PlayerIdentity? identity = null, bool threaded = true, System.Net.IPAddress? from = null)
    : IRoomListener, IDisposable
{
    private RoomClient? room;
    private ServerAddress server;
    private Seeking? search;
    private bool searchesAtLogin;
    private bool fallen;

    public PlayerIdentity Identity { get; } = identity ?? PlayerIdentity.Create();

    public RoomClient Room => room ??= new RoomClient(this, threaded, from);

    /// <summary>Published at login: an outfit, or values that no honest game would send.</summary>
    public PropertyTable Profile { get; init; } = [];

    /// <summary>While false it joins its room and then does nothing unless told.</summary>
    public bool Plays { get; set; } = true;

    /// <summary>While false it takes the matchmaker's answer, and stays out of the room.</summary>
    public bool Joins { get; init; } = true;

    public LoginAnswer? Login { get; private set; }

    public RoomAnswer? Match { get; private set; }

    public bool HasRoomObject { get; private set; }

    public double? CountdownStart { get; private set; }

    /// <summary>Whether the countdown has run out, so that kills count.</summary>
    public bool IsFighting => Room.Time > DuelCountdown.FightFrom(CountdownStart ?? double.PositiveInfinity);

    public bool IsOver { get; private set; }

    /// <summary>Whether the server counted the duel, once it has said.</summary>
    public bool? Counted { get; private set; }

    /// <summary>The final scores, once the server has said.</summary>
    public PropertyTable? Settled { get; private set; }

    public int Score { get; private set; }

    public int OpponentScore { get; private set; }

    /// <summary>Why the join failed or the connection ended.</summary>
    public string? Failure { get; private set; }

    /// <summary>Whether the server called the duel off before its countdown, as it does when one of the two is late.
    /// </summary>
    public bool IsCalledOff =>
        CountdownStart is null && (Room.IsDeserted || Failure == RoomMessage.JoinFailed.CalledOff);

    public event Action<int>? OpponentScored;

    public Duelist LogIn(ServerAddress address)
    {
        server = address;
        Room.Connect(address, Identity, name);
        return this;
    }

    public Duelist Search(ServerAddress address)
    {
        searchesAtLogin = true;
        return LogIn(address);
    }

    public void Join(RoomAnswer match)
    {
        Room.SetPlayerProperties(new() { [DuelKeys.IsTeam1] = match.IsTeam1, [DuelKeys.IsReady] = false });
        Room.JoinOrCreateRoom(match.RoomName);
    }

    public void Kill(int points)
    {
        Score += points;
        Room.SetRoomProperties(new() { [DuelKeys.ScoreOf(Room.LocalPlayer.IsTeam1)] = Score });
    }

    /// <summary>Falls as a game does: the role goes to an opponent who still stands, and to nobody else.</summary>
    public void Fall()
    {
        fallen = true;
        if (Room.Opponent is { IsReady: true })
            Room.HandOverMaster();
        Room.SetPlayerProperties(new() { [DuelKeys.IsReady] = false });
    }

    public void Poll()
    {
        PollSearch();
        Room.Poll();
        if (Plays && Room.InRoom)
            Play();
    }

    public void Dispose()
    {
        search?.Dispose();
        Room.Disconnect();
    }

    private void PollSearch()
    {
        var next = search?.Poll();
        if (next is LinkEvent.Disconnected closed)
            Failure = closed.Reason;
        else if (next is LinkEvent.Received answer && (Match = RoomAnswer.Decode(answer.Data)) is not null && Joins)
            Join(Match);
    }

    private void Play()
    {
        if (IsOver)
        {
            if (Counted is not null)
                Room.Disconnect();
        }
        else if (fallen)
        {
            if (Room.IsMasterClient && Room.Opponent is not { IsReady: true })
                Room.Call(DuelKeys.GameOver);
        }
        else if (!HasRoomObject)
        {
            if (Room.IsMasterClient)
                Room.CreateRoomObject(DuelKeys.ManagerResource);
        }
        else if (!Room.LocalPlayer.IsReady)
        {
            Room.SetPlayerProperties(new() { [DuelKeys.IsReady] = true });
        }
        else if (CountdownStart is null && Room is { IsMasterClient: true, Opponent.IsReady: true })
        {
            Room.Call(DuelKeys.CountdownStart);
        }
    }

    void IRoomListener.OnCustomAuthenticationResponse(PropertyTable answer)
    {
        Login = LoginAnswer.From(answer);
        Room.SetPlayerProperties(Profile);
    }

    void IRoomListener.OnConnectedToMaster() => Room.JoinLobby();

    void IRoomListener.OnJoinedLobby()
    {
        if (searchesAtLogin)
            search = new Seeking(server, threaded, from);
    }

    void IRoomListener.OnJoinedRoom() => Failure = null;

    void IRoomListener.OnJoinRoomFailed(string reason) => Failure = reason;

    void IRoomListener.OnDisconnected(string reason) => Failure = reason;

    void IRoomListener.OnRoomObjectCreated(string resource) => HasRoomObject = true;

    void IRoomListener.OnRoomPropertiesChanged(PropertyTable changes)
    {
        if (changes.Int(DuelKeys.ScoreOf(!Room.LocalPlayer.IsTeam1)) is not { } score)
            return;

        OpponentScore = score;
        OpponentScored?.Invoke(score);
    }

    void IRoomListener.OnSettled(PropertyTable scores, bool counted)
    {
        (Counted, IsOver) = (counted, true);
        Settled = scores;
    }

    void IRoomListener.OnCall(string call, double sentAt)
    {
        if (call == DuelKeys.CountdownStart)
            CountdownStart ??= sentAt;
        if (call != DuelKeys.GameOver)
            return;

        IsOver = true;
        var isTeam1 = Room.LocalPlayer.IsTeam1;
        if (Room.IsMasterClient)
        {
            Room.SetRoomProperties(
                new() { [DuelKeys.ScoreOf(isTeam1)] = Score, [DuelKeys.ScoreOf(!isTeam1)] = OpponentScore },
                forward: true);
        }
    }
}
