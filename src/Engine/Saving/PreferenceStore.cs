using System.Diagnostics.CodeAnalysis;

namespace Vorlakia.Engine;

/// <summary>
/// Every saved fact of the game, by key. Reads come from memory, and a value of the wrong type reads as its default.
/// A frame's writes reach the save file together, so a payment and what it buys are never saved apart.
/// </summary>
public static class PreferenceStore
{
    private const float RetrySeconds = 2;
    private const float KeepSeconds = 2;

    private static readonly Dictionary<string, object> Unsaved = [];
    private static Dictionary<string, object> values = [];
    private static ISaveFile file = new MemorySaveFile();
    private static float? failedAt;
    private static float keptAt;

    /// <summary>Why the latest changes are not in the save file yet; null while everything is saved.</summary>
    public static SaveProblem? Trouble { get; private set; }

    /// <summary>The file or folder that <see cref="Trouble"/> is about, when the save file could name one.</summary>
    public static string? TroublePlace { get; private set; }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static long GetLong(string key, long fallback = 0) => values.GetValueOrDefault(key) as long? ?? fallback;

    public static bool GetBool(string key, bool fallback = false) => GetLong(key, fallback ? 1 : 0) != 0;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetLong(string key, long value) => Unsaved[key] = values[key] = value;

    public static void SetBool(string key, bool value) => SetLong(key, value ? 1 : 0);

    public static void SetString(string key, string value) => Unsaved[key] = values[key] = value;

    /// <summary>There is progress that the save file has yet to take, and something stands in the way.</summary>
    public static bool IsBehind => Trouble is not null && Unsaved.Count > 0;

    internal static void Commit(bool evenAfterFailure = false)
    {
        if (!evenAfterFailure && Time.RealNow < failedAt + RetrySeconds)
            return;
        if (Unsaved.Count == 0 && Time.RealNow < keptAt + KeepSeconds)
            return;

        try
        {
            // A file that is kept in the meantime is there to take the next change at once.
            keptAt = Time.RealNow;
            if (Unsaved.Count == 0)
                file.Keep();
            else
                file.Commit(Unsaved);
            Unsaved.Clear();
            if (Trouble is not null)
                App.Notify("Your progress is being saved again.");
            (Trouble, TroublePlace, failedAt) = (null, null, null);
        }
        catch (IOException error)
        {
            // Every try is reported to the player, who sees it all along; the log needs only each new reason.
            var problem = (error as SaveFileException)?.Problem ?? SaveProblem.Unknown;
            if (problem != Trouble)
                Log.Error($"The save file could not be written ({problem})", error);
            (Trouble, TroublePlace, failedAt) = (problem, (error as SaveFileException)?.Place, Time.RealNow);
        }
    }

    internal static void Reset(ISaveFile saveFile)
    {
        (file, failedAt, keptAt, Trouble, TroublePlace) = (saveFile, null, 0, null, null);
        values = new Dictionary<string, object>(saveFile.Load());
        Unsaved.Clear();
    }
}
