namespace Vorlakia.Game.Combat;

/// <summary>One box of the game-over popup: its level, and what it holds.</summary>
public sealed record LootBoxCard(GameObject Panel, Label Title, Label Chips, Label Cores, GameObject CoresLine)
{
    public void Show(int level)
    {
        var reward = LootBoxManager.instance.lootBoxItem.RewardAt(level);
        Title.Text = $"Level {level} box";
        Chips.Text = ToolManager.SetNumberFormat(reward.Souls);
        Cores.Text = ToolManager.SetNumberFormat(reward.PackAmount);
        CoresLine.SetActive(reward.PackAmount > 0);
        Panel.SetActive(true);
    }
}
