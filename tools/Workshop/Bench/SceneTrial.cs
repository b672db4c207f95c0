using System.CommandLine;
using System.Diagnostics;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>
/// Times every scene's load, at its first visit and at later ones, and watches memory over many changes.
/// </summary>
internal static class SceneTrial
{
    private const string FirstVisits = "first-visits";
    private const int ColdStarts = 5;
    private const int EarlyChanges = 20, AllChanges = 200;

    /// <summary>The volcano, whose pictures take longest to make of those that the home scene does not show.</summary>
    private const int SlowestBackdrop = 5;

    /// <summary>The soonest that the opening scene ever goes home.</summary>
    private static readonly TimeSpan ShortestOpening = TimeSpan.FromSeconds(1.5);

    private static readonly int[] Round =
    [
        Screens.Items, Screens.Packs, Screens.Leaderboards, Screens.PreRun, Screens.Survival, Screens.Duel,
        Screens.Home,
    ];

    /// <summary>A process has only one first visit to each scene, so a median takes several processes.</summary>
    public static Command FirstVisitsCommand()
    {
        var dataFolder = new Argument<string>("data-folder");
        var command = new Command(FirstVisits) { dataFolder };
        command.Hidden = true;
        command.SetAction(parsed => PrintFirstVisits(parsed.GetRequiredValue(dataFolder)));
        return command;
    }

    public static void Run(string dataFolder)
    {
        var cold = Enumerable.Range(0, ColdStarts)
            .SelectMany(_ => Programs.OutputOf(Programs.Workshop("bench", FirstVisits, dataFolder)).Trim().Split('\n'))
            .Select(line => line.Split(' '))
            .ToLookup(words => words[0], words => double.Parse(words[1]));

        using var rig = new Rig(dataFolder);
        var loads = new List<(string Scene, double Ms)>(AllChanges);
        var earlyBytes = 0.0;
        for (var change = 0; change < AllChanges; change++)
        {
            if (change == EarlyChanges)
                earlyBytes = MemoryInUse(change);
            loads.Add(Visit(rig, Round[change % Round.Length]));
        }

        var lateBytes = MemoryInUse(AllChanges);
        var warm = loads.Skip(Round.Length).ToLookup(load => load.Scene, load => load.Ms);
        var slowest = Math.Max(Slowest("first load", cold), Slowest("later loads", warm));
        Figures.Print("load_ratio", slowest / (1000 * SceneLoader.FadeInSeconds));
        Figures.Print("memory_growth", lateBytes / earlyBytes);
    }

    private static void PrintFirstVisits(string dataFolder)
    {
        using var rig = new Rig(dataFolder);
        for (var opening = Stopwatch.StartNew(); opening.Elapsed < ShortestOpening;)
        {
            rig.Frame((float)(opening.Elapsed.TotalSeconds - Time.RealNow));
            Thread.Sleep(TimeSpan.FromSeconds(Rig.FrameSeconds));
        }

        var began = Stopwatch.GetTimestamp();
        Stage.Canvas.Find<OpeningSceneManager>()!.StartHomeNow();
        var homeMs = rig.FinishLoad(Screens.Home, began);
        Console.WriteLine($"{SceneManager.ActiveName} {homeMs}");
        foreach (var (scene, ms) in Round.Where(screen => screen != Screens.Home).Select(screen => Visit(rig, screen)))
            Console.WriteLine($"{scene} {ms}");
    }

    private static (string Scene, double Ms) Visit(Rig rig, int screen)
    {
        SetupManager.UpdateBackground(SlowestBackdrop);
        var ms = rig.GoTo(screen);
        return (SceneManager.ActiveName, ms);
    }

    private static double Slowest(string title, ILookup<string, double> loads)
    {
        Figures.Explain($"{title}: {string.Join(", ", loads.Select(scene => $"{scene.Key} {scene.Median():0} ms"))}");
        return loads.Max(scene => scene.Median());
    }

    private static double MemoryInUse(int changes)
    {
        const double Megabyte = 1 << 20;

        SpriteCache.WaitForPending();
        var (heap, pictures) = (GC.GetTotalMemory(forceFullCollection: true), SpriteCache.Bytes);
        Figures.Explain($"after {changes} scene changes: heap {heap / Megabyte:0.0} MB, "
            + $"pictures {pictures / Megabyte:0.0} MB, whole process {Environment.WorkingSet / Megabyte:0} MB");
        return heap + pictures;
    }
}
