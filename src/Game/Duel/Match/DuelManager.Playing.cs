using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

// What each state does to the lane, and what the lane's kills do to the duel.
public sealed partial class DuelManager
{
    private const float SoulBonus = 1.5f;

    /// <summary>What the result screen's video pays. The kills themselves have been paid as they fell.</summary>
    public int soulsCollected { get; private set; }

    /// <summary>
    /// A kill's score. The opponent's published "multiplier" is not applied: the opponent could set it to take the
    /// points away.
    /// </summary>
    public int PointsFor(EnemyKillInfo kill) => (int)kill.score;

    public void OnEnemyKilledReceived(EnemyKillInfo kill)
    {
        // The opponent may settle the duel as soon as it hears of the fall, so later kills cannot count.
        if (currentState != State.Game)
            return;

        var drain = SetupManager.Equipped(Categories.Weapon).GetStat(Stats.Drain);
        soulsCollected = Saturating.Add(soulsCollected, (int)(drain * kill.soul * SoulBonus));

        var own = Players[0]!;
        own.score = Saturating.Add(own.score, PointsFor(kill));
        networkView.SetRoomProperties(new() { [DuelKeys.ScoreOf(networkView.LocalPlayer.IsTeam1)] = own.score });
    }

    public void OnPlayerKilledReceived(int playerId)
    {
        if (currentState == State.Game)
            onStateChange?.Invoke(State.Dead);
    }

    private void ChangeState(State state)
    {
        currentState = state;
        InputManager.instance.SetActive(state == State.Game);
        switch (state)
        {
            case State.WaitingForPlayers:
                NpcManager.instance.Pause();
                break;
            case State.Countdown:
                SetOpponentData();
                break;
            case State.Game:
                NpcManagerExtension.instance.StartNow();
                CharacterController.player.RestartCooldowns();
                NpcManager.instance.Continue();
                break;
            // An opponent who has fallen already is owed no role: this player is the last, and ends the duel.
            case State.Dead when networkView.Opponent is { IsReady: true }:
                networkView.HandOverMaster();
                SetReady(false);
                break;
            case State.Dead:
                SetReady(false);
                break;
            case State.GameOver when networkView.IsMasterClient:
                ForwardFinalScores();
                break;
        }
    }

    private void SetOpponentData() => Players[1] = DuelPlayer.Of(networkView.Opponent!);

    private void SetReady(bool ready) => networkView.SetPlayerProperties(new() { [DuelKeys.IsReady] = ready });

    private void ForwardFinalScores()
    {
        var isTeam1 = networkView.LocalPlayer.IsTeam1;
        var scores = new PropertyTable
        {
            [DuelKeys.ScoreOf(isTeam1)] = Players[0]!.score,
            [DuelKeys.ScoreOf(!isTeam1)] = Players[1]!.score,
        };
        networkView.SetRoomProperties(scores, forward: true);
    }
}
