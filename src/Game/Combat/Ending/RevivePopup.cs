namespace Vorlakia.Game.Combat;

/// <summary>
/// Offers a revive for a video while the first blow of a fight waits. Whichever way it ends, the character hears of it
/// exactly once.
/// </summary>
public sealed class RevivePopup : PopUp
{
    private const float OfferSeconds = 5;

    public required RewardedVideoOffer video;
    public required Image progressCountDown;
    public required Label secondsLeft;

    /// <summary>False once the player has answered, though the buttons can be pressed while the offer fades.</summary>
    private bool isCountingDown;

    private float remaining;
    private int shownSeconds;

    public override void Open()
    {
        base.Open();
        StartCountDown();
    }

    public void OnClickWatchAds()
    {
        if (StopCountDown())
            video.Watch(CompleteMethod);
    }

    public void OnClickNoThanks() => GoToGameOver();

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // The offer waits for the player while the pause popup, an ad or the resume countdown holds the game too.
        if (!isCountingDown || !Time.IsHeldOnlyBy(CharacterController.player))
            return;

        ShowRemaining(remaining - Time.RealDelta);
        if (remaining <= 0)
            GoToGameOver();
    }

    private void GoToGameOver()
    {
        if (StopCountDown())
            CompleteMethod(false);
    }

    private void StartCountDown()
    {
        isCountingDown = true;
        ShowRemaining(OfferSeconds);
    }

    /// <summary>True for the one answer that stops it.</summary>
    private bool StopCountDown()
    {
        var wasRunning = isCountingDown;
        isCountingDown = false;
        return wasRunning;
    }

    private void ShowRemaining(float seconds)
    {
        remaining = MathF.Max(0, seconds);
        progressCountDown.FillAmount = remaining / OfferSeconds;

        var whole = (int)MathF.Ceiling(remaining);
        if (whole != shownSeconds)
            (shownSeconds, secondsLeft.Text) = (whole, $"{whole}");
    }

    private void CompleteMethod(bool completed)
    {
        Close();
        if (completed)
            CharacterController.player.WatchReviveSuccess();
        else
            CharacterController.player.CancelRevive();
    }
}
