namespace Vorlakia.Game.Core;

/// <summary>
/// The game-data hub: the configuration with the player's progress merged in, and every value that more than one
/// screen needs. The first copy to be created loads it all.
/// </summary>
public sealed partial class SetupManager : Component
{
    public static ConfigRoot data = new();
    public static AutoPlayConfig autoPlayConfig = new();

    /// <summary>Texts by key, ignoring letter case.</summary>
    public static Dictionary<string, string> languageData = [];

    /// <summary>The items of every category, by id.</summary>
    public static Dictionary<string, Item> items = [];

    /// <summary>The fight on screen is the demo behind the home menu.</summary>
    public static bool isAutoPlay;

    public static int backgroundId;
    public static bool isUseScoreBuff;
    public static bool isUseSoulBuff;
    public static bool isUseTimeBuff;

    /// <summary>The next run starts at the stage that <see cref="isBestStage"/> names.</summary>
    public static bool isContinuePlay;

    public static int isBestStage;
    public static int curScore;

    /// <summary>A score that waits to be posted to the score service.</summary>
    public static int tempHighScore;

    /// <summary>The souls that a rewarded video would pay again.</summary>
    public static int doubledSoulAmount;

    /// <summary>The player's own choice in one of the <see cref="Categories"/>, also during the demo.</summary>
    public static Item Equipped(int category) => data.itemCategories[category].equippedItem;

    /// <summary>What the fighter on screen wears: the demo's outfit during the demo, else the player's.</summary>
    public static Item InUse(int category) =>
        isAutoPlay && category <= Categories.Cape ? autoPlayConfig.items[category] : Equipped(category);

    public static void UpdateBackground(int index) => backgroundId = index;

    /// <summary>Forgets what an earlier run left behind that loading does not overwrite.</summary>
    internal static void Reset(string duelServer)
    {
        isAutoPlay = isContinuePlay = isUseScoreBuff = isUseSoulBuff = isUseTimeBuff = false;
        backgroundId = isBestStage = curScore = tempHighScore = dailyHighScore = doubledSoulAmount = 0;
        dailyRewardString = weeklyRewardString = null;
        duelIp = duelServer;
    }

    protected override void OnCreate()
    {
        if (!Singleton.Keep(this))
            return;

        SetupAutoPlay();
        Setup();
        PendingReward.CreditLeftovers();
    }

    protected override void OnStart() => PreferenceStore.SetLong(SaveKeys.GameSession, WallClock.UnixMilliseconds);
}
