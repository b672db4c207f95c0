namespace Vorlakia.Engine;

/// <summary>What the game may ask of the program that hosts it.</summary>
public static class App
{
    private const int DefaultFrameRate = 60;

    private static readonly Queue<string> Notices = new();
    private static RuntimeOptions? options;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    public static void Vibrate(int milliseconds, int amplitude) => options?.Vibrate?.Invoke(milliseconds, amplitude);

    public static void OpenUrl(string address) => options?.OpenUrl?.Invoke(address);

    /// <summary>Queues a line that the player must see, such as trouble with the save file.</summary>
    public static void Notify(string notice)
    {
        Log.Warning(notice);
        Notices.Enqueue(notice);
    }

    public static string? TakeNotice() => Notices.TryDequeue(out var notice) ? notice : null;

    internal static void Reset(RuntimeOptions runOptions)
    {
        options = runOptions;
        TargetFrameRate = DefaultFrameRate;
        QuitRequested = false;
        Notices.Clear();
    }
}
