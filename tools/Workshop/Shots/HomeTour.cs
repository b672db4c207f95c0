/*
 * Opens Home with saved souls, jades and cores, then takes pictures of the menu, a claimed quest
 * reward, the quest list and the achievements.
 */
using Vorlakia.Driver;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>The home menu and its quest popup, for a player some way into the game.</summary>
internal sealed class HomeTour : Tour
{
    protected override void Walk()
    {
        using var game = GameDriver.On(Screens.Home, new GameSetup
        {
            Saved = new()
            {
                [SaveKeys.Souls] = 12480,
                [SaveKeys.Jades] = 325,
                [SaveKeys.PackItem(PackItems.Core)] = 86,
            },
        });
        Shoot(game.Wait(8), "home");

        // The three quests are triggered before the popup opens, so that there is something to
        // claim when "Claim" is clicked.
        QuestHelper.instance.TriggerUseX2Score();
        QuestHelper.instance.TriggerUseX2Souls();
        QuestHelper.instance.TriggerUseBackground();
        Shoot(game.Click("Quests").Wait(0.5f).Click("Claim").Wait(1.2f), "quest-reward");
        Shoot(game.Wait(3), "quests");
        Shoot(game.Click("Achievements").Wait(0.5f), "achievements");
    }
}
