using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

/// <summary>
/// Runs one online duel on this client: waits for both players, counts down by the shared clock, and ends the duel once
/// both have fallen. The master role always moves to whoever is still standing.
/// </summary>
public sealed partial class DuelManager : Component
{
    public const int CountdownSeconds = 3;

    // How long the end waits for the server's word on the duel, in real seconds.
    private const float VerdictSeconds = 5;

    public required RoomClient networkView;

    public delegate void ChangeStateDelegate(State state);

    /// <summary>Every change of state goes through here; the manager's own reaction comes first.</summary>
    public event ChangeStateDelegate? onStateChange;

    public enum State
    {
        Initializing,
        WaitingForPlayers,
        Countdown,
        Game,
        Dead,
        GameOver,
    }

    public static DuelManager? instance => Singleton.Find<DuelManager>();

    public State currentState { get; private set; }

    /// <summary>On the room service's clock.</summary>
    public double countDownStartTime { get; private set; }

    /// <summary>
    /// Whether the duel counts: null until the server has settled it, false when it was not fought or the server can
    /// no longer say.
    /// </summary>
    public bool? counted { get; private set; }

    private float verdictWait;

    private static DuelPlayer?[] Players => MatchmakingManager.instance.players;

    public void CountdownStart(double sentAt)
    {
        if (currentState != State.WaitingForPlayers || networkView.Opponent is not { IsReady: true })
            return;

        countDownStartTime = sentAt;
        onStateChange?.Invoke(State.Countdown);
    }

    public void GameOver()
    {
        if (currentState is State.Countdown or State.Game or State.Dead)
            onStateChange?.Invoke(State.GameOver);
    }

    /// <summary>Takes the server's final scores. A settled duel is over, wherever this player stands.</summary>
    public void Settle(PropertyTable scores, bool fought)
    {
        if (counted is not null)
            return;

        var isTeam1 = networkView.LocalPlayer.IsTeam1;
        foreach (var (player, key) in (ReadOnlySpan<(DuelPlayer?, string)>)
                 [(Players[0], DuelKeys.ScoreOf(isTeam1)), (Players[1], DuelKeys.ScoreOf(!isTeam1))])
        {
            if (player is not null && scores.Int(key) is { } score)
                player.score = score;
        }

        counted = fought;
        GameOver();
    }

    public void Disconnect() => networkView.Disconnect();

    protected override void OnCreate()
    {
        Singleton.Set(this);
        onStateChange += ChangeState;
    }

    protected override void OnStart()
    {
        var hub = ObserverCenter.GetInstance();
        hub.AddObserver<EnemyKillInfo>(Messages.EnemyKilled, OnEnemyKilledReceived, Object);
        hub.AddObserver<int>(Messages.PlayerKilled, OnPlayerKilledReceived, Object);
    }

    protected override void OnUpdate()
    {
        var (isMaster, opponent) = (networkView.IsMasterClient, networkView.Opponent);
        switch (currentState)
        {
            case State.Initializing when Singleton.Find<CharacterController>() is not null:
                onStateChange?.Invoke(State.WaitingForPlayers);
                break;
            case State.WaitingForPlayers when isMaster && opponent is { IsReady: true }:
                networkView.Call(DuelKeys.CountdownStart);
                break;
            case State.Countdown when networkView.Time > countDownStartTime + CountdownSeconds:
                onStateChange?.Invoke(State.Game);
                break;
            // Without a connection there is no opponent either, and the call ends the duel here alone.
            case State.Dead when opponent is null || (isMaster && !opponent.IsReady):
                networkView.Call(DuelKeys.GameOver);
                break;
            // Without a connection, or without an answer, the server has not settled the duel.
            case State.GameOver when counted is null:
                verdictWait += Time.RealDelta;
                if (!networkView.IsConnected || verdictWait > VerdictSeconds)
                    counted = false;
                break;
            case State.GameOver when networkView.IsConnected && (!isMaster || opponent is null):
                Disconnect();
                break;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        // Walking out is not a lost connection: no result may be settled while the scene fades.
        Enabled = false;
        Disconnect();
        SceneLoader.instance.LoadScene(Screens.Home);
    }
}
