/*
 * Takes pictures of how a survival run ends, each case in a game of its own. The first run goes
 * from kills and loot boxes through the revive offer to the opened reward; the others show a loss
 * below a saved best, a revive offer behind a pause, and counters filled with ten digits. Each
 * game is disposed before the next starts, because the managers are reached through static
 * members.
 */
using Vorlakia.Driver;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>The end of a run: the revive offer, a new best, and the game-over popup with each loot-box offer.</summary>
internal sealed class EndingTour : Tour
{
    /// <summary>
    /// Ten digits that still fit an int, whose largest value is 2,147,483,647.
    /// </summary>
    private const int TenDigits = 2_088_888_888;

    protected override void Walk()
    {
        NewBestAndUpgrade();

        using (var game = GameDriver.InSurvival(setup: new GameSetup { Saved = { [SaveKeys.HighestScore] = 4120 } }))
            Shoot(game.LoseRun().Wait(1), "game-over-buy");

        using (var game = GameDriver.InSurvival())
        {
            // The first Back comes while the blow's outcome is up and the second half a second
            // later, so the picture shows what is left after both.
            game.TakeBlow().Wait(0.5f).Press(Key.Back).Wait(0.5f);
            Shoot(game.Press(Key.Back).Wait(0.5f), "revive-after-pause");
        }

        LargestNumbers();
    }

    private void NewBestAndUpgrade()
    {
        using var game = GameDriver.InSurvival(setup: new GameSetup { Saved = { [SaveKeys.Jades] = 140 } });
        game.Spawner.Continue();
        // Foes come until 20 are killed; then the spawner pauses and the rest are fought off, so
        // that none disturbs the loot-box pictures.
        game.PlayUntil(() => SurvivalManager.instance!.enemyKilled >= 20).Spawner.Pause();
        game.PlayUntil(() => game.Spawner.GetNpcCount() == 0).FillLootBox(2).Wait(2).FillLootBox(3);
        Shoot(game.Wait(0.7f), "loot-box-rising");
        LootBoxManager.instance.Collect(6);
        Shoot(game.Wait(1.5f), "loot-box-hud");

        Shoot(game.TakeBlow().Wait(1.6f), "revive");
        Shoot(game.WaitUntil(() => game.IsShown("New best score")).Wait(1.3f), "new-best");
        Shoot(game.WaitForGameOver().Wait(2), "game-over");
        Shoot(game.Click("Upgrade with coins").Wait(0.9f), "loot-box-upgrade");
        Shoot(game.Wait(1.6f), "loot-box-open");
        Shoot(game.Wait(2), "loot-box-reward");
        Shoot(game.Wait(3), "game-over-collected");
    }

    private void LargestNumbers()
    {
        var setup = new GameSetup { Saved = { [SaveKeys.Jades] = TenDigits, [SaveKeys.HighestScore] = TenDigits } };
        using var game = GameDriver.InSurvival(setup: setup);
        // The score and the souls are set directly, as no run played here would reach such
        // numbers.
        SetupManager.curScore = SurvivalManager.instance!.soulsGained = TenDigits;
        Shoot(game.FillLootBox(7).LoseRun().Wait(6), "game-over-top-box");
        // The run's score only equals the saved best, so the popup for a new best is opened by
        // hand and the game-over popup is closed from under it.
        game.The<NewHighScorePopup>().Open();
        game.The<GameOverPopup>().Close();
        Shoot(game.Wait(2), "new-best-ten-digits");
    }
}
