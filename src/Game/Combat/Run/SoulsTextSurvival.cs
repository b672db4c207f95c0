namespace Vorlakia.Game.Combat;

/// <summary>Counts the souls that the run has earned.</summary>
public sealed class SoulsTextSurvival : EasingCounter
{
    private static SurvivalManager? survivalManager => SurvivalManager.instance;

    protected override int Target => survivalManager?.soulsGained ?? 0;
}
