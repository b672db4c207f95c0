namespace Vorlakia.Game.Core;

/// <summary>Counts the player's progress on the quest catalogue, and starts the daily quests afresh each day.</summary>
public sealed partial class QuestHelper : Component
{
    private const long ShortestDaySeconds = 23 * 60 * 60;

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

        // Two midnights at least 23 hours apart are two dates. The day that summer time begins is that short, and
        // none is shorter, so a time zone that moves west cannot make the same date new. A reset dated after today,
        // left by a clock that was once set ahead, counts as today's.
        var today = TodaysMidnight();
        var last = PreferenceStore.GetLong(SaveKeys.LastResetQuest, long.MinValue);
        if (last > today - ShortestDaySeconds)
        {
            if (last > today)
                PreferenceStore.SetLong(SaveKeys.LastResetQuest, today);
            return;
        }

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
