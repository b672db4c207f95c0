namespace Vorlakia.Game.Scenes;

// The run in numbers.
public static partial class GameOverScreen
{
    private const float LineWidth = SummaryWidth - 96;

    private static GameObject Summary()
    {
        var view = Frame(SummaryWidth, FrameHeight,
            Row(16,
                Text("Score", Theme.ButtonText, Theme.Muted),
                Picture("Ui/PanelGold").Sized(190, 44)
                    .Holding(Text("New best", Theme.Caption with { Size = 22 }, Theme.OnGold))
                    .Hidden().As(out var newBest)).At(0, 264),
            Halo(Theme.Gold.WithAlpha(0.3f), 300).Scaled(2, 0.8f).At(0, 174),
            OutlinedText("0", Theme.Display.Within(LineWidth) with { Size = 116 }).With(new ScoreText()).At(0, 174),
            Rule(LineWidth).At(0, 88),
            Column(12,
                Line("Icons/Trophy", "Best score", Theme.Gold, out var best),
                Line("Stones/Chip", "Chips gained", Theme.Cyan, out var chips),
                Line("Icons/Duel", "Stage reached", Theme.Ivory, out var stage),
                Line("Icons/Skull", "Enemies slain", Theme.Ivory, out var kills)).At(0, -112));

        chips.Object.Add(new SoulsTextSurvival());
        return view
            .With(new BestScoreText { highestScore = newBest })
            .With(new RunSummary { best = best, stage = stage, kills = kills });
    }

    private static GameObject Line(string icon, string caption, Color color, out Label value) => Recess(LineWidth, 76,
        Icon(icon, 50).Pinned(Anchors.Left, 16),
        Text(caption, Theme.Body with { Size = 26 }).Pinned(Anchors.Left, 80),
        Text("0", Theme.Subtitle.Within(240), color).Pinned(Anchors.Right, -24).As(out value));
}
