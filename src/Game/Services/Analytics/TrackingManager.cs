/*
 * Turns things that happen in the game into a log line and a named analytics event. The public
 * methods build the name, in many cases by adding a value to a prefix, and hand it to Track, which
 * logs and then calls Send. LogBadReasonRating calls Send itself, because its one log line covers
 * several events. Send asks ServicesBootstrap.servicesReady at each call, so an event raised
 * before the cloud check has passed is only logged and is not kept for later.
 */
namespace Vorlakia.Game.Services;

/// <summary>
/// The catalogue of analytics events. Each is logged, and sent only while the cloud services are ready.
/// </summary>
public static class TrackingManager
{
    public const string RATING_BAD_EXPERIENCE = "rating_bad_experience";
    public const string RATING_TOO_MANY_ADS = "rating_too_many_ads";
    public const string RATING_TOO_MANY_BUGS = "rating_too_many_bugs";

    /// <summary>
    /// A name that ends in an underscore is a prefix: the value becomes part of the event name and
    /// is not sent as a parameter, so item index 2 gives used_buff_item_2.
    /// </summary>
    private const string EVENT_TIME_IN_EACH_TURN = "time_in_each_turn";
    private const string EVENT_NUMBER_OF_CLICK_IAP = "number_of_click_iap";
    private const string EVENT_BAD_REASON_RATING = "bad_reason_rating_";
    private const string EVENT_NUMBER_OF_CLICK_REWARD = "number_of_click_reward";
    private const string EVENT_NUMBER_OF_CLICK_USE_ITEM = "used_buff_item_";
    private const string EVENT_CHOOSE_BACKGROUND = "choose_background_";
    private const string EVENT_TIME_PLAY = "time_play_";
    private const string EVENT_WATCH_ADS_TIME = "watch_ads_";
    private const string EVENT_BUY_PACKAGE = "buy_package_";
    private const string EVENT_BUY_ITEM = "buy_item_";
    private const string EVENT_UPGRADE_ITEM = "upgrade_item_";
    private const string EVENT_BEST_STAGE = "best_stage_";
    private const string EVENT_NUMBER_OF_CLICK_HELP = "number_of_click_help";
    private const string EVENT_GET_LOOT_BOX = "get_lootbox_";
    private const string EVENT_RATING_LESS_THEN_4_STARS = "rating_less_than_4_stars";
    private const string EVENT_RATING_GREATER_THAN_OR_EQUAL_TO_4_STARTS = "rating_greater_than_or_equal_to_4_stars";

    /// <summary>
    /// The flag alone picks the event, so a caller must pass false for exactly four stars.
    /// </summary>
    public static void LogRating(bool isLower4Star) => Track(
        $"LogRating: {isLower4Star}",
        isLower4Star ? EVENT_RATING_LESS_THEN_4_STARS : EVENT_RATING_GREATER_THAN_OR_EQUAL_TO_4_STARTS);

    /// <summary>
    /// Sends one event for each reason, repeats included; an empty sequence leaves only the log
    /// line.
    /// </summary>
    public static void LogBadReasonRating(IEnumerable<string> reasons)
    {
        Log.Info("LogBadReasonRating");
        foreach (var reason in reasons)
            Send(EVENT_BAD_REASON_RATING + reason);
    }

    /// <summary>
    /// LogHandler passes the milestone that was due, not the minutes reached: with 60 sent last and
    /// 130 played, the event is time_play_120.
    /// </summary>
    public static void LogTimePlay(string step) => Track($"LogTimePlay: {step}", EVENT_TIME_PLAY + step);

    public static void LogWatchAdsTimes(string times) =>
        Track($"LogWatchAdsTimes: {times}", EVENT_WATCH_ADS_TIME + times);

    /// <summary>
    /// The seconds travel as a parameter, so turns of any length share one event name.
    /// </summary>
    public static void LogTimeInEachTurn(float seconds) =>
        Track("LogTimeInEachTurn", EVENT_TIME_IN_EACH_TURN, ("time_in_game_scene_value", seconds));

    public static void LogClickIAP() => Track("LogClickIAP", EVENT_NUMBER_OF_CLICK_IAP);

    public static void LogClickReward() => Track("LogClickReward", EVENT_NUMBER_OF_CLICK_REWARD);

    public static void LogClickUseItem(int index) => Track("LogClickUseItem", EVENT_NUMBER_OF_CLICK_USE_ITEM + index);

    public static void LogClickChooseBackground(int backgroundIndex) =>
        Track("LogClickChooseBackground", EVENT_CHOOSE_BACKGROUND + backgroundIndex);

    public static void LogBuyPackage(string id) => Track($"LogBuyPackage: {id}", EVENT_BUY_PACKAGE + id);

    public static void LogBuyItem(string id) => Track($"LogBuyItem: {id}", EVENT_BUY_ITEM + id);

    /// <summary>
    /// Id and level are both part of the name: id "x" at level 3 is sent as upgrade_item_x_3.
    /// </summary>
    public static void LogUpgradeItem(string id, int level) =>
        Track($"LogUpgradeItem: {id}_{level}", $"{EVENT_UPGRADE_ITEM}{id}_{level}");

    public static void LogBestStage(int stage) => Track($"LogBestStage: {stage}", EVENT_BEST_STAGE + stage);

    public static void LogClickHelp() => Track("LogClickHelp", EVENT_NUMBER_OF_CLICK_HELP);

    public static void LogGetLootBox(int level) => Track($"LogGetLootBox: {level}", EVENT_GET_LOOT_BOX + level);

    private static void Track(string logLine, string eventName, params (string, float)[] parameters)
    {
        Log.Info(logLine);
        Send(eventName, parameters);
    }

    private static void Send(string eventName, params (string, float)[] parameters)
    {
        if (ServicesBootstrap.servicesReady)
            Outside.Services.Analytics.LogEvent(eventName, parameters);
    }
}
