/*
 * Checks what an open save and log do when their claimed folder is deleted under them. Both tests
 * claim the folder, commit once, delete it, then call Keep on the save until the wanted state
 * shows. In the first the folder comes back with its claim. In the second another DataFolder has
 * claimed the path, and the first save has to refuse from then on.
 */
using Microsoft.Extensions.Logging;
using Vorlakia.Engine;
using Values = System.Collections.Generic.Dictionary<string, object>;

namespace Vorlakia.Platform.Tests;

/// <summary>A claimed folder that is removed while the game runs, and a second copy that comes meanwhile.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    private string Path => scratch["Vorlakia"];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void AFolderThatGoesIsMadeAgainWithItsClaimAndItsLogThoughNothingWaitsToBeSaved()
    {
        using var folder = new DataFolder(Path);
        using var log = new LogFile(folder);
        using var save = SqliteSaveFile.Open(folder);
        save.Commit(new Values { ["souls"] = 1532L });
        log.LogInformation("before");
        Directory.Delete(Path, recursive: true);

        KeepUntil(save, () => File.Exists(scratch["Vorlakia/save.db"]));
        log.LogInformation("after");

        // Claiming the path again has to fail, which shows that the remade folder is claimed too.
        // Without an exception the message is null and the assertion fails.
        Assert.Contains("another copy", Record.Exception(() => new DataFolder(Path).Dispose())?.Message);
        Assert.Equal(1532L, Read()["souls"]);
        // The pattern allows one line only, so "before" went with the deleted file.
        Assert.Matches("^[^\n]* after\n$", File.ReadAllText(scratch["Vorlakia/game.log"]));
    }

    [Fact]
    public void ACopyThatTakesTheFolderMeanwhileIsNeverWrittenOver()
    {
        using var folder = new DataFolder(Path);
        using var save = SqliteSaveFile.Open(folder);
        save.Commit(new Values { ["souls"] = 1000L });
        Directory.Delete(Path, recursive: true);

        using (var second = new DataFolder(Path))
        using (var theirs = SqliteSaveFile.Open(second))
        {
            theirs.Commit(new Values { ["souls"] = 564L });
            // Runs while the second claim is still held, since the first save has to meet it to
            // find the folder taken.
            KeepUntil(save, () => folder.IsTaken);
        }

        // Not even once the other copy has gone.
        var refusal = Assert.Throws<SaveFileException>(() => save.Commit(new Values { ["souls"] = 1532L }));
        Assert.Equal((SaveProblem.Taken, Path), (refusal.Problem, refusal.Place));
        Assert.Throws<SaveFileException>(save.Keep);
        Assert.Equal(564L, Read()["souls"]);
    }

    /// <summary>Keeps the save as a running game would, a few times at most.</summary>
    private static void KeepUntil(SqliteSaveFile save, Func<bool> done)
    {
        // Exceptions from Keep are dropped because early attempts may fail; only the state after
        // at most three calls counts.
        for (var attempt = 0; attempt < 3 && !done(); attempt++)
            Record.Exception(save.Keep);
        Assert.True(done());
    }

    private Values Read()
    {
        using var save = SqliteSaveFile.Open(Path);
        return save.Load().ToDictionary();
    }
}
