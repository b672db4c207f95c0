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
        Shoot(game.Click("Level up").Wait(0.5f), "items-level-up");
        Shoot(game.Click("Pay chips").Wait(0.4f), "items-flourish");
        Shoot(game.Click("lath1").Wait(2.5f), "items-maxed");
        Shoot(game.Click("Tier up").Wait(0.5f), "items-tier-up");
        Shoot(game.Click("Pay chips").Click("polearm5").Wait(2.5f), "items-maximum");

        foreach (var category in (string[])["hat", "bracelet", "cape", "skin", "showcase"])
        {
            Shoot(game.Click(category).Wait(1), $"items-{category}");
            game.Click("Previous").Click("Previous").Wait(0.3f);
            if (category == "hat")
                game.Click("hat7");
            Shoot(game.Wait(1).Click("Buy").Wait(1), $"items-{category}-buy");
            game.Click("Close");
        }

        game.Click("weapon").Click("Help");
        foreach (var stat in StatLook.All)
            Shoot(game.Click(stat.Title).Wait(2.5f), $"items-help-{stat.Id}");
    }

    private static Dictionary<string, object> Veteran()
    {
        var saved = new Dictionary<string, object>
        {
            [SaveKeys.Souls] = 2_000_000_000,
            [SaveKeys.Jades] = 3_250,
            [SaveKeys.PackItem(PackItems.Core)] = 86,
            ["itemLevelweaponsword3"] = 3,
            ["itemLevelweaponlath1"] = 6,
            ["itemLevelweaponpolearm5"] = 6,
        };
        (string Word, int Tiers)[] families =
            [("dagger", 2), ("knife", 1), ("sword", 3), ("lath", 1), ("axe", 4), ("hammer", 3), ("polearm", 5), ("spear", 4)];
        foreach (var (family, (word, tiers)) in families.Index())
        {
            for (var tier = 0; tier < tiers; tier++)
                (saved[$"itemPurchaseStateweapon{word}{tier + 1}"], saved[SaveKeys.TierLock(family, tier)]) = (1, false);
        }

        foreach (var (category, id) in new[] { ("weapon", "axe4"), ("hat", "hat1"), ("bracelet", "bracelet3"), ("cape", "short10") })
            (saved[$"itemPurchaseState{category}{id}"], saved[SaveKeys.Equipped(category)]) = (1, id);
        return saved;
    }
}
