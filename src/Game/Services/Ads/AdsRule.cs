namespace Vorlakia.Game.Services;

/// <summary>
/// Decides from the stored remote values whether an ad may be asked for now. A check with an interval stamps the time
/// when it says yes, so it is asked only by whoever then goes ahead.
/// </summary>
public static class AdsRule
{
    private static long lastTimeBannerAds;
    private static long lastTimeInterstitialAds;
    private static long lastTimeRequestRewardsAds;

    public static bool CheckRuleShowBannerAds() =>
        !IsHidden(ServiceKeys.IsHideBannerAds) && TryStamp(ref lastTimeBannerAds, ServiceKeys.IntervalBetweenBannerAds);

    public static bool CheckRuleShowOpenAds() => !IsHidden(ServiceKeys.IsHideOpenAds);

    public static bool CheckRuleShowInterstitialAds() =>
        IsInterstitialDue() && TryStamp(ref lastTimeInterstitialAds, ServiceKeys.IntervalBetweenInterstitialAds);

    /// <summary>Whether <see cref="CheckRuleShowInterstitialAds"/> would say yes now. Stamps nothing.</summary>
    public static bool IsInterstitialDue() =>
        !IsHidden(ServiceKeys.IsHideInterAds)
        && HasPassed(lastTimeInterstitialAds, ServiceKeys.IntervalBetweenInterstitialAds)
        && HasPassed(PreferenceStore.GetLong(SaveKeys.GameSession), ServiceKeys.ShowAdsAfterMilliseconds);

    public static bool CheckRuleShowRewardVideoAds() => !IsHidden(ServiceKeys.IsHideRewardAds);

    public static bool CheckRuleRequestRewardAds() =>
        CheckRuleShowRewardVideoAds() && TryStamp(ref lastTimeRequestRewardsAds, ServiceKeys.LimitRequestRewardAds);

    internal static void ClearStamps() => lastTimeBannerAds = lastTimeInterstitialAds = lastTimeRequestRewardsAds = 0;

    private static bool IsHidden(string flagKey) =>
        PreferenceStore.GetBool(ServiceKeys.IsHideAllAds) || PreferenceStore.GetBool(flagKey);

    // A missing limit never blocks, not even after the clock has been set back.
    private static bool HasPassed(long since, string limitKey) =>
        Math.Max(0, WallClock.UnixMilliseconds - since) >= PreferenceStore.GetLong(limitKey);

    private static bool TryStamp(ref long lastTime, string intervalKey)
    {
        if (!HasPassed(lastTime, intervalKey))
            return false;

        lastTime = WallClock.UnixMilliseconds;
        return true;
    }
}
