namespace Vorlakia.Game.Core;

/// <summary>The saved settings and marks. They are stricter than a saved bool: only 1 counts as set.</summary>
public static class SavedFlag
{
    public static bool Get(string key, bool fallback = false) => PreferenceStore.GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, bool value) => PreferenceStore.SetBool(key, value);

    /// <summary>Flips a setting and stores it.</summary>
    public static void Toggle(string key, ref bool setting)
    {
        setting = !setting;
        Set(key, setting);
    }
}
