namespace Vorlakia.Platform;

/// <summary>
/// Every outside service that the game uses. Disposing it stops the providers and saves what they hold.
/// </summary>
public sealed record PlatformServices : IDisposable
{
    /// <summary>The remote configuration that is served when no other is given, in the content folder.</summary>
    public const string ShippedRemoteConfig = "Data/RemoteConfig.json";

    public required ServiceSettings Settings { get; init; }

    public required ICloudServices Cloud { get; init; }

    /// <summary>The analytics of the cloud services, which collect only once those have been checked.</summary>
    public required IAnalytics Analytics { get; init; }

    /// <summary>The analytics that need no cloud services and always collect.</summary>
    public required IAnalytics EngineAnalytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IPushMessaging Push { get; init; }

    public required ISignIn SignIn { get; init; }

    public required IStoreReview StoreReview { get; init; }

    public required IWebView WebView { get; init; }

    public required IAdKit Ads { get; init; }

    /// <summary>The providers that work on this machine alone and keep their files in the data folder.</summary>
    public static PlatformServices Local(
        string dataFolder, string contentFolder, ServiceSettings settings, Func<string> playerName)
    {
        var analytics = Path.Combine(dataFolder, "analytics");
        return new PlatformServices
        {
            Settings = settings,
            Cloud = new LocalCloudServices(dataFolder),
            Analytics = new LocalAnalytics(Path.Combine(analytics, "events.jsonl")),
            EngineAnalytics = new LocalAnalytics(Path.Combine(analytics, "engine.jsonl")) { CollectionEnabled = true },
            RemoteConfig = new LocalRemoteConfig(
                settings.RemoteConfig ?? Path.Combine(contentFolder, ShippedRemoteConfig), Download.Default),
            Push = new LocalPushMessaging(Path.Combine(dataFolder, "push")),
            SignIn = new LocalSignIn(Path.Combine(dataFolder, "identity.pem"), playerName),
            StoreReview = new NoStoreReview(),
            WebView = new LocalWebView(contentFolder, dataFolder, Download.Default),
            Ads = new LocalAdKit(),
        };
    }

    public void Dispose()
    {
        object[] providers = [Cloud, Analytics, EngineAnalytics, RemoteConfig, Push, SignIn, StoreReview, WebView, Ads];
        foreach (var provider in providers.OfType<IDisposable>())
            provider.Dispose();
    }
}
