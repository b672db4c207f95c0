namespace Vorlakia.Platform;

/// <summary>Loads and shows ads. Every callback is called exactly once, on the main thread.</summary>
public interface IAdKit
{
    bool IsBannerOnScreen { get; }

    bool IsInterstitialAvailable { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsAppOpenAvailable { get; }

    /// <summary>Starts the kit, which then loads the app-open ad of the launch.</summary>
    void Initialize();

    /// <summary>Shows a banner of standard size at the bottom of the screen.</summary>
    void ShowBanner();

    void HideBanner();

    void LoadAppOpen();

    void ShowAppOpen(Action? closed = null);

    void ShowInterstitial(Action? closed = null);

    /// <param name="ready">Told whether a video is ready to show.</param>
    void LoadRewardedVideo(Action<bool> ready);

    /// <param name="completed">Told whether the video was watched to its end.</param>
    void ShowRewardedVideo(Action<bool> completed);
}
