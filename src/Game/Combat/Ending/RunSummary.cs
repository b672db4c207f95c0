namespace Vorlakia.Game.Combat;

/// <summary>Writes down how the run went, when the game-over popup comes up.</summary>
public sealed class RunSummary : Component
{
    public required Label best;
    public required Label stage;
    public required Label kills;

    protected override void OnEnable()
    {
        best.Text = ToolManager.SetNumberFormat(SetupManager.highestScore);
        stage.Text = $"{NpcManagerExtension.instance.npcData.stage + 1}";
        kills.Text = ToolManager.SetNumberFormat(SurvivalManager.instance!.enemyKilled);
    }
}
