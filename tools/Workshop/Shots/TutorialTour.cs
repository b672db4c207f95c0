/*
 * Taps through the lessons of a player who has not done the tutorial, with a picture at each kind
 * of foe, and ends in the help popup.
 */
using Vorlakia.Driver;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>The three lessons of the first run, and the help popup.</summary>
internal sealed class TutorialTour : Tour
{
    protected override void Walk()
    {
        using var game = GameDriver.On(Screens.Survival, new GameSetup { TutorialDone = false });
        Shoot(game.Wait(2), "tutorial-wait");
        Shoot(Frozen(game), "tutorial-thug");
        // Each tap must wait for its own freeze, so the nested calls run from the inside out:
        // wait, tap, wait again.
        Frozen(game.TapRight()).TapLeft();
        Shoot(Frozen(Frozen(game).TapRight()), "tutorial-brute");
        Shoot(Frozen(Frozen(game.TapRight()).TapRight()), "tutorial-blinker");

        game.Press(Key.Back).Wait(0.3f).Click("Help");
        Shoot(game.Wait(1.6f), "help");
    }

    /// <summary>
    /// Waits until the game stands still for a tap, then 0.9 seconds more before the picture or the
    /// next tap.
    /// </summary>
    private static GameDriver Frozen(GameDriver game) => game.WaitUntil(() => game.Spawner.IsFrozenForTap).Wait(0.9f);
}
