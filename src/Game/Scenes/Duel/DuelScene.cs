/*
 * Puts together the duel's scene: the lane, a DuelSide for each player, the result screen and the
 * overlay shown before the fight. The widgets are made first, because the DuelHud component takes
 * them all in its initializer and runs the duel through them. Handlers that need the HUD are made
 * before it exists, so they capture a local variable that is filled at the end. Nothing here may
 * call those handlers while the scene is being built.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The online duel: the player's own lane, both live scores, the face-off overlay and the result.</summary>
public static class DuelScene
{
    public static Scene Build()
    {
        // Null until the DuelHud is added below. The lambdas capture the variable rather than its
        // value, so a click finds the finished HUD, but calling one of them earlier would fail on
        // null.
        DuelHud hud = null!;
        var lane = new Lane();
        // The revive popup is built apart from the lane, so it has to be given to the lane's
        // character by hand.
        var revive = ReviveOffer.Build(out var revivePopup);
        lane.Character.revivePopup = revivePopup;

        // The stage clock still counts down, but the player is shown the duel's shared countdown in its place.
        lane.Banners.Find("Countdown")!.Add(new CanvasGroup { Alpha = 0 });

        // The sign chooses the side of the screen as well as the title and colour: -1 is the local
        // player on the left, +1 the opponent on the right.
        var (own, other) = (new DuelSide(-1), new DuelSide(+1));
        var result = new DuelResultScreen(own, other, () => hud);
        var signingIn = SigningIn();

        // The crossed-swords mark and the countdown lie on top of each other in the middle of the
        // seal. The countdown starts as empty text, so only the icon is seen at first. The canvas
        // group covers this whole sheet, the waiting plate included.
        var overlay = Sheet("FaceOff",
                Patch("Shade", Theme.Ink.WithAlpha(0.7f), 2400, 280).At(0, 150),
                Picture("Props/Banner/Band").Sized(2400, 300).At(0, 150),
                own.Card.At(-520, 150),
                other.Card.At(520, 150),
                Node("Seal",
                    Halo(Theme.Orange.WithAlpha(0.5f), 620),
                    Picture("Props/Countdown/Seal").Sized(400, 400),
                    Icon("Icons/Duel", 170).As(out var versus),
                    OutlinedText("", Theme.Display.Within(400) with { Size = 190 }, Theme.Gold)
                        .With(new SwellOnShow { From = 1.8f }).As(out Label countdown)).At(0, 150),
                Plate(1000, 120,
                        Text("Waiting for your opponent", Theme.Subtitle.Within(680))
                            .Pinned(Anchors.Left, 40).As(out Label waitingText),
                        Button("Leave", () => hud.HomeButtonClicked(), width: 220, height: 80)
                            .Pinned(Anchors.Right, -22))
                    .Pinned(Anchors.Bottom, 0, 70).As(out var waiting))
            .With(new Wash { Color = Theme.Dimmer.WithAlpha(0.4f) })
            .With(new CanvasGroup(), out var group);

        // In each pair of widgets, index 0 is the local player and index 1 the opponent. Keep that
        // order in all the arrays, or one player's values land on the other's widgets. The live
        // scores are siblings of the overlay, outside its canvas group, so fading the overlay
        // leaves them as they are.
        var screen = Sheet("DuelHud", overlay, own.LiveScore, other.LiveScore).With(new DuelHud
        {
            names = [own.Name, other.Name],
            scores = [own.Score, other.Score],
            ratings = [own.Rating, other.Rating],
            multipliers = [own.Mastery, other.Mastery],
            countdownText = countdown,
            canvasGroup = group,
            waitingText = waitingText,
            waitingPanel = waiting,
            versusMark = versus,
            endGameJade = [own.FinalJades, other.FinalJades],
            endGameScore = [own.FinalScore, other.FinalScore],
            endGameName = [own.FinalName, other.FinalName],
            playerScoreContainerImages = [own.FinalPlate, other.FinalPlate],
            dressers = [own.Dresser, other.Dresser],
            playerShowcaseAnimations = [own.Dresser.anim, other.Dresser.anim],
            endGameWinOrLose = result.Verdict,
            endGameRating = result.Rating,
            rankContainerImage = result.RatingPlate,
            rankArrowImage = result.RatingArrow,
            uncountedNote = result.UncountedNote,
            soulsCollectedText = result.Souls,
            videoPanel = result.VideoOffer,
            offerWallPanel = result.OfferUsed,
            endgamePopup = result.Window,
            loadingObject = signingIn,
            rankContainerWin = Resources.Sprite("Graphics/Duel/PlateWin"),
            rankContainerLose = Resources.Sprite("Graphics/Duel/PlateLose"),
            rankContainerDraw = Resources.Sprite("Graphics/Ui/Panel"),
            scoreContainerWin = Resources.Sprite("Graphics/Duel/PlateWin"),
            scoreContainerLose = Resources.Sprite("Graphics/Duel/PlateLose"),
            arrowWin = Resources.Sprite("Graphics/Icons/ArrowUp"),
            arrowLose = Resources.Sprite("Graphics/Icons/ArrowDown"),
        }, out hud);
        // The revive offer, the result window and the sign-in notice are not children of the HUD's
        // sheet, so they must be listed here to be part of the scene.
        return new Scene(
            lane.World,
            [lane.StageHud, FightHud.Dials(), lane.Banners, screen, revive, result.Window.Object, signingIn]);
    }
}
