using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The pieces of the HUD that only a survival run has.</summary>
public static class SurvivalHud
{
    /// <summary>The run's chips and score, in the top left corner.</summary>
    public static GameObject Tally(out Label souls, out Label score, out Label best) =>
        Frame(340, 140,
            Icon("Stones/Chip", 62).Pinned(Anchors.TopLeft, 15, -15),
            Text("0", Theme.Display.Within(236) with { Size = 48 }, Theme.Cyan)
                .Pinned(Anchors.Left, 84, 24).As(out souls),
            Patch("Line", Theme.Gold.WithAlpha(0.3f), 288, 1).At(0, -10),
            Text("0", Theme.Display.Within(116) with { Size = 32 }).Pinned(Anchors.Left, 27, -38).As(out score),
            Text("", Theme.Small.Within(176) with { Size = 18 }, Theme.Muted)
                .Pinned(Anchors.Right, -24, -40).As(out best),
            NewBestMark().Pinned(Anchors.TopRight, 30, 14).As(out var mark))
        .Named("Tally").Pinned(Anchors.TopLeft, Theme.Margin, -32).With(new BestScoreText { highestScore = mark });

    /// <summary>The stones at work in this run, under the tally, each with how many more the player owns.</summary>
    public static GameObject Boosters(out GameObject score, out GameObject soul, out GameObject time) =>
        Row(10,
            Booster("Score", new BuffScoreText()).As(out score),
            Booster("Soul", new BuffSoulText()).As(out soul),
            Booster("Time", new BuffTimeText()).As(out time))
            .Named("Boosters").Pinned(Anchors.TopLeft, Theme.Margin, -186);

    /// <summary>Lies over the fight without taking its taps.</summary>
    public static GameObject BoosterNotice(out PopUp popup) =>
        Node("BoosterNotice", Halo(Theme.Gold.WithAlpha(0.5f), 520).Scaled(1.8f, 0.5f), Heading("Boosters active"))
            .At(0, 240).With(new SwellOnShow { From = 0.7f }).With(new PopUp(), out popup).Hidden();

    private static GameObject Booster(string stone, EasingCounter owned) =>
        Picture("Ui/Disc").Sized(76, 76).Holding(
            Icon("Stones/" + stone, 54),
            Picture("Ui/Panel").Sized(84, 48).Scaled(0.6f).At(0, -46)
                .Holding(Text("0", Theme.Strong.Within(64)).With(owned)))
            .Named(stone + "Stone").With(new SwellOnShow { From = 2 }).Hidden();

    private static GameObject NewBestMark() =>
        GoldTag("New best", 128, 32, textSize: 16).With(new SwellOnShow { From = 1.6f }).Hidden();
}
