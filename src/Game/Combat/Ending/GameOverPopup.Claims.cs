namespace Vorlakia.Game.Combat;

// The five ways to come by the box.
public sealed partial class GameOverPopup
{
    private const float PanelCloseSeconds = 0.5f;

    public required RewardedVideoOffer video;

    /// <summary>Set from the moment that a way is chosen; only a payment or a video that fails clears it.</summary>
    private bool isClaimed;

    /// <summary>What the video that is under way pays for.</summary>
    private Action? isBuyOrUpgrade;

    public void OnOpenLootBox()
    {
        if (TryClaim())
            OpenAt(GetLootBoxLevel());
    }

    public void OnUpgradeLootBoxBuyCoin() => ClaimForJades(Box.GetUpgradePrice(), Upgrade);

    public void OnUpgradeLootBoxByWatchAds() => RequestAdsToBuyOrUpgradeLootBox(Upgrade);

    public void OnBuyLootBoxByCoin() => ClaimForJades(BuyPrice, Buy);

    public void OnBuyLootBoxBuyWatchAds() => RequestAdsToBuyOrUpgradeLootBox(Buy);

    private void ClaimForJades(int price, Action grant)
    {
        if (TryClaim())
            Settle(EconomyManager.GetInstance().TryBuyWithJade(price), grant);
    }

    private void RequestAdsToBuyOrUpgradeLootBox(Action grant)
    {
        if (!TryClaim())
            return;

        TrackingManager.LogClickReward();
        isBuyOrUpgrade = grant;
        video.Watch(CompleteMethod);
    }

    private void CompleteMethod(bool completed) => Settle(completed, isBuyOrUpgrade!);

    private bool TryClaim()
    {
        if (isClaimed)
            return false;

        isClaimed = true;
        CallLater(nameof(CloseLootBoxPanel), PanelCloseSeconds, CloseLootBoxPanel);
        return true;
    }

    private void Settle(bool isPaid, Action grant)
    {
        if (isPaid)
        {
            grant();
            return;
        }

        isClaimed = false;
        CancelCalls(nameof(CloseLootBoxPanel));
        pnlLootBox.SetActive(true);
    }

    private void CloseLootBoxPanel() => pnlLootBox.SetActive(false);

    private void Buy() => OpenAt(1);
}
