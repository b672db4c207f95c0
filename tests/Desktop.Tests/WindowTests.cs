/*
 * Plays the real game in its own process on a virtual X display and judges it by its log, exit
 * code, standard error and save file. A test prepares a folder or a small disk, starts a
 * VirtualDisplay and then a GameProcess on it, and sends keys and clicks through xdotool. Most
 * input goes into the meanwhile callback of a wait, so that it is sent while the test watches for
 * its effect. PlayAFirstRun holds the first run that two tests share, with points that WayToARun
 * finds without a window.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Vorlakia.Driver;
using Vorlakia.Engine;
using Vorlakia.Game.Core;
using Vorlakia.Platform;

namespace Vorlakia.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>Neither the opening size nor the canvas's shape, so that clicks must allow for the borders.</summary>
    private static readonly Viewport Resized = new(800, 600);

    private readonly string folder = Directory.CreateTempSubdirectory("vorlakia-").FullName;

    /// <summary>
    /// Delete throws if the folder is missing, so a test that removes it midway has to see it made
    /// again before it ends.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void ANewPlayerPlaysARunByKeysUnderOpenGl() =>
        PlayAFirstRun("", "drawing with OpenGL", left: "key Left", right: "key d");

    /// <summary>
    /// Taking GLX away from the X server leaves the game no OpenGL to draw with, so it must fall
    /// back to the CPU.
    /// </summary>
    [WindowFact]
    public void ANewPlayerPlaysARunByMouseWithoutOpenGl() =>
        PlayAFirstRun("-extension GLX", "with the CPU", left: Click(new(480, 540)), right: Click(new(1440, 540)));

    [WindowFact]
    public void ADamagedSaveIsReportedAndEscapeQuits()
    {
        File.WriteAllText(Path.Combine(folder, SqliteSaveFile.FileName), "not a database");
        using var display = new VirtualDisplay("");
        using var game = new GameProcess(folder, display);
        game.WaitForLog($"Scene loaded: {SceneNames.Opening}");

        display.OnWindow("windowfocus --sync %1");
        // Escape is sent while the log still lacks the line, so one key pressed too early does not
        // fail the test.
        game.WaitUntil(() => game.Log.Contains("Quitting"), "Escape taken", meanwhile: () => display.Run("key Escape"));

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("Your save was damaged", game.Log);
    }

    [WindowFact(NeedsDisk = true)]
    public void AStartOnAFullDiskSaysWhyInAWindowAsWellAsOnStandardError()
    {
        using var disk = new SmallDisk();
        disk.Fill();
        using var display = new VirtualDisplay("");
        using var game = new GameProcess(disk.Root, display);

        // The exit code and standard error cannot tell whether a window appeared, so that is
        // recorded apart.
        var shown = false;
        var (exitCode, errors) = game.WaitForExit(meanwhile: () =>
        {
            foreach (var (id, _) in display.TopWindows().Where(window => window.Value == "Vorlakia cannot go on"))
            {
                shown = true;
                display.Run($"windowfocus --sync {id} key Return");
            }
        });

        Assert.True(shown);
        Assert.Equal(1, exitCode);
        Assert.Contains($"the disk that holds {disk.Root} is full", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [WindowFact]
    public void AFolderRemovedOnTheHomeScreenIsMadeAgainWithItsLockAndASecondCopyIsTurnedAway()
    {
        // The save must be closed before the game opens the folder. A sum like 1532 is easily told
        // from a fresh save's when it is read back below.
        using (var save = SqliteSaveFile.Open(folder))
            save.Commit(new GameSetup { Saved = { [SaveKeys.Souls] = 1532L } }.StartingSave());
        using var display = new VirtualDisplay("");
        using var game = new GameProcess(folder, display);
        game.WaitForLog($"Scene loaded: {SceneNames.Home}");
        // Unix lets a folder be removed while a process still has files open in it, so the game
        // runs on and has to notice.
        Directory.Delete(folder, recursive: true);

        // Without this wait the second copy could be the one to make the folder and take the lock.
        game.WaitUntil(() => File.Exists(Path.Combine(folder, SqliteSaveFile.FileName)), "the save made again");
        using var second = new GameProcess(folder, display);
        var (exitCode, errors) = second.WaitForExit(meanwhile: () =>
        {
            foreach (var (id, _) in display.TopWindows().Where(window => window.Value == "Vorlakia cannot go on"))
                display.Run($"windowfocus --sync {id} key Return");
        });

        Assert.Equal(1, exitCode);
        Assert.Contains("another copy of the game is already using", errors);
        Assert.Equal(1532, game.Saved(SaveKeys.Souls));
        Assert.True(game.Saved(SaveKeys.GameSession) > 0);
        game.WaitForLog("has been made again");
    }

    /// <summary>Software OpenGL's drawing threads, one for each processor unless told otherwise.</summary>
    [WindowFact]
    public void SoftwareOpenGlLeavesTheGameAProcessorUnlessThePlayerSetsItsThreads()
    {
        using var display = new VirtualDisplay("");
        // With 8 processors and no setting, 7 threads are expected; with the setting "3" it is 3,
        // whatever the number of processors.
        foreach (var (setting, threads) in new[] { (null, Environment.ProcessorCount - 1), ("3", 3) })
        {
            var own = Directory.CreateDirectory(Path.Combine(folder, setting ?? "unset")).FullName;
            using var game = new GameProcess(own, display, new Dictionary<string, string?>
            {
                ["LP_NUM_THREADS"] = setting,
            });
            game.WaitForLog(GameWindow.FirstFrameLine);
            Assert.Contains("llvmpipe", game.Log);
            var drawing = game.ThreadNames.Count(name => name.StartsWith("llvmpipe-", StringComparison.Ordinal));
            Assert.Equal(threads, drawing);
        }
    }

    // There is no window manager to give the box the keyboard, and the pointer is elsewhere.
    [WindowFact]
    public void SettingsThatAreAPipeAreNamedInABoxThatReturnOrEscapeCloses()
    {
        var settings = Path.Combine(folder, "settings.json");
        SpecialFile.MakePipe(settings);
        using var display = new VirtualDisplay("");
        foreach (var key in new[] { "Return", "Escape" })
        {
            using var game = new GameProcess(folder, display);
            var shown = false;
            var (exitCode, errors) = game.WaitForExit(meanwhile: () =>
            {
                // Once true it stays true, even if a later round finds the box already closed. No
                // key is sent before the box has been seen.
                shown |= display.TopWindows().ContainsValue("Vorlakia cannot go on");
                if (shown)
                    display.Run($"mousemove 0 0 sleep 0.2 key {key}");
            });

            Assert.True(shown, key);
            Assert.Equal(1, exitCode);
            Assert.Contains($"{settings} is a named pipe", Assert.Single(errors.TrimEnd().Split('\n')));
        }
    }

    [WindowFact(NeedsDisk = true)]
    public void AQuitWithTheSaveReadOnlyWaitsUntilItCanBeWrittenAndThenSavesAll()
    {
        using var disk = new SmallDisk(64 * 1024);
        using (var save = SqliteSaveFile.Open(disk.Root))
            save.Commit(new GameSetup { Saved = { [SaveKeys.GameSession] = 1L } }.StartingSave());

        // As another program that wrote or restored it would leave it: with its journal beside it, not a log.
        using (var other = new SqliteConnection($"Data Source={disk[SqliteSaveFile.FileName]};Pooling=false"))
        {
            other.Open();
            using var journal = new SqliteCommand("PRAGMA journal_mode = DELETE", other);
            // SQLite can leave its write-ahead log only when no other connection has the database
            // open, so the save above is closed first. Without pooling, this connection lets go of
            // the file when it is disposed.
            journal.ExecuteNonQuery();
        }

        disk.Protect(SqliteSaveFile.FileName);
        using var display = new VirtualDisplay("");
        using var game = new GameProcess(disk.Root, display);
        game.WaitForLog($"Scene loaded: {SceneNames.Home}");
        Assert.Contains("The save file could not be written (ReadOnly)", game.Log);

        // The order matters: the question must be logged and the game still running before the
        // file is unprotected, or the test would not show that the quit waited.
        game.AskToEnd();
        game.WaitForLog(QuitQuestion.AskedLine);
        Assert.False(game.HasExited);
        disk.Unprotect(SqliteSaveFile.FileName);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        // The save began at session 1, so a higher number shows that what was held back has
        // reached the disk.
        Assert.True(game.Saved(SaveKeys.GameSession) > 1);
    }

    /// <summary>
    /// Goes from the opening screen through the lessons to the end of a run, and then asks the game
    /// to quit. renderer is a phrase the log must hold; left and right are xdotool scripts for a
    /// tap on either side.
    /// </summary>
    private void PlayAFirstRun(string serverOptions, string renderer, string left, string right)
    {
        var way = WayToARun.Find();
        using var display = new VirtualDisplay(serverOptions);
        using var game = new GameProcess(folder, display);
        game.WaitForLog($"Scene loaded: {SceneNames.Opening}");
        // Click reckons with the Resized shape, so the window must have it before the first click.
        display.Place(Resized);

        // Ticking the boxes in turn comes to both being ticked, whichever round is the first to find them shown.
        Repeat(() => game.Log.Contains("StartHomeNow"), [.. way.Boxes.Select(box => $"{Click(box)} {Click(way.Ok)}")]);
        game.WaitForLog($"Scene loaded: {SceneNames.Home}");
        Repeat(() => game.Log.Contains($"Scene loaded: {SceneNames.PreRun}"), [Click(way.Survival)]);
        Repeat(() => game.Log.Contains("LogClickChooseBackground"), [.. way.PreRun.Select(Click)]);
        game.WaitForLog($"Scene loaded: {SceneNames.Survival}");

        // A lesson stands still until its tap comes, and ignores every other.
        Repeat(() => game.Saved(SaveKeys.HighestScore) > 0, [right]);
        Repeat(() => game.Saved(SaveKeys.Tutorial1Played) == 1, [left]);
        Repeat(() => game.Saved(SaveKeys.Tutorial2Played) == 1, [right]);
        Repeat(() => game.Saved(SaveKeys.Tutorial3Played) == 1, [right, left]);

        // Left alone, the hero falls to the first enemies of the run proper.
        game.WaitForLog("LogTimeInEachTurn");
        game.AskToEnd();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains(renderer, game.Log);
        Assert.DoesNotContain(" Error ", game.Log);
        Assert.Equal(1, game.Saved(SaveKeys.ShowTutorialCompleted));
        Assert.True(game.Saved(SaveKeys.Souls) > 0);

        // The compiler fills what with the source text of done, so the wait is given its condition
        // in words.
        void Repeat(Func<bool> done, string[] scripts, [CallerArgumentExpression(nameof(done))] string what = "")
        {
            // With three scripts the rounds run 0, 1, 2, 0, so a click that was lost comes round
            // again.
            var round = 0;
            game.WaitUntil(done, what, meanwhile: () => display.Run(scripts[round++ % scripts.Length]));
        }
    }

    private static string Click(Vector2 canvasPoint) => VirtualDisplay.Click(canvasPoint, Resized);
}
