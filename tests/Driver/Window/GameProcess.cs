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
    private readonly string folder, logPath;

    public GameProcess(string dataFolder, VirtualDisplay? display, params string[] arguments)
        : this(dataFolder, display, new Dictionary<string, string?>(), arguments)
    {
    }

    /// <param name="environment">Variables to set, or with null to leave out, on top of the test's own.</param>
    public GameProcess(
        string dataFolder, VirtualDisplay? display, IReadOnlyDictionary<string, string?> environment,
        params string[] arguments)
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
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        logPath = Path.Combine(dataFolder, LogFile.FileName);
        folder = dataFolder;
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

    /// <summary>All that a game has committed. Folding the write-ahead log in is left to its next start.</summary>
    public static Dictionary<string, object> ReadSave(string dataFolder)
    {
        var path = Path.Combine(dataFolder, SqliteSaveFile.FileName);
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        using var query = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var rows = query.ExecuteReader();
        var save = new Dictionary<string, object>();
        while (rows.Read())
            save[rows.GetString(0)] = rows.GetValue(1);
        return save;
    }

    /// <summary>A number that the game has committed to its save; 0 until it has.</summary>
    public long Saved(string key) => ReadSave(folder).GetValueOrDefault(key) as long? ?? 0;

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

    public bool HasExited => process.HasExited;

    /// <summary>The names of the game's threads, as the system lists them.</summary>
    public IEnumerable<string> ThreadNames => Directory.EnumerateDirectories($"/proc/{process.Id}/task")
        .Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim());

    public (int ExitCode, string Errors) WaitForExit(Action? meanwhile = null)
    {
        WaitUntil(() => process.HasExited, "the exit", meanwhile);
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
