/*
 * Grants the reward of a box of a given level, then plays its opening. OpenAt goes straight to the
 * reward, while Upgrade first plays the change to the next level. Both call Earn at the start and
 * hand its PendingReward to ShowReward, which credits it after the animations and then shows the
 * collected card.
 */
namespace Vorlakia.Game.Combat;

// The box being upgraded, opened and paid out. The reward is the player's before any of it is shown.
public sealed partial class GameOverPopup
{
    private const float RevealSeconds = 1.5f;
    private const float OverlapSeconds = 0.2f;
    private const float RewardSeconds = 3;

    /// <summary>The daily quest and the achievement of each level, from level 1.</summary>
    private static readonly (Action<QuestHelper> Daily, Action<QuestHelper> LongTerm)[] Triggers =
    [
        (quests => quests.TriggerOpenLootBox1(), quests => quests.TriggerAcheOpenLootBox1()),
        (quests => quests.TriggerOpenLootBox2(), quests => quests.TriggerAcheOpenLootBox2()),
        (quests => quests.TriggerOpenLootBox3(), quests => quests.TriggerAcheOpenLootBox3()),
        (quests => quests.TriggerOpenLootBox4(), quests => quests.TriggerAcheOpenLootBox4()),
        (quests => quests.TriggerOpenLootBox5(), quests => quests.TriggerAcheOpenLootBox5()),
        (quests => quests.TriggerOpenLootBox6(), quests => quests.TriggerAcheOpenLootBox6()),
    ];

    /// <summary>The upgrade's animation, and the window that it plays in.</summary>
    public required SkeletonAnimation lootBoxAnim;

    public required GameObject lootBoxAnimWindow;
    public required LootBoxAnimController lootBoxAnimController;
    public required RewardClaimAnimController rewardClaimAnimController;

    /// <summary>Takes the place of the offers once the reward is paid.</summary>
    public required LootBoxCard pnlCollected;

    public required SkeletonAnimation lootBoxCollected;

    /// <summary>
    /// Earn runs here, as an argument, before the routine takes its first step. Moved into
    /// ShowReward, it would wait for the routine to run.
    /// </summary>
    private void OpenAt(int level) => StartRoutine(ShowReward(level, Earn(level)));

    /// <summary>
    /// Reached through Settle, so only once the jades or the video have gone through.
    /// </summary>
    private void Upgrade()
    {
        var level = GetLootBoxLevel();
        // Earned ahead of the animation and its delay, one level above the box: a box at level 2
        // pays as level 3. The animation's name still goes by the old level.
        var pending = Earn(level + 1);
        AudioManager.instance.LootBoxUpgrade();
        lootBoxAnimWindow.SetActive(true);
        lootBoxAnim.State.SetAnimation(0, LootBoxManager.ChangeName(level), loop: false);
        RunDelay(LootBoxManager.ChangeSeconds, () =>
        {
            lootBoxAnimWindow.SetActive(false);
            StartRoutine(ShowReward(level + 1, pending));
        });
    }

    private PendingReward Earn(int level)
    {
        TrackingManager.LogGetLootBox(level);
        // Levels count from 1 and the array from 0, so the level must be from 1 to 6; any other
        // throws.
        Triggers[level - 1].Daily(QuestHelper.instance);
        Triggers[level - 1].LongTerm(QuestHelper.instance);
        return PendingReward.Earn(this, Box.lootBoxItem.RewardAt(level));
    }

    /// <summary>
    /// Counted from the start, the reward appears at 1.5 seconds, the box leaves at 1.7 and the
    /// reward at 4.7, so the reward is up for 3.2 seconds and overlaps the box for 0.2.
    /// </summary>
    private IEnumerator<Wait> ShowReward(int level, PendingReward pending)
    {
        // The rows are filled before the first wait, so they are ready when the reward appears.
        SetupRows(level);
        lootBoxAnimController.Show(level);

        yield return Wait.Seconds(RevealSeconds);
        rewardClaimAnimController.Show();

        yield return Wait.Seconds(OverlapSeconds);
        lootBoxAnimController.Hide();

        yield return Wait.Seconds(RewardSeconds);
        rewardClaimAnimController.Hide();
        pending.Credit();
        lootBoxCollected.Skeleton.SetSkin($"{level}");
        pnlCollected.Show(level);
    }

    private void SetupRows(int level)
    {
        var reward = Box.lootBoxItem.RewardAt(level);
        var chips = ToolManager.Gain(reward.Souls, Noun.Chips);
        var cores = ToolManager.Gain(reward.PackAmount, Noun.Cores);
        if (level == 1)
            rewardClaimAnimController.SetupItem(Stones.Chip, chips);
        else
            rewardClaimAnimController.SetupItem(Stones.Chip, chips, Stones.Core, cores);
    }
}
