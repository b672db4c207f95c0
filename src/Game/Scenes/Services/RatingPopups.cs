namespace Vorlakia.Game.Scenes;

/// <summary>The three popups of the rating prompt: the stars, what went wrong, and the way to the store.</summary>
public sealed class RatingPopups
{
    private const float Width = 720;
    private const int StarCount = 5;

    private static readonly (string Reason, string Text)[] Reasons =
    [
        (TrackingManager.RATING_BAD_EXPERIENCE, "Bad experience"),
        (TrackingManager.RATING_TOO_MANY_ADS, "Too many ads"),
        (TrackingManager.RATING_TOO_MANY_BUGS, "Too many bugs"),
    ];

    private readonly List<PicturePair> stars = [];
    private readonly Dictionary<string, PicturePair> boxes = [];
    private readonly RatingManager manager;
    private readonly GameObject view;

    private RatingPopups()
    {
        var rating = Prompt("Rating", "Enjoying Vorlakia?",
            Paragraph("Tell us how the fight is going. How many stars has it earned?", Width - 120),
            Row(10, Enumerable.Range(1, StarCount).Select(Star)),
            Row(Later(), Confirm(() => manager!.OnConfirmClick(), out var confirm)));

        var reasons = Prompt("Rating reasons", "What went wrong?",
            Paragraph("We are sorry to hear that. Tick all that apply.", Width),
            Column(14, Reasons.Select(each => ReasonRow(each.Reason, each.Text))),
            Row(Later(), Confirm(() => manager!.OnReasonConfirmClick(), out var confirmReasons)));

        var store = Prompt("Rate in store", "Thank you!",
            Node("Star", Halo(Theme.Gold.WithAlpha(0.5f), 360), Icon("Active_star", 190)).Sized(190, 170),
            Paragraph("Would you rate Vorlakia in the store as well?", Width),
            Row(Later(), PrimaryButton("OK", () => manager!.OnAskRateStoreOK())));

        var dim = Overlay("Rating dimmer").OnBack(() => manager!.OnLaterClick());
        view = Sheet("Rating prompt", dim, rating, reasons, store);
        manager = view.Add(new RatingManager
        {
            dimBackground = dim,
            ratingPopup = rating,
            ratingReasonPopup = reasons,
            askRateStorePopup = store,
            stars = stars,
            reasonBoxes = boxes,
            buttonConfirm = confirm,
            buttonReasonConfirm = confirmReasons,
        });
    }

    /// <summary>The prompt, hidden until its manager shows it. It belongs in front of the game-over popup.</summary>
    public static GameObject Build(out RatingManager manager)
    {
        var popups = new RatingPopups();
        manager = popups.manager;
        return popups.view;
    }

    private static GameObject Prompt(string name, string heading, params IEnumerable<GameObject> children) =>
        Panel(name, [Heading(heading, Width), .. children]).With(new SwellOnShow()).Hidden();

    private static GameObject Confirm(Action onClick, out ConfirmButton look)
    {
        var button = Pressable("Confirm", "Ui/ButtonPrimary", onClick,
            OutlinedText("Confirm", Theme.ButtonText).At(0, 2).As(out Label text)).Sized(340, 88).As(out Image face);
        look = new ConfirmButton(face, text, face.Sprite!, Resources.Sprite("Graphics/Ui/ButtonDisabled"));
        return button;
    }

    private GameObject Later() => Button("Later", () => manager.OnLaterClick());

    private GameObject Star(int number)
    {
        var filled = Node("Filled", Halo(Theme.Gold.WithAlpha(0.35f), 190), Icon("Active_star", 120));
        var pair = new PicturePair(filled.With(new SwellOnShow { From = 0.5f }), Icon("Inactive_star", 120));
        stars.Add(pair);
        return Node($"Star {number}", pair.Off, pair.On).Sized(124, 140)
            .With(new Button { Clicked = () => manager.OnStarClick(number) });
    }

    private GameObject ReasonRow(string reason, string text)
    {
        var box = boxes[reason] = new PicturePair(
            Icon("Ui/CheckOn", 56).With(new SwellOnShow { From = 0.6f }), Icon("Ui/CheckOff", 56));
        return Recess(Width - 60, 84,
                Node("Box", box.Off, box.On).Pinned(Anchors.Left, 52),
                Text(text, Theme.Body).Pinned(Anchors.Left, 104))
            .Named(text)
            .Clickable(() => manager.OnReasonClick(reason));
    }
}
