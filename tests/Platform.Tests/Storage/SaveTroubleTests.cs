/*
 * Checks that an open SqliteSaveFile names what keeps a commit out and saves everything once the
 * cause is gone. Each test prepares a folder, opens the save, causes the trouble, expects a
 * SaveFileException, removes the trouble and commits the same changes again on the same open save.
 * A last Start reads the folder afresh, so the result comes from disk and not from the memory of
 * the save under test.
 */
using Microsoft.Data.Sqlite;
using Vorlakia.Driver;
using Vorlakia.Engine;
using Values = System.Collections.Generic.Dictionary<string, object>;

namespace Vorlakia.Platform.Tests;

/// <summary>A save on a disk that fills up, turns read-only or loses the folder, and comes right again.</summary>
public sealed class SaveTroubleTests
{
    /// <summary>
    /// Shared by all the tests, so expected results are built on a copy of it and it is never
    /// changed.
    /// </summary>
    private static readonly Values Earned = new() { ["souls"] = 792L, ["box"] = 1L };

    [DiskFact]
    public void AFullDiskIsNamedAndTheSameChangesAreSavedOnceThereIsRoom()
    {
        using var disk = new SmallDisk();
        Start(disk.Root, new() { ["level"] = 1L });
        using (var save = SqliteSaveFile.Open(disk.Root))
        {
            disk.Fill();
            var refusal = Assert.Throws<SaveFileException>(() => save.Commit(Earned));
            Assert.Equal((SaveProblem.DiskFull, disk.Root), (refusal.Problem, refusal.Place));

            disk.Free();
            save.Commit(Earned);
        }

        // "level" was saved before the disk filled, so the retry must add to the older values and
        // not replace them.
        Assert.Equal(new Values(Earned) { ["level"] = 1L }, Start(disk.Root));
    }

    // A save that another program wrote may keep its journal beside it instead of a write-ahead log.
    [DiskTheory]
    [InlineData("WAL")]
    [InlineData("DELETE")]
    [InlineData("TRUNCATE")]
    public void AReadOnlySaveIsNamedAsSuchAndWrittenOnceItCanBe(string journal)
    {
        using var disk = new SmallDisk();
        // Without pooling, disposing the connection really closes the file, so nothing holds it
        // when it is protected below.
        using (var other = new SqliteConnection($"Data Source={disk[SqliteSaveFile.FileName]};Pooling=false"))
        {
            other.Open();
            using var write = new SqliteCommand(
                $"PRAGMA journal_mode = {journal}; CREATE TABLE preferences(key TEXT PRIMARY KEY, value);"
                + "INSERT INTO preferences VALUES ('level', 1)",
                other);
            write.ExecuteNonQuery();
        }

        disk.Protect(SqliteSaveFile.FileName);
        using (var save = SqliteSaveFile.Open(disk.Root))
        {
            Assert.Equal(1L, save.Load()["level"]);
            // The second attempt shows that one refusal does not change how the next is named. The
            // place is the file itself here, not the folder as for a full disk.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                var refusal = Assert.Throws<SaveFileException>(() => save.Commit(Earned));
                Assert.Equal((SaveProblem.ReadOnly, disk[SqliteSaveFile.FileName]), (refusal.Problem, refusal.Place));
            }

            disk.Unprotect(SqliteSaveFile.FileName);
            save.Commit(Earned);
        }

        Assert.Equal(new Values(Earned) { ["level"] = 1L }, Start(disk.Root));
    }

    [Fact]
    public void AFolderThatVanishesIsNamedAndMadeAgainWithEverythingSaved()
    {
        var root = Directory.CreateTempSubdirectory("vorlakia-").FullName;
        try
        {
            Start(root, new() { ["level"] = 2L });
            using (var save = SqliteSaveFile.Open(root))
            {
                save.Commit(new Values { ["name"] = "Kenji" });
                Directory.Delete(root, recursive: true);

                var refusal = Assert.Throws<SaveFileException>(() => save.Commit(Earned));
                Assert.Equal((SaveProblem.Gone, root), (refusal.Problem, refusal.Place));
                // Has to pass quietly between the refusal and the retry, as an exception here
                // would fail the test.
                save.Checkpoint();
                save.Commit(Earned);
            }

            // "level" and "name" are not in Earned and their file was deleted, so they can only
            // come from what the open save still holds.
            Assert.Equal(new Values(Earned) { ["level"] = 2L, ["name"] = "Kenji" }, Start(root));
        }
        finally
        {
            // The folder may be missing if the test fails between its removal and its return.
            if (Directory.Exists(root))
                Directory.Delete(root, recursive: true);
        }
    }

    // A disk that fills up as the folder is made again can take the file and refuse what goes in it.
    [DiskTheory]
    [InlineData(0)]
    [InlineData(96)]
    public void AFolderMadeAgainHoldsEverythingWhicheverWriteFailsOnTheWay(int kilobytesLeft)
    {
        using var disk = new SmallDisk();
        var folder = Directory.CreateDirectory(disk["Vorlakia"]).FullName;
        // About 300 KB of values, far more than the 96 KB left in the second case, so the folder
        // can be made again but not filled. With 0 left there is no room from the start.
        var progress = Enumerable.Range(0, 300)
            .ToDictionary(number => $"item{number}", _ => (object)new string('x', 1000));
        Start(folder, progress);
        using (var save = SqliteSaveFile.Open(folder))
        {
            // Held open, the removed file keeps its room on the disk, as it would in a program that reads it.
            using (File.OpenRead(Path.Combine(folder, SqliteSaveFile.FileName)))
            {
                Directory.Delete(folder, recursive: true);
                disk.Fill(leaveBytes: kilobytesLeft * 1024);
                // Repeated so that a half-made file from one attempt is there when the next
                // begins, and must not be taken for the whole save.
                for (var attempt = 0; attempt < 3; attempt++)
                    Assert.Throws<SaveFileException>(() => save.Commit(Earned));
            }

            disk.Free();
            save.Commit(Earned);
        }

        // ToDictionary throws on a repeated key, which cannot happen here: the item keys differ
        // from "souls" and "box".
        Assert.Equal(new Values(Earned).Concat(progress).ToDictionary(), Start(folder));
    }

    [Fact]
    public void AFolderThatCannotBeMadeAgainAtOnceIsTriedUntilItCan()
    {
        using var scratch = new ScratchFolder();
        var folder = Directory.CreateDirectory(scratch["Vorlakia"]).FullName;
        Start(folder, new() { ["level"] = 3L });
        using (var save = SqliteSaveFile.Open(folder))
        {
            Directory.Delete(folder, recursive: true);
            // A file with the folder's name stops the folder from being created until it is
            // deleted below.
            File.WriteAllText(folder, "in the way");
            for (var attempt = 0; attempt < 3; attempt++)
            {
                Assert.Equal(SaveProblem.Gone, Assert.Throws<SaveFileException>(() => save.Commit(Earned)).Problem);
                save.Checkpoint();
            }

            File.Delete(folder);
            save.Commit(Earned);
        }

        Assert.Equal(new Values(Earned) { ["level"] = 3L }, Start(folder));
    }

    /// <summary>One start of the game on that folder: gives what it found, and leaves the changes behind.</summary>
    private static Values Start(string folder, Values? changes = null)
    {
        // What was found is put in a new dictionary before the commit, so the result shows the
        // save as it was before these changes. With no changes an empty set is committed.
        using var save = SqliteSaveFile.Open(folder);
        var found = save.Load().ToDictionary();
        save.Commit(changes ?? []);
        return found;
    }
}
