namespace Vorlakia.Net;

/// <summary>
/// A player's end of the room service: login, lobby and a room of two. What the player changes takes effect here at
/// once; what others change arrives in <see cref="Poll"/>.
/// </summary>
/// <param name="threaded">See <see cref="Link"/>.</param>
/// <param name="from">See <see cref="Link"/>.</param>
public sealed partial class RoomClient(
    IRoomListener listener, bool threaded = true, System.Net.IPAddress? from = null)
{
    public const string GameVersion = "1.0";
    public const int MaxNameLength = 24;

    private Link? link;
    private SyncedClock clock = new();
    private Func<byte[], RoomMessage.Login>? answerChallenge;

    /// <summary>True from the accepted login until the connection ends.</summary>
    public bool IsConnected { get; private set; }

    public bool InLobby { get; private set; }

    public bool InRoom { get; private set; }

    public bool IsMasterClient { get; private set; }

    /// <summary>While false, everything that arrives is held back in order.</summary>
    public bool IsMessageQueueRunning { get; set; } = true;

    public RoomPlayer LocalPlayer { get; private set; } = new();

    public RoomPlayer? Opponent { get; private set; }

    /// <summary>Whether the server has said, since the room was joined, that the opponent has gone or won't come.
    /// </summary>
    public bool IsDeserted { get; private set; }

    /// <summary>The server's time in seconds, the same on both clients. It runs on after a disconnect.</summary>
    public double Time => clock.Now;

    public void Connect(ServerAddress server, PlayerIdentity identity, string userName)
    {
        Disconnect();
        LocalPlayer = new RoomPlayer();
        clock = new SyncedClock();
        var name = userName[..Math.Min(userName.Length, MaxNameLength)];
        answerChallenge = nonce => new(GameVersion, identity.UserId, name, identity.PublicKey, identity.Sign(nonce));
        link = new Link(server.Host, server.RoomPort, Transport.RoomKey, threaded, from);
    }

    /// <summary>Leaves the room and the service. What was sent before still reaches the server.</summary>
    public void Disconnect()
    {
        link?.Close(farewell: new RoomMessage.Leave().Encode());
        link = null;
        Opponent = null;
        IsConnected = InLobby = InRoom = IsMasterClient = IsDeserted = false;
        IsMessageQueueRunning = true;
    }

    public void JoinLobby() => Send(new RoomMessage.Lobby());

    /// <summary>Enters a room that matchmaking issued, on the team that the "isTeam1" property names.</summary>
    public void JoinOrCreateRoom(string name) => Send(new RoomMessage.JoinRoom(name));

    public void SetPlayerProperties(PropertyTable changes, bool forward = false)
    {
        if (changes != LocalPlayer.Properties)
            LocalPlayer.Properties.Merge(changes);
        Send(new RoomMessage.PlayerProperties(changes, forward));
    }

    /// <param name="forward">Marks the final scores, from which the server rates the duel.</param>
    public void SetRoomProperties(PropertyTable changes, bool forward = false) =>
        Send(new RoomMessage.RoomProperties(changes, forward));

    /// <summary>Makes a remote call on both clients, here at once.</summary>
    public void Call(string name)
    {
        var now = Time;
        Send(new RoomMessage.Call(name, now));
        listener.OnCall(name, now);
    }

    public void HandOverMaster()
    {
        if (!IsMasterClient || Opponent is null)
            return;

        IsMasterClient = false;
        Send(new RoomMessage.HandOverMaster());
    }

    /// <summary>Has both clients create the room's object, here at once. Only the master may.</summary>
    public void CreateRoomObject(string resource)
    {
        Send(new RoomMessage.RoomObject(resource));
        listener.OnRoomObjectCreated(resource);
    }

    private void Send(RoomMessage message) => link?.Send(message.Encode(), reliable: message is not RoomMessage.Clock);
}
