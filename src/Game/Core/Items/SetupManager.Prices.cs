namespace Vorlakia.Game.Core;

// What weapons and their levels cost in souls.
public sealed partial class SetupManager
{
    /// <summary>The price of something that is not for sale. No purchase accepts it.</summary>
    public const int NoPrice = -1;

    // By tier, then by the level being left; later levels cost as much as the last column.
    private static readonly int[][] WeaponLevelUpPrices =
    [
        [5_000, 10_000, 15_000],
        [25_000, 50_000, 75_000],
        [150_000, 200_000, 250_000],
        [1_000_000, 1_250_000, 1_500_000],
        [2_000_000, 2_500_000, 3_000_000],
    ];

    /// <summary>The soul price of a weapon, by its tier (from 1) and its family's position.</summary>
    public static int GetLinearWeaponTierSoulPrice(int tier, int index)
    {
        if (Documents.WeaponPrices.ReadOrWarn() is not { } document)
            return BuiltInWeaponPrice(tier, index);

        if (document.items.Find(row => row.itemId == index) is not { } family)
            return BuiltInWeaponPrice(tier, index);

        if (tier < 1 || tier > family.prices.Count)
        {
            Log.Warning(Documents.FormatWarning);
            return BuiltInWeaponPrice(tier, index);
        }

        return family.prices[tier - 1];
    }

    /// <summary>The soul price of raising a weapon of this tier (from 1) from this level to the next.</summary>
    public static int GetLinearWeaponUpgradeSoulPrice(int tier, int level) =>
        tier >= 1 && tier <= WeaponLevelUpPrices.Length
            ? WeaponLevelUpPrices[tier - 1][level is 1 or 2 ? level - 1 : ^1]
            : NoPrice;

    private static int BuiltInWeaponPrice(int tier, int index) => (tier, index) switch
    {
        (1, 4 or 5) => 5_000,
        (1, 6 or 7) => 10_000,
        (1, _) => 1_000,
        (2, _) => 50_000,
        (3, _) => 250_000,
        (4, _) => 1_250_000,
        (5, _) => 2_500_000,
        _ => NoPrice,
    };
}
