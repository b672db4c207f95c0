/*
 * Builds the whole popup but shows none of it: the banner and the score start hidden, and the
 * NewHighScorePopup handed back holds the banner's object and the number's label.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The new-best popup: a cup in a wreath, over a band that carries the score.</summary>
public static class NewBestBanner
{
    private const float ScoreY = -290;

    public static GameObject Build(out NewHighScorePopup popup)
    {
        var ground = new SkeletonAnimation("Skeletons/NewBest");
        ground.State.SetAnimation(0, "Appear", loop: false);

        var banner = Node("Banner",
            Node("Ground").With(ground),
            OutlinedText("New best score", Theme.Title with { Size = 64 }).At(0, -90),
            Fanfare.Twinkles(1500, 800, rate: 26),
            Fanfare.Fountain(Resources.Sprite("Graphics/Icons/Score"), 16).At(0, -560));
        // The score is the banner's sibling, not its child, so showing the banner alone leaves it
        // hidden. Its flash and swell hang on the label.
        var score = OutlinedText("", Theme.Display.Within(1100) with { Size = 170 }, Theme.Gold).As(out Label number)
            .Holding(Fanfare.Flash(420))
            .With(new SwellOnShow { From = 0.2f });

        return Popup("New best score", banner.Hidden(), score.At(0, ScoreY).Hidden())
            .With(new NewHighScorePopup { newHighScoreObject = banner, highScore = number }, out popup);
    }
}
