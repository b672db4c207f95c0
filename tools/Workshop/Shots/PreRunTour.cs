using Vorlakia.Driver;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>The background chooser and the booster popup.</summary>
internal sealed class PreRunTour : Tour
{
    protected override void Walk()
    {
        var setup = new GameSetup
        {
            Saved =
            {
                [SaveKeys.PackItem(PackItems.ScoreStone)] = 3,
                [SaveKeys.PackItem(PackItems.SoulStone)] = 12,
                [SaveKeys.StoredStage] = 4,
            },
        };
        using var game = GameDriver.On(Screens.PreRun, setup);
        Shoot(game.Wait(1), "pre-run");
        Shoot(game.Click("Blossom Shrine").Wait(0.5f), "pre-run-chosen");
        Shoot(game.Click("Play").Wait(0.5f).Click("x2 chips").Wait(0.8f), "boosters");

        // The line that says progress is not being saved stays up over every screen, the popups' included.
        game.SaveFails = SaveProblem.DiskFull;
        PreferenceStore.SetInt(SaveKeys.StoredStage, 5);
        Shoot(game.WaitUntil(() => PreferenceStore.Trouble is not null).Wait(0.8f), "boosters-unsaved");
    }
}
