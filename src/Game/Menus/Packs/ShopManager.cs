namespace Vorlakia.Game.Menus;

/// <summary>The jade shop, which any scene can open. Its one offer is jades for a video.</summary>
public sealed class ShopManager : Component
{
    public const int VideoJades = 20;

    private const float PopDelaySeconds = 0.5f;

    public required PopUp popup;
    public required RewardedVideoOffer video;

    public static ShopManager instance => Singleton.Require<ShopManager>();

    /// <summary>What every "more coins" button outside the packs screen does.</summary>
    public static void OpenShop()
    {
        TrackingManager.LogClickIAP();
        instance.popup.Open();
    }

    public void BuyProductID()
    {
        TrackingManager.LogClickReward();
        video.Watch(CompleteMethod, ready: popup.CloseWithoutSound);
    }

    protected override void OnCreate() => Singleton.Keep(this);

    private void CompleteMethod(bool completed)
    {
        if (!completed)
            return;

        EconomyManager.GetInstance().GainJade(VideoJades);
        ShowAnimation(VideoJades);
    }

    private void ShowAnimation(int coin) =>
        RunDelay(PopDelaySeconds, () => GameEvents.OnShowAddCoinAnimation?.Invoke(coin));
}
