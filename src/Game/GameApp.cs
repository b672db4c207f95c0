using Vorlakia.Game.Scenes;

namespace Vorlakia.Game;

/// <summary>The game's front door, for the desktop host and the test driver alike.</summary>
public static class GameApp
{
    private const string BorderPicture = "Graphics/Ui/Border";

    /// <summary>
    /// Begins, on other threads, the slow first readings that <see cref="Start"/> and the first frame need. A file that
    /// cannot be read is left for them to report.
    /// </summary>
    public static void ReadAhead()
    {
        Action[] readings = [Documents.CheckShipped, Fonts.WarmUp, OpenFirstPictures];
        foreach (var reading in readings)
            _ = Task.Run(reading);
    }

    /// <summary>
    /// Opens the pictures of the first frame, which are kept once open. The first of each kind takes a while.
    /// </summary>
    private static void OpenFirstPictures()
    {
        Resources.FindSprite(OpeningScene.TitlePicture);
        Resources.FindSprite(BorderPicture);
    }

    /// <summary>Starts decoding the first frame's picture. Call it on the thread of <see cref="Start"/>.</summary>
    public static void PreloadTitle(Viewport viewport)
    {
        if (Resources.FindSprite(OpeningScene.TitlePicture) is { } title)
            SpriteCache.PreloadBeforeRun(title, Stage.CanvasSize.X / title.Size.X, viewport);
    }

    /// <summary>Uses the wait in the opening scene to read what the other scenes are made of.</summary>
    public static void ReadTheRest() => Forereader.Begin(
        "Audio/", "Skeletons/", ["Graphics/Ui/", "Graphics/Figures/", "Graphics/Backdrops/", "Graphics/"]);

    /// <summary>Starts a run whose first frame shows the opening scene.</summary>
    public static Runtime Start(RuntimeOptions options, PlatformServices services)
    {
        var runtime = new Runtime(options);
        Outside.Services = services;
        ResetStaticState(services.Settings);
        Documents.CheckShipped();

        Stage.Border = Resources.Sprite(BorderPicture);
        SceneManager.Register(
            (SceneNames.Opening, OpeningScene.Build),
            (SceneNames.Home, HomeScene.Build),
            (SceneNames.Items, ItemsScene.Build),
            (SceneNames.Survival, SurvivalScene.Build),
            (SceneNames.Duel, DuelScene.Build),
            (SceneNames.Packs, PacksScene.Build),
            (SceneNames.Leaderboards, LeaderboardsScene.Build),
            (SceneNames.PreRun, PreRunScene.Build));
        SceneManager.Load(SceneNames.Opening);
        return runtime;
    }

    /// <summary>The one place that forgets an earlier run of the same process.</summary>
    private static void ResetStaticState(ServiceSettings settings)
    {
        GameEvents.Reset();
        SpinManager.ClearSlots();
        SetupManager.Reset(settings.DuelServer);
    }
}
