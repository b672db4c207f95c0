/*
 * Starts the remote configuration and then push messaging when the cloud check has passed; after a
 * failed check it only logs a warning.
 */
namespace Vorlakia.Game.Services;

/// <summary>What follows the check of the cloud services.</summary>
public static class ServicesBootstrapEvents
{
    public static void OnInitSucceeded()
    {
        Log.Info("The cloud services have started.");
        RemoteConfigSync.instance.InitializeRemoteConfig();
        PushMessagingManager.instance.InitializePushMessaging();
    }

    public static void OnInitFailed() => Log.Warning("The cloud services failed to start.");
}
