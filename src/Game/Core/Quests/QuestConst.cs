/*
 * Ties the trigger methods of QuestHelper to the catalogue entries through shared text ids. The
 * same id also begins the save keys of an entry's progress, completion and claim, as in
 * quest1_progress. If a value here no longer matches the catalogue, the lookup gives null and the
 * trigger does nothing; if both are changed, the old progress stays behind under the old keys.
 */
namespace Vorlakia.Game.Core;

/// <summary>The ids by which the triggers find their entries in the quest catalogue.</summary>
public static class QuestConst
{
    /// <summary>
    /// Looked up in the daily list, whose progress starts again each day.
    /// </summary>
    public const string QUEST_1 = "quest1";
    public const string QUEST_2 = "quest2";
    public const string QUEST_3 = "quest3";
    public const string QUEST_4 = "quest4";
    public const string QUEST_5 = "quest5";
    public const string QUEST_6 = "quest6";
    public const string QUEST_7 = "quest7";
    public const string QUEST_8 = "quest8";
    public const string QUEST_9 = "quest9";
    public const string QUEST_10 = "quest10";
    public const string QUEST_11 = "quest11";
    public const string QUEST_12 = "quest12";

    /// <summary>
    /// Looked up in the other list, so an entry moved between the two is no longer found by its
    /// trigger.
    /// </summary>
    public const string ACHIE_1 = "achievement1";
    public const string ACHIE_2 = "achievement2";
    public const string ACHIE_3 = "achievement3";
    public const string ACHIE_4 = "achievement4";
    public const string ACHIE_5 = "achievement5";
    public const string ACHIE_6 = "achievement6";
    public const string ACHIE_7 = "achievement7";
    public const string ACHIE_8 = "achievement8";
    public const string ACHIE_9 = "achievement9";
    public const string ACHIE_10 = "achievement10";
    public const string ACHIE_11 = "achievement11";
    public const string ACHIE_12 = "achievement12";
    public const string ACHIE_13 = "achievement13";
    public const string ACHIE_14 = "achievement14";
    public const string ACHIE_15 = "achievement15";
    public const string ACHIE_16 = "achievement16";
    public const string ACHIE_17 = "achievement17";
    public const string ACHIE_18 = "achievement18";
    public const string ACHIE_19 = "achievement19";
    public const string ACHIE_20 = "achievement20";
    public const string ACHIE_21 = "achievement21";
    public const string ACHIE_22 = "achievement22";
}
