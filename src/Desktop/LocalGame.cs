using Microsoft.Extensions.Logging;
using Vorlakia.Game;
using Vorlakia.Game.Core;

namespace Vorlakia.Desktop;

/// <summary>A running game on a data folder's save and this machine's services. Making one needs no window.</summary>
public sealed class LocalGame : IDisposable
{
    private readonly SqliteSaveFile save;
    private readonly PlatformServices services;
    private int scene;
    private bool hasShownFrame;

    /// <summary>Takes the game up to where its first frame can be drawn.</summary>
    /// <exception cref="LaunchException">A shipped document is broken, or the opening scene cannot be made.</exception>
    public LocalGame(DataFolder dataFolder, ServiceSettings settings, ILogger log, int? seed = null)
    {
        // The good copy is made while the rest of the game starts. Its first write waits for the copy.
        save = SqliteSaveFile.Open(dataFolder, copyMeanwhile: true);
        services = PlatformServices.Local(
            dataFolder.FullPath, Resources.Folder, settings, () => SetupManager.playerName);
        var options = new RuntimeOptions
        {
            SaveFile = save,
            Logger = log,
            Seed = seed ?? Random.Shared.Next(),
            Vibrate = Rumble.Play,
            OpenUrl = address => SDL_OpenURL(address),
        };
        try
        {
            Runtime = GameApp.Start(options, services);
            if (save.Notice is { } notice)
                App.Notify(notice);
            Runtime.Begin();
        }
        catch (Exception error)
        {
            Log.Error("The game could not start", error);
            services.Dispose();
            save.Dispose();
            throw new LaunchException($"the game could not start. {error.Message}", error);
        }
    }

    public Runtime Runtime { get; }

    public void AfterFrame()
    {
        if (!hasShownFrame)
            GameApp.ReadTheRest();
        hasShownFrame = true;

        // A scene changes behind the loading overlay, where a wait for the disk is not felt.
        if (scene != SceneManager.ActiveIndex)
            save.Checkpoint();
        scene = SceneManager.ActiveIndex;
    }

    /// <summary>
    /// Looks after the save while the game stands still, as its frames do while it plays: the folder stays the game's.
    /// </summary>
    public void WhileMinimised()
    {
        try
        {
            save.Keep();
        }
        catch (IOException)
        {
            // The next frame that commits meets the same trouble, and tells the player.
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        services.Dispose();
        save.Dispose();
    }
}
