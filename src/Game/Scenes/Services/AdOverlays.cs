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

        var loading = BusyOverlay("Loading video",
            Emblem(Theme.Cyan, Icon("Icons/Video", 124)),
            Text("Loading video...", Theme.Subtitle),
            Paragraph("The reward is paid once the video has been watched to the end.", 560, Theme.Muted));
        var notice = Overlay("No video",
                Panel("Notice",
                    Masthead("No video"),
                    Emblem(Theme.Cyan, Icon("Icons/Video", 124), Refusal().Pinned(Anchors.BottomRight, -8, 8)),
                    Well(Paragraph("There is no video to watch right now. Please try again in a little while.", 520)),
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

    /// <summary>The red mark on a picture of something that cannot be had.</summary>
    private static GameObject Refusal() =>
        Node("Refusal", Picture("Ui/Dot").Filling(), Icon("Icons/Close", 40)).Sized(72, 72);

    private static GameObject BeforeInterstitial()
    {
        var rest = Node("Rest",
                Fanfare.Rays(Theme.Cyan.WithAlpha(0.55f), 600),
                Halo(Theme.Cyan.WithAlpha(0.45f), 420).At(0, 10),
                Picture("Effects/Shadow", Theme.Ink.WithAlpha(0.45f)).Sized(300, 44).At(0, -138),
                Figure(() => HeroFigure.Meditating(1.3f)).At(0, -150))
            .Sized(560, 320);
        var loading = Overlay("Ad break",
            Panel("Notice",
                Masthead("Ad break", 640),
                rest,
                Well(Row(16, Spinner().Sized(56, 56), Text("Catch your breath, warrior.", Theme.Body)), 96)));
        return Sheet("Interstitial", loading).With(new AdUIManager { loading = loading }).Ordered(DrawOrder.AdOverlay);
    }

    private static GameObject AppOpen()
    {
        var popup = Sheet("Welcome back",
                Sheet("Backdrop").With(new Image { Sprite = Resources.Sprite(Backdrops.PreviewPath(NightBackdrop)) }),
                Embers(),
                Logo(),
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
