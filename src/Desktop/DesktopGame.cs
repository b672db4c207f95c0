using Vorlakia.Game;

namespace Vorlakia.Desktop;

/// <summary>The composition root: puts the game together with this machine's window, files and services.</summary>
internal static class DesktopGame
{
    /// <summary>
    /// Does what needs no settings and shows nothing. Whatever fails here fails again in <see cref="Play"/>.
    /// </summary>
    public static void GetAhead()
    {
        SoftwareDrawing.LeaveOneProcessor();

        // Lambdas, so that even loading these libraries is left to the other threads.
        _ = Task.Run(() => GameApp.ReadAhead());
        _ = Task.Run(() => SqliteSaveFile.WarmUp());
        GameWindow.TryStartVideo();
    }

    /// <returns>The exit code: 1 when the last of the player's progress could not be saved.</returns>
    public static int Play(string dataFolder, ServiceSettings settings)
    {
        if (!Directory.Exists(Resources.Folder))
            throw new LaunchException($"the game's content is missing from {Resources.Folder}");

        using var folder = new DataFolder(dataFolder);
        using var log = new LogFile(folder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Log.Error("The game crashed", crash.ExceptionObject as Exception);

        // The display comes first: a damaged save must not be replaced by a start that cannot tell the player.
        GameWindow.StartVideo();
        var size = GameWindow.SizeForDisplay();
        var starting = Task.Run(() =>
        {
            GameApp.PreloadTitle(new Viewport(size.Width, size.Height));
            return new LocalGame(folder, settings, log);
        });
        using (var window = new GameWindow(size))
        {
            // The device makes its first program, which would hold up the first picture, while the game is still being
            // put together.
            if (!starting.IsCompleted)
                window.Prepare();

            using var game = starting.GetAwaiter().GetResult();
            var version = typeof(DesktopGame).Assembly.GetName().Version?.ToString(3);
            Log.Info($"Vorlakia {version} started, drawing with {window.Renderer}");
            window.Run(game.Runtime, game.AfterFrame, game.WhileMinimised);
            Log.Info("Quitting");
        }

        // The player was asked before quitting, but a desktop that closes down asks no one.
        if (!PreferenceStore.IsBehind || PreferenceStore.Trouble is not { } problem)
            return 0;

        var lost = SaveTrouble.Lost(problem, PreferenceStore.TroublePlace);
        Log.Error(char.ToUpperInvariant(lost[0]) + lost[1..]);
        Console.Error.WriteLine($"Vorlakia: {lost}");
        return 1;
    }
}
