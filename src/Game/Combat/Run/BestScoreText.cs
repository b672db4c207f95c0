namespace Vorlakia.Game.Combat;

/// <summary>Shows a mark while the run holds the best score.</summary>
public sealed class BestScoreText : Component
{
    public required GameObject highestScore;

    protected override void OnUpdate() => highestScore.SetActive(SurvivalManager.instance is { isHighScore: true });
}
