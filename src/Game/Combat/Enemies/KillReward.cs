namespace Vorlakia.Game.Combat;

/// <summary>The souls and the score that one kill earns.</summary>
public readonly record struct KillReward(int Souls, int Score)
{
    private const float PhasesToDoubleSouls = 200;
    private const float LargestBonus = 0.5f;
    private const int ScorePerPoint = 8;
    private const int BoostedScorePerPoint = 10;

    /// <summary>With the equipped weapon, at the present stage, and with the run's boosters, if any.</summary>
    public static KillReward For(EnemyKillInfo kill)
    {
        var (run, reached) = (SurvivalManager.instance, NpcManagerExtension.instance.npcData);
        var drain = SetupManager.Equipped(Categories.Weapon).GetStat(Stats.Drain);
        var phasesPassed = (reached.stage * NpcManagerExtension.PHASE_IN_STAGE) + reached.phase;
        return new KillReward(
            SoulsFor(kill.soul, drain, phasesPassed, run is { soulStoneUsed: true }),
            (int)(kill.score * (run is { scoreStoneUsed: true } ? BoostedScorePerPoint : ScorePerPoint)));
    }

    public static int SoulsFor(int soul, int drain, int phasesPassed, bool withSoulStone)
    {
        var bonus = MathF.Min(phasesPassed / PhasesToDoubleSouls, LargestBonus);
        return 2 * (int)((1 + bonus) * (drain * soul * (withSoulStone ? 2 : 1)));
    }
}
