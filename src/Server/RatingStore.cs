/*
 * Keeps ratings, and the outcomes that players who walked out have yet to hear, in one SQLite
 * file. The constructor opens a single connection that all later calls share until Dispose. Save
 * writes both kinds of row in one transaction, and TakeWalkOuts later reads a player's outcomes
 * and deletes them in another.
 */
using Microsoft.Data.Sqlite;

namespace Vorlakia.Server;

/// <summary>Every player's mu and sigma, in <c>ratings.db</c>.</summary>
public sealed class RatingStore : IDisposable
{
    private readonly SqliteConnection connection;

    public RatingStore(string directory)
    {
        Directory.CreateDirectory(directory);
        var file = Path.Combine(directory, "ratings.db");
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        // Runs at each start, so the tables are created only if missing. AUTOINCREMENT never
        // reuses an id after a delete, which lets TakeWalkOuts sort by age.
        using var create = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS ratings(user TEXT PRIMARY KEY, mu REAL NOT NULL, sigma REAL NOT NULL);
            CREATE TABLE IF NOT EXISTS walkouts(
                id INTEGER PRIMARY KEY AUTOINCREMENT, user TEXT NOT NULL, outcome INTEGER NOT NULL);
            """);
        create.ExecuteNonQuery();
    }

    /// <summary>The player's rating, or a newcomer's.</summary>
    public SkillRating Find(string user)
    {
        using var select = Command("SELECT mu, sigma FROM ratings WHERE user = $user", ("$user", user));
        using var row = select.ExecuteReader();
        // A newcomer gets the initial rating without a row being written; that happens at the
        // first Save.
        return row.Read() ? new SkillRating(row.GetFloat(0), row.GetFloat(1)) : SkillRating.Initial;
    }

    /// <summary>Stores all the ratings or none, with the outcomes that those who walked out have yet to hear.</summary>
    public void Save(
        ReadOnlySpan<(string User, SkillRating Skill)> ratings,
        ReadOnlySpan<(string User, DuelOutcome Outcome)> walkOuts = default)
    {
        // Leaving before Commit, as when a statement throws, disposes the transaction and rolls
        // everything back.
        using var transaction = connection.BeginTransaction();
        foreach (var (user, skill) in ratings)
        {
            // The user is the primary key, so an existing row is replaced. Values go in by column
            // order: user, mu, sigma.
            using var replace = Command(
                "REPLACE INTO ratings VALUES($user, $mu, $sigma)",
                ("$user", user), ("$mu", skill.Mu), ("$sigma", skill.Sigma));
            replace.ExecuteNonQuery();
        }

        foreach (var (user, outcome) in walkOuts)
        {
            using var insert = Command(
                "INSERT INTO walkouts(user, outcome) VALUES($user, $outcome)",
                ("$user", user),
                ("$outcome", (int)outcome));
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>The outcomes of the duels that the player walked out of, oldest first, now forgotten.</summary>
    public DuelOutcome[] TakeWalkOuts(string user)
    {
        using var transaction = connection.BeginTransaction();
        var outcomes = new List<DuelOutcome>();
        // This block closes the reader before the same rows are deleted.
        using (var select = Command("SELECT outcome FROM walkouts WHERE user = $user ORDER BY id", ("$user", user)))
        using (var row = select.ExecuteReader())
        {
            // Math.Sign reduces a stored number to -1, 0 or 1 before the cast, so 7 would read as
            // 1.
            while (row.Read())
                outcomes.Add((DuelOutcome)Math.Sign(row.GetInt32(0)));
        }

        using var delete = Command("DELETE FROM walkouts WHERE user = $user", ("$user", user));
        delete.ExecuteNonQuery();
        transaction.Commit();
        return [.. outcomes];
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // CreateCommand also attaches the connection's current transaction, so callers begin
        // theirs before they build commands.
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
