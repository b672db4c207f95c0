using Vorlakia.Driver;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>The home menu's two ways to free coins: the prize wheel and the coin shop.</summary>
internal sealed class WheelTour : Tour
{
    protected override void Walk()
    {
        using var game = GameDriver.Launch(new GameSetup { Saved = { [SaveKeys.Souls] = 12_480 } });
        game.Clock.Now += TimeSpan.FromHours(1);
        Shoot(game.GoTo(Screens.Home).Click("Wheel").Wait(3), "wheel");
        Shoot(game.Click("Spin").Wait(5.7f), "wheel-stopped");
        Shoot(game.Wait(1.5f), "wheel-prize");

        game.Wait(2).Click("Close").Wait(0.5f);
        Shoot(game.Click("More Coins").Wait(2), "coin-shop");
        Shoot(game.Click("Watch video").WaitUntil(() => game.IsShown("Gain")).Wait(0.6f), "coin-pop");
    }
}
