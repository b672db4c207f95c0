namespace Vorlakia.Game.Services;

/// <summary>
/// Shows an interstitial after every second game over that the rules let one through, and the video that doubles the
/// souls of a duel.
/// </summary>
public sealed class AdManagerss : Component
{
    private const int GameOversPerAd = 2;
    private const float OverlaySeconds = 2;

    private int gameOverCount;

    public static AdManagerss instance => Singleton.Require<AdManagerss>();

    public void Gameover()
    {
        if (++gameOverCount < GameOversPerAd)
            return;

        gameOverCount = 0;

        // A break that no ad would follow would only keep the player waiting.
        if (!AdsRule.IsInterstitialDue())
            return;

        AdUIManager.instance.ShowLoading();
        RunDelay(OverlaySeconds, () =>
        {
            AdUIManager.instance.HideLoading();
            AdsManager.instance.ShowInterstitial();
        });
    }

    public void ShowRewardedVideo() => AdsManager.instance.ShowRewardedVideo(CompleteMethod);

    protected override void OnCreate()
    {
        if (!Singleton.Keep(this) || PreferenceStore.GetInt(ServiceKeys.FirstAdShown) != 0)
            return;

        // The very first game over after installation is followed by an ad as well.
        PreferenceStore.SetInt(ServiceKeys.FirstAdShown, 1);
        gameOverCount = GameOversPerAd;
    }

    private static void CompleteMethod(bool completed)
    {
        if (!completed || SetupManager.doubledSoulAmount <= 0)
            return;

        EconomyManager.GetInstance().GainSoul(SetupManager.doubledSoulAmount);
        EconomyManager.GetInstance().SaveSouls();
        SurvivalManager.instance?.soulsGained += SetupManager.doubledSoulAmount;
        SetupManager.doubledSoulAmount = 0;
    }
}
