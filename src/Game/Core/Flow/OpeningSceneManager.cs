/*
 * Runs the opening scene from the first frame to the background load of home. OnStart initializes
 * the ads and starts CountDown, which tries once a second to show an ad and then schedules
 * LoadHomeNow. That goes straight to StartHomeNow if the tutorial is marked completed; otherwise
 * it shows the privacy panel, whose two toggles must both be on before onOKClick goes the same
 * way.
 */
namespace Vorlakia.Game.Core;

/// <summary>Starts the ad kit, waits a little for an app-open ad, asks a new player's consent and goes home.</summary>
public sealed class OpeningSceneManager : Component
{
    public const int TIMEOUT = 5;

    private const float LingerSeconds = 0.5f;

    /// <summary>While nothing on the screen moves yet, so that the long frame does not show.</summary>
    private const float PreloadAfterSeconds = 0.45f;

    private static readonly Color WithheldTint = Color.Grey(0.66f);

    public required Slider process;
    public required GameObject framePrivacy;
    public required Toggle togglePrivacy;
    public required Toggle toggleTerm;
    public required Image btnOK;
    public required Label textOK;

    private bool isPrivacyClick;
    private bool isTermClick;

    private bool HasConsent => isPrivacyClick && isTermClick;

    public static bool IsShowOpenAd() => AdsRule.CheckRuleShowOpenAds();

    public void LoadHomeNow()
    {
        if (PreferenceStore.GetInt(SaveKeys.ShowTutorialCompleted) != 0)
        {
            StartHomeNow();
            return;
        }

        // The flags start false and change only through these handlers, so they are attached
        // before the panel appears.
        togglePrivacy.Changed += OnPrivacyPolicyClick;
        toggleTerm.Changed += OnTermOfUseClick;
        ShowConsent();
        framePrivacy.SetActive(true);
    }

    public void OnPrivacyPolicyClick(bool isCheck)
    {
        isPrivacyClick = isCheck;
        ShowConsent();
    }

    public void OnTermOfUseClick(bool isCheck)
    {
        isTermClick = isCheck;
        ShowConsent();
    }

    public void onOKClick()
    {
        if (HasConsent)
            StartHomeNow();
    }

    public void StartHomeNow()
    {
        Log.Info("OpenAdLoadingManager => StartHomeNow");
        framePrivacy.SetActive(false);
        // SceneLoader sets this at its own scene swaps, but this load bypasses it.
        SetupManager.isAutoPlay = true;
        SceneManager.LoadInBackground(Screens.BuildIndex(Screens.Home));
        StartRoutine(ShowLoadProgress());
    }

    protected override void OnStart()
    {
        Outside.Services.Ads.Initialize();
        process.Value = 0;
        StartRoutine(CountDown());
        RunDelay(Wait.RealSeconds(PreloadAfterSeconds), () => SceneManager.Preload(Screens.BuildIndex(Screens.Home)));
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var step = 0; step < TIMEOUT; step++)
        {
            yield return Wait.RealSeconds(1);
            // Shows 0, 0.2, 0.4, 0.6 and 0.8 after seconds one to five, so waiting alone leaves
            // the bar short of full.
            process.Value = step / (float)TIMEOUT;
            if (TryShowOpenAd())
                break;
        }

        // Reached after an ad call or five failed tries, so a missing ad delays this by about 5.5
        // seconds at most.
        CallLater(nameof(LoadHomeNow), LingerSeconds, LoadHomeNow);
    }

    private static bool TryShowOpenAd()
    {
        if (!IsShowOpenAd())
            return false;

        var isReady = Outside.Services.Ads.IsAppOpenAvailable;
        Log.Info($"OpenAdLoadingManager => IsAppOpenAvailable = {isReady}");
        if (!isReady)
            return false;

        Log.Info("OpenAdLoadingManager => Call ShowAppOpen");
        Outside.Services.Ads.ShowAppOpen();
        return true;
    }

    private IEnumerator<Wait> ShowLoadProgress()
    {
        while (true)
        {
            // Dividing by Loaded fills the bar to 1 when Progress reaches that value.
            process.Value = SceneManager.Progress / SceneManager.Loaded;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Only tints the button; onOKClick checks consent itself.
    /// </summary>
    private void ShowConsent() => btnOK.Color = textOK.Color = HasConsent ? Color.White : WithheldTint;
}
