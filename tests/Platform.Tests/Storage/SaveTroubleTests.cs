using Vorlakia.Driver;
using Vorlakia.Engine;
using Values = System.Collections.Generic.Dictionary<string, object>;

namespace Vorlakia.Platform.Tests;

/// <summary>A save on a disk that fills up, turns read-only or loses the folder, and comes right again.</summary>
public sealed class SaveTroubleTests
{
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

        Assert.Equal(new Values(Earned) { ["level"] = 1L }, Start(disk.Root));
    }

    [DiskFact]
    public void AReadOnlySaveIsNamedAsSuchAndWrittenOnceItCanBe()
    {
        using var disk = new SmallDisk();
        Start(disk.Root, new() { ["level"] = 1L });
        disk.Protect(SqliteSaveFile.FileName);
        using (var save = SqliteSaveFile.Open(disk.Root))
        {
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
                save.Checkpoint();
                save.Commit(Earned);
            }

            Assert.Equal(new Values(Earned) { ["level"] = 2L, ["name"] = "Kenji" }, Start(root));
        }
        finally
        {
            if (Directory.Exists(root))
                Directory.Delete(root, recursive: true);
        }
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
        using var save = SqliteSaveFile.Open(folder);
        var found = save.Load().ToDictionary();
        save.Commit(changes ?? []);
        return found;
    }
}
