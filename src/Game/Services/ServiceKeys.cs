/*
 * Gives the services one spelling for each preference they share. A saved value is found by the
 * string, not by the constant's name, so changing a string leaves what players have already saved
 * unread. The strings must also stay distinct, or two settings would overwrite each other.
 */
namespace Vorlakia.Game.Services;

/// <summary>The preference keys that the services read and write.</summary>
public static class ServiceKeys
{
    public const string ShowAdsAfterMilliseconds = "Show_Ads_After_Milliseconds";
    public const string IntervalBetweenBannerAds = "Interval_Between_Banner_Ads";
    public const string IntervalBetweenInterstitialAds = "Interval_Between_Interstitial_Ads";
    public const string IsHideAllAds = "Is_Hide_All_Ads";
    public const string IsHideBannerAds = "Is_Hide_Banner_Ads";
    public const string IsHideOpenAds = "Is_Hide_Open_Ads";
    public const string IsHideInterAds = "Is_Hide_Inter_Ads";
    public const string IsHideRewardAds = "Is_Hide_Reward_Ads";
    public const string LimitRequestRewardAds = "Limit_Request_Reward_Ads";
    public const string ItemPrice = "Item_Price";
    public const string RemoteConfigValue = "Remote_Config_Value";
    public const string NumberToShowRating = "Number_To_Show_Rating";
    public const string SpinRemoteConfig = "Spin_Remote_Config";
    public const string QuestConfig = "Quest_Config";
    public const string ShowRatingConfig = "Show_Rating_Config";
    public const string TotalWatchAds = "Total_Watch_Ads";
    /// <summary>
    /// Has no underscores, unlike the other keys; the spelling is part of the key.
    /// </summary>
    public const string FirstAdShown = "FirstAdShown";
    public const string TotalTimePlay = "Total_Time_Play";
    public const string LastTimeSend = "Last_Time_Send";
    public const string IsSendStepTime = "Is_Send_Step_Time";
    public const string LastAdsSend = "Last_Ads_Send";
    public const string IsSendAds = "Is_Send_Ads";
    /// <summary>
    /// ThankOnce sets this before paying 200 jades and pays nothing once it is true.
    /// </summary>
    public const string IsReviewGame = "Is_Review_Game";
}
