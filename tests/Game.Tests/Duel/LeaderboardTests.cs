/*
 * Feeds the leaderboard panel with answers built here and checks the rows, the player popup and
 * the reward tables. Answer serialises the rows, hands them to OnLoadComplete and steps one frame;
 * the tests then read the screen through Panel and ShownRows.
 */
using System.Text.Json;
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;

namespace Vorlakia.Game.Tests;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// The saved id "me" is what marks one row of an answer as the player's own.
    /// </summary>
    private readonly GameDriver game =
        GameDriver.On(Screens.Leaderboards, new GameSetup { Saved = { [SaveKeys.SocialId] = "me" } });

    private LeaderboardsPanel Panel => game.The<LeaderboardsPanel>();

    private LeaderboardItem[] ShownRows => [.. game.All<LeaderboardItem>().Where(row => row.IsRunning)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutAReadableAnswerThereAreNoRowsAndTheBoardsStillSwitch()
    {
        // The first text breaks off and cannot be parsed; the second is valid JSON that holds no
        // list. Both must leave the board usable.
        Panel.OnLoadComplete("""[{"playerName": "Cut""");
        Panel.OnLoadComplete("null");

        Assert.Empty(ShownRows);
        Assert.True(game.Shows("No score service is connected") && game.Shows("Daily Survival"));
        Assert.True(game.IsShown("Portrait") && game.Shows("Your record"));
        Assert.True(game.Click("Board").Shows("Weekly Duel"));
        Assert.True(game.Click("Period").Shows("Overall Duel"));
        Assert.False(game.IsShown("Rewards"));
        game.Press(Key.Back).WaitForScene(Screens.Home);
    }

    [Fact]
    public void PlacesCountFromThePlayersOwnAndARowOpensItsPlayer()
    {
        Answer(count: 120, ownRow: 7, ranking: 120, total: 500);

        // The player is 120th in row 7, so row 0 is 120 - 7 = 113th. With 99 rows shown, the last
        // is 113 + 98 = 211th.
        Assert.Equal((99, "113th", "211th"), (ShownRows.Length, ShownRows[0].score.Text, ShownRows[^1].score.Text));
        Assert.Equal((ShownRows[7].Object, 268), (Panel.playerItem, Panel.gridObject.Y));
        game.Click("Player 8").Wait(0.3f);
        var popup = game.The<LeaderboardPlayerPopup>();
        // The field named score holds the place, and rank holds the points.
        Assert.Equal(("121st", "900"), (popup.lbItem.score.Text, popup.lbItem.rank.Text));
        var (second, first) = (ShownRows[1], ShownRows[0]);
        Assert.Equal(("12.000", "1.500", "x"), (second.rank.Text, second.duelRanking.Text, first.duelRanking.Text));
        Assert.True(popup.dresser.cloak.IsRunning);

        game.Click("Close").Wait(0.5f);
        // Without a row of the player's own, places count from 1 and the ranking of 9 is ignored.
        // The player's row from the previous answer must be forgotten.
        Answer(count: 2, ownRow: -1, ranking: 9, total: 9);
        Assert.Equal(["1st", "2nd"], ShownRows.Select(row => row.score.Text));
        Assert.Null(Panel.playerItem);
    }

    /// <summary>
    /// Place 3 of 200 is 1.5 percent, shown as 2. The same 15 percent falls in row 3 of the daily
    /// table but row 2 of the weekly one, and -1 marks no row. Not having played matters for duels
    /// only, and a total of 0 has its own message.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 200, 1, 1, ": 2")]
    [InlineData(false, 15, 100, 0, 3, ": 15")]
    [InlineData(true, 15, 100, 1, 2, ": 15")]
    [InlineData(true, 90, 100, 1, -1, ": 90")]
    [InlineData(true, 1, 100, 0, -1, "this week")]
    [InlineData(false, 1, 0, 1, -1, "board yet.")]
    public void RewardsMarkThePlayersBracket(bool duels, int ranking, int total, int played, int row, string end)
    {
        if (duels)
            game.Click("Board");
        Answer(count: 1, ownRow: 0, ranking, total, played);

        game.Click("Rewards").Wait(0.3f);

        var table = game.All<RewardsListPopup>().Single(popup => popup.isOpen);
        Assert.Same(duels ? Panel.weeklyRewards : Panel.dailyRewards, table);
        Assert.Equal(row, table.index);
        Assert.EndsWith(end, table.yourPercantageText.Text);
    }

    /// <summary>
    /// Ranking and total are repeated in every row. Only row 1 carries numeric text for both
    /// values, so row 0 shows how an unreadable rating is displayed.
    /// </summary>
    private void Answer(int count, int ownRow, int ranking, int total, int played = 1)
    {
        Panel.OnLoadComplete(JsonSerializer.Serialize(Enumerable.Range(0, count).Select(row => new
        {
            playerId = row == ownRow ? "me" : null,
            playerName = $"Player {row}",
            dailyHighScore = row == 1 ? "12000" : "900",
            rating = row == 1 ? "1500" : "x",
            itemsList = "2;sword2;hat1;;short1;",
            ranking,
            totalCount = total,
            playedDuelThisWeek = played,
        })));
        game.Step();
    }
}
