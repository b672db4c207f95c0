namespace Vorlakia.Game.Core;

/// <summary>Counts the player's progress on the quest catalogue, and starts the daily quests afresh each day.</summary>
public sealed partial class QuestHelper : Component
{
    private const long DaySeconds = 24 * 60 * 60;
    private const long LargestOffsetEast = 14 * 60 * 60;
    private const long LargestOffsetWest = 12 * 60 * 60;

    private static readonly DateOnly Epoch = DateOnly.FromDateTime(DateTime.UnixEpoch);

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

        // The dates are compared, not the seconds between the midnights, which a move to another time zone makes
        // longer or shorter than a day. A reset dated more than a day ahead was left by a clock that was once set
        // ahead, and counts as today's; one a day ahead may be a trip back across the date line.
        var midnight = WallClock.Now.Date;
        var offset = WallClock.Zone.GetUtcOffset(midnight);
        var today = DateOnly.FromDateTime(midnight);
        var stored = PreferenceStore.GetLong(SaveKeys.LastResetQuest, long.MinValue);
        var last = stored == long.MinValue ? today.AddDays(-1) : DateOfMidnight(stored, offset);
        if (last >= today)
        {
            if (last > today.AddDays(1))
                PreferenceStore.SetLong(SaveKeys.LastResetQuest, UnixSeconds(midnight, offset));
            return;
        }

        ResetAllDailyQuest();
        PreferenceStore.SetLong(SaveKeys.LastResetQuest, UnixSeconds(midnight, offset));
    }

    private static long UnixSeconds(DateTime midnight, TimeSpan offset) =>
        new DateTimeOffset(midnight, offset).ToUnixTimeSeconds();

    /// <summary>
    /// The date whose local midnight that was. The zone it was local to is not kept, but its offset from UTC is what
    /// makes that instant a midnight in UTC, give or take a day: of the offsets that a zone can have, the one nearest
    /// to the present offset is taken.
    /// </summary>
    private static DateOnly DateOfMidnight(long unixSeconds, TimeSpan presentOffset)
    {
        var toMidnight = Mod(DaySeconds - Mod(unixSeconds, DaySeconds), DaySeconds);
        long[] offsets = [toMidnight, toMidnight - DaySeconds];
        var offset = offsets
            .Where(candidate => candidate is >= -LargestOffsetWest and <= LargestOffsetEast)
            .MinBy(candidate => Math.Abs(candidate - presentOffset.TotalSeconds));
        var days = Math.Floor((unixSeconds + (double)offset) / DaySeconds) + Epoch.DayNumber;
        return DateOnly.FromDayNumber((int)Math.Clamp(days, DateOnly.MinValue.DayNumber, DateOnly.MaxValue.DayNumber));
    }

    private static long Mod(long value, long divisor) => ((value % divisor) + divisor) % divisor;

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
