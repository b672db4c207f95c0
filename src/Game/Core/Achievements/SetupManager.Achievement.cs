/*
 * Holds one configured achievement and its reward; Complete sets achieved and saves the flag on
 * the first call only.
 */
using System.Text.Json.Serialization;

namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>A milestone that is recorded silently, once.</summary>
    public sealed class Achievement
    {
        public string id = "";
        public int amount;
        public int rewardType;
        public int rewardIndex;
        public int rewardAmount;

        /// <summary>
        /// Not read from JSON: both indexes must be set before Complete, since they form the key
        /// the flag is saved under.
        /// </summary>
        [JsonIgnore] public int categoryIndex;
        [JsonIgnore] public int index;
        [JsonIgnore] public bool achieved;

        public void Complete()
        {
            if (!achieved)
            {
                achieved = true;
                PreferenceStore.SetBool(SaveKeys.Achievement(categoryIndex, index), true);
            }
        }
    }
}
