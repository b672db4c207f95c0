using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Vorlakia.Platform;

/// <summary>
/// The save as a SQLite database. A commit only appends to the write-ahead log, which is quick and survives the
/// process being killed; waiting for the disk is left to <see cref="Checkpoint"/>.
/// </summary>
public sealed partial class SqliteSaveFile : ISaveFile, IDisposable
{
    /// <summary>The log's length, in pages of 4 KB, at which a commit checkpoints after all.</summary>
    private const int LongestLog = 16384;

    private readonly string path;
    private readonly Dictionary<string, object> loaded = [];
    private SqliteConnection connection = null!;
    private SqliteCommand write = null!;

    private static readonly Dictionary<string, object> Nothing = [];

    private DataFolder? owner;

    /// <summary>The good copy being made on another thread. Nothing is written to the save until it is done.</summary>
    private Task? copying;

    /// <summary>Set when the file is out of reach through the present connection, but may come back.</summary>
    private bool mustReconnect;

    /// <summary>Set when the file has been made again, until it holds everything that the game has saved.</summary>
    private bool mustWriteAll;

    private SqliteSaveFile(string path, bool mayBeBlank)
    {
        this.path = path;
        try
        {
            Connect();
            if (Execute("PRAGMA integrity_check") is string problem and not "ok")
                throw new SqliteException(problem, SQLITE_CORRUPT);
            if (mayBeBlank)
                CreateTable();
            ReadAll();
            Tune();
        }
        catch (SqliteException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Pays the database library's start-up cost, for a host to call while it waits for something else.
    /// </summary>
    public static void WarmUp() => new SqliteSaveFile(":memory:", mayBeBlank: true).Dispose();

    /// <summary>What the file held at the start, and since then all that has been committed to it.</summary>
    public IReadOnlyDictionary<string, object> Load() => loaded;

    /// <exception cref="SaveFileException">Nothing was written.</exception>
    public void Commit(IReadOnlyDictionary<string, object> changes)
    {
        FinishCopy();
        try
        {
            // A removed file takes commits without a word, and then they are lost with it.
            if (owner is { IsTaken: true })
                owner.Reclaim();
            if (mustReconnect)
                changes = Reconnect(changes);
            else if (!File.Exists(path) || owner?.IsHeld == false)
                throw new FileNotFoundException("The save file has been removed.", path);
            if (changes.Count > 0)
                Write(changes);
            (mustReconnect, mustWriteAll) = (false, false);
        }
        catch (Exception error) when (error is (SqliteException or IOException or UnauthorizedAccessException)
            and not SaveFileException)
        {
            var problem = ProblemOf(error);
            mustReconnect |= problem is SaveProblem.ReadOnly or SaveProblem.Gone
                || connection.State != System.Data.ConnectionState.Open;
            var folder = Path.GetDirectoryName(path)!;
            var place = problem is SaveProblem.DiskFull || !Directory.Exists(folder) ? folder : path;
            throw new SaveFileException(problem, place, error.Message, error);
        }

        foreach (var (key, value) in changes)
            loaded[key] = value;
    }

    /// <summary>Makes sure that the file is still in its place, and makes it again with everything if not.</summary>
    /// <exception cref="SaveFileException">It cannot be made again yet, or the folder is not the game's.</exception>
    public void Keep() => Commit(Nothing);

    /// <summary>Folds the log into the database. This can take longer than a frame, so do it out of play.</summary>
    public void Checkpoint()
    {
        FinishCopy();
        if (mustReconnect)
            return;

        try
        {
            Execute("PRAGMA wal_checkpoint(PASSIVE)");

            // The first write to a fresh log waits for the disk too. Let it be this one and not a kill's.
            Execute("PRAGMA user_version = 1");
        }
        catch (SqliteException error)
        {
            Log.Warning($"The save file's checkpoint is put off: {error.Message}");
        }
    }

    public void Dispose()
    {
        FinishCopy();
        write?.Dispose();
        connection?.Dispose();
    }

    private void Connect()
    {
        connection = new SqliteConnection(AddressOf(path));
        write = Command("INSERT OR REPLACE INTO preferences VALUES ($key, $value)", "$key", "$value");
        connection.Open();
    }

    /// <summary>
    /// Opens the file anew, which a file that was read-only when it was opened needs. A file that has been removed is
    /// made again, with everything the game has saved, so that the next start finds all of it.
    /// </summary>
    /// <returns>What is to be written.</returns>
    private IReadOnlyDictionary<string, object> Reconnect(IReadOnlyDictionary<string, object> changes)
    {
        Dispose();
        if (owner is not null)
            owner.Reclaim();
        else
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Until a write of everything has gone through, whatever the file holds may be only a part of it.
        mustWriteAll |= !File.Exists(path);
        Connect();
        Tune();
        if (!mustWriteAll)
            return changes;

        CreateTable();
        var everything = new Dictionary<string, object>(loaded);
        foreach (var (key, value) in changes)
            everything[key] = value;
        return everything;
    }

    // One second is the shortest wait there is: a database that another program has locked must not hang the game.
    private static string AddressOf(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString();

    private void Write(IReadOnlyDictionary<string, object> changes)
    {
        using var transaction = connection.BeginTransaction();
        write.Transaction = transaction;
        foreach (var (key, value) in changes)
        {
            write.Parameters[0].Value = key;
            write.Parameters[1].Value = value;
            write.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private SaveProblem ProblemOf(Exception error) =>
        !File.Exists(path) || error is FileNotFoundException
            or SqliteException { SqliteExtendedErrorCode: SQLITE_READONLY_DBMOVED }
            ? SaveProblem.Gone
            : DiskTrouble.ProblemOf(error);

    private void Tune()
    {
        try
        {
            Execute("PRAGMA journal_mode = WAL");
        }
        catch (SqliteException error) when (DiskTrouble.ProblemOf(error) is SaveProblem.ReadOnly)
        {
            // A read-only file keeps the journal it has. Its reads still work, and the first commit names it.
            mustReconnect = true;
        }

        Execute("PRAGMA synchronous = NORMAL");
        Execute($"PRAGMA wal_autocheckpoint = {LongestLog}");
    }

    private void CreateTable() => Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");

    private void ReadAll()
    {
        using var query = Command("SELECT key, value FROM preferences");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && rows.GetValue(1) is (long or string) and var value)
                loaded[key] = value;
        }
    }

    private object? Execute(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters.Select(name => new SqliteParameter { ParameterName = name }));
        return command;
    }
}
