namespace Vorlakia.Engine;

/// <summary>What the game may ask of the program that hosts it.</summary>
public static class App
{
    private const int DefaultFrameRate = 60;

    private static readonly Queue<string> Notices = new();
    private static readonly HashSet<string> Withdrawn = [];
    private static RuntimeOptions? options;
    private static bool isQuitForced;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The game is to end. A quit asked for while progress is unsaved waits until it is saved.</summary>
    public static bool QuitRequested => isQuitForced || (IsQuitWaiting && !PreferenceStore.IsBehind);

    /// <summary>A quit was asked for while progress is unsaved, and the player has yet to choose.</summary>
    public static bool IsQuitWaiting { get; private set; }

    /// <summary>Quits, unless progress is unsaved: then the game is asked first, and keeps trying meanwhile.</summary>
    public static void Quit()
    {
        if (!PreferenceStore.IsBehind)
            isQuitForced = true;
        else
            IsQuitWaiting = true;
    }

    /// <summary>Quits even with progress unsaved.</summary>
    public static void QuitAnyway() => isQuitForced = true;

    /// <summary>Takes back a quit that waits for progress to be saved.</summary>
    public static void StayOn() => IsQuitWaiting = false;

    public static void Vibrate(int milliseconds, int amplitude) => options?.Vibrate?.Invoke(milliseconds, amplitude);

    public static void OpenUrl(string address) => options?.OpenUrl?.Invoke(address);

    /// <summary>Queues a line that the player must see, such as trouble with the save file.</summary>
    public static void Notify(string notice)
    {
        Log.Warning(notice);
        Withdrawn.Remove(notice);
        Notices.Enqueue(notice);
    }

    public static string? TakeNotice() => Notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Takes back a notice that no longer holds, whether it still waits or is on the screen.</summary>
    public static void Withdraw(string notice)
    {
        var kept = Notices.Where(waiting => waiting != notice).ToList();
        Notices.Clear();
        kept.ForEach(Notices.Enqueue);
        Withdrawn.Add(notice);
    }

    /// <summary>Whether a notice that was taken to be shown has been taken back since.</summary>
    public static bool IsWithdrawn(string notice) => Withdrawn.Contains(notice);

    internal static void Reset(RuntimeOptions runOptions)
    {
        options = runOptions;
        TargetFrameRate = DefaultFrameRate;
        isQuitForced = IsQuitWaiting = false;
        Notices.Clear();
        Withdrawn.Clear();
    }
}
