namespace Vorlakia.Game.Core;

/// <summary>Reads and writes the flags that the save keeps as 1 and 0.</summary>
public static class SavedFlag
{
    public static bool Get(string key, bool fallback = false) => PreferenceStore.GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, bool value) => PreferenceStore.SetInt(key, value ? 1 : 0);

    /// <summary>Flips a setting and stores it.</summary>
    public static void Toggle(string key, ref bool setting)
    {
        setting = !setting;
        Set(key, setting);
    }
}
