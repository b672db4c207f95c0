/*
 * Sells packs for jades and boosters or cores for souls, and gives jades for a watched video. Each
 * path registers a PendingReward as soon as it is paid for or earned, then plays its reveal. For a
 * pack, the OpenPack routine times the reveal and credits the reward itself; the other paths hand
 * the reward to rewardClaimAnimController.
 */
namespace Vorlakia.Game.Menus;

// Paying, and revealing what was paid for.
public sealed partial class PacksPanel
{
    private const float ChestSeconds = 2.4f;
    private const float ChestLingerSeconds = 0.2f;
    private const float PackRewardSeconds = 3;
    private const float AfterVideoSeconds = 0.5f;

    public required ChestAnimController chestAnimController;
    public required RewardClaimAnimController rewardClaimAnimController;
    public required RewardedVideoOffer video;

    /// <summary>The last pack that the player tried to buy.</summary>
    public int selectedPack { get; private set; }

    public void BuyPack(int index)
    {
        selectedPack = index;
        // Nothing is earned or shown unless the jades were taken, though selectedPack has changed
        // by then.
        if (!EconomyManager.GetInstance().TryBuyWithJade(GetPackPrice(index)))
            return;

        var (souls, cores) = GetPackBough(index);
        var reward = PendingReward.Earn(this, new Reward(Souls: souls, PackAmount: cores));
        // Fills the claim display before the routine starts, since OpenPack only shows and hides
        // it.
        rewardClaimAnimController.SetupItem(
            Stones.Chip, ToolManager.Gain(souls, Noun.Chips), Stones.Core, ToolManager.Gain(cores, Noun.Cores));
        StartRoutine(OpenPack(index, reward));
        TrackingManager.LogBuyPackage($"{selectedPack}");
    }

    /// <param name="id">One of the <see cref="PackItems"/>.</param>
    public void BuyBuff(int id)
    {
        var (price, icon, text) = BuffRow(id);
        if (!EconomyManager.GetInstance().TryBuyWithSoul(price))
            return;

        var reward = PendingReward.Earn(this, new Reward(PackAmount: 1, PackItem: id));
        rewardClaimAnimController.Present(icon, text, reward);
    }

    /// <summary>Offers jades for a video.</summary>
    public void BuyProductID()
    {
        TrackingManager.LogClickReward();
        video.Watch(CompleteMethod);
    }

    private void CompleteMethod(bool completed)
    {
        // A video that was not completed earns nothing and does not count for the quest.
        if (!completed)
            return;

        AddCoinAndShowAnim(Config.coin1Reward);
        QuestHelper.instance.TriggerWatchReward();
    }

    private void AddCoinAndShowAnim(int coin)
    {
        var reward = PendingReward.Earn(this, new Reward(Jades: coin));
        // Only the reveal waits the half second; the reward has been registered already.
        RunDelay(AfterVideoSeconds,
            () => rewardClaimAnimController.Present(Stones.Coin, ToolManager.Gain(coin, Noun.Coins), reward));
    }

    private IEnumerator<Wait> OpenPack(int index, PendingReward reward)
    {
        chestAnimController.Show(index);
        yield return Wait.Seconds(ChestSeconds);
        // The claim display appears before the chest is hidden, so the two overlap for 0.2
        // seconds. The reward is credited after 2.4 + 0.2 + 3 = 5.6 seconds in total.
        rewardClaimAnimController.Show();
        yield return Wait.Seconds(ChestLingerSeconds);
        chestAnimController.Hide();
        yield return Wait.Seconds(PackRewardSeconds);
        rewardClaimAnimController.Hide();
        reward.Credit();
    }
}
