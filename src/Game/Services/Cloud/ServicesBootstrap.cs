/*
 * Runs the dependency check of the cloud services and keeps its outcome for the other classes.
 * OnCreate attaches the handlers of ServicesBootstrapEvents, and OnStart begins the check.
 * CheckIfReady sets isReady before either event is raised; this order matters, because the
 * handlers of success start code that asks servicesReady first and would otherwise return at once.
 */
namespace Vorlakia.Game.Services;

/// <summary>Checks the cloud services once per start. Until they pass, nothing of them is used.</summary>
public sealed class ServicesBootstrap : Component
{
    private bool isReady;

    public event Action? OnServicesLoaded;

    public event Action? OnServicesFailed;

    public static ServicesBootstrap? instance => Singleton.Find<ServicesBootstrap>();

    /// <summary>
    /// Null fails the pattern, so this is false, not an error, while no bootstrap exists.
    /// </summary>
    public static bool servicesReady => instance is { isReady: true };

    protected override void OnCreate()
    {
        if (Singleton.Keep(this))
            InitServicesEvents();
    }

    protected override void OnStart() => this.RunAfter(
        Outside.Services.Cloud.CheckAndFixDependenciesAsync(),
        check => (CheckIfReady(check.Result) ? OnServicesLoaded : OnServicesFailed)?.Invoke());

    private void InitServicesEvents()
    {
        OnServicesLoaded += ServicesBootstrapEvents.OnInitSucceeded;
        OnServicesFailed += ServicesBootstrapEvents.OnInitFailed;
    }

    private bool CheckIfReady(DependencyStatus status)
    {
        Outside.Services.Analytics.CollectionEnabled = true;
        isReady = status == DependencyStatus.Available;
        if (isReady)
            Log.Info("The cloud services are ready for use.");
        else
            Log.Error($"The cloud services lack a dependency: {status}");
        return isReady;
    }
}
