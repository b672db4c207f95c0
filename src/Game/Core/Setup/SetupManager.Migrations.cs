namespace Vorlakia.Game.Core;

// Bringing up to date a save that an earlier configuration wrote.
public sealed partial class SetupManager
{
    /// <summary>The configuration version that split each weapon family in two and dropped a pack item.</summary>
    private const int SplitFamiliesVersion = 2;

    /// <summary>The configuration version that turned every consumable into cores.</summary>
    private const int MergedPackItemsVersion = 3;

    private const int SplitFamilyCount = 8;
    private const int DroppedPackItem = 5;
    private const int MergedPackItemCount = 9;

    private static bool IsMigratingTo(int version) =>
        data.version == version
        && PreferenceStore.GetInt(SaveKeys.Tutorial1Played) != 0
        && PreferenceStore.GetInt(SaveKeys.ConfigVersion, 1) != version;

    // Ownership and levels are saved by item id, which no version has changed.
    private static int MigrateWeaponItemPurchaseStateV1ToV2(Item item) =>
        ReadLogged("itemPurchaseState", SaveKeys.PurchaseState(item), 0);

    private static int MigrateWeaponItemLevelV1ToV2(Item item) => ReadLogged("itemLevel", SaveKeys.Level(item), 1);

    private static bool MigrateCategoryTierLockV1ToV2(string categoryId, int subCategory, int tier)
    {
        var wasSplit = IsMigratingTo(SplitFamiliesVersion)
            && categoryId == Categories.WeaponId
            && subCategory < SplitFamilyCount;
        var savedFamily = wasSplit ? (subCategory / 2) + 1 : subCategory;
        return PreferenceStore.GetBool(SaveKeys.TierLock(savedFamily, tier), true);
    }

    // Old and new keys overlap, so nothing is stored until every category has read its locks.
    private static void StoreMigratedTierLocks()
    {
        if (!IsMigratingTo(SplitFamiliesVersion))
            return;

        var weapons = data.itemCategories[Categories.Weapon];
        for (var family = 0; family < weapons.numberOfSubCategories; family++)
        {
            for (var tier = 1; tier < weapons.numberOfTiers; tier++)
                PreferenceStore.SetBool(SaveKeys.TierLock(family, tier), weapons.categoryTierLocks[family, tier]);
        }
    }

    // Must be called in ascending order: a position takes its count from positions above it.
    private static int MigratePackItemV1ToV2(int position)
    {
        if (IsMigratingTo(SplitFamiliesVersion) && position >= DroppedPackItem)
        {
            PreferenceStore.SetInt(SaveKeys.PackItem(position), SavedCount(position + 1));
        }
        else if (IsMigratingTo(MergedPackItemsVersion))
        {
            var count = position == PackItems.Core
                ? Enumerable.Range(0, MergedPackItemCount).Select(SavedCount).Aggregate(Saturating.Add)
                : 0;
            PreferenceStore.SetInt(SaveKeys.PackItem(position), count);
        }

        return SavedCount(position);

        static int SavedCount(int index) => PreferenceStore.GetInt(SaveKeys.PackItem(index));
    }
}
