using System.Runtime.CompilerServices;
using Vorlakia.Game;
using Vorlakia.Game.Core;
using Vorlakia.Platform;

namespace Vorlakia.Driver;

/// <summary>
/// Plays the real game without a window, on a manual clock. An exception in any of the game's callbacks comes out of
/// the call that stepped the frame.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly GameSetup setup;
    private PlatformServices services = null!;

    private GameDriver(GameSetup setup)
    {
        this.setup = setup;
        FrameSeconds = setup.FrameSeconds;
        foreach (var (key, value) in setup.StartingSave())
            Save.Values[key] = value;
        Boot();
    }

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>What has been committed, and so would survive the game being killed now.</summary>
    public MemorySaveFile Save { get; } = new();

    /// <summary>While set, every commit to <see cref="Save"/> fails for this reason.</summary>
    public SaveProblem? SaveFails { get; set; }

    public ManualClock Clock { get; } = new();

    public RecordingLogger Log { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vorlakia-").FullName;

    public float FrameSeconds { get; set; }

    public int Vibrations { get; private set; }

    /// <summary>The game at the first frame of its opening scene.</summary>
    public static GameDriver Launch(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>The game on one of its <see cref="Screens"/>, without the wait of the opening scene.</summary>
    public static GameDriver On(int screen, GameSetup? setup = null) => Launch(setup).GoTo(screen);

    public GameDriver GoTo(int screen)
    {
        SceneLoader.instance.LoadScene(screen);
        return WaitForScene(screen);
    }

    /// <summary>Quits in good order and starts again on the same save.</summary>
    public GameDriver Restart()
    {
        Runtime.Dispose();
        return Kill();
    }

    /// <summary>Starts again without letting the game have a last word.</summary>
    public GameDriver Kill()
    {
        services.Dispose();
        return Boot();
    }

    public GameDriver Step()
    {
        Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        Runtime.Step(FrameSeconds);
        return this;
    }

    /// <summary>Lets that much real time pass.</summary>
    public GameDriver Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
        return this;
    }

    /// <summary>Steps until the condition holds, and fails if that takes longer than so many played seconds.</summary>
    public GameDriver WaitUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string described = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"After {withinSeconds} s in {SceneManager.ActiveName}, not: {described}");
            Step();
        }

        return this;
    }

    /// <summary>
    /// As <see cref="WaitUntil"/>, for what hangs on another thread: frames pass no faster than real ones.
    /// </summary>
    public GameDriver WaitForOutside(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string described = "") =>
        WaitUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(FrameSeconds)), withinSeconds, described);

    /// <summary>Waits until that one of the <see cref="Screens"/> is loaded and the overlay has gone.</summary>
    public GameDriver WaitForScene(int screen) => WaitUntil(() =>
        SceneManager.ActiveIndex == Screens.BuildIndex(screen)
        && SceneLoader.instance is { fading: false, cg.Alpha: 0 });

    public void Dispose()
    {
        try
        {
            Runtime.Dispose();
        }
        finally
        {
            services.Dispose();
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private GameDriver Boot()
    {
        var options = new RuntimeOptions
        {
            SaveFile = new TroubledSave(Save, DataFolder, () => SaveFails),
            Clock = Clock,
            Seed = setup.Seed,
            Logger = Log,
            RethrowErrors = true,
            Vibrate = (_, _) => Vibrations++,
        };
        var settings = setup.Settings with { RemoteConfig = setup.Settings.RemoteConfig ?? "" };
        services = setup.Services(
            PlatformServices.Local(DataFolder, options.ContentFolder, settings, () => SetupManager.playerName));
        Runtime = GameApp.Start(options, services);
        return Step();
    }
}
