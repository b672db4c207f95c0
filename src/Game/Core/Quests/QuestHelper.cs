namespace Vorlakia.Game.Core;

/// <summary>Counts the player's progress on the quest catalogue, and starts the daily quests afresh each day.</summary>
public sealed partial class QuestHelper : Component
{
    private QuestItemConfig data = new();

    public static QuestHelper instance => Singleton.Require<QuestHelper>();

    public static QuestItemConfig GetRemoteConfigValue() => Documents.Quests.Read();

    public void ResetAllDailyQuest()
    {
        foreach (var quest in data.quests[QuestItemConfig.DailyList].items)
        {
            quest.IsClaimed = false;
            quest.IsCompleted = false;
            quest.Progress = 0;
        }
    }

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnStart()
    {
        data = GetRemoteConfigValue();

        // Days are compared, not hours counted: the day that summer time begins has only 23.
        var today = TodaysMidnight();
        if (today <= PreferenceStore.GetLong(SaveKeys.LastResetQuest, long.MinValue))
            return;

        ResetAllDailyQuest();
        PreferenceStore.SetLong(SaveKeys.LastResetQuest, today);
    }

    private static long TodaysMidnight()
    {
        var midnight = WallClock.Now.Date;
        return new DateTimeOffset(midnight, WallClock.Zone.GetUtcOffset(midnight)).ToUnixTimeSeconds();
    }

    private static void Advance(MissionItem? quest) => SetProgress(quest, Saturating.Add(quest?.Progress ?? 0, 1));

    private static void SetProgress(MissionItem? quest, int progress)
    {
        if (quest is null || quest.IsClaimed)
            return;

        quest.Progress = Math.Min(progress, quest.amount);
        if (progress < quest.amount)
            return;

        quest.IsCompleted = true;
        GameEvents.OnQuestComplete?.Invoke();
    }

    private MissionItem? Daily(string id) => Find(QuestItemConfig.DailyList, id);

    private MissionItem? LongTerm(string id) => Find(QuestItemConfig.AchievementList, id);

    private MissionItem? Find(int list, string id) => data.quests[list].items.Find(quest => quest.id == id);
}
