/*
 * Builds the panel with the run's score, best score, chips, stage and kills. It only lays out
 * labels and attaches the components that are to fill them, so no figures are read while it is
 * being built.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

// The run in numbers.
public static partial class GameOverScreen
{
    /// <summary>
    /// 680 - 96 = 584, which leaves 48 at either side of the frame.
    /// </summary>
    private const float LineWidth = SummaryWidth - 96;

    private static GameObject Summary()
    {
        var view = Frame(SummaryWidth, FrameHeight,
            Row(16,
                Text("Score", Theme.ButtonText, Theme.Muted),
                GoldTag("New best", 190, 44).Hidden().As(out var newBest)).At(0, 264),
            Halo(Theme.Gold.WithAlpha(0.3f), 300).Scaled(2, 0.8f).At(0, 174),
            OutlinedText("0", Theme.Display.Within(LineWidth) with { Size = 116 }).With(new ScoreText()).At(0, 174),
            Rule(LineWidth).At(0, 88),
            Column(12,
                Fact("Icons/Trophy", "Best score", LineWidth, out var best, Theme.Gold),
                Fact("Stones/Chip", "Chips gained", LineWidth, out var chips, Theme.Cyan),
                Fact("Icons/Duel", "Stage reached", LineWidth, out var stage),
                Fact("Icons/Skull", "Enemies slain", LineWidth, out var kills)).At(0, -112));

        // The chips have a component of their own on the label's object, whereas the other three
        // facts are handed to RunSummary.
        chips.Object.Add(new SoulsTextSurvival());
        return view
            .With(new BestScoreText { highestScore = newBest })
            .With(new RunSummary { best = best, stage = stage, kills = kills });
    }
}
