using Microsoft.Data.Sqlite;

namespace Vorlakia.Platform;

/// <summary>
/// The save as a SQLite database. A commit only appends to the write-ahead log, which is quick and survives the
/// process being killed; waiting for the disk is left to <see cref="Checkpoint"/>.
/// </summary>
public sealed partial class SqliteSaveFile : ISaveFile, IDisposable
{
    /// <summary>The log's length, in pages of 4 KB, at which a commit checkpoints after all.</summary>
    private const int LongestLog = 16384;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, object> loaded = [];
    private readonly SqliteCommand write;

    private SqliteSaveFile(string path, bool mayBeBlank)
    {
        // One second is the shortest wait there is: a database that another program has locked must not hang the game.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(address.ToString());
        write = Command("INSERT OR REPLACE INTO preferences VALUES ($key, $value)", "$key", "$value");
        try
        {
            connection.Open();
            if (Execute("PRAGMA integrity_check") is string problem and not "ok")
                throw new SqliteException(problem, SQLitePCL.raw.SQLITE_CORRUPT);
            if (mayBeBlank)
                Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
            ReadAll();
            Execute("PRAGMA journal_mode = WAL");
            Execute("PRAGMA synchronous = NORMAL");
            Execute($"PRAGMA wal_autocheckpoint = {LongestLog}");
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

    public IReadOnlyDictionary<string, object> Load() => loaded;

    public void Commit(IReadOnlyDictionary<string, object> changes)
    {
        try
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
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>Folds the log into the database. This can take longer than a frame, so do it out of play.</summary>
    public void Checkpoint()
    {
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
        write.Dispose();
        connection.Dispose();
    }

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
