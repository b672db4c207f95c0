/*
 * Spends the career's chips through the game's own menus. Shop asks NextWish for the cheapest step
 * and buys it on the Items screen for as long as the balance allows, going through BuyCores first
 * where cores are lacking. Both end on the home screen, where the next trip begins.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;
using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Driver;

// It keeps to its first weapon's family, and always saves for the cheapest step up: of weapon, hat, bracelet or cape.
public sealed partial class Career
{
    private static readonly int[] Clothes = [Categories.Hat, Categories.Bracelet, Categories.Cape];

    public int Purchases { get; private set; }

    public int WeaponTier => Weapon.tier;

    private static Item Weapon => SetupManager.Equipped(Categories.Weapon);

    /// <summary>
    /// Each kind of clothing offers just its first item not yet owned, and nothing at all if that
    /// one has a jade price. With no wish left MinBy gives null, which ends the loop in Shop.
    /// </summary>
    private static Wish? NextWish() => Clothes
        .Select(category => SetupManager.data.itemCategories[category].items.Find(item => !item.IsOwned))
        .OfType<Item>()
        .Where(item => item.jadePrice == 0)
        .Select(item => new Wish(item, "Buy", item.coinPrice))
        .Concat(WeaponWishes())
        .MinBy(wish => wish.Chips);

    private static IEnumerable<Wish> WeaponWishes()
    {
        if (ItemPricing.TierUp(Weapon) is { } tierUp)
            yield return new Wish(Weapon, "Tier up", tierUp.Price.Amount);
        if (ItemPricing.LevelUpInSouls(Weapon) is { } chips)
            yield return new Wish(Weapon, "Level up", chips.Amount);
        if (ItemPricing.LevelUpInCores(Weapon) is { } cores)
        {
            // If 5 cores are needed and 2 are held, 3 are lacking and the wish costs three times
            // the chip price of a core. With enough in hand it costs 0 chips, and so comes before
            // a step that has a price.
            var lacking = Math.Max(0, cores.Amount - cores.Balance);
            yield return new Wish(Weapon, "Level up", lacking * PacksPanel.GetBuffPrice(PackItems.Core), lacking);
        }
    }

    private void Shop()
    {
        while (NextWish() is { } wish && wish.Chips <= EconomyManager.GetInstance().souls)
        {
            if (wish.CoresToBuy > 0)
                BuyCores(wish.CoresToBuy.Value);

            game.Click("Items").WaitForScene(Screens.Items).Click(wish.Item.categoryId);
            var panel = game.The<ItemsPanel>();
            while (panel.Selected != wish.Item)
                game.Click("Next");

            // If a purchase did nothing, the same wish could come back for ever; comparing these
            // three values before and after ends that with an exception.
            var before = (panel.Selected, panel.Selected.level, panel.Selected.IsOwned);
            game.Click(wish.Button).Wait(PopupSeconds).Click(wish.CoresToBuy is null ? "Pay chips" : "Pay cores");
            if (before == (panel.Selected, panel.Selected.level, panel.Selected.IsOwned))
                throw new InvalidOperationException($"'{wish.Button}' did nothing for {wish.Item.id}.");

            Purchases++;
            GoBackHome();
        }
    }

    private void BuyCores(int count)
    {
        game.Click("Packs").WaitForScene(Screens.Packs).Click("Items").Wait(PopupSeconds);
        for (var bought = 0; bought < count; bought++)
            game.Click("Buy " + Translator.TranslateText("coreName")).Wait(RevealSeconds);
        GoBackHome();
    }

    private void GoBackHome()
    {
        game.Wait(PopupSeconds).Click("Back");
        WaitForHome();
    }

    /// <param name="CoresToBuy">Null for a step that is paid in chips.</param>
    private sealed record Wish(Item Item, string Button, int Chips, int? CoresToBuy = null);
}
