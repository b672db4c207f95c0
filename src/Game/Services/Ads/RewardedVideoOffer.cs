namespace Vorlakia.Game.Services;

/// <summary>
/// The course of every "watch a video" button: a busy indicator while the video is requested, then either the video
/// or a notice that there is none.
/// </summary>
public sealed class RewardedVideoOffer : Component
{
    public required GameObject loading;
    public required GameObject requestAdsFailed;

    private Action<bool>? onComplete;
    private Action? onReady;

    /// <summary>Whether the notice comes and goes with the popup sounds.</summary>
    public bool PlaysSounds { get; set; } = true;

    /// <summary>From <see cref="Watch"/> until its answer.</summary>
    public bool IsUnderWay => onComplete is not null;

    /// <summary>Starts the offer; a second press while it is under way is ignored.</summary>
    /// <param name="completed">
    /// Called once: with true when the video was watched to its end, with false when it was closed early or when the
    /// player has dismissed the notice that there is none.
    /// </param>
    /// <param name="ready">Called just before the video is shown.</param>
    public void Watch(Action<bool> completed, Action? ready = null)
    {
        if (IsUnderWay)
            return;

        (onComplete, onReady) = (completed, ready);
        loading.SetActive(true);
        AdsManager.instance.RequestRewardVideo(RequestCompleteMethod);
    }

    public void HideRequestAdsFailed()
    {
        requestAdsFailed.SetActive(false);
        if (PlaysSounds)
        {
            AudioManager.instance.PopupClose();
            AudioManager.instance.ScreenClick();
        }

        CompleteMethod(false);
    }

    private void RequestCompleteMethod(bool ready)
    {
        if (IsDestroyed)
            return;

        loading.SetActive(false);
        if (ready)
        {
            onReady?.Invoke();
            AdsManager.instance.ShowRewardedVideo(CompleteMethod);
        }
        else
        {
            ShowRequestAdsFailed();
        }
    }

    private void ShowRequestAdsFailed()
    {
        requestAdsFailed.SetActive(true);
        if (PlaysSounds)
            AudioManager.instance.PopupOpen();
    }

    private void CompleteMethod(bool completed)
    {
        var waiting = onComplete;
        (onComplete, onReady) = (null, null);
        if (!IsDestroyed)
            waiting?.Invoke(completed);
    }
}
