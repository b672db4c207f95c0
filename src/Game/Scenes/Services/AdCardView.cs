/*
 * Builds the ad banner and the full ad card once, hidden parts included, and hands them to an
 * AdCardPresenter along with two callbacks. Dress fills the same card anew for each ad: it swaps
 * the poster, sets the texts and decides whether a click anywhere closes it. The callbacks share
 * the current poster and the next card's number through captured locals, so each call to Build has
 * its own.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The card that the local ad kit shows in place of an ad: a poster, a playing tip and a countdown.</summary>
public static partial class AdCardView
{
    private const float Width = 1200;
    private const float PosterHeight = 520;
    private const string StandInLabel = "This tip stands in for an ad";

    public static GameObject Build(LocalAdKit kit)
    {
        var header = Node("Header",
            Row(16, AdTag(), Text(StandInLabel, Theme.Small, Theme.Muted)).Pinned(Anchors.Left),
            Row(18,
                Text("", Theme.Small, Theme.Gold).As(out Label hint),
                Node("Countdown",
                    Picture("Ui/Ring", Theme.Ink).Filling(),
                    Picture("Ui/Ring", Theme.Orange).Filling().As(out Image dial),
                    Text("", Theme.Strong).As(out Label seconds)).Sized(64, 64)).Pinned(Anchors.Right));
        // Lets the orange ring be filled by angle, over the ink ring that stays whole beneath it.
        dial.FillMode = FillMode.Radial;

        var window = Overlay("Ad card",
                Panel("Card",
                    header.Sized(Width, 56),
                    Node("Poster").Sized(Width, PosterHeight).As(out var posterSlot),
                    Node("Tip",
                        Text("", Theme.Title.Within(Width)).Pinned(Anchors.Top).As(out Label title),
                        Paragraph("", Width - 420).Pinned(Anchors.Top, 0, -72).As(out Label advice)).Sized(Width, 150),
                    CloseCorner(kit.CloseCard)),
                Sheet("Dismiss").With(new Button { Clicked = kit.CloseCard }).As(out var clickAnywhere))
            .OnBack(kit.CloseCard);

        // The banner keeps the first tip's title; Dress changes only the card.
        var banner = Plate(760, 76, Row(16, AdTag(), Text(Tips[0].Title, Theme.Subtitle)))
            .Named("Ad banner").Pinned(Anchors.Bottom, 0, 8).Hidden();

        // By the clock, so that launches open with different tips and the run's random numbers stay untouched.
        var firstTip = WallClock.Now.Minute;
        var nextCard = 0;
        GameObject? poster = null;
        var presenter = new AdCardPresenter
        {
            Kit = kit,
            Window = window,
            Banner = banner,
            Dial = dial,
            Seconds = seconds,
            Preload = PreloadNext,
            Dress = card =>
            {
                // With a first tip of 58 and card number 3, 61 % 6 gives index 1, the rubies tip.
                var tip = TipOf(card.Number);
                var isRewarded = card.Kind == AdKind.Rewarded;
                // Null before the first card; later the old poster must go, or they would pile up
                // in the slot.
                poster?.Destroy();
                poster = posterSlot.Add(Poster(tip));
                (title.Text, advice.Text) = (tip.Title, tip.Advice);
                hint.Text = isRewarded ? "Watch to the end for your reward" : "Click anywhere to close";
                // Only the click-anywhere sheet depends on the kind of ad. The corner button and
                // the back action call CloseCard for both.
                clickAnywhere.SetActive(!isRewarded);
                // Must be set before PreloadNext, which reads it to choose the poster.
                nextCard = card.Number + 1;
                PreloadNext();
            },
        };
        return Sheet("Ads", banner, window).With(presenter).Ordered(DrawOrder.AdCard);

        Tip TipOf(int cardNumber) => Tips[(firstTip + cardNumber) % Tips.Length];

        void PreloadNext()
        {
            // The poster built here is only for preloading and never joins the card, so it is not
            // built when no sprite cache is in use.
            if (SpriteCache.IsInUse)
                Painter.Preload([], [Poster(TipOf(nextCard))]);
        }
    }

    private static GameObject AdTag() => GoldTag("Ad", 72, 44);

    private static GameObject Poster(Tip tip)
    {
        // The backdrop is 1200 by 675, taller than the 520 of the poster, so the scene is clipped
        // to cut off the rest.
        var scene = Sheet("Scene",
            Node("Backdrop").With(new Image { Sprite = Resources.Sprite(Backdrops.PreviewPath(tip.Backdrop)) })
                .Sized(Width, Width * 9 / 16).At(0, -10),
            Sheet("Shade").With(new Wash { Color = Theme.Ink.WithAlpha(0.22f) }),
            Fanfare.Rays(Theme.Gold.WithAlpha(0.55f), 900),
            Halo(Theme.Gold.WithAlpha(0.5f), 620),
            Embers(Width, PosterHeight),
            Icon(tip.Left, 290).At(-350, -40).Turned(16),
            Icon(tip.Right, 290).At(350, -40).Turned(-16),
            Icon(tip.Middle, 420)).Clipping();
        // The edge is a sibling of the scene, not its child, so the scene's clipping leaves it
        // alone.
        return Sheet("Picture", Sheet("Edge").Filling(-2).With(new Wash { Color = Theme.Gold }), scene);
    }
}
