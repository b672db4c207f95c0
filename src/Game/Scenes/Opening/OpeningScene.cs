using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// The first thing the player sees: the logo, a progress bar and, until the tutorial is done, the consent frame.
/// </summary>
public static class OpeningScene
{
    /// <summary>
    /// The logo over a backdrop, flattened by the workshop. The reader of vector pictures takes longer to start than
    /// all the rest of the game, so the first frame does without it.
    /// </summary>
    public const string TitlePicture = "Graphics/Menu/Title";

    private const float TitleAloneSeconds = 0.6f;

    public static Scene Build()
    {
        OpeningSceneManager manager = null!;
        var pageViewer = PageViewer.Build(out var pages);

        var consent = Panel("Consent",
            Column(8,
                Text("Welcome, warrior", Theme.Title, Theme.Gold),
                Paragraph("Before your first fight, please read and accept:", 720)),
            Rule(660),
            Column(14, 0,
                Row(Checkbox("Accept privacy", out var privacy),
                    Agreement(privacy, "Privacy Policy", () => pages.ShowWebView(WebViewHelper.Privacy))),
                Row(Checkbox("Accept terms", out var terms),
                    Agreement(terms, "Terms of Use", () => pages.ShowWebView(WebViewHelper.Terms)))),
            Pressable("OK", "Ui/ButtonPrimary", () => manager.onOKClick(),
                    OutlinedText("OK", Theme.Title).At(0, 3).As(out Label okText))
                .Sized(340, 92).As(out Image okFace));

        var screen = Sheet("Opening",
                Sheet("Title").With(new Image { Sprite = Resources.Sprite(TitlePicture) }),
                Sheet("Details", Embers(), ProgressBar(out var progress, 760).Pinned(Anchors.Bottom, 0, 64))
                    .With(new CanvasGroup(), out var details)
                    .With(new FadeInOnShow(details, TitleAloneSeconds)),
                consent.At(0, -200).With(new SwellOnShow()).Hidden())
            .With(new QuitOnEscapeOrBack())
            .With(new OpeningSceneManager
            {
                process = progress,
                framePrivacy = consent,
                togglePrivacy = privacy,
                toggleTerm = terms,
                btnOK = okFace,
                textOK = okText,
            }, out manager);

        return new Scene([.. Lasting.Managers()], [screen, pageViewer, .. Lasting.Overlays()]);
    }

    /// <summary>The words beside a box tick it too, as they do everywhere else; the link opens its page.</summary>
    private static GameObject Agreement(Toggle box, string page, Action open) =>
        Row(8,
            Text("I agree to the", Theme.Body).Named($"Agree to {page}")
                .With(new Button { Clicked = () => box.IsOn = !box.IsOn }),
            Link(page, open));
}
