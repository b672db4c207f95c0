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
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var create = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS ratings(user TEXT PRIMARY KEY, mu REAL NOT NULL, sigma REAL NOT NULL);
            """);
        create.ExecuteNonQuery();
    }

    /// <summary>The player's rating, or a newcomer's.</summary>
    public SkillRating Find(string user)
    {
        using var select = Command("SELECT mu, sigma FROM ratings WHERE user = $user", ("$user", user));
        using var row = select.ExecuteReader();
        return row.Read() ? new SkillRating(row.GetFloat(0), row.GetFloat(1)) : SkillRating.Initial;
    }

    /// <summary>Stores all of the ratings or none.</summary>
    public void Save(params ReadOnlySpan<(string User, SkillRating Skill)> ratings)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (user, skill) in ratings)
        {
            using var replace = Command(
                "REPLACE INTO ratings VALUES($user, $mu, $sigma)",
                ("$user", user), ("$mu", skill.Mu), ("$sigma", skill.Sigma));
            replace.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
