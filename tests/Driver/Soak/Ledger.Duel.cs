using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;

namespace Vorlakia.Driver;

// What a duel earns.
internal sealed partial class Ledger
{
    private const string DuelKills = "duel kills";
    private const int WinJades = 5, DrawJades = 2;

    /// <summary>What the duel's kills were worth in all: at the last frame, and after each kill since.</summary>
    private List<long> duelSoulsEarned = [0];

    private long duelSoulsPaid;
    private DuelManager? duel;

    private IEnumerable<Deal[]> Duel()
    {
        // A kill pays when its popup rises, in its own frame or the next.
        if (duelSoulsEarned[^1] != duelSoulsPaid)
            yield return [.. duelSoulsEarned.Select(total => new Deal(DuelKills, new(Souls: total - duelSoulsPaid)))];
        duelSoulsEarned.RemoveRange(0, duelSoulsEarned.Count - 1);

        // A duel pays once the server has settled it, and only when it was fought.
        if (duel is { currentState: DuelManager.State.GameOver, verdict: { } verdict }
            && game.All<DuelHud>().Any(hud => hud.resultShown) && booked.Add(duel))
        {
            var players = MatchmakingManager.instance.players;
            var lead = players[0]!.score - players[1]!.score;
            var counted = verdict != DuelVerdict.NoContest;
            var jades = !counted ? 0 : lead > 0 ? WinJades : lead == 0 ? DrawJades : 0;
            yield return [new(counted ? "duel settled" : "duel not counted", new(Jades: jades))];
        }
    }

    private void FollowDuel()
    {
        if (duel == DuelManager.instance)
            return;

        (duel, duelSoulsEarned, duelSoulsPaid) = (DuelManager.instance, [0], 0);
        if (duel is null)
            return;

        ObserverCenter.GetInstance().AddObserver<EnemyKillInfo>(
            Messages.EnemyKilled,
            kill => duelSoulsEarned.Add(duelSoulsEarned[^1] + KillReward.For(kill).Souls),
            duel.Object.Add(new GameObject("Ledger")));
    }
}
