/*
 * Runs the quest popup on one document, read in OnStart, which must come before Show or a red dot
 * update. Show builds both lists and then raises OnQuestTabChoose, which this class answers itself
 * by switching panels and refreshing the dots. OnClaim marks the entry, hands its reward to the
 * reveal popup and raises OnQuestClaim, on which the rows redraw and the dots move on to the next
 * claimable entry.
 */
namespace Vorlakia.Game.Menus;

/// <summary>
/// The popup that lists the daily quests and the achievements, pays their rewards and keeps their red dots.
/// </summary>
public sealed class QuestManager : PopUp
{
    /// <summary>
    /// Both tab numbers also index the document's quests, so the daily list must come first there
    /// and the achievements second.
    /// </summary>
    public const int DailyTab = 0;
    public const int AchievementTab = 1;

    public required GameObject questPnl;
    public required GameObject achievementPnl;
    public required ScrollView scrollRect;
    public required ScrollView scrollRectAchie;
    public required Func<QuestItem> rowTemplate;

    /// <summary>On the button that opens the popup.</summary>
    public required GameObject redDot;

    public required GameObject questRedDot;
    public required GameObject achievementRedDot;

    /// <summary>What makes way for the popup while it is open.</summary>
    public required GameObject character;

    public required RewardClaimAnimController rewardClaimAnimController;

    private QuestItemConfig remoteConfigValue = null!;
    private int curTabId;

    public static QuestItemConfig GetRemoteConfigValue() => Documents.Quests.Read();

    public static void PacksClicked() => SceneLoader.instance.LoadScene(Screens.Packs);

    public void Show()
    {
        OpenWithSound();
        character.SetActive(false);
        BuildList(DailyTab);
        BuildList(AchievementTab);
        // Raised after both lists are built, because the handler may scroll to one of their rows.
        GameEvents.OnQuestTabChoose?.Invoke(DailyTab);
    }

    public override void Close()
    {
        CloseWithSound();
        character.SetActive(true);
    }

    public void OnClaim(MissionItem missionItem)
    {
        // An entry that cannot be claimed must stop here, as nothing further down checks it again.
        if (!missionItem.IsClaimable)
            return;

        // Set before the event goes out, so that the redrawn row and the search for the next red
        // dot both see the entry as claimed.
        missionItem.IsClaimed = true;
        var reward = PendingReward.Earn(this, new Reward(Souls: missionItem.reward));
        rewardClaimAnimController.Present(Stones.Chip, ToolManager.Gain(missionItem.reward, Noun.Chips), reward);
        GameEvents.OnQuestClaim?.Invoke(missionItem);
    }

    /// <summary>Only the first claimable entry of the catalogue lights a tab, and is scrolled to.</summary>
    public void UpdateRedDotState(bool isFocusToPosition)
    {
        // The result is -1 when nothing can be claimed, which turns all three dots off.
        var tab = remoteConfigValue.quests.FindIndex(list => list.items.Exists(entry => entry.IsClaimable));
        redDot.SetActive(tab >= 0);
        // Without focus both tab dots go dark, and only the dot on the opening button follows the
        // entries.
        questRedDot.SetActive(isFocusToPosition && tab == DailyTab);
        achievementRedDot.SetActive(isFocusToPosition && tab == AchievementTab);
        if (!isFocusToPosition || tab != curTabId)
            return;

        var entries = remoteConfigValue.quests[tab].items;
        var position = entries.FindIndex(entry => entry.IsClaimable);
        // The first entry gives 1 and the last 0: position 2 among 5 entries gives 1 - 2/4 = 0.5.
        // Max prevents a division by zero when the list has a single entry, and makes the division
        // a float one.
        ListOf(tab).NormalizedPosition = 1 - (position / MathF.Max(1, entries.Count - 1));
        ListOf(tab).SnapToItemStart();
    }

    protected override void OnEnable()
    {
        GameEvents.OnQuestTabChoose += OnQuestTabChoose;
        GameEvents.OnQuestClaim += OnQuestClaim;
        GameEvents.OnQuestComplete += OnQuestComplete;
    }

    protected override void OnStart()
    {
        remoteConfigValue = GetRemoteConfigValue();
        UpdateRedDotState(isFocusToPosition: false);
    }

    protected override void OnDisable()
    {
        GameEvents.OnQuestTabChoose -= OnQuestTabChoose;
        GameEvents.OnQuestClaim -= OnQuestClaim;
        GameEvents.OnQuestComplete -= OnQuestComplete;
    }

    private ScrollView ListOf(int tab) => tab == DailyTab ? scrollRect : scrollRectAchie;

    private void BuildList(int tab)
    {
        var content = ListOf(tab).Content;
        // The copy lets rows be destroyed without disturbing the collection being walked.
        foreach (var oldRow in content.Children.ToArray())
            oldRow.Destroy();

        var list = remoteConfigValue.quests[tab];
        foreach (var entry in list.items)
        {
            var row = rowTemplate();
            row.SetUp(this, entry, list.name);
            content.Add(row.Object);
        }
    }

    private void OnQuestTabChoose(int id)
    {
        PlaySoundClick();
        // Stored before the dots are updated, since UpdateRedDotState scrolls only when the
        // claimable entry is on the current tab.
        curTabId = id;
        if (id is DailyTab or AchievementTab)
        {
            questPnl.SetActive(id == DailyTab);
            achievementPnl.SetActive(id == AchievementTab);
        }

        UpdateRedDotState(isFocusToPosition: true);
    }

    private void OnQuestClaim(MissionItem claimed) => UpdateRedDotState(isFocusToPosition: true);

    private void OnQuestComplete() => UpdateRedDotState(isFocusToPosition: false);
}
