/*
 * Carries remote values into PreferenceStore through a chain of tasks: set the defaults, fetch,
 * activate, copy. InitializeRemoteConfig starts the chain if the cloud services are ready, and
 * each step starts the next from its completion callback. FetchComplete goes on to activation only
 * when the fetch status is Success; with another status the store is not written. Readers such as
 * AdsRule see only the stored copies, so new values reach them once the last step has run.
 */
namespace Vorlakia.Game.Services;

/// <summary>
/// Fetches the remote configuration once per start and copies it into the preference store, where the rest of the
/// game reads it. A fetch that fails leaves the copies of earlier runs as they are.
/// </summary>
public sealed class RemoteConfigSync : Component
{
    /// <summary>
    /// Has to stay an int: UpdateDataRemoteConfig tests the boxed defaults for bool and int, so a
    /// long would match neither and its key would not be copied. As an ad interval it makes AdsRule
    /// refuse at 59999 ms and agree at 60000.
    /// </summary>
    private const int MinuteInMilliseconds = 60000;

    /// <summary>Every remote key with its default, whose type says how the value is read and stored.</summary>
    private static readonly OrderedDictionary<string, object> Defaults = new()
    {
        [ServiceKeys.ShowAdsAfterMilliseconds] = MinuteInMilliseconds,
        [ServiceKeys.IntervalBetweenBannerAds] = MinuteInMilliseconds,
        [ServiceKeys.IntervalBetweenInterstitialAds] = MinuteInMilliseconds,
        [ServiceKeys.IsHideAllAds] = false,
        [ServiceKeys.IsHideBannerAds] = false,
        [ServiceKeys.IsHideOpenAds] = false,
        [ServiceKeys.IsHideInterAds] = false,
        [ServiceKeys.IsHideRewardAds] = false,
        [ServiceKeys.LimitRequestRewardAds] = MinuteInMilliseconds,
        [ServiceKeys.ItemPrice] = "",
        [ServiceKeys.RemoteConfigValue] = "",
        [ServiceKeys.NumberToShowRating] = 10,
        [ServiceKeys.SpinRemoteConfig] = "",
        [ServiceKeys.QuestConfig] = "",
        [ServiceKeys.ShowRatingConfig] = "",
    };

    public static RemoteConfigSync instance => Singleton.Require<RemoteConfigSync>();

    private static IRemoteConfig Remote => Outside.Services.RemoteConfig;

    public void InitializeRemoteConfig()
    {
        if (!ServicesBootstrap.servicesReady)
            return;

        // The defaults are handed over before the fetch begins. The callback ignores its task, so
        // the fetch does not depend on how that step ended.
        this.RunAfter(Remote.SetDefaultsAsync(Defaults), _ =>
        {
            Log.Info("RemoteConfig configured and ready!");
            FetchRemoteConfig();
        });
    }

    protected override void OnCreate() => Singleton.Keep(this);

    private void FetchRemoteConfig()
    {
        Log.Info("Start Fetch data...");
        // Asked again because this runs in a later callback, and servicesReady is false once no
        // bootstrap component can be found.
        if (ServicesBootstrap.servicesReady)
            FetchDataAsync();
    }

    private void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        this.RunAfter(Remote.FetchAsync(), FetchComplete);
    }

    private void FetchComplete(Task fetch)
    {
        // This switch only words the log line. Whether the values are used is decided below by the
        // status in Remote.Info, not by the task.
        Log.Info(fetch switch
        {
            { IsCanceled: true } => "Fetch canceled.",
            { Exception: not null } => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var info = Remote.Info;
        switch (info.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {info.ThrottledUntil:u}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                // The copy waits for the activation because it reads through Remote's getters, not
                // from the fetch itself. The outcome of the activation is not looked at.
                this.RunAfter(Remote.ActivateAsync(), _ =>
                {
                    Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime:u}).");
                    UpdateDataRemoteConfig();
                });
                break;
        }
    }

    private static void UpdateDataRemoteConfig()
    {
        Log.Info("UpdateDataRemoteConfig");
        foreach (var (key, fallback) in Defaults)
        {
            // The type of the default picks the getter: false leads to GetBool, 10 to GetLong.
            // Text defaults match neither test and are copied by the calls after the loop, so a
            // new flag or number needs only an entry in Defaults, while a new text key also needs
            // a call there.
            if (fallback is bool)
                PreferenceStore.SetBool(key, Remote.GetBool(key));
            else if (fallback is int)
                PreferenceStore.SetLong(key, Remote.GetLong(key));
        }

        UpdateItemPrice();
        UpdateRemoteConfigValue();
        UpdateSpinRemoteConfigValue();
        UpdateQuestConfigValue();
        UpdateShowRatingConfigValue();
    }

    private static void UpdateItemPrice() => CopyDocument(ServiceKeys.ItemPrice);

    private static void UpdateRemoteConfigValue() => CopyDocument(ServiceKeys.RemoteConfigValue);

    private static void UpdateSpinRemoteConfigValue() => CopyDocument(ServiceKeys.SpinRemoteConfig);

    private static void UpdateQuestConfigValue() => CopyDocument(ServiceKeys.QuestConfig);

    private static void UpdateShowRatingConfigValue() => CopyDocument(ServiceKeys.ShowRatingConfig);

    /// <summary>
    /// The text is stored as it comes, without being parsed, so a reader of the key has to deal
    /// with its format.
    /// </summary>
    private static void CopyDocument(string key) => PreferenceStore.SetString(key, Remote.GetString(key));
}
