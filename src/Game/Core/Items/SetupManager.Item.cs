using System.Text.Json.Serialization;

namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>A weapon, a piece of gear, a skin or a showcase pose, and the player's hold on it.</summary>
    public sealed partial class Item
    {
        public string id = "";

        /// <summary>Counted from 1.</summary>
        public int tier;

        /// <summary>The item's family within its category.</summary>
        public int subCategory;

        /// <summary>The price in souls. Weapons take theirs from the price document instead.</summary>
        public int coinPrice;

        /// <summary>0 for an item that is sold for souls.</summary>
        public int jadePrice;

        public List<int> baseStats = [];
        public List<int> statUpgradeAmounts = [];
        public float reach;

        /// <summary>The first slot is the one it is worn on; an item without slots is not drawn.</summary>
        public List<string> wieldSlots = [];

        /// <summary>A skin's tint, as an HTML colour.</summary>
        public string color = "";

        /// <summary>A cape is shown only when it has colours.</summary>
        public List<string> colors = [];

        public float trailLength;
        public string trailColor = "";
        public int length;
        public bool isSpecial;

        // Filled at start-up; only the demo outfit brings its own category id and levels.
        public string categoryId = "";
        public int level;
        public int maxLevel;
        [JsonIgnore] public int categoryIndex;

        /// <summary>1 when owned, otherwise 0.</summary>
        [JsonIgnore] public int purchaseState;

        public int GetStat(int stat) => StatAt(stat, level);

        public int GetNextStat(int stat) => StatAt(stat, level + 1);

        public int GetBaseStat(int stat) => StatAt(stat, 1);

        public int GetMaxStat(int stat) => StatAt(stat, maxLevel);

        private int StatAt(int stat, int atLevel) =>
            baseStats.Count == 0 ? 0 : baseStats[stat] + (statUpgradeAmounts[stat] * (atLevel - 1));
    }
}
