/*
 * Builds the whole leaderboard scene: the board choice, the card grid with the player's own record
 * laid in the same frame, and the popups. The popups are built first, because each card keeps the
 * player popup and the panel keeps the two reward tables. LeaderboardsPanel is attached last, when
 * the labels and objects it works on exist. Button handlers made before that read the panel
 * variable only when pressed, by which time it is set.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The leaderboards: the choice of board on the left, the players on the right.</summary>
public static class LeaderboardsScene
{
    // The panel scrolls in lines of its own height, so the grid is drawn at this scale to suit the screen.
    private const float GridScale = 0.5f;
    private const float ListWidth = 1400;
    private const float ListHeight = 870;
    /// <summary>
    /// Three cards to a line take 3 × 456 = 1368 of the list's 1400. Each card is drawn 12 narrower
    /// than this pitch, which leaves the gap between neighbours.
    /// </summary>
    private const float CardPitch = 456;
    private const float CardHeight = 122;

    public static Scene Build()
    {
        LeaderboardsPanel panel = null!;
        var player = LeaderboardPopups.Player();
        var (daily, weekly) = (LeaderboardPopups.DailyRewards(), LeaderboardPopups.WeeklyRewards());
        // A fixed set of RowCount cards is made up front, each hidden. The width is in the grid's
        // own units, 1400 / 0.5 = 2800, and the height starts at 0.
        var grid = Node("Grid", Enumerable.Range(0, LeaderboardsPanel.RowCount).Select(i => Card(i, player)))
            .Sized(ListWidth / GridScale, 0);

        var choice = Frame(400, ListHeight + 40,
            Halo(Theme.Gold.WithAlpha(0.35f), 380).At(0, 310),
            Icon("Icons/Trophy", 170).At(0, 310),
            Text("", Theme.Subtitle.Within(340), Theme.Gold).At(0, 180).As(out Label title),
            Rule(320).At(0, 136),
            Text("", Theme.Small with { Size = 25 }, Theme.Muted).At(0, 80).As(out Label reset),
            PrimaryButton("Rewards", () => panel.ShowRewardsList(), "Icons/Gift", 320).At(0, -30).As(out var rewards),
            Rule(320).At(0, -124),
            Text("Switch to", Theme.Caption with { Size = 22 }, Theme.Muted).At(0, -176),
            Button("Board", () => panel.ToggleType(), width: 320).At(0, -256).As(out Label board),
            Button("Period", () => panel.ToggleType2(), width: 320).At(0, -364).As(out Label period));
        // The window is 2800 by 1740 before scaling and 1400 by 870 after it, so it matches the
        // record beside it, which is built at full scale.
        var list = Frame(ListWidth + 28, ListHeight + 40,
            Scroller(Axis.Vertical, ListWidth / GridScale, ListHeight / GridScale, grid, out _).Scaled(GridScale),
            OwnRecord.Build(ListWidth - 12, ListHeight, out var dots).As(out var waiting));

        // The badge pins itself to the top left, where the back button and title stand, so it is
        // pinned again here to the top right.
        var screen = MenuScreen("Rankings", () => panel.BackButtonPresssed(),
                choice.Pinned(Anchors.BottomLeft, Theme.Margin, Theme.Margin),
                list.Pinned(Anchors.BottomRight, -Theme.Margin, Theme.Margin),
                RatingBadge().Pinned(Anchors.TopRight, -Theme.Margin, -Theme.Margin))
            .With(new LeaderboardsPanel
            {
                gridObject = grid,
                loadingObject = waiting,
                titleText = title,
                typeButtonText = board,
                typeButtonText2 = period,
                dots = dots,
                textTimeLeft = reset,
                dailyRewards = daily,
                weeklyRewards = weekly,
                rewardButton = rewards,
            }, out panel);
        return new Scene([], [screen, daily.Object, weekly.Object, player.Object]);
    }

    private static GameObject Card(int index, LeaderboardPlayerPopup popup)
    {
        // Filled at the end of the method; the click handler captures the variable, so it finds
        // the item by the time a card can be clicked.
        LeaderboardItem item = null!;
        var (line, column) = Math.DivRem(index, LeaderboardsPanel.RowsPerLine);
        var card = Node("Card",
                Picture("Ui/PanelDim").Filling(),
                Sheet("Own", Aura(Theme.Gold.WithAlpha(0.5f)), Picture("Ui/Panel").Filling()).Hidden().As(out var own),
                Picture("Ui/Disc").Sized(96, 96).Pinned(Anchors.Left, 14)
                    .Holding(Text("", Theme.Strong.Within(76) with { Italic = true }, Theme.Gold).As(out Label place)),
                Text("", Theme.Strong.Within(300)).Pinned(Anchors.Left, 126, 31).As(out Label name),
                Stat("Score", 100, out var score).At(-58, -22),
                Stat("Rating", 90, out var rating).At(46, -22),
                Stat("Mastery", 90, out var mastery).At(152, -22))
            .Sized(CardPitch - 12, CardHeight)
            .Clickable(() => item.OnClickedFromLB());

        var row = Node($"Row {index}", card.Scaled(1 / GridScale))
            .Pinned(Anchors.Top, (column - 1) * CardPitch / GridScale, -(line + 0.5f) * LeaderboardsPanel.LineHeight)
            .Hidden();
        // As in the player popup, score takes the place on the disc and rank takes the figure
        // captioned "Score".
        item = row.Add(new LeaderboardItem
        {
            nameText = name,
            rank = score,
            score = place,
            multiplier = mastery,
            duelRanking = rating,
            ownMark = own,
            pop = popup,
        });
        return row;
    }
}
