namespace Vorlakia.Game.Services;

/// <summary>
/// Asks for stars. A good rating leads on to the store's review prompt, a poor one to the question of what went wrong;
/// either way the first answer ever is paid a thank-you.
/// </summary>
public sealed partial class RatingManager : Component
{
    public const int ThankYouJades = 200;

    private const int GoodStars = 4;

    private static readonly Color DisabledText = Color.Grey(0.588f);

    public required GameObject dimBackground;
    public required GameObject ratingPopup;
    public required GameObject askRateStorePopup;
    public required IReadOnlyList<PicturePair> stars;
    public required Image buttonConfirm;
    public required Label textConfirm;

    /// <summary>The face of both confirm buttons once something is chosen.</summary>
    public required Sprite imageNormal;

    public required Sprite imageDisable;

    private int _star;

    public void OnShowRatingPopup()
    {
        ChooseStars(0);
        Show(ratingPopup, true);
    }

    public void OnStar1Click() => ChooseStars(1);

    public void OnStar2Click() => ChooseStars(2);

    public void OnStar3Click() => ChooseStars(3);

    public void OnStar4Click() => ChooseStars(4);

    public void OnStar5Click() => ChooseStars(5);

    public void OnLaterClick() => OnHideRatingPopup();

    public void OnConfirmClick()
    {
        if (_star == 0)
            return;

        OnHideRatingPopup();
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

    public void OnAskRateStoreOK()
    {
        OnHideAskRateStorePopup();
        RequestReview();
    }

    public void OnHideAskRateStorePopup() => Show(askRateStorePopup, false);

    private static void ThankOnce()
    {
        if (PreferenceStore.GetBool(ServiceKeys.IsReviewGame))
            return;

        PreferenceStore.SetBool(ServiceKeys.IsReviewGame, true);
        GameEvents.OnShowAddCoinAnimation?.Invoke(ThankYouJades);
        EconomyManager.GetInstance().GainJade(ThankYouJades);
    }

    private void OnHideRatingPopup() => Show(ratingPopup, false);

    private void OnShowAskRateStorePopup() => Show(askRateStorePopup, true);

    private void ChooseStars(int star)
    {
        _star = star;
        for (var i = 0; i < stars.Count; i++)
            stars[i].Show(i < star);
        ShowConfirm(buttonConfirm, textConfirm, isEnabled: star > 0);
    }

    private void ShowConfirm(Image face, Label text, bool isEnabled) =>
        (face.Sprite, text.Color) = isEnabled ? (imageNormal, Color.White) : (imageDisable, DisabledText);

    private void Show(GameObject popup, bool isShown)
    {
        dimBackground.SetActive(isShown);
        popup.SetActive(isShown);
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
