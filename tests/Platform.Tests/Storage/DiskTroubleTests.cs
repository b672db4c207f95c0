/*
 * Checks how DiskTrouble.ProblemOf turns an IOException into a SaveProblem. One test builds
 * exceptions from bare error numbers, and the others provoke real refusals from a small disk or
 * the file system. The real ones show that the numbers the runtime reports are the ones being
 * recognised.
 */
using Vorlakia.Driver;
using Vorlakia.Engine;

namespace Vorlakia.Platform.Tests;

public sealed class DiskTroubleTests
{
    // Linux's own numbers for a full disk, a full quota and a read-only one, then some that are also codes of Windows.
    [Theory]
    [InlineData(28, SaveProblem.DiskFull)]
    [InlineData(122, SaveProblem.DiskFull)]
    [InlineData(30, SaveProblem.ReadOnly)]
    [InlineData(39, SaveProblem.Unknown)]
    [InlineData(112, SaveProblem.Unknown)]
    [InlineData(19, SaveProblem.Unknown)]
    [InlineData(69, SaveProblem.Unknown)]
    public void AnErrorNumberIsReadAsTheSystemThatGaveItMeansIt(int number, SaveProblem problem)
    {
        // On other systems the body is skipped and the test passes without checking a number.
        if (OperatingSystem.IsLinux())
            Assert.Equal(problem, DiskTrouble.ProblemOf(new IOException("refused", number)));
    }

    [DiskTheory]
    [InlineData(SaveProblem.DiskFull)]
    [InlineData(SaveProblem.ReadOnly)]
    public void AFileThatTheDiskRefusesIsReadAsWhatKeepsItOut(SaveProblem problem)
    {
        using var disk = new SmallDisk();
        if (problem is SaveProblem.DiskFull)
            disk.Fill();
        else
            disk.SetReadOnly(true);

        var refusal = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes(disk["file"], new byte[64 * 1024]));

        Assert.Equal(problem, DiskTrouble.ProblemOf(refusal));
    }

    [Fact]
    public void AFolderThatIsNotEmptyIsNoFullDisk()
    {
        using var folder = new ScratchFolder();
        folder.Write("inside/file", "");

        // The delete is not recursive, so the file inside makes it throw. That refusal must not be
        // taken for a lack of room.
        var refusal = Assert.ThrowsAny<IOException>(() => Directory.Delete(folder["inside"]));

        Assert.Equal(SaveProblem.Unknown, DiskTrouble.ProblemOf(refusal));
    }
}
