/*
 * Builds the player popup and the two reward tables as object trees, and returns the component
 * that runs each, already wired to its labels or rows. The daily and weekly tables share one
 * builder and differ only in title, brackets and coins. In both builders the close handlers are
 * made before the component exists, so they reach it through a local variable that the return
 * statement fills.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The popups of the leaderboards: a player in their outfit, and the two tables of rewards.</summary>
public static class LeaderboardPopups
{
    private const float FactWidth = 480;

    /// <summary>
    /// Paired by position with RewardsListPopup.DailyBrackets, so the third bracket pays 40. Zip
    /// stops at the shorter list, so a bracket without an amount gets no row: change both together.
    /// </summary>
    private static readonly int[] DailyCoins = [100, 60, 40, 25, 15, 5];
    private static readonly int[] WeeklyCoins = [500, 300, 200, 120, 60, 25];

    public static RewardsListPopup DailyRewards() =>
        Rewards("Daily rewards", RewardsListPopup.DailyBrackets, DailyCoins);

    public static RewardsListPopup WeeklyRewards() =>
        Rewards("Weekly rewards", RewardsListPopup.WeeklyBrackets, WeeklyCoins);

    public static LeaderboardPlayerPopup Player()
    {
        LeaderboardPlayerPopup popup = null!;
        var facts = Column(22,
            Text("", Theme.Display.Within(FactWidth), Theme.Gold).As(out Label place),
            Text("", Theme.Subtitle.Within(FactWidth)).As(out Label name),
            Rule(FactWidth),
            Fact("Icons/Score", "Score", FactWidth, out var score),
            Fact("Ui/RatingBadge", "Rating", FactWidth, out var rating),
            Fact("Icons/Duel", "Mastery", FactWidth, out var mastery));
        // The labels do not follow the field names: score takes the large gold text at the top,
        // and rank takes the figure captioned "Score".
        var item = facts.Add(new LeaderboardItem
        {
            nameText = name,
            rank = score,
            score = place,
            multiplier = mastery,
            duelRanking = rating,
        });
        var window = Popup("Player",
            Frame(1280, 780,
                Podium(out var dresser).Scaled(0.88f).At(-270, -230),
                facts.At(330, 0),
                CloseCorner(() => popup.Close())));
        return popup = window.OnBack(() => popup.Close())
            .Add(new LeaderboardPlayerPopup { go = dresser.Object, lbItem = item, dresser = dresser });
    }

    private static RewardsListPopup Rewards(string title, IReadOnlyList<int> brackets, int[] coins)
    {
        RewardsListPopup popup = null!;
        // Held in an array because the same row objects go into the column and to the popup. A
        // lazy sequence would be run twice and give the popup rows that are not in the window.
        GameObject[] rows = [.. brackets.Zip(coins, RewardRow)];
        var window = Popup(title,
            Panel("Rewards",
                Masthead(title),
                Column(14, rows),
                Paragraph("You have no place on this board yet.", 640, Theme.Muted).As(out Label standing),
                CloseCorner(() => popup.Close())));
        return popup = window.OnBack(() => popup.Close())
            .Add(new RewardsListPopup { itemsList = rows, yourPercantageText = standing });
    }

    private static GameObject RewardRow(int percent, int coins) =>
        Picture("Ui/PanelDim").Sized(600, 80).Holding(
            Text($"Top {percent}%", Theme.Subtitle).Pinned(Anchors.Left, 30),
            Row(10, Text(ToolManager.SetNumberFormat(coins), Theme.Subtitle, Theme.Gold), Icon("Stones/Coin", 56))
                .Pinned(Anchors.Right, -22));
}
