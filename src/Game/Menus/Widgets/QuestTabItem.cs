namespace Vorlakia.Game.Menus;

/// <summary>A tab header of the quest popup.</summary>
public sealed class QuestTabItem : TabItem
{
    protected override Action<int>? Chosen
    {
        get => GameEvents.OnQuestTabChoose;
        set => GameEvents.OnQuestTabChoose = value;
    }
}
