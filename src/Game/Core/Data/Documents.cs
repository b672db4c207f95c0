namespace Vorlakia.Game.Core;

/// <summary>Every JSON document of the game: where it lies, what may replace it and what it must hold.</summary>
public static class Documents
{
    public const string FormatWarning = "File was not in correct format";

    public static readonly Document<SetupManager.ConfigRoot> Config =
        new("Data/Config", DocumentJson.Default.ConfigRoot, DocumentChecks.Check);

    public static readonly Document<Dictionary<string, string>> English =
        new("Data/Translations/English", DocumentJson.Default.LanguageTable, DocumentChecks.Check);

    public static readonly ReplaceableDocument<RemoteConfigValue> Tuning = new(
        ServiceKeys.RemoteConfigValue,
        "=== RemoteConfigValueManager === remoteJsonText = ",
        new("Data/RemoteConfigValue", DocumentJson.Default.RemoteConfigValue, DocumentChecks.Check));

    public static readonly ReplaceableDocument<QuestItemConfig> Quests = new(
        ServiceKeys.QuestConfig,
        "=== Quest_Config === Remote_Value = ",
        new("Data/Quest", DocumentJson.Default.QuestItemConfig, DocumentChecks.Check));

    public static readonly ReplaceableDocument<SpinRemoteConfig> Wheel = new(
        ServiceKeys.SpinRemoteConfig,
        "=== SpinRemoteConfig === Remote_Value = ",
        new("Data/SpinRemoteConfig", DocumentJson.Default.SpinRemoteConfig, DocumentChecks.Check));

    public static readonly ReplaceableDocument<ItemPrice> WeaponPrices = new(
        ServiceKeys.ItemPrice,
        banner: null,
        new("Data/ItemPrice", DocumentJson.Default.ItemPrice, DocumentChecks.Check));

    public static readonly ReplaceableDocument<ShowRatingConfig> RatingTrigger = new(
        ServiceKeys.ShowRatingConfig,
        "=== Show_Rating_Config === Remote_Value = ",
        new(resourcePath: null, DocumentJson.Default.ShowRatingConfig));

    /// <summary>Lets a damaged installation stop the start, instead of failing in the middle of a game.</summary>
    /// <exception cref="BrokenDocumentException">Names the first shipped document that cannot be used.</exception>
    public static void CheckShipped()
    {
        Config.Read();
        English.Read();
        Tuning.ReadShipped();
        Quests.ReadShipped();
        Wheel.ReadShipped();
        WeaponPrices.ReadShipped();
    }
}
