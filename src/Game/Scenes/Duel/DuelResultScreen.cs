/*
 * Builds the popup that closes a duel and keeps, as read-only fields, the widgets whose content is
 * decided later. The constructor fills those fields while it nests the nodes, then sets the two
 * podiums left and right of the verdict, the rating and the chips. DuelScene creates this screen
 * before the DuelHud and hands the fields on to it. The buttons therefore reach the HUD through a
 * delegate that is called at each click.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The screen that ends a duel: both players on their pedestals, and between them what it brought.</summary>
public sealed class DuelResultScreen
{
    /// <summary>
    /// Shared by the rating and the offer. The podiums' tallies are 520 wide around x = -590 and
    /// 590, so they end at 330 from the centre, which leaves 100 free beside this column's half
    /// width of 230.
    /// </summary>
    private const float MiddleWidth = 460;

    public readonly PopUp Window;
    public readonly Label Verdict;
    public readonly Image RatingPlate;
    public readonly Label Rating;
    public readonly Image RatingArrow;
    public readonly GameObject UncountedNote;
    public readonly Label Souls;
    public readonly GameObject VideoOffer;
    public readonly GameObject OfferUsed;

    /// <param name="hud">The HUD is built last, as it needs these widgets.</param>
    public DuelResultScreen(DuelSide own, DuelSide other, Func<DuelHud> hud)
    {
        var verdict = Node("Verdict",
            Picture("Ui/Ribbon").Sized(820, 176),
            OutlinedText("", Theme.Title.Within(620) with { Size = 88 }).As(out Verdict));

        var rating = Node("Rating",
                Aura(),
                Picture("Ui/Panel").Filling().As(out RatingPlate),
                Halo(Theme.Gold.WithAlpha(0.4f), 320).At(0, 104),
                Picture("Ui/RatingBadge").Scaled(1.6f).At(0, 104),
                Text("Your rating", Theme.Caption).At(0, 2),
                Row(8,
                    OutlinedText("", Theme.Display.Within(300) with { Size = 72 }).As(out Rating),
                    Icon("Icons/ArrowUp", 60).As(out RatingArrow)).At(0, -56),
                OutlinedText("This duel did not count", Theme.Small).At(0, -136).As(out UncountedNote))
            .Sized(MiddleWidth, 220);

        // The watch button and the note about the used video take the same spot, so they overlap
        // if both are active. Each goes to the HUD as an object of its own, to be switched
        // separately.
        var offer = Frame(MiddleWidth, 262,
            Text("Bonus chips", Theme.Caption, Theme.Muted).At(0, 92),
            Row(10,
                Icon("Stones/Chip", 64),
                Text("", Theme.Display.Within(280) with { Size = 56 }, Theme.Cyan).As(out Souls)).At(0, 34),
            PrimaryButton("Watch", () => hud().DoubleJadeButton(), "Icons/Video", 380).At(0, -62).As(out VideoOffer),
            Recess(380, 84, Text("One video for each duel", Theme.Small, Theme.Muted)).At(0, -62).As(out OfferUsed));

        var window = Popup("DuelResult",
            Picture("Menu/Backdrop").Scaled(1.07f),
            Embers(),
            own.Podium.At(-590, -76),
            other.Podium.At(590, -76),
            verdict.At(0, 410),
            rating.At(0, 96),
            offer.At(0, -184),
            Row(24,
                DarkButton("Home", () => hud().HomeButtonClicked(), "Icons/Home", 300),
                DarkButton("Items", () => hud().ItemsButtonClicked(), "Icons/Items", 300),
                DarkButton("Packs", () => hud().PacksButtonClicked(), "Icons/Packs", 300),
                DarkButton("Rankings", () => hud().RankingsClicked(), "Icons/Trophy", 360))
            .Pinned(Anchors.Bottom, 0, 54));
        // Going back does the same as the Home button. Add returns the component, not the node, so
        // Window is the PopUp itself and its node is reached through Window.Object.
        Window = window.OnBack(() => hud().HomeButtonClicked()).Add(new PopUp());
    }
}
