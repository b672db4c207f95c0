namespace Vorlakia.Game.Core;

/// <summary>The quest catalogue.</summary>
public sealed class QuestItemConfig
{
    /// <summary>The position in <see cref="quests"/> of the list that starts afresh every day.</summary>
    public const int DailyList = 0;

    /// <summary>The position in <see cref="quests"/> of the list that is never reset.</summary>
    public const int AchievementList = 1;

    public List<MissionConfig> quests = [];
}
