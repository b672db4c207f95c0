using System.Diagnostics;
using SkiaSharp;
using Vorlakia.Desktop;
using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Platform;

namespace Vorlakia.Workshop;

/// <summary>
/// The game in its real window, with its real save and log, stepped a sixtieth of a second at a time.
/// </summary>
internal sealed class Rig : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const int Seed = 1;
    private const int MostFramesToWait = 3600, DrawnEvery = 15;

    public static readonly SKSizeI WindowSize = new(1280, 720);

    private readonly GameWindow window = new(WindowSize, vsync: false);
    private readonly DataFolder folder;
    private readonly LogFile log;
    private readonly LocalGame game;

    public Rig(string dataFolder, ServiceSettings? settings = null)
    {
        folder = new DataFolder(dataFolder);
        log = new LogFile(folder);
        game = new LocalGame(folder, settings ?? new ServiceSettings(), log, Seed);
        Draw();
    }

    /// <summary>The save of a player who is through the tutorial and whom no ad interrupts.</summary>
    public static void WriteVeteranSave(string dataFolder)
    {
        using var veteran = GameDriver.Launch();
        using var save = SqliteSaveFile.Open(dataFolder);
        save.Commit(veteran.Save.Values);
    }

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public FrameCost Frame(float seconds = FrameSeconds)
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.HandleEvents(game.Runtime);
        var stepMs = Step(seconds, isDrawnNext: true);
        Draw();
        game.AfterFrame();
        return new FrameCost(stepMs, MillisecondsSince(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>Updates without drawing, and gives the milliseconds.</summary>
    public double Step(float seconds = FrameSeconds) => Step(seconds, isDrawnNext: false);

    private double Step(float seconds, bool isDrawnNext)
    {
        var began = Stopwatch.GetTimestamp();
        game.Runtime.Step(seconds, isDrawnNext);
        return MillisecondsSince(began);
    }

    /// <summary>Draws without updating, and gives the milliseconds until the graphics device had finished.</summary>
    public double Draw()
    {
        var began = Stopwatch.GetTimestamp();
        window.Draw(game.Runtime);
        window.WaitUntilDrawn();
        return MillisecondsSince(began);
    }

    /// <summary>Hurries through frames that are not measured, drawing only a few of them.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > MostFramesToWait)
                throw new TimeoutException($"The benchmark is stuck in '{SceneManager.ActiveName}'.");
            if (frames % DrawnEvery == 0)
                Frame();
            else
                Step();
        }
    }

    /// <summary>Changes the scene behind the loading overlay.</summary>
    /// <returns>Milliseconds from the frame that swaps until one is drawn with no picture owing.</returns>
    public double GoTo(int screen)
    {
        var loader = SceneLoader.instance;
        loader.LoadScene(screen);
        PlayUntil(() => loader.cg.Alpha >= 1);

        var began = Stopwatch.GetTimestamp();
        var loadMs = FinishLoad(screen, began);
        PlayUntil(() => loader is { fading: false, cg.Alpha: 0 });
        return loadMs;
    }

    /// <summary>
    /// Plays until that scene is drawn with all its pictures made, and gives the time since a timestamp.
    /// </summary>
    public double FinishLoad(int screen, long began)
    {
        do
            Frame();
        while (SceneManager.ActiveIndex != Screens.BuildIndex(screen) || SpriteCache.PendingCount > 0);
        return MillisecondsSince(began);
    }

    public void Dispose()
    {
        game.Dispose();
        log.Dispose();
        folder.Dispose();
        window.Dispose();
    }
}
