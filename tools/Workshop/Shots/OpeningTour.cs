/*
 * Follows a first launch through the opening and the consent frame to Home, then catches the
 * loading overlay and a notice over the packs screen.
 */
using Vorlakia.Driver;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>From the launch through the consent frame, and the overlays that belong to no screen.</summary>
internal sealed class OpeningTour : Tour
{
    protected override void Walk()
    {
        using var game = GameDriver.Launch(new GameSetup { TutorialDone = false });
        Shoot(game.Wait(4.5f), "opening");
        Shoot(game.Wait(1.5f).Click("Accept privacy").Wait(0.5f), "opening-consent");

        game.Click("Accept terms").Click("OK");
        game.WaitForOutside(() => SceneManager.ActiveName == SceneNames.Home);
        // The scene is loaded through the loader itself, without waiting for it to finish, so the
        // overlay is still up 0.6 seconds later.
        SceneLoader.instance.LoadScene(Screens.Packs);
        Shoot(game.Wait(0.6f), "loading");

        App.Notify("Your progress could not be saved. Is the disk full? The game will keep trying.");
        Shoot(game.WaitForScene(Screens.Packs), "notice");
    }
}
