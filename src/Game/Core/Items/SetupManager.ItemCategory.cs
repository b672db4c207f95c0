using System.Text.Json.Serialization;

namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>The items of one kind, which of their tiers are open, and the one that is equipped.</summary>
    public sealed class ItemCategory
    {
        public const int MaxTiers = 7;

        public string id = "";
        public List<string> stats = [];
        public int numberOfTiers;
        public int numberOfSubCategories;
        public int maxLevel;

        /// <summary>The first is owned from the start.</summary>
        public List<Item> items = [];

        [JsonIgnore] public Dictionary<string, Item> itemsByName = [];

        /// <summary>Always <see cref="MaxTiers"/> lists; list 0 holds the items of tier 1.</summary>
        [JsonIgnore] public List<List<Item>> tier = [];

        /// <summary>By family and tier list; true while locked.</summary>
        [JsonIgnore] public bool[,] categoryTierLocks = new bool[0, 0];

        [JsonIgnore] public string equippedItemId = "";

        [JsonIgnore] public Item equippedItem => itemsByName[equippedItemId];

        public int GetBoughtItemsCount() => items.Count(IsBought);

        public bool CheckIfBoughtAll() => items.All(IsBought);

        /// <param name="tierNumber">Counted from 1.</param>
        public bool CheckIfBoughtAllOfTier(int tierNumber) => tier[tierNumber - 1].All(IsBought);

        public bool CheckIfAllUpgradedTo(int level) => items.All(item => item.level >= level);

        private static bool IsBought(Item item) => item.IsOwned;
    }
}
