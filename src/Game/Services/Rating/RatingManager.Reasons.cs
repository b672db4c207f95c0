/*
 * Asks what went wrong after a rating below four stars, when OnConfirmClick opens the popup. Ticks
 * gather in one list, from which ShowReasons redraws the boxes and the confirm button after each
 * change. Confirming logs the list, pays the first-time thank-you and closes.
 */
namespace Vorlakia.Game.Services;

// After a poor rating: what went wrong.
public sealed partial class RatingManager
{
    public required GameObject ratingReasonPopup;

    /// <summary>The tick box of each reason, by the reason's name in <see cref="TrackingManager"/>.</summary>
    public required IReadOnlyDictionary<string, PicturePair> reasonBoxes;

    public required Image buttonReasonConfirm;
    public required Label textReasonConfirm;

    private readonly List<string> reasons = [];

    public void OnBadExperienceClick() => ToggleReason(TrackingManager.RATING_BAD_EXPERIENCE);

    public void OnTooManyAdsClick() => ToggleReason(TrackingManager.RATING_TOO_MANY_ADS);

    public void OnTooManyBugsClick() => ToggleReason(TrackingManager.RATING_TOO_MANY_BUGS);

    public void OnReasonLaterClick() => OnHideRatingReasonPopup();

    public void OnReasonConfirmClick()
    {
        // ShowConfirm only changes the button's looks, so a click with nothing ticked is stopped
        // here.
        if (reasons.Count == 0)
            return;

        TrackingManager.LogBadReasonRating(reasons);
        ThankOnce();
        OnHideRatingReasonPopup();
    }

    private void OnShowRatingReasonPopup()
    {
        // Hiding the popup keeps the list, so it is emptied before the boxes are drawn.
        reasons.Clear();
        ShowReasons();
        Show(ratingReasonPopup, true);
    }

    private void OnHideRatingReasonPopup() => Show(ratingReasonPopup, false);

    private void ToggleReason(string reason)
    {
        // Remove returns false for an unticked reason, so no reason is listed twice.
        if (!reasons.Remove(reason))
            reasons.Add(reason);
        ShowReasons();
    }

    private void ShowReasons()
    {
        foreach (var (reason, box) in reasonBoxes)
            box.Show(reasons.Contains(reason));
        ShowConfirm(buttonReasonConfirm, textReasonConfirm, isEnabled: reasons.Count > 0);
    }
}
