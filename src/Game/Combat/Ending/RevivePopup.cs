namespace Vorlakia.Game.Combat;

/// <summary>
/// Offers a revive for a video while the first blow of a fight waits. Whichever way it ends, the character hears of it
/// exactly once.
/// </summary>
public sealed class RevivePopup : PopUp
{
    private const float OfferSeconds = 5;

    private float remaining;
    private int shownSeconds;

    public required RewardedVideoOffer video { get; init; }

    public required Image progressCountDown { get; init; }

    public required Label secondsLeft { get; init; }

    /// <summary>False once the offer is settled, though its buttons can be pressed while it fades.</summary>
    private bool IsUndecided => isOpen && !video.IsUnderWay;

    public override void Open()
    {
        base.Open();
        StartCountDown();
    }

    public void OnClickWatchAds()
    {
        if (IsUndecided)
            video.Watch(CompleteMethod);
    }

    public void OnClickNoThanks()
    {
        if (IsUndecided)
            CompleteMethod(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // The offer waits for the player while the pause popup, an ad or the resume countdown holds the game too.
        if (!IsUndecided || !Time.IsHeldOnlyBy(CharacterController.player))
            return;

        ShowRemaining(remaining - Time.RealDelta);
        if (remaining <= 0)
            OnClickNoThanks();
    }

    private void StartCountDown() => ShowRemaining(OfferSeconds);

    private void ShowRemaining(float seconds)
    {
        remaining = MathF.Max(0, seconds);
        progressCountDown.FillAmount = remaining / OfferSeconds;

        var whole = (int)MathF.Ceiling(remaining);
        if (whole != shownSeconds)
            secondsLeft.Text = $"{shownSeconds = whole}";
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
