/*
 * Builds one player's widgets for three moments of a duel: the live score, the card of the
 * face-off and the podium of the result. The constructor makes all three at once from the side's
 * sign, which picks title, colour and screen edge and mirrors the offsets. The nodes are placed by
 * DuelScene and DuelResultScreen, while the labels and images go to the DuelHud, which needs them
 * to show names, scores and ratings.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>All that the duel scene shows of one player. The local one stands on the left.</summary>
public sealed class DuelSide
{
    private static readonly Color OpponentColor = Color.Hex("#FF6B7A");

    /// <summary>
    /// A node of its own, with the label inside it that changes; the two groups below follow the
    /// same pattern.
    /// </summary>
    public readonly GameObject LiveScore;
    public readonly Label Score;

    public readonly GameObject Card;
    public readonly Label Name;
    public readonly Label Rating;
    public readonly Label Mastery;

    public readonly GameObject Podium;
    public readonly Dresser Dresser;
    public readonly Image FinalPlate;
    public readonly Label FinalName;
    public readonly Label FinalScore;
    public readonly Label FinalJades;

    /// <param name="side">-1 for the left, +1 for the right.</param>
    public DuelSide(int side)
    {
        var (title, color) = side < 0 ? ("You", Theme.Cyan) : ("Opponent", OpponentColor);
        var edge = side < 0 ? Anchors.Left : Anchors.Right;
        var scoreStyle = Theme.Display.Within(196) with { Size = 56 };

        // Offsets are multiplied by -side so that they point inwards from either edge: 22 becomes
        // +22 from the left edge and -22 from the right. Setting Y to 1 moves the anchor from the
        // middle of the edge to its top corner.
        LiveScore = Frame(330, 124,
                Icon("Icons/Score", 68).Pinned(edge, -side * 22),
                Text(title, Theme.Caption, Theme.Muted).Pinned(edge, -side * 106, 31),
                Text("0", scoreStyle, color).Pinned(edge, -side * 104, -14).As(out Score))
            .Named(title + " score")
            .Pinned(edge with { Y = 1 }, -side * Theme.Margin, -Theme.Margin + 4);

        // The name shows a question mark and both figures a dash until real values are set.
        Card = Node(title,
            Halo(color.WithAlpha(0.3f), 300).Sized(900, 330),
            Text(title, Theme.Caption, color).At(0, 84),
            OutlinedText("?", Theme.Display.Within(600) with { Size = 60 }).At(0, 32).As(out Name),
            Rule(520).At(0, -22),
            Figure("Ui/RatingBadge", "Rating", out Rating).At(-120, -72),
            Figure("Icons/Duel", "Mastery", out Mastery).At(140, -72));

        // The right podium gets a horizontal scale of -0.82, which mirrors it so that the fighters
        // stand symmetrically. The tally is a sibling and not a child of the scaled podium, as its
        // text would otherwise read backwards. Kit is named because the Podium field hides the
        // imported method.
        Podium = Node(title + " result",
            Kit.Podium(out Dresser).Scaled(-side * 0.82f, 0.82f),
            Node("Tally",
                    Aura(),
                    Picture("Ui/Panel").Filling().As(out FinalPlate),
                    Text("", Theme.Subtitle.Within(460)).At(0, 40).As(out FinalName),
                    Row(12, Icon("Icons/Score", 56), Text("", scoreStyle).As(out FinalScore))
                        .Pinned(Anchors.Left, 34, -28),
                    Row(8, Text("", Theme.Subtitle, Theme.Gold).As(out FinalJades), Icon("Stones/Coin", 56))
                        .Pinned(Anchors.Right, -30, -28))
                .Sized(520, 156).At(0, -160));
    }

    /// <summary>
    /// Stat hands back its label through value, which stays usable after the figure has been
    /// placed.
    /// </summary>
    private static GameObject Figure(string icon, string caption, out Label value)
    {
        var stat = Stat(caption, 100, out value).Scaled(1.25f).At(30, 0);
        value.Text = "-";
        return Node(caption, Icon(icon, 64).At(-70, 0), stat);
    }
}
