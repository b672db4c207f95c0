/*
 * Checks SqliteSaveFile against a real folder: value types, failed commits, damaged or missing
 * files, a killed process and pipes in place of files. Run plays one whole start of the game, and
 * Sql reaches into the same file from outside. Many tests rest on the order of runs, because the
 * good copy holds what the latest start found and so lags behind what that start then saved.
 * Recovery therefore gives the older value.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vorlakia.Driver;
using Values = System.Collections.Generic.Dictionary<string, object>;

namespace Vorlakia.Platform.Tests;

public sealed class SqliteSaveFileTests : IDisposable
{
    /// <summary>
    /// Used to cut the save to its first page or to blank its last one.
    /// </summary>
    private const int PageBytes = 4096;

    private readonly ScratchFolder folder = new();

    private string SavePath => folder[SqliteSaveFile.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAndForeignOnesAreLeftOut()
    {
        Run(new() { ["souls"] = long.MinValue, ["digits"] = "007", ["name"] = "忍び'; --" });
        // SQLite allows NULL in a TEXT primary key, so the last row is accepted though its key is
        // no string. All four rows have to be passed over without a notice.
        Sql("INSERT INTO preferences VALUES ('real', 1.5), ('blob', x'00'), ('nothing', NULL), (NULL, 1)");

        var (values, notice) = Run();

        Assert.Equal(new Values { ["souls"] = long.MinValue, ["digits"] = "007", ["name"] = "忍び'; --" }, values);
        Assert.Null(notice);
    }

    [Fact]
    public void AFailedCommitWritesNothingAndCanBeRetried()
    {
        // An empty run creates the file and the table that the trigger needs.
        Run();
        // FAIL stops at the bad row but keeps what the transaction wrote before it. "souls" would
        // therefore stay behind if the commit did not roll back.
        Sql("CREATE TRIGGER jam INSERT ON preferences WHEN NEW.key = 'hat' BEGIN SELECT RAISE(FAIL, 'jammed'); END");
        Values purchase = new() { ["souls"] = 0L, ["hat"] = 1L };
        using (var save = SqliteSaveFile.Open(folder.Root))
        {
            Assert.ThrowsAny<IOException>(() => save.Commit(purchase));
            Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));

            Sql("DROP TRIGGER jam");
            save.Commit(purchase);
        }

        Assert.Equal(purchase, Run().Values);
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("index wiped")]
    public void ADamagedSaveIsSetAsideForTheLastGoodCopy(string damage)
    {
        Run(new() { ["souls"] = 1L });
        // This start finds 1, copies it, then saves 2. The good copy holds 1 when the save is
        // damaged below.
        Run(new() { ["souls"] = 2L });
        var bytes = File.ReadAllBytes(SavePath);
        byte[] damaged = damage switch
        {
            "overwritten" => [.. bytes.Select(_ => (byte)'x')],
            "emptied" => [],
            "cut short" => bytes[..PageBytes],
            _ => [.. bytes[..^PageBytes], .. new byte[PageBytes]],
        };
        File.WriteAllBytes(SavePath, damaged);

        var (values, notice) = Run(new() { ["jades"] = 5L });

        Assert.Equal(new Values { ["souls"] = 1L }, values);
        Assert.Contains("last good start", notice);
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.damaged-1.db"]));
        // The change committed during the recovery has to be in the replaced save at the next
        // start.
        Assert.Equal(5L, Run().Values["jades"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGoodCopyHoldsTheSaveAsTheStartFoundItThoughTheGameWritesAtOnce(bool copyMeanwhile)
    {
        Run(new() { ["souls"] = 1L });
        // This start finds 1 and writes 2 at once. The copy has to show 1 whichever way the flag
        // sets the copying.
        using (var claim = new DataFolder(folder.Root))
        using (var save = SqliteSaveFile.Open(claim, copyMeanwhile))
            save.Commit(new Values { ["souls"] = 2L });

        using var copy = new SqliteConnection($"Data Source={folder[SqliteSaveFile.GoodCopyName]};Pooling=false");
        copy.Open();
        using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = 'souls'", copy);
        Assert.Equal(1L, query.ExecuteScalar());
    }

    [Fact]
    public void WithTheCopyDamagedTooANewGameBeginsAndBothAreKept()
    {
        File.WriteAllText(SavePath, "the damaged save");
        File.WriteAllText(folder[SqliteSaveFile.GoodCopyName], "the damaged copy");

        var (values, notice) = Run();

        Assert.Empty(values);
        Assert.Contains("new game", notice);
        // Sorted by name, the save comes before the copy, so they were set aside in that order.
        var kept = Directory.GetFiles(folder.Root, "save.damaged-*").Order().Select(File.ReadAllText);
        Assert.Equal(["the damaged save", "the damaged copy"], kept);
    }

    [Fact]
    public void AVanishedSaveIsReplacedByTheLastGoodCopyAndTheLogItLeftIsKeptApart()
    {
        Run(new() { ["souls"] = 1L });
        Run(new() { ["souls"] = 2L });
        File.Delete(SavePath);

        // The log of some other database, as a game killed mid-write would leave it behind.
        var other = folder["other.db"];
        using (var writer = new SqliteConnection($"Data Source={other};Pooling=false"))
        {
            writer.Open();
            using var command = new SqliteCommand(
                """
                PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;
                CREATE TABLE preferences(key TEXT PRIMARY KEY, value); INSERT INTO preferences VALUES ('souls', 99);
                """, writer);
            command.ExecuteNonQuery();
            // Copied while the writer is open, since SQLite removes the log when the last
            // connection closes. With automatic checkpoints off, the rows are still in it.
            File.Copy(other + "-wal", SavePath + "-wal");
        }

        var (values, notice) = Run();

        // A result of 99 would mean that the stray log had been read into the restored save.
        Assert.Equal(new Values { ["souls"] = 1L }, values);
        Assert.Contains("last good start", notice);
        Assert.True(File.Exists(folder["save.damaged-1.db-wal"]));
        Assert.Equal(new Values { ["souls"] = 1L }, Run().Values);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(60)]
    public void AKilledGameKeepsEveryFinishedFrameWholeAndFreesItsFolder(int framesBeforeKill)
    {
        // The test assembly is itself the program to run, with EndlessWriter's Main as its entry
        // point and the folder as its argument.
        string[] arguments = [typeof(EndlessWriter).Assembly.Location, folder.Root];
        using var writer = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Waits for that many printed frames, so the kill comes after at least that many commits.
        var printed = Enumerable.Range(0, framesBeforeKill).Select(_ => writer.StandardOutput.ReadLine()).ToList();
        var whileRunning = Record.Exception(() => new DataFolder(folder.Root).Dispose());
        writer.Kill();
        // Frames printed between the last read and the kill count as finished too.
        printed.AddRange(writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        writer.WaitForExit();

        using var claimed = new DataFolder(folder.Root);
        var (values, notice) = Run();

        Assert.Contains("another copy", whileRunning?.Message);
        Assert.Null(notice);
        Assert.Equal(EndlessWriter.KeysPerFrame, values.Count);
        // Every key of a frame holds the same padded number, so a second distinct value would mean
        // a frame written in part.
        var frame = long.Parse((string)Assert.Single(values.Values.Distinct())!);
        // A number is printed after its commit, so a kill between the two leaves one frame more:
        // after 7 printed lines, 7 or 8.
        Assert.InRange(frame, printed.Count, printed.Count + 1);
    }

    [Theory]
    [InlineData(SqliteSaveFile.FileName)]
    [InlineData(SqliteSaveFile.FileName + "-wal")]
    [InlineData(SqliteSaveFile.GoodCopyName)]
    public async Task ASaveThatIsAPipeIsNamedAndNeverWaitedOn(string name)
    {
        Run(new() { ["souls"] = 1L });
        File.Delete(folder[name]);
        SpecialFile.MakePipe(folder[name]);

        // Opening a pipe that nobody writes to can block for ever. The limit turns that into a
        // TimeoutException, which is no IOException and so fails the test.
        var opening = Task.Run(() => SqliteSaveFile.Open(folder.Root).Dispose()).WaitAsync(TimeSpan.FromSeconds(20));

        var refusal = await Assert.ThrowsAnyAsync<IOException>(() => opening);
        Assert.Contains($"{folder[name]} is a named pipe", refusal.Message);
    }

    /// <summary>One start of the game: gives what it found, and leaves the changes behind.</summary>
    private (Values Values, string? Notice) Run(Values? changes = null)
    {
        using var save = SqliteSaveFile.Open(folder.Root);
        var found = save.Load().ToDictionary();
        save.Commit(changes ?? []);
        return (found, save.Notice);
    }

    private object? Sql(string sql)
    {
        // Unpooled, so that no handle to the save outlives the call and disturbs the file changes
        // that tests make next.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
