using System.Text.Json.Serialization;

namespace Vorlakia.Game.Core;

// Buying, levelling, equipping and unlocking an item.
public sealed partial class SetupManager
{
    public sealed partial class Item
    {
        /// <summary>Tiers above this one never come up for unlocking.</summary>
        private const int LastLockableTier = 4;

        private static readonly string[] FamilyNames = ["Dagger", "Knife", "Sword", "Lath", "Axe", "Hammer", "Polearm"];

        [JsonIgnore] public bool IsOwned => purchaseState == 1;

        [JsonIgnore] public bool IsMaxed => level >= maxLevel;

        [JsonIgnore] public bool IsEquipped => Category.equippedItemId == id;

        private ItemCategory Category => data.itemCategories[categoryIndex];

        /// <summary>The item of the same family in a tier list (from 0), if there is one.</summary>
        public Item? InTier(int tierList) =>
            Category.tier.ElementAtOrDefault(tierList)?.ElementAtOrDefault(subCategory);

        /// <summary>The display name of the item's family.</summary>
        public string getSubCategory() =>
            categoryIndex == Categories.Weapon && subCategory < FamilyNames.Length
                ? FamilyNames[subCategory]
                : categoryId;

        /// <summary>Makes the item the player's. Paying for it is up to the caller.</summary>
        public void Buy()
        {
            purchaseState = 1;
            StoreLogged("itemPurchaseState", SaveKeys.PurchaseState(this), purchaseState);
            TrackingManager.LogBuyItem(categoryId + id);
            ItemAchievements.OnBought(this, Category);
        }

        /// <summary>Raises an owned item by one level, if it has one left. Paying is up to the caller.</summary>
        public void Upgrade()
        {
            if (!IsOwned || IsMaxed)
                return;

            level++;
            StoreLogged("Save Item Level", SaveKeys.Level(this), level);
            TrackingManager.LogUpgradeItem(categoryId + id, level);
            ItemAchievements.OnUpgraded(this, Category);
        }

        public void Equip()
        {
            var key = SaveKeys.Equipped(categoryId);
            Category.equippedItemId = id;
            LogSaved("equipped", key, id);
            PreferenceStore.SetString(key, id);
        }

        /// <summary>The first locked tier list of the item's family, or 0 when none is locked.</summary>
        public int GetLockedTier()
        {
            for (var index = 0; index <= LastLockableTier && index < Category.numberOfTiers; index++)
            {
                if (Category.categoryTierLocks[subCategory, index])
                    return index;
            }

            return 0;
        }

        public void UnlockTier() => UnlockTier(GetLockedTier());

        public void UnlockTier(int lockedTier)
        {
            var key = SaveKeys.TierLock(subCategory, lockedTier);
            Category.categoryTierLocks[subCategory, lockedTier] = false;
            LogSaved("categoryTierLock", key, false);
            PreferenceStore.SetBool(key, false);
        }
    }
}
