/*
 * Walks the packs screen page by page with enough souls and jades saved to buy, and follows two
 * chests and a chip purchase to their rewards. The waits pick the moment within each animation, so
 * a change to its timing also changes what the picture shows.
 */
using Vorlakia.Driver;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>The three pages of the packs screen, and a chest from the payment to the reward.</summary>
internal sealed class PacksTour : Tour
{
    protected override void Walk()
    {
        var setup = new GameSetup { Saved = { [SaveKeys.Souls] = 3_480, [SaveKeys.Jades] = 650 } };
        using var game = GameDriver.On(Screens.Packs, setup);
        Shoot(game.Wait(3), "packs");
        Shoot(game.Click("+1 core").Wait(0.5f), "packs-about");
        Shoot(game.Click("OK").Wait(0.5f).Click("Buy pack 1").Wait(1.7f), "chest-first");
        Shoot(game.Wait(4).Click("Next").Wait(1.5f), "packs-end");
        // The same chest is taken three times: at 1 second, at 1.95 and at 3.95, when its reward
        // is out.
        Shoot(game.Click("Buy pack 5").Wait(1), "chest-straining");
        Shoot(game.Wait(0.95f), "chest-open");
        Shoot(game.Wait(2), "reward-two");
        Shoot(game.Wait(2).Click("Coins").Wait(2), "packs-coins");
        Shoot(game.Click("Items").Wait(1), "packs-items");
        Shoot(game.Click("Buy x2 chips").Wait(0.75f), "reward-one");
    }
}
