using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vorlakia.Platform;

namespace Vorlakia.Driver;

/// <summary>The real program, started as a player would and watched by its log and save. Disposing kills it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(100);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string logPath, savePath;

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
        savePath = Path.Combine(dataFolder, SqliteSaveFile.FileName);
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

    /// <summary>A number that the game has committed to its save; 0 until it has.</summary>
    public long Saved(string key)
    {
        using var save = new SqliteConnection($"Data Source={savePath};Mode=ReadOnly;Pooling=False");
        using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = $key", save);
        query.Parameters.AddWithValue("$key", key);
        save.Open();
        return query.ExecuteScalar() as long? ?? 0;
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), text);

    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(LookEvery))
        {
            if ((process.HasExited && !condition()) || waited.Elapsed > Patience)
                throw new TimeoutException($"Never saw '{what}'.\n{(process.HasExited ? errors.Result : "")}\n{Log}");
            meanwhile?.Invoke();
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
