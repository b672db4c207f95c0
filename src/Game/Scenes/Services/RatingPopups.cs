/*
 * Builds the three rating popups over a shared dimmer and hands their parts to one RatingManager,
 * which receives every click. Prompt gives each popup its frame, its "Later" button and its back
 * handler, while Confirm, Star and Reason make the parts whose look can change and pass them out.
 * The popups start hidden, and nothing here decides which comes next: that is left to the manager.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The three popups of the rating prompt: the stars, what went wrong, and the way to the store.</summary>
public static class RatingPopups
{
    private const float Width = 720;

    /// <summary>The prompt, hidden until its manager shows it. It belongs in front of the game-over popup.</summary>
    public static GameObject Build(out RatingManager manager)
    {
        // The popups have to exist before the manager that takes them, so their handlers capture
        // this variable and look it up at the click. It is set once all three are built.
        RatingManager made = null!;
        var rating = Prompt("Rating", "Enjoying Vorlakia?", later: () => made.OnLaterClick(),
            Confirm(() => made.OnConfirmClick(), out var confirm, out var confirmText),
            Paragraph("Tell us how the fight is going. How many stars has it earned?", Width - 120),
            Row(10,
                Star(1, () => made.OnStar1Click(), out var star1),
                Star(2, () => made.OnStar2Click(), out var star2),
                Star(3, () => made.OnStar3Click(), out var star3),
                Star(4, () => made.OnStar4Click(), out var star4),
                Star(5, () => made.OnStar5Click(), out var star5)));

        var reasons = Prompt("Rating reasons", "What went wrong?", later: () => made.OnReasonLaterClick(),
            Confirm(() => made.OnReasonConfirmClick(), out var reasonConfirm, out var reasonConfirmText),
            Row(18,
                Icon("Active_star", 60, Theme.Muted),
                Text("We are sorry to hear that. Tick all that apply.", Theme.Body)),
            Column(14,
                Reason("Bad experience", "Icons/Skull", () => made.OnBadExperienceClick(), out var badExperience),
                Reason("Too many ads", "Icons/Video", () => made.OnTooManyAdsClick(), out var tooManyAds),
                Reason("Too many bugs", "Icons/Notice", () => made.OnTooManyBugsClick(), out var tooManyBugs)));

        // This popup uses a plain button where the other two use Confirm, so the manager gets no
        // face or text to change here.
        var store = Prompt("Rate in store", "Thank you!", later: () => made.OnHideAskRateStorePopup(),
            PrimaryButton("OK", () => made.OnAskRateStoreOK()),
            Node("Star", Halo(Theme.Gold.WithAlpha(0.5f), 360), Icon("Active_star", 190)).Sized(190, 170),
            Paragraph("Would you rate Vorlakia in the store as well?", Width));

        // The dimmer comes first among the children, so that the popups lie over it.
        var view = Sheet("Rating prompt", Overlay("Rating dimmer").As(out var dim), rating, reasons, store);
        // The order of the stars matters: index 0 holds star 1, whose click goes to OnStar1Click,
        // and so on up to index 4 for star 5. The reason boxes are found by their tracking key
        // instead, so a new reason needs a row, a handler and an entry here.
        manager = made = view.Add(new RatingManager
        {
            dimBackground = dim,
            ratingPopup = rating,
            ratingReasonPopup = reasons,
            askRateStorePopup = store,
            stars = [star1, star2, star3, star4, star5],
            reasonBoxes = new Dictionary<string, PicturePair>
            {
                [TrackingManager.RATING_BAD_EXPERIENCE] = badExperience,
                [TrackingManager.RATING_TOO_MANY_ADS] = tooManyAds,
                [TrackingManager.RATING_TOO_MANY_BUGS] = tooManyBugs,
            },
            buttonConfirm = confirm,
            textConfirm = confirmText,
            buttonReasonConfirm = reasonConfirm,
            textReasonConfirm = reasonConfirmText,
            imageNormal = Resources.Sprite("Graphics/Ui/ButtonPrimary"),
            imageDisable = Resources.Sprite("Graphics/Ui/ButtonDisabled"),
        });
        return view;
    }

    /// <summary>
    /// The one "later" action serves both the button and the back key, so the two ways out cannot
    /// drift apart. The confirm button is passed on its own because it belongs at the end of the
    /// bottom row, after "Later" and below all the children.
    /// </summary>
    private static GameObject Prompt(
        string name, string heading, Action later, GameObject confirm, params IEnumerable<GameObject> children) =>
        Panel(name, [Masthead(heading, Width + 40), .. children, Row(Button("Later", later), confirm)])
            .With(new SwellOnShow()).OnBack(later).Hidden();

    /// <summary>
    /// Passes out its picture and its text because the manager is given a normal and a disabled
    /// sprite to go with them. The picture it starts with is the same one as the manager's normal
    /// sprite, so change the two together.
    /// </summary>
    private static GameObject Confirm(Action onClick, out Image face, out Label text) =>
        Pressable("Confirm", "Ui/ButtonPrimary", onClick,
                OutlinedText("Confirm", Theme.ButtonText).At(0, 2).As(out text))
            .Sized(340, 88).As(out face);

    /// <summary>
    /// Both pictures sit in the same place, the lit one after the unlit one and so over it. The
    /// swell is on the lit picture alone, so it belongs to a star being lit and not to one going
    /// out.
    /// </summary>
    private static GameObject Star(int number, Action onClick, out PicturePair star)
    {
        var filled = Node("Filled", Halo(Theme.Gold.WithAlpha(0.35f), 190), Icon("Active_star", 120));
        star = new PicturePair(filled.With(new SwellOnShow { From = 0.5f }), Icon("Inactive_star", 120));
        return Node($"Star {number}", star.Off, star.On).Sized(124, 140)
            .With(new Button { Clicked = Ticking(onClick) });
    }

    /// <summary>A row to tick, with the picture of what went wrong; a ticked row is edged in gold.</summary>
    private static GameObject Reason(string text, string icon, Action onClick, out PicturePair box)
    {
        var ticked = Sheet("Ticked",
            Aura(Theme.GoldGlow),
            Picture("Ui/Outline", Theme.Gold).Filling(),
            Icon("Ui/CheckOn", 56).With(new SwellOnShow { From = 0.6f }).Pinned(Anchors.Right, -24));
        // The empty box is pinned at the same spot as the check mark in the ticked sheet, so that
        // the mark covers it exactly when both are on.
        box = new PicturePair(ticked, Icon("Ui/CheckOff", 56).Pinned(Anchors.Right, -24));
        return Recess(Width - 60, 88,
                Node("Picture", Picture("Ui/Disc").Filling(), Icon(icon, 40)).Sized(64, 64).Pinned(Anchors.Left, 16),
                Text(text, Theme.Body).Pinned(Anchors.Left, 100),
                box.Off,
                box.On)
            .Named(text)
            .Clickable(Ticking(onClick));
    }
}
