namespace Vorlakia.Game.Services;

/// <summary>The game's way to the ad kit: every operation asks its <see cref="AdsRule"/> first.</summary>
public sealed class AdsManager : Component
{
    private Action<bool>? OnRequestRewardMethod;

    public static AdsManager instance => Singleton.Require<AdsManager>();

    private static IAdKit Kit => Outside.Services.Ads;

    public bool IsBannerOnScreen() => Kit.IsBannerOnScreen;

    public bool IsInterstitialAvailable() => Kit.IsInterstitialAvailable;

    public bool IsRewardVideoAvailable() => Kit.IsRewardedVideoAvailable;

    public void ShowBanner()
    {
        Log.Info("AdsManager -> ShowBanner");
        if (!AdsRule.CheckRuleShowBannerAds())
            return;

        Log.Info($"ShowBanner --> IsBannerOnScreen : {IsBannerOnScreen()}");
        Kit.ShowBanner();
    }

    public void HideBanner() => Kit.HideBanner();

    public void RequestOpenAd()
    {
        if (!AdsRule.CheckRuleShowOpenAds())
            return;

        Log.Info("AdsManager -> RequestOpenAd");
        Kit.LoadAppOpen();
    }

    /// <summary>Calls back when the ad has closed, and not at all when the rule refuses it.</summary>
    public void ShowOpenAd(bool forceShow, Action onComplete)
    {
        if (!forceShow && !AdsRule.CheckRuleShowOpenAds())
            return;

        Log.Info("AdsManager -> ShowOpenAd");
        Kit.ShowAppOpen(onComplete);
    }

    public void ShowInterstitial()
    {
        if (!AdsRule.CheckRuleShowInterstitialAds())
            return;

        Log.Info("AdsManager -> ShowInterstitial");
        CountAd();
        Log.Info($"ShowInterstitial --> IsInterstitialAvailable : {IsInterstitialAvailable()}");
        Kit.ShowInterstitial();
    }

    /// <summary>Tells whether a video is ready. Of two requests under way, only the later one is answered.</summary>
    public void RequestRewardVideo(Action<bool> onResult)
    {
        if (!AdsRule.CheckRuleRequestRewardAds())
        {
            onResult(false);
            return;
        }

        Log.Info("AdsManager -> CanRequestRewardAds");
        OnRequestRewardMethod = onResult;
        Kit.LoadRewardedVideo(RequestRewardComplete);
    }

    /// <summary>Tells whether the video was watched to its end; one that the rule refuses was not.</summary>
    public void ShowRewardedVideo(Action<bool> onComplete)
    {
        if (!AdsRule.CheckRuleShowRewardVideoAds())
        {
            onComplete(false);
            return;
        }

        Log.Info("AdsManager -> ShowRewardedVideo");
        CountAd();
        Log.Info($"ShowRewardedVideo --> IsRewardVideoAvailable : {IsRewardVideoAvailable()}");
        Kit.ShowRewardedVideo(onComplete);
    }

    protected override void OnCreate()
    {
        if (Singleton.Keep(this))
            AdsRule.ClearStamps();
    }

    private static void CountAd() =>
        PreferenceStore.SetLong(ServiceKeys.TotalWatchAds, PreferenceStore.GetLong(ServiceKeys.TotalWatchAds) + 1);

    private void RequestRewardComplete(bool ready)
    {
        var waiting = OnRequestRewardMethod;
        OnRequestRewardMethod = null;
        waiting?.Invoke(ready);
    }
}
