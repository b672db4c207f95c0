/*
 * Shows the leaderboards first without an answer, then with forty made-up rows handed straight to
 * the panel as JSON, and goes on to the rewards, another player's card and the weekly rewards.
 * Entry makes each row by arithmetic on its number, so the pictures come out the same on each run.
 */
using System.Text.Json;
using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;

namespace Vorlakia.Workshop;

/// <summary>The leaderboards as they are without a score service, and as they would be with an answer.</summary>
internal sealed class LeaderboardsTour : Tour
{
    /// <summary>
    /// The row of the player: its id "7" equals the saved SocialId, and it is the index of the last
    /// name in Names.
    /// </summary>
    private const int OwnRow = 7;

    private static readonly string[] Names =
        ["Kaede", "Iron Heron", "Mistwalker", "Old Bamboo", "Ren", "The Ninth Lantern", "Sora", "Nameless Warrior"];

    protected override void Walk()
    {
        var setup = new GameSetup
        {
            Saved = { [SaveKeys.SocialId] = "7", [SaveKeys.HighestScore] = 4120, [SaveKeys.StoredStage] = 4 },
        };
        using var game = GameDriver.Launch(setup).Wear("sword3").Wear("hat1").Wear("short11");
        Shoot(game.GoTo(Screens.Leaderboards).Wait(1), "leaderboards-empty");
        // The panel must be on the screen before it gets the answer, so this follows the picture
        // of the empty board.
        game.The<LeaderboardsPanel>().OnLoadComplete(JsonSerializer.Serialize(Enumerable.Range(0, 40).Select(Entry)));
        Shoot(game.Wait(0.4f), "leaderboards");
        Shoot(game.Click("Rewards").Wait(0.5f), "leaderboards-rewards");
        Shoot(game.Click("Close").Wait(0.5f).Click("Ren").Wait(1), "leaderboards-player");
        game.Click("Close").Wait(0.5f).Click("Board");
        Shoot(game.Click("Rewards").Wait(0.5f), "leaderboards-weekly-rewards");
    }

    /// <summary>
    /// Other rows go round the first seven names, so row 14 is "Kaede" again. Its score is 9400 -
    /// 2422 = 6978, its rating 1900 - 18 = 1882, as 518 % 500 is 18, and its multiplier 12 - 5 = 7.
    /// The rank counts from one, so it is 15.
    /// </summary>
    private static LeaderboardsPanel.LeaderboardData Entry(int row) => new()
    {
        playerId = $"{row}",
        playerName = row == OwnRow ? Names[OwnRow] : Names[row % OwnRow],
        dailyHighScore = $"{9400 - (row * 173)}",
        rating = $"{1900 - (row * 37 % 500)}",
        multiplier = $"{12 - (row % 9)}",
        itemsList = "3;polearm4;hat6;bracelet4;short9;",
        ranking = row + 1,
        totalCount = 200,
    };
}
