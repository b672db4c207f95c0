/*
 * Turns each return of the app to the foreground into a call of OpenAdLoadingManager.Show, unless
 * the opening scene is active or this component was created within the last second.
 */
namespace Vorlakia.Game.Services;

/// <summary>Opens the app-open overlay when the player comes back to the game.</summary>
public sealed class TriggerAdsController : Component
{
    private const long QuietMilliseconds = 1000;

    private long timeAddAppStateEvent;

    protected override void OnCreate() => timeAddAppStateEvent = WallClock.UnixMilliseconds;

    protected override void OnAppPause(bool paused) => OnAppStateChanged(isForeground: !paused);

    private void OnAppStateChanged(bool isForeground)
    {
        Log.Info("App State changed to : " + (isForeground ? "Foreground" : "Background"));
        if (isForeground)
            TriggerShowLoadingOpenAd();
    }

    private void TriggerShowLoadingOpenAd()
    {
        Log.Info("TriggerShowLoadingOpenAd");
        // The comparison is strict: a return 1000 ms after creation is ignored, one at 1001 ms
        // opens the overlay.
        if (SceneManager.ActiveName != SceneNames.Opening
            && WallClock.UnixMilliseconds - timeAddAppStateEvent > QuietMilliseconds)
        {
            OpenAdLoadingManager.instance.Show();
        }
    }
}
