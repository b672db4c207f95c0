namespace Vorlakia.Game.Combat;

/// <summary>Writes down how the run went, when the game-over popup comes up.</summary>
public sealed class RunSummary : Component
{
    public required Label best { get; init; }

    public required Label stage { get; init; }

    public required Label kills { get; init; }

    protected override void OnEnable()
    {
        best.Text = ToolManager.SetNumberFormat(SetupManager.highestScore);
        stage.Text = $"{NpcManagerExtension.instance.npcData.stage + 1}";
        kills.Text = ToolManager.SetNumberFormat(SurvivalManager.instance!.enemyKilled);
    }
}
