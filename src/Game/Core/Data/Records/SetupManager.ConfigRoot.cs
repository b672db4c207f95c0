namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>The configuration document, into which start-up merges what the player owns and has achieved.</summary>
    public sealed class ConfigRoot
    {
        public int version;
        public bool force;
        public List<Pack> packs = [];

        /// <summary>The consumables, at the positions that <see cref="PackItems"/> names.</summary>
        public List<PackItem> packItems = [];

        /// <summary>At the positions that <see cref="Categories"/> names.</summary>
        public List<ItemCategory> itemCategories = [];

        /// <summary>At the positions that <see cref="AchievementCategories"/> names.</summary>
        public List<AchievementCategory> achievementCategories = [];

        public int duelWinMinJade;
        public int duelDrawMinJade;
        public int duelWinMaxJade;
        public int duelDrawMaxJade;
    }
}
