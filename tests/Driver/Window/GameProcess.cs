using System.Diagnostics;
using Vorlakia.Platform;

namespace Vorlakia.Driver;

/// <summary>The real program, started as a player starts it and watched through its log. Disposing kills it.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(100);

    readonly Process process;
    readonly Task<string> errors;
    readonly string logPath;

    public GameProcess(string dataFolder, VirtualDisplay? display, params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Vorlakia.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, .. arguments])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        logPath = Path.Combine(dataFolder, LogFile.FileName);
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Log
    {
        get
        {
            using var file = new FileStream(logPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), text);

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(LookEvery))
        {
            if ((process.HasExited && !condition()) || waited.Elapsed > Patience)
                throw new TimeoutException($"Never saw '{what}'.\n{(process.HasExited ? errors.Result : "")}\n{Log}");
        }
    }

    /// <summary>Sends the signal that a closing desktop session sends.</summary>
    public void AskToEnd()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        WaitUntil(() => process.HasExited, "the exit");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
