namespace Vorlakia.Game.Services;

/// <summary>
/// Asks for stars. A good rating leads on to the store's review prompt, a poor one to the question of what went wrong;
/// either way the first answer ever is paid a thank-you.
/// </summary>
public sealed class RatingManager : Component
{
    public const int ThankYouJades = 200;

    private const int GoodStars = 4;

    private readonly List<string> reasons = [];
    private int _star;

    public required GameObject dimBackground { get; init; }

    public required GameObject ratingPopup { get; init; }

    public required GameObject ratingReasonPopup { get; init; }

    public required GameObject askRateStorePopup { get; init; }

    public required IReadOnlyList<PicturePair> stars { get; init; }

    /// <summary>The tick box of each reason, by the reason's name in <see cref="TrackingManager"/>.</summary>
    public required IReadOnlyDictionary<string, PicturePair> reasonBoxes { get; init; }

    public required ConfirmButton buttonConfirm { get; init; }

    public required ConfirmButton buttonReasonConfirm { get; init; }

    public void OnShowRatingPopup()
    {
        OnStarClick(0);
        ShowOnly(ratingPopup);
    }

    public void OnStarClick(int star)
    {
        _star = star;
        for (var i = 0; i < stars.Count; i++)
            stars[i].Show(i < star);
        buttonConfirm.Show(star > 0);
    }

    public void OnConfirmClick()
    {
        if (_star == 0)
            return;

        if (_star >= GoodStars)
        {
            ThankOnce();
            OnShowAskRateStorePopup();
        }
        else
        {
            OnShowRatingReasonPopup();
        }

        TrackingManager.LogRating(isLower4Star: _star < GoodStars);
    }

    public void OnReasonClick(string reason)
    {
        if (!reasons.Remove(reason))
            reasons.Add(reason);
        ShowReasons();
    }

    public void OnReasonConfirmClick()
    {
        if (reasons.Count == 0)
            return;

        TrackingManager.LogBadReasonRating(reasons);
        ThankOnce();
        ShowOnly(null);
    }

    /// <summary>Dismisses whichever of the three popups is up.</summary>
    public void OnLaterClick() => ShowOnly(null);

    public void OnAskRateStoreOK()
    {
        ShowOnly(null);
        RequestReview();
    }

    private static void ThankOnce()
    {
        if (PreferenceStore.GetBool(ServiceKeys.IsReviewGame))
            return;

        PreferenceStore.SetBool(ServiceKeys.IsReviewGame, true);
        GameEvents.OnShowAddCoinAnimation?.Invoke(ThankYouJades);
        EconomyManager.GetInstance().GainJade(ThankYouJades);
    }

    private void OnShowAskRateStorePopup() => ShowOnly(askRateStorePopup);

    private void OnShowRatingReasonPopup()
    {
        reasons.Clear();
        ShowReasons();
        ShowOnly(ratingReasonPopup);
    }

    private void ShowReasons()
    {
        foreach (var (reason, box) in reasonBoxes)
            box.Show(reasons.Contains(reason));
        buttonReasonConfirm.Show(reasons.Count > 0);
    }

    private void ShowOnly(GameObject? popup)
    {
        dimBackground.SetActive(popup is not null);
        foreach (var each in (ReadOnlySpan<GameObject>)[ratingPopup, ratingReasonPopup, askRateStorePopup])
            each.SetActive(each == popup);
    }

    // Whether a prompt appears is the store's decision, and the game learns nothing of the answer.
    private void RequestReview()
    {
        var store = Outside.Services.StoreReview;
        this.RunAfter(store.RequestReviewFlowAsync(), request =>
        {
            if (request is { IsCompletedSuccessfully: true, Result: { } reviewInfo })
                store.LaunchReviewFlowAsync(reviewInfo);
        });
    }
}
