/*
 * Builds a panel with the player's figure, four of their own numbers and a foot strip saying that
 * no score service is connected. The numbers are read once, while the panel is built, so later
 * changes to them do not show in it. The dots label starts empty and is handed out for the caller
 * to run.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>What the leaderboards show until a score service answers: the player's own hero and figures.</summary>
public static class OwnRecord
{
    /// <summary>
    /// FactWidth keeps the heading and the four figures equally wide. The foot is 48 narrower than
    /// the panel, so at a width of 1388 it spans 1340 and its dots, placed at 1248, have 92 left.
    /// </summary>
    private const float FactWidth = 560, FootHeight = 112;

    /// <param name="dots">For the dots that run while the answer is awaited.</param>
    public static GameObject Build(float width, float height, out Label dots) =>
        Node("NoAnswer",
                Halo(Theme.Cyan.WithAlpha(0.45f), 840).At(-320, 70),
                Embers(width, height - 200),
                Podium(HeroFigure.Portrait(PodiumScale)).Scaled(0.88f).At(-320, -170),
                Column(20,
                    Heading("Your record", FactWidth),
                    Figure("Icons/Trophy", "Best score", SetupManager.highestScore, Theme.Gold),
                    Figure("Icons/Skull", "Best stage", NpcManagerExtension.BestStage + 1),
                    Figure("Ui/RatingBadge", "Duel rating", SetupManager.rating),
                    Figure("Icons/Duel", "Mastery", SetupManager.mastery)).At(360, 70),
                Recess(width - 48, FootHeight,
                    Icon("Icons/Signal", 68).Pinned(Anchors.Left, 28),
                    Text("No score service is connected", Theme.Subtitle with { Size = 34 })
                        .Pinned(Anchors.Left, 120, 19),
                    Text("Other warriors cannot be listed. Your own record is kept all the same.",
                        Theme.Small with { Size = 25 }, Theme.Muted).Pinned(Anchors.Left, 120, -22),
                    Text("", Theme.Title, Theme.Gold).Pinned(Anchors.Left, width - 140, 12).As(out dots))
                    .Pinned(Anchors.Bottom, 0, 20))
            .Sized(width, height);

    /// <summary>
    /// Adds a value to the captioned line that Fact makes, writing it straight into the label Fact
    /// hands out.
    /// </summary>
    private static GameObject Figure(string icon, string caption, int value, Color? color = null)
    {
        var fact = Fact(icon, caption, FactWidth, out var label, color);
        label.Text = ToolManager.SetNumberFormat(value);
        return fact;
    }
}
