namespace Vorlakia.Game.Scenes;

/// <summary>What covers the game while an ad is on its way.</summary>
public static class AdOverlays
{
    /// <summary>The overlays that outlive every scene, with the ad kit's card if the game has to draw that.</summary>
    public static IEnumerable<GameObject> Lasting()
    {
        yield return BeforeInterstitial();
        yield return AppOpen();
        if (Outside.Services.Ads is LocalAdKit kit)
            yield return AdCardView.Build(kit);
    }

    /// <summary>
    /// The busy indicator and the no-video notice of a "watch a video" button. It belongs in front of its popup, in
    /// something that fills the screen.
    /// </summary>
    public static GameObject VideoOffer(out RewardedVideoOffer offer)
    {
        RewardedVideoOffer made = null!;
        void Dismiss() => made.HideRequestAdsFailed();

        var loading = BusyOverlay("Loading video", Text("Loading video...", Theme.ButtonText));
        var notice = Overlay("No video",
                Panel("Notice",
                    Heading("No video"),
                    Node("Sign", Halo(Theme.Cyan.WithAlpha(0.3f), 300), Icon("Icons/Video", 150)).Sized(150, 140),
                    Paragraph("There is no video to watch right now. Please try again in a little while.", 600),
                    SilentPressable("OK", "Ui/ButtonPrimary", Dismiss,
                        Text("OK", Theme.ButtonText, Theme.OnOrange).At(0, 3)).Sized(340, 88)))
            .OnBack(Dismiss);

        var view = Sheet("Video offer", loading, notice)
            .With(new RewardedVideoOffer { loading = loading, requestAdsFailed = notice }, out made);
        offer = made;
        return view;
    }

    private static GameObject BeforeInterstitial()
    {
        var loading = Overlay("Ad break",
            Panel("Notice", Heading("Ad break", 520), Spinner(), Paragraph("Catch your breath, warrior.", 520)));
        return Sheet("Interstitial", loading).With(new AdUIManager { loading = loading }).Ordered(Layer.AdOverlay);
    }

    private static GameObject AppOpen()
    {
        var popup = Sheet("Welcome back",
                Picture("Menu/Backdrop"),
                Embers(Stage.CanvasSize.X, Stage.CanvasSize.Y),
                Picture("Ui/Logo").At(0, 150),
                Plate(860, 150,
                    Text("Welcome back", Theme.ButtonText).At(0, 26),
                    ProgressBar(out var progress, 760).At(0, -32)).At(0, -170))
            .With(new InputBlocker())
            .With(new CanvasGroup(), out var group)
            .Hidden();
        return Sheet("App open", popup)
            .With(new OpenAdLoadingManager { openAdLoadingPopup = popup, process = progress, canvasGroup = group })
            .With(new TriggerAdsController())
            .Ordered(Layer.AdOverlay);
    }
}
