namespace Vorlakia.Game.Combat;

/// <summary>Counts the souls that the run has earned.</summary>
public sealed class SoulsTextSurvival : EasingCounter
{
    protected override int Target => SurvivalManager.instance?.soulsGained ?? 0;
}
