using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

// The room service's side: from the login to the duel scene, and the scores while it runs.
public sealed partial class MatchmakingManager : IRoomListener
{
    public void OnCustomAuthenticationResponse(PropertyTable answer)
    {
        if (LoginAnswer.From(answer) is not { Name: var name, Skill: var skill } login)
        {
            Fail(SearchFailures.Closed(CloseReason.Malformed));
            return;
        }

        // The server rated the duels that this player walked out of after the game had left them.
        foreach (var outcome in login.WalkOuts)
            SetupManager.DuelResult((int)outcome);

        Room.LocalPlayer.NickName = name;
        SetupManager.rating = skill.Displayed;
        SetupManager.SaveRating();
        players[0] = new DuelPlayer(name, skill.Displayed, skill.Mu, skill.Sigma, hashTable: null);
        players[1] = null;
        Room.SetPlayerProperties(DuelProfile.OfLocalPlayer(skill));
    }

    public void OnConnectedToMaster() => Room.JoinLobby();

    public void OnJoinedLobby()
    {
        if (currentStatus == Status.ConnectingLobby)
            SearchForGames();
    }

    public void OnRoomMessage(string roomName, bool isTeam1)
    {
        DropClient();
        Outside.Services.EngineAnalytics.LogEvent("MatchedWithOpponent");
        Room.SetPlayerProperties(new() { [DuelKeys.IsTeam1] = isTeam1, [DuelKeys.IsReady] = false });

        // The search lasts until the room answers, so that its popup is still there to report a refusal.
        currentStatus = Status.StartingGame;
        Room.JoinOrCreateRoom(roomName);
    }

    public void OnJoinedRoom()
    {
        currentStatus = Status.Idle;
        Room.SetPlayerProperties(Room.LocalPlayer.Properties, forward: true);
        Room.IsMessageQueueRunning = false;
        SceneLoader.instance.LoadScene(Screens.Duel);
    }

    public void OnJoinRoomFailed(string reason)
    {
        // Too late for that seat, but the player still wants a duel.
        if (reason == RoomMessage.JoinFailed.CalledOff)
            SearchForGames();
        else
            Fail(SearchFailures.JoinFailed(reason));
    }

    public void OnDisconnected(string reason) => Fail(SearchFailures.Closed(reason));

    public void OnRoomPropertiesChanged(PropertyTable changes)
    {
        var isTeam1 = Room.LocalPlayer.IsTeam1;
        Raise(players[0], changes.Int(DuelKeys.ScoreOf(isTeam1)));
        Raise(players[1], changes.Int(DuelKeys.ScoreOf(!isTeam1)));

        // The echo of one's own score may arrive after newer kills.
        static void Raise(DuelPlayer? player, int? score)
        {
            if (score > player?.score)
                player.score = score.Value;
        }
    }

    public void OnRoomObjectCreated(string resource)
    {
        if (resource == DuelKeys.ManagerResource && DuelManager.instance is null)
            Stage.World.Add(new GameObject(nameof(DuelManager)).With(new DuelManager { networkView = Room }));
    }

    public void OnSettled(PropertyTable scores, bool counted) => DuelManager.instance?.Settle(scores, counted);

    public void OnCall(string name, double sentAt)
    {
        if (name == DuelKeys.CountdownStart)
            DuelManager.instance?.CountdownStart(sentAt);
        else if (name == DuelKeys.GameOver)
            DuelManager.instance?.GameOver();
    }

    protected override void OnSceneLoaded(int buildIndex)
    {
        if (buildIndex != Screens.BuildIndex(Screens.Duel))
        {
            if (Room.InRoom)
                Disconnect();
            return;
        }

        Outside.Services.EngineAnalytics.LogEvent("DuelStarted");
        Room.IsMessageQueueRunning = true;
        Time.Speed = 1;
        if (Room.IsMasterClient && DuelManager.instance is null)
            Room.CreateRoomObject(DuelKeys.ManagerResource);
    }
}
