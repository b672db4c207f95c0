using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>What covers the game while an ad is on its way.</summary>
public static class AdOverlays
{
    private const int NightBackdrop = 1;
    private const float GroundY = -290;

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

        var loading = BusyOverlay("Loading video", Text("Loading video...", Theme.Subtitle));
        var notice = Overlay("No video",
                Panel("Notice",
                    Masthead("No video"),
                    Emblem(Theme.Cyan, Icon("Icons/Video", 124)),
                    Paragraph("There is no video to watch right now. Please try again in a little while.", 600),
                    SilentPressable("OK", "Ui/ButtonPrimary", Dismiss,
                        Text("OK", Theme.ButtonText, Theme.OnOrange).At(0, 3)).Sized(340, 88)))
            .OnBack(Dismiss);

        var view = Sheet("Video offer", loading, notice)
            .With(new RewardedVideoOffer { loading = loading, requestAdsFailed = notice }, out made);
        offer = made;
        return view;
    }

    /// <summary>These overlays are built at the launch, which should not wait for the hero's skeleton.</summary>
    private static GameObject Figure(Func<GameObject> build) => Node("Figure").With(new BuiltOnShow(build));

    private static GameObject BeforeInterstitial()
    {
        var loading = Overlay("Ad break",
            Panel("Notice",
                Masthead("Ad break", 560),
                Emblem(Theme.Cyan, Figure(() => HeroFigure.Meditating(0.86f)).At(0, -116)),
                Row(16, Spinner().Sized(56, 56), Text("Catch your breath, warrior.", Theme.Body))));
        return Sheet("Interstitial", loading).With(new AdUIManager { loading = loading }).Ordered(DrawOrder.AdOverlay);
    }

    private static GameObject AppOpen()
    {
        var popup = Sheet("Welcome back",
                Sheet("Backdrop").With(new Image { Sprite = Resources.Sprite(Backdrops.PreviewPath(NightBackdrop)) }),
                Embers(),
                Picture("Ui/Logo").At(20, 320),
                Picture("Effects/Shadow", Theme.Ink.WithAlpha(0.5f)).Sized(380, 56).At(0, GroundY),
                Figure(() => HeroFigure.Portrait(1.6f)).At(0, GroundY),
                LoadingOverlay.Progress("Welcome back", out _, out var progress))
            .With(new InputBlocker())
            .With(new CanvasGroup(), out var group)
            .Hidden();
        return Sheet("App open", popup)
            .With(new OpenAdLoadingManager { openAdLoadingPopup = popup, process = progress, canvasGroup = group })
            .With(new TriggerAdsController())
            .Ordered(DrawOrder.AdOverlay);
    }
}
