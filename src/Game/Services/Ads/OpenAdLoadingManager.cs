namespace Vorlakia.Game.Services;

/// <summary>
/// The overlay that holds the game after a return to it, looks for an app-open ad once a second, and lets go when that
/// has closed or none has come.
/// </summary>
public sealed class OpenAdLoadingManager : Component
{
    private const int TIMEOUT = 5;
    private const float ResumeSeconds = 0.5f;

    public required GameObject openAdLoadingPopup;
    public required Slider process;
    public required CanvasGroup canvasGroup;

    private Routine? resumeCountdown;
    private bool isAdShowing;

    /// <summary>Raised when the overlay opens, so that a run can drop a countdown that would end unseen.</summary>
    public event Action? Interrupting;

    /// <summary>
    /// Raised when the overlay closes and nothing else holds the game, so that a run can count the player back in.
    /// </summary>
    public event Action? Resuming;

    public static OpenAdLoadingManager instance => Singleton.Require<OpenAdLoadingManager>();

    public void Show()
    {
        canvasGroup.Alpha = 1;
        process.Value = 0;
        openAdLoadingPopup.SetActive(true);
        TriggerRequestOpenAd();
        StartResumeCountdown();
        Time.Hold(this);
        Interrupting?.Invoke();
    }

    protected override void OnCreate() => Singleton.Keep(this);

    private static void TriggerRequestOpenAd() => AdsManager.instance.RequestOpenAd();

    private void StartResumeCountdown()
    {
        resumeCountdown?.Stop();
        resumeCountdown = StartRoutine(DoResumeCountdown(TIMEOUT));
    }

    // One routine from the first step to the close, so that a second Show cancels all that the first one began.
    private IEnumerator<Wait> DoResumeCountdown(int steps)
    {
        for (var step = 0; step < steps && !isAdShowing; step++)
        {
            yield return Wait.RealSeconds(1);
            process.Value = step / (float)steps;
            isAdShowing = AdsRule.CheckRuleShowOpenAds() && Outside.Services.Ads.IsAppOpenAvailable;
            if (isAdShowing)
            {
                AdsManager.instance.ShowOpenAd(forceShow: false, OnShowOpenAdComplete);
                break;
            }
        }

        while (isAdShowing)
            yield return Wait.NextFrame;
        yield return Wait.RealSeconds(ResumeSeconds);
        ResumeGameNow();
    }

    private void OnShowOpenAdComplete() => isAdShowing = false;

    private void ResumeGameNow()
    {
        Log.Info("OpenAdLoadingManager => ResumeGameNow");
        Close();
    }

    private void Close()
    {
        canvasGroup.Alpha = 0;
        openAdLoadingPopup.SetActive(false);
        var isLastHold = Time.IsHeldOnlyBy(this);
        Time.Release(this);
        if (isLastHold)
            Resuming?.Invoke();
    }
}
