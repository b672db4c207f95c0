namespace Vorlakia.Game.Combat;

/// <summary>Counts the score of the run.</summary>
public sealed class ScoreText : EasingCounter
{
    protected override int Target => SetupManager.curScore;
}
