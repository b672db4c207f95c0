/*
 * Builds the game's working data from two sources: the configuration document, which says what
 * exists, and PreferenceStore, which says what the player has done. Setup runs the whole load in a
 * fixed order, because later steps lean on earlier ones: texts come before the profile, the
 * configuration before whatever walks it, and the saved version is updated only when nothing needs
 * the old one. The migration methods do the reading for values whose keys or meaning have changed
 * between versions. The results go into the static fields that the rest of the game reads.
 */
namespace Vorlakia.Game.Core;

// Reading the configuration, and merging the save into it.
public sealed partial class SetupManager
{
    private const int InitialRating = 1000;

    private static void SetupAutoPlay()
    {
        autoPlayConfig = RemoteConfigValueManager.GetInstance().remoteValue.autoPlayConfig;
        Log.Info($"SetupManager: SetupAutoPlay -> stage = {autoPlayConfig.stage} | phase = {autoPlayConfig.phase}");
    }

    private static void Setup()
    {
        Log.Info("=== Setup ===");
        // Must come before LoadProfile, which looks up the default player name here. Keys that
        // differ only in letter case would make the constructor throw.
        languageData = new(Documents.English.Read(), StringComparer.OrdinalIgnoreCase);
        LoadProfile();
        LoadSettings();
        LoadTutorials();

        data = Documents.Config.Read();
        items = [];
        for (var index = 0; index < data.itemCategories.Count; index++)
            LoadCategory(index);

        // Waits for the loop to end because the old family numbers are read from keys that are
        // also new ones. Stored at once, family 3 would put old family 2's lock under key 3 before
        // family 4 had read old family 3 from it.
        StoreMigratedTierLocks();
        LoadAchievements();
        LoadPackItems();

        Log.Info($"SetupManager -> Save : ConfigVersion -> <key, value> : <{SaveKeys.ConfigVersion}, {data.version}>");
        // IsMigratingTo compares this saved number with data.version, so storing it any earlier
        // would switch the migration off for the steps still to come.
        PreferenceStore.SetInt(SaveKeys.ConfigVersion, data.version);
        LoadFreeSpinClock();
    }

    private static void LoadProfile()
    {
        reviewState = PreferenceStore.GetInt(SaveKeys.ReviewState);
        highestScore = PreferenceStore.GetInt(SaveKeys.HighestScore);
        socialId = NonEmpty(PreferenceStore.GetString(SaveKeys.SocialId));
        duelWinCount = PreferenceStore.GetInt(SaveKeys.DuelWinCount);
        consecutiveDuelWins = PreferenceStore.GetInt(SaveKeys.ConsecutiveDuelWins);
        consecutiveDuelLosses = PreferenceStore.GetInt(SaveKeys.ConsecutiveDuelLosses);
        mastery = PreferenceStore.GetInt(SaveKeys.Mastery);
        // The fallback is looked up even when a name is saved.
        playerName = PreferenceStore.GetString(SaveKeys.Name, Translator.TranslateText("namelessWarrior"));
        rating = PreferenceStore.GetInt(SaveKeys.Rating, InitialRating);
    }

    /// <summary>
    /// Items go in first, since the check of the equipped id needs itemsByName. The category must
    /// have at least one item.
    /// </summary>
    private static void LoadCategory(int categoryIndex)
    {
        var category = data.itemCategories[categoryIndex];
        category.tier = [.. Enumerable.Range(0, ItemCategory.MaxTiers).Select(_ => new List<Item>())];
        for (var index = 0; index < category.items.Count; index++)
            LoadItem(categoryIndex, index);

        category.categoryTierLocks = new bool[category.numberOfSubCategories, category.numberOfTiers];
        for (var family = 0; family < category.numberOfSubCategories; family++)
        {
            // Starts at 1, so tier 0 keeps the array's default of false and has no saved lock.
            for (var tier = 1; tier < category.numberOfTiers; tier++)
            {
                // The key names no category, so categories share the saved locks of equal family
                // and tier.
                var key = SaveKeys.TierLock(family, tier);
                LogSaved("Get : categoryTierLock", key, PreferenceStore.GetBool(key, true));
                category.categoryTierLocks[family, tier] = MigrateCategoryTierLockV1ToV2(category.id, family, tier);
            }
        }

        var firstId = category.items[0].id;
        LogSaved("Get : equipped", SaveKeys.Equipped(category.id), firstId);
        var equippedId = PreferenceStore.GetString(SaveKeys.Equipped(category.id), firstId);
        // A saved id that the configuration no longer holds falls back to the first item, which
        // LoadItem makes owned.
        category.equippedItemId = category.itemsByName.ContainsKey(equippedId) ? equippedId : firstId;
    }

    private static void LoadItem(int categoryIndex, int index)
    {
        var category = data.itemCategories[categoryIndex];
        var item = category.items[index];
        item.categoryId = category.id;
        item.categoryIndex = categoryIndex;
        // Needed by the clamp below. Math.Clamp throws if its upper bound is under the lower one,
        // hence the Math.Max there: a maxLevel of 0 still gives level 1.
        item.maxLevel = category.maxLevel;
        item.purchaseState = index == 0 ? 1 : MigrateWeaponItemPurchaseStateV1ToV2(item);

        // A save edited by hand, or written by a faulty build, may hold a level that no item can have.
        item.level = Math.Clamp(MigrateWeaponItemLevelV1ToV2(item), 1, Math.Max(1, item.maxLevel));

        // Item tiers count from 1 and the lists from 0, so a tier must lie between 1 and MaxTiers.
        category.tier[item.tier - 1].Add(item);
        category.itemsByName.Add(item.id, item);
        // Add throws on a duplicate, so an id must be unique across all categories and not just
        // within its own.
        items.Add(item.id, item);
    }

    private static void LoadAchievements()
    {
        foreach (var (categoryIndex, category) in data.achievementCategories.Index())
        {
            foreach (var (index, achievement) in category.achievements.Index())
            {
                // The key is made from positions, so reordering achievements or their categories
                // in the configuration would hand saved marks to the wrong ones.
                var key = SaveKeys.Achievement(categoryIndex, index);
                achievement.categoryIndex = categoryIndex;
                achievement.index = index;
                achievement.achieved = PreferenceStore.GetBool(key);
                LogSaved("Get : achievement", key, achievement.achieved);
            }
        }
    }

    private static void LoadPackItems()
    {
        foreach (var (index, packItem) in data.packItems.Index())
        {
            // Read only for the log, to show the count as it was before migration may overwrite
            // it.
            ReadLogged("updatedPackItem", SaveKeys.PackItem(index), 0);
            packItem.index = index;
            // Relies on the ascending loop. When position 5 is dropped, 5 takes the count of 6 and
            // then 6 that of 7; going down, 6 would already hold the count of 7 when 5 read it.
            packItem.amount = MigratePackItemV1ToV2(index);
        }
    }

    private static int ReadLogged(string topic, string key, int fallback)
    {
        var value = PreferenceStore.GetInt(key, fallback);
        LogSaved($"Get : {topic}", key, value);
        return value;
    }

    private static void StoreLogged(string topic, string key, int value)
    {
        LogSaved(topic, key, value);
        PreferenceStore.SetInt(key, value);
    }

    private static void LogSaved<T>(string topic, string key, T value) =>
        Log.Info($"SetupManager -> {topic} -> <key, value> : <{key},{value}>");
}
