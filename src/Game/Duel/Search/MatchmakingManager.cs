using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

/// <summary>
/// Finds an opponent: logs in to the room service, asks the matchmaking server for a room, joins it and opens the duel
/// scene. It outlives the scenes, and keeps both sides of the duel.
/// </summary>
public sealed partial class MatchmakingManager : Component
{
    // The server pairs by waiting time alone, so every request carries the same skill.
    private const double SearchMu = 25;
    private const double SearchSigma = 5;

    /// <summary>The local player, then the opponent.</summary>
    public readonly DuelPlayer?[] players = new DuelPlayer?[2];

    /// <summary>True while the search popup is open.</summary>
    public bool shouldBeSearching;

    /// <summary>Set when the opponent never came, so that the home screen takes up the search again.</summary>
    public bool searchesAgain;

    private ServerAddress server;
    private Link? client;
    private int priority;

    public MatchmakingManager() => Room = new RoomClient(this);

    public enum Status
    {
        Idle,
        ConnectingLobby,
        ConnectingMatchmakingServer,
        SearchingGame,
        StartingGame,
    }

    public static MatchmakingManager instance => Singleton.FindOrCreate<MatchmakingManager>();

    public RoomClient Room { get; }

    public Status currentStatus { get; private set; }

    /// <summary>When, on real time, the server began to look for an opponent; reconnections keep it.</summary>
    public float searchStartTime { get; private set; }

    /// <summary>Why the last search ended without a duel, in words for the player; null if it did not.</summary>
    public string? Failure { get; private set; }

    /// <summary>Starts the search, or takes its next step.</summary>
    public void SearchForGames()
    {
        Failure = null;
        DropClient();
        if (Room.InLobby)
        {
            priority = 0;
            currentStatus = Status.ConnectingMatchmakingServer;
            Connect();
            return;
        }

        currentStatus = Status.ConnectingLobby;
        if (Room.IsConnected)
            Room.JoinLobby();
        else if (!ServerAddress.TryParse(SetupManager.duelIp, out server))
            Fail(SearchFailures.BadAddress(SetupManager.duelIp));
        else
            Room.Connect(server, Outside.Services.SignIn.Identity!, Outside.Services.SignIn.UserName);
    }

    public void Disconnect()
    {
        Room.Disconnect();
        DropClient();
        currentStatus = Status.Idle;
    }

    protected override void OnUpdate()
    {
        if (client is not null && !shouldBeSearching)
            client.Close();
        if (client is not null && client.TryReceive(out var message))
            Handle(message);
        Room.Poll();
    }

    protected override void OnAppPause(bool paused) => Disconnect();

    protected override void OnDisable() => Disconnect();

    private void Connect()
    {
        DropClient();
        client = new Link(server.Host, server.Port, Transport.MatchmakingKey);
    }

    private void Handle(LinkEvent message)
    {
        switch (message)
        {
            case LinkEvent.Connected:
                if (currentStatus != Status.SearchingGame)
                    searchStartTime = Time.RealNow;
                currentStatus = Status.SearchingGame;
                SendConnectionMessage(SearchMu, SearchSigma, priority);
                break;
            case LinkEvent.Disconnected { Reason: CloseReason.Priority }:
                priority++;
                Connect();
                break;
            case LinkEvent.Disconnected when !shouldBeSearching:
                DropClient();
                currentStatus = Status.Idle;
                break;
            case LinkEvent.Disconnected closed:
                Fail(SearchFailures.Closed(closed.Reason));
                break;
            case LinkEvent.Received { Data: [RoomAnswer.Kind, ..] data }:
                if (RoomAnswer.Decode(data) is { } answer)
                    OnRoomMessage(answer.RoomName, answer.IsTeam1);
                else
                    Fail(SearchFailures.Closed(CloseReason.Malformed));
                break;
        }
    }

    private void SendConnectionMessage(double mu, double sigma, int searchPriority) =>
        client?.Send(new SearchRequest(mu, sigma, searchPriority).Encode());

    private void DropClient()
    {
        client?.Close();
        client = null;
    }

    private void Fail(string why)
    {
        Log.Warning(why);
        Disconnect();
        Failure = why;
    }
}
