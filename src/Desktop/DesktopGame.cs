using Vorlakia.Game;
using Vorlakia.Game.Core;

namespace Vorlakia.Desktop;

/// <summary>The composition root: puts the game together with this machine's window, files and services.</summary>
static class DesktopGame
{
    public static void Play(string dataFolder, ServiceSettings settings)
    {
        if (!Directory.Exists(Resources.Folder))
            throw new LaunchException($"the game's content is missing from {Resources.Folder}");

        using var folder = new DataFolder(dataFolder);
        using var log = new LogFile(folder.FullPath);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Log.Error("The game crashed", crash.ExceptionObject as Exception);

        // The window comes first: a damaged save must not be replaced by a start that cannot tell the player.
        using var window = new GameWindow();
        using var save = SqliteSaveFile.Open(folder.FullPath);
        using var services = PlatformServices.Local(
            folder.FullPath, Resources.Folder, settings, () => SetupManager.playerName);
        var options = new RuntimeOptions
        {
            SaveFile = save,
            Logger = log,
            Vibrate = Rumble.Play,
            OpenUrl = address => SDL_OpenURL(address),
        };
        using var runtime = GameApp.Start(options, services);

        var version = typeof(DesktopGame).Assembly.GetName().Version?.ToString(3);
        Log.Info($"Vorlakia {version} started, drawing with {window.Renderer}");
        if (save.Notice is { } notice)
            App.Notify(notice);

        var scene = SceneManager.ActiveIndex;
        window.Run(runtime, afterFrame: () =>
        {
            // A scene changes behind the loading overlay, where a wait for the disk is not felt.
            if (scene != SceneManager.ActiveIndex)
                save.Checkpoint();
            scene = SceneManager.ActiveIndex;
        });
        Log.Info("Quitting");
    }
}
