using System.Diagnostics;
using Vorlakia.Desktop;
using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Platform;

namespace Vorlakia.Workshop;

/// <summary>
/// Frames of the real game in a window under Xvfb, taken one after another as fast as the X server gives them, so
/// that what moves can be seen move: Home as it first shows, or the lessons of a player who has had the first one,
/// with a brute that blocks and a blinker that lands on the hero.
/// </summary>
internal sealed class WindowStrip(string folder, Viewport window)
{
    private const float HomeSeconds = 2, LessonSeconds = 40, KeyEvery = 1.5f;

    public void Home()
    {
        var save = new GameSetup().StartingSave();
        Play(save, [], "home", HomeSeconds, keys: []);
    }

    public void Lessons()
    {
        var (save, clicks) = RehearseLessons();
        Play(save, clicks, "lesson", LessonSeconds, keys: ["Right", "Right", "Right", "Left"]);
    }

    private static (Dictionary<string, object> Save, Vector2[] Clicks) RehearseLessons()
    {
        var setup = new GameSetup { Saved = { [SaveKeys.Tutorial1Played] = 1 } };
        using var game = GameDriver.On(Screens.Home, setup);
        var save = new Dictionary<string, object>(game.Save.Values);
        save.Remove(SaveKeys.Tutorial2Played);
        save.Remove(SaveKeys.Tutorial3Played);
        var clicks = new List<Vector2>();
        foreach (var control in (string[])["Survival", Game.Scenes.Backdrops.TitleOf(0), "Play", "Start"])
        {
            clicks.Add(GameDriver.MiddleOf(game.Wait(1.5f).Reachable(control)));
            game.ClickAt(clicks[^1]);
        }

        return (save, [.. clicks]);
    }

    private void Play(Dictionary<string, object> save, Vector2[] clicks, string name, float seconds, string[] keys)
    {
        var data = Directory.CreateTempSubdirectory("vorlakia-").FullName;
        try
        {
            Play(data, save, clicks, name, seconds, keys);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private void Play(
        string data, Dictionary<string, object> save, Vector2[] clicks, string name, float seconds, string[] keys)
    {
        using (var file = SqliteSaveFile.Open(data))
            file.Commit(save);

        Directory.CreateDirectory(folder);

        using var display = new VirtualDisplay("");
        using var game = new GameProcess(data, display);
        game.WaitForLog(GameWindow.FirstFrameLine);
        display.Place(window);
        var home = $"Scene loaded: {SceneNames.Home}";
        var frames = 0;
        game.WaitUntil(() => game.Log.Contains(home), home, meanwhile: () => Take(display, name, ref frames));
        foreach (var point in clicks)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            display.Run(VirtualDisplay.Click(point, window));
        }

        // A lesson waits for its tap and ignores the others, so the taps simply come round and round.
        var (clock, pressed) = (Stopwatch.StartNew(), 0);
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Take(display, name, ref frames);
            if (keys.Length > 0 && clock.Elapsed.TotalSeconds > KeyEvery * (pressed + 1))
                display.OnWindow($"key {keys[pressed++ % keys.Length]}");
        }

        game.AskToEnd();
        game.WaitForExit();
    }

    private void Take(VirtualDisplay display, string name, ref int frames)
    {
        var file = Path.Combine(folder, $"{name}-{frames++:D4}.png");
        var start = new ProcessStartInfo("import", ["-display", display.Name, "-window", "root", "-crop",
            $"{window.Width}x{window.Height}+0+0", file]);
        using var import = Process.Start(start)!;
        import.WaitForExit();
        Console.WriteLine(file);
    }
}
