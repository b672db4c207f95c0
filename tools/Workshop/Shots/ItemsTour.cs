/*
 * Walks the items screen twice: as a newcomer with a fresh save who cannot afford a polearm, and
 * as a veteran whose save is built by Veteran. The veteran's weapons are chosen to show a level
 * up, a tier up and a weapon at its limit; then each other category is opened with its buy popup,
 * and last the help page of every stat. The newcomer's game is disposed before the veteran's
 * starts.
 */
using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;

namespace Vorlakia.Workshop;

/// <summary>Every category of the items screen, its popups and its help, for a newcomer and for a veteran.</summary>
internal sealed class ItemsTour : Tour
{
    protected override void Walk()
    {
        using (var newcomer = GameDriver.On(Screens.Items))
        {
            Shoot(newcomer.Wait(2), "items-new");
            Shoot(newcomer.Click("polearm1").Wait(2.5f), "items-unowned");
            Shoot(newcomer.Click("Buy").Wait(0.5f), "items-buy-too-dear");
        }

        using var game = GameDriver.On(Screens.Items, new GameSetup { Saved = Veteran() });
        Shoot(game.Click("sword3").Wait(4), "items");
        // The sword is saved at level 3, which leaves room to level up; lath1 and polearm5 are
        // saved at 6 and show the maxed states.
        Shoot(game.Click("Level up").Wait(0.5f), "items-level-up");
        Shoot(game.Click("Pay chips").Wait(0.4f), "items-flourish");
        Shoot(game.Click("lath1").Wait(2.5f), "items-maxed");
        Shoot(game.Click("Tier up").Wait(0.5f), "items-tier-up");
        Shoot(game.Click("Pay chips").Wait(0.3f).Click("polearm5").Wait(2.5f), "items-maximum");

        foreach (var category in (string[])["hat", "bracelet", "cape", "skin", "showcase"])
        {
            Shoot(game.Click(category).Wait(1), $"items-{category}");
            // Steps back at least once, then on until an item with a "Buy" button is shown, so the
            // category must hold one that is not owned.
            do
                game.Click("Previous");
            while (!game.IsShown("Buy"));

            Shoot(game.Wait(1).Click("Buy").Wait(1), $"items-{category}-buy");
            game.Click("Close").Wait(0.3f);
        }

        // The loop ends on the showcase, so the weapon category is chosen again before the help is
        // opened.
        game.Click("weapon").Click("Help");
        foreach (var stat in StatLook.All)
            Shoot(game.Click(stat.Title).Wait(2.5f), $"items-help-{stat.Id}");
    }

    private static Dictionary<string, object> Veteran()
    {
        var saved = new Dictionary<string, object>
        {
            [SaveKeys.Souls] = 1_250_000,
            [SaveKeys.Jades] = 3_250,
            [SaveKeys.PackItem(PackItems.Core)] = 86,
            ["itemLevelweaponsword3"] = 3,
            ["itemLevelweaponlath1"] = 6,
            ["itemLevelweaponpolearm5"] = 6,
        };
        // The last character is the highest tier owned, a single digit, and the position in the
        // list is the family number given to TierLock, so the order matters.
        string[] bestWeapons = ["dagger2", "knife1", "sword3", "lath1", "axe4", "hammer3", "polearm5", "spear4"];
        foreach (var (family, best) in bestWeapons.Index())
        {
            // For "sword3" the loop runs for tiers 0, 1 and 2: it marks sword1, sword2 and sword3
            // as bought and opens locks 0 to 2 of family 2. Item names count from one and locks
            // from zero.
            for (var tier = 0; tier < best[^1] - '0'; tier++)
            {
                saved[$"itemPurchaseStateweapon{best[..^1]}{tier + 1}"] = 1;
                saved[SaveKeys.TierLock(family, tier)] = false;
            }
        }

        (string, string)[] outfit =
            [("weapon", "axe4"), ("hat", "hat1"), ("bracelet", "bracelet4"), ("cape", "short11")];
        // Each piece is saved as bought and as worn in one step, since both entries are needed for
        // an owned outfit.
        foreach (var (category, id) in outfit)
            (saved[$"itemPurchaseState{category}{id}"], saved[SaveKeys.Equipped(category)]) = (1, id);
        return saved;
    }
}
