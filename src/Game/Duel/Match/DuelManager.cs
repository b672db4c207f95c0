using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

/// <summary>
/// Runs one online duel on this client: waits for both players, counts down by the shared clock, and ends the duel once
/// both have fallen. The master role always moves to whoever is still standing.
/// </summary>
public sealed partial class DuelManager : Component
{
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
    /// How the duel ended for the local player: null until the server has settled it, or until it can no longer say.
    /// </summary>
    public DuelVerdict? verdict { get; private set; }

    private float verdictWait;

    /// <summary>Whether this player has said that it is ready, which waits until the scene can be seen.</summary>
    private bool saidReady;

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
        if (verdict is not null)
            return;

        var isTeam1 = networkView.LocalPlayer.IsTeam1;
        foreach (var (player, key) in (ReadOnlySpan<(DuelPlayer?, string)>)
                 [(Players[0], DuelKeys.ScoreOf(isTeam1)), (Players[1], DuelKeys.ScoreOf(!isTeam1))])
        {
            if (player is not null && scores.Int(key) is { } score)
                player.score = score;
        }

        var (own, other) = (Players[0]!.score, Players[1]?.score ?? 0);
        verdict = fought ? (DuelVerdict)SkillCalculator.Outcome(own, other) : DuelVerdict.NoContest;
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
            // Ready only once the overlay is gone, so that both see the countdown from its first number.
            case State.WaitingForPlayers when !saidReady && !SceneLoader.instance.covering:
                saidReady = true;
                SetReady(true);
                break;
            case State.WaitingForPlayers when saidReady && isMaster && opponent is { IsReady: true }:
                networkView.Call(DuelKeys.CountdownStart);
                break;
            case State.Countdown when networkView.Time > DuelCountdown.FightFrom(countDownStartTime):
                onStateChange?.Invoke(State.Game);
                break;
            // Without a connection there is no opponent either, and the call ends the duel here alone.
            case State.Dead when opponent is null || (isMaster && !opponent.IsReady):
                networkView.Call(DuelKeys.GameOver);
                break;
            // Without a connection, or without an answer, the server has not settled the duel.
            case State.GameOver when verdict is null:
                verdictWait += Time.RealDelta;
                if (!networkView.IsConnected || verdictWait > VerdictSeconds)
                    verdict = DuelVerdict.NoContest;
                break;
            // The server settles by itself, so nobody needs to stay for the other.
            case State.GameOver when networkView.IsConnected:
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
