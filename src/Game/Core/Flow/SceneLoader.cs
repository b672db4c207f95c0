namespace Vorlakia.Game.Core;

/// <summary>The overlay behind which every scene change after the opening happens.</summary>
public sealed class SceneLoader : Component
{
    public const float FadeInSeconds = 0.4f;

    private const float FadeOutSeconds = 0.2f;
    private const float SettleSeconds = 0.5f;

    public required CanvasGroup cg;
    public required Slider progress;
    public required Label loadingText;
    public required BackgroundPicker bgPicker;
    public required PingPongEffect pingPongEffect;

    private bool loadCalled;
    private bool loadEnded;
    private int sceneNo;
    private int lastScene;

    public static SceneLoader instance => Singleton.Require<SceneLoader>();

    /// <summary>A scene change is under way, from the request until the new scene takes input.</summary>
    public bool fading { get; private set; }

    /// <summary>Whether the overlay hides any of the scene, until it has faded out.</summary>
    public bool covering => fading || cg.Alpha > 0;

    /// <param name="screen">One of <see cref="Screens"/>.</param>
    public void LoadScene(int screen)
    {
        // The end of an earlier load would lift the overlay off this one.
        CancelCalls(nameof(LoadEnded));
        pingPongEffect.Enabled = false;
        pingPongEffect.Object.Scale = Vector2.One;
        loadingText.Text = "LOADING...";
        SetupManager.doubledSoulAmount = 0;
        Time.ResetScale();
        bgPicker.Refresh();

        cg.BlocksInput = cg.Interactable = fading = true;
        loadEnded = loadCalled = false;
        cg.Alpha = progress.Value = 0;
        sceneNo = Screens.BuildIndex(screen);
    }

    public void LoadEnded()
    {
        loadEnded = true;
        Close();
    }

    public void Close()
    {
        if (!loadEnded)
            return;

        cg.BlocksInput = cg.Interactable = loadEnded = fading = loadCalled = false;

        // Holds stay: the new scene may already have paused itself for its countdown.
        Time.Speed = 1;
    }

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnUpdate()
    {
        if (!fading)
            cg.Alpha -= Time.RealDelta / FadeOutSeconds;
        else if (cg.Alpha < 1)
            FadeIn();
        else if (!loadCalled)
            Load();
    }

    private void FadeIn()
    {
        cg.Alpha += Time.RealDelta / FadeInSeconds;
        progress.Value = cg.Alpha;
    }

    private void Load()
    {
        loadCalled = true;

        // Not before the swap, or a kill in the demo's last frame would count as the player's.
        var isHome = sceneNo == Screens.BuildIndex(Screens.Home);
        SceneManager.Load(sceneNo, atSwap: () => SetupManager.isAutoPlay = isHome);
        EconomyManager.GetInstance().SaveSouls();
        CallLater(nameof(LoadEnded), SettleSeconds, LoadEnded);

        if (HasFightMusic(lastScene) && sceneNo != lastScene)
            AudioManager.instance.UpdateBGMusic(isInGame: false, phase: 0);
        lastScene = sceneNo;
    }

    private static bool HasFightMusic(int buildIndex) =>
        buildIndex == Screens.BuildIndex(Screens.Survival) || buildIndex == Screens.BuildIndex(Screens.Duel);
}
