/*
 * Plays three searches for a duel in one game, taking pictures on the way: the first duel is lost,
 * the second is won and the third search fails. The DuelDriver plays both sides, moving the player
 * and steering the opponent. Each part needs the one before it to have ended, since the later ones
 * start again from Home.
 */
using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;
using Vorlakia.Net;
using State = Vorlakia.Game.Duel.DuelManager.State;

namespace Vorlakia.Workshop;

/// <summary>A lost and a won duel on the real server, from the name popup on, and a search that fails.</summary>
internal sealed class DuelTour : Tour
{
    private static readonly PropertyTable Rival = new()
    {
        [DuelKeys.Mastery] = 4,
        [DuelKeys.WeaponLevel] = 3,
        [DuelKeys.Cape] = "short6",
        ["weapon"] = "axe4",
        ["head"] = "hat6",
        ["bracelet"] = "bracelet2",
    };

    protected override void Walk()
    {
        using var duel = new DuelDriver(new GameSetup());
        var game = duel.Game;
        Shoot(game.Click("Duel").Wait(0.5f).Type("Kaede"), "duel-name");
        game.Click("Find a duel");
        duel.Until(() => MatchmakingManager.instance.currentStatus == MatchmakingManager.Status.SearchingGame);
        Shoot(game.Wait(12.5f), "duel-search");

        // The opponent is met but does not play yet, which holds the waiting screen for its
        // picture; setting Plays below lets the duel go on.
        Shoot(duel.Meet(opponentPlays: false, profile: Rival).Game.Wait(0.5f), "duel-waiting");
        duel.Opponent.Plays = true;
        Shoot(duel.Until(State.Countdown).Game.Wait(0.4f), "duel-countdown");
        Shoot(duel.Until(State.Game).Game.Wait(0.15f), "duel-start");
        // The opponent's 46 is awaited as text on the screen before the fight is taken.
        duel.Opponent.Kill(46);
        Shoot(duel.Score().Score().Score().Until(() => game.Shows("46")).Game.Wait(0.1f), "duel-fight");
        Shoot(duel.Fall().Game.Wait(1), "duel-fallen");
        duel.Opponent.Fall();
        Shoot(duel.UntilResult().Game, "duel-lost");

        game.Click("Home").WaitForScene(Screens.Home);
        // This time the opponent falls as soon as the game state is reached, before the player
        // scores and falls, so the player wins.
        duel.Search().Meet(profile: Rival).Until(State.Game).Opponent.Fall();
        Shoot(duel.Score().Fall().UntilResult().Game.Wait(2.5f), "duel-won");

        game.Click("Home").WaitForScene(Screens.Home);
        // The server restarts while the search is still running, which brings up the failure.
        duel.Search().Server.Restart();
        Shoot(duel.Until(() => game.IsShown("SearchFailed")).Game.Wait(0.5f), "duel-failed");
    }
}
