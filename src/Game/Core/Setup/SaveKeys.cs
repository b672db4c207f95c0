/*
 * Builds the text under which progress and settings are kept in the preference store, with
 * constants for single values and methods for those held per item, pack, quest or achievement.
 * Readers and writers meet only through this text, so changing it leaves the stored value behind
 * and the reader gets its default.
 */
namespace Vorlakia.Game.Core;

/// <summary>The preference keys of the player's progress and settings. Saves depend on their exact text.</summary>
public static class SaveKeys
{
    public const string Souls = "souls";
    public const string Jades = "jades";
    public const string PendingSouls = "pendingSouls";
    public const string PendingJades = "pendingJades";

    public const string Name = "name";
    public const string Rating = "rating";
    public const string Mastery = "mastery";
    public const string SocialId = "socialId";
    public const string DuelWinCount = "duelWinCount";
    public const string ConsecutiveDuelWins = "consecutiveDuelWins";
    public const string ConsecutiveDuelLosses = "consecutiveDuelLosses";
    public const string HighestScore = "highestScore";
    public const string NewBestCount = "newBestCount";
    public const string CurStage = "curStage";
    /// <summary>
    /// The spelling differs from the constant's name here and in StoredPhase, and must stay as it
    /// is.
    /// </summary>
    public const string StoredStage = "storaged_stage_in_game";
    public const string BestStage = "bestStage";
    public const string StoredPhase = "storaged_phase_in_game";
    public const string LastBackground = "lastBGChoose";
    public const string ReviewState = "reviewState";

    public const string ConfigVersion = "ConfigVersion";
    public const string LastFreeSpin = "LastFreeSpin";
    public const string GameSession = "Game_Session";
    /// <summary>
    /// Holds a long: the Unix seconds of the local midnight of the last daily reset, which
    /// QuestHelper turns back into a date.
    /// </summary>
    public const string LastResetQuest = "lastResetQuest";

    public const string SoundOn = "soundOn";
    public const string MusicOn = "musicOn";
    public const string BloodRed = "bloodRed";
    public const string RangeMarkers = "rangeMarkers";
    public const string Vibrate = "isVibrate";

    public const string Tutorial1Played = "tutorial1Played";
    public const string Tutorial2Played = "tutorial2Played";
    public const string Tutorial3Played = "tutorial3Played";
    public const string Tutorial2ReplayState = "tutorial2ReplayState";
    public const string Tutorial3ReplayState = "tutorial3ReplayState";
    public const string ShowTutorialCompleted = "showTutorialCompleted";

    /// <summary>
    /// Category and item id are joined without a separator, so no two pairs may give the same text:
    /// "a" with "bc" would share a key with "ab" and "c".
    /// </summary>
    public static string PurchaseState(SetupManager.Item item) => $"itemPurchaseState{item.categoryId}{item.id}";

    public static string Level(SetupManager.Item item) => $"itemLevel{item.categoryId}{item.id}";

    /// <summary>Names no category, so only one category may have more than one tier.</summary>
    public static string TierLock(int subCategory, int tier) => $"categoryTierLock{subCategory}-{tier}";

    public static string Equipped(string categoryId) => $"equipped{categoryId}";

    /// <summary>
    /// Keyed by index, so a consumable given another index takes over the amount saved there.
    /// </summary>
    public static string PackItem(int index) => $"updatedPackItem{index}";

    public static string PendingPackItem(int index) => $"pendingPackItem{index}";

    public static string Pack(int id) => $"packAmount{id}";

    /// <summary>
    /// The hyphen keeps these apart from the quest keys: category 1, index 4 gives
    /// achievement1-4completed, while the quest achievement1 gives achievement1_completed.
    /// </summary>
    public static string Achievement(int category, int index) => $"achievement{category}-{index}completed";

    /// <summary>
    /// Names no list, so a daily quest and an achievement with the same id would share their
    /// progress.
    /// </summary>
    public static string QuestProgress(string id) => $"{id}_progress";

    public static string QuestCompleted(string id) => $"{id}_completed";

    public static string QuestClaimed(string id) => $"{id}_gotReward";
}
