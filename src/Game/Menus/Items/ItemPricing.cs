using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Menus;

/// <summary>What is on offer for an item, and at what price. An offer that does not stand is null.</summary>
public static class ItemPricing
{
    /// <summary>From the levels above this one, only cores lead further.</summary>
    private const int LastLevelForSouls = 3;

    private const int GearSoulsPerLevel = 50_000;
    private const int CoresPerTierStep = 5;

    public static int GetSoulPrice(Item item) => item.categoryIndex == Categories.Weapon
        ? SetupManager.GetLinearWeaponTierSoulPrice(item.tier, item.subCategory)
        : item.coinPrice;

    public static int GetJadePrice(Item item) => item.jadePrice;

    /// <summary>The cores for the item's next level.</summary>
    public static int GetUpgradePrice(Item item) =>
        (item.level * item.tier) + (CoresPerTierStep * item.tier * (item.tier - 1) / 2);

    public static Offer? Purchase(Item item) => item.IsOwned ? null : OfferOf(item, pricedAs: item);

    /// <summary>A weapon at its last level leads on to its family's next tier, for its own price.</summary>
    public static Offer? TierUp(Item item) =>
        item is { categoryIndex: Categories.Weapon, IsOwned: true, IsMaxed: true }
        && item.InTier(item.tier) is { IsOwned: false } next
            ? OfferOf(next, pricedAs: item)
            : null;

    public static Price? LevelUpInSouls(Item item) => CanLevelUp(item) && item.level <= LastLevelForSouls
        ? new Price(Currency.Souls, GetUpgradePriceExtendUI(item))
        : null;

    public static Price? LevelUpInCores(Item item) =>
        CanLevelUp(item) ? new Price(Currency.Cores, GetUpgradePrice(item)) : null;

    /// <summary>The price to quote for a level: souls, unless they are not taken or only cores suffice.</summary>
    public static Price? LevelUp(Item item) => (LevelUpInSouls(item), LevelUpInCores(item)) switch
    {
        (not { IsAffordable: true }, { IsAffordable: true } cores) => cores,
        var (souls, cores) => souls ?? cores,
    };

    public static bool CanLevelUpOrUpgrade(Item item) =>
        (LevelUp(item) ?? TierUp(item)?.Price) is { IsAffordable: true };

    private static bool CanLevelUp(Item item) => item is { IsOwned: true, IsMaxed: false };

    /// <summary>The souls for the item's next level.</summary>
    private static int GetUpgradePriceExtendUI(Item item) => item.categoryIndex == Categories.Weapon
        ? SetupManager.GetLinearWeaponUpgradeSoulPrice(item.tier, item.level)
        : item.level * GearSoulsPerLevel;

    private static Offer OfferOf(Item target, Item pricedAs) => new(target, target.jadePrice != 0
        ? new Price(Currency.Jades, GetJadePrice(pricedAs))
        : new Price(Currency.Souls, GetSoulPrice(pricedAs)));
}
