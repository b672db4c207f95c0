namespace Vorlakia.Game.Combat;

/// <summary>The stage clock: where a run starts, its countdown, and how hard it is by now.</summary>
public sealed partial class NpcManagerExtension : Component
{
    public const int PHASE_IN_STAGE = 3;
    public const float TIME_TO_START = 3;

    private const float CountdownAfter = 0.5f;
    private const int DemoSpeedRow = 1;

    public required SkeletonAnimation countDownAnim;

    private bool isGameStarted;
    private float timeToStart;

    public static NpcManagerExtension instance => Singleton.Require<NpcManagerExtension>();

    public NpcData npcData { get; private set; } = new(0, 0);

    private static bool IsSurvivalScene => SceneManager.ActiveName == SceneNames.Survival;

    /// <summary>The phase, which stays the last one while the stage waits for an empty field.</summary>
    private int CurrentPhase => Math.Min(npcData.phase, PHASE_IN_STAGE - 1);

    public static float GetSpeedUpPercent(int stage) => Difficulty.Tuning.SpeedUp(
        SetupManager.isAutoPlay && SceneManager.ActiveName == SceneNames.Home ? DemoSpeedRow : stage);

    public static float GetBossUpPercent(int stage, int phase) => Difficulty.Tuning.BossShare(stage, phase);

    public void Init()
    {
        npcData = StartingPoint();
        (timeToStart, timePhase) = (TIME_TO_START, Difficulty.Tuning.timeInPhase);
        isGameStarted = SetupManager.isAutoPlay || Tutorial.IsPending;
        if (SetupManager.isAutoPlay)
            return;

        PreferenceStore.SetInt(SaveKeys.CurStage, npcData.stage);
        if (!isGameStarted)
            RunDelay(CountdownAfter, StartCountdown);
        ObserverCenter.GetInstance().AddObserver<int>(Messages.PlayerKilled, OnPlayerKilledReceived, Object);
        AudioManager.instance.UpdateBGMusic(isInGame: true, phase: 0);
    }

    public bool IsGameStarted() => isGameStarted;

    /// <summary>
    /// Ends the start countdown now, or skips it if it has yet to begin: the duel counts both players down on its own
    /// clock, and its lane moves as soon as that says so.
    /// </summary>
    public void StartNow()
    {
        if (!isGameStarted)
            BeginRun();
    }

    /// <summary>
    /// The furthest stage that a survival run has reached, counted from 0. Saves from before it was kept know it
    /// only from the place to continue from, one stage before it.
    /// </summary>
    public static int BestStage => Math.Max(
        PreferenceStore.GetInt(SaveKeys.BestStage),
        PreferenceStore.GetInt(SaveKeys.StoredStage) is > 0 and var stored ? stored + 1 : 0);

    /// <summary>
    /// Keeps this stage as the best one reached, and the stage before it as the place to continue from, unless later
    /// ones are kept.
    /// </summary>
    public void RecordBestStage()
    {
        if (npcData.stage > BestStage)
            PreferenceStore.SetInt(SaveKeys.BestStage, npcData.stage);

        var cleared = Math.Max(0, npcData.stage - 1);
        if (cleared <= PreferenceStore.GetInt(SaveKeys.StoredStage))
            return;

        PreferenceStore.SetInt(SaveKeys.StoredStage, cleared);
        PreferenceStore.SetInt(SaveKeys.StoredPhase, 0);
        TrackingManager.LogBestStage(cleared + 1);
    }

    public float GetSpeed() => Difficulty.Tuning.Speed(npcData.stage, GetSpeedUpPercent);

    public float GetPercentBoss() => 100 * GetBossUpPercent(npcData.stage, CurrentPhase);

    public int GetNpcInStage() => Difficulty.Tuning.Enemies(npcData.stage);

    public (char Type, int Index) NormalizeBossTypeAndIndex(char type, int index) =>
        Difficulty.AllowedBoss(npcData.stage, type, index);

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnUpdate()
    {
        HandleTimeToStart();
        HandleStagePhase();
    }

    private static NpcData StartingPoint() => SetupManager.autoPlayConfig switch
    {
        _ when !SetupManager.isAutoPlay =>
            new(SetupManager.isContinuePlay && IsSurvivalScene ? SetupManager.isBestStage : 0, 0),
        { useRemoteStagePhase: true } demo => new(demo.stage, demo.phase),
        _ => new(PreferenceStore.GetInt(SaveKeys.StoredStage), PreferenceStore.GetInt(SaveKeys.StoredPhase)),
    };

    private void StartCountdown()
    {
        if (isGameStarted)
            return;

        Time.Hold(this);
        countDownAnim.Show("countdown");
    }

    private void HandleTimeToStart()
    {
        if (!Time.IsHeldBy(this))
            return;
        timeToStart -= Time.RealDelta;
        if (timeToStart < 0)
            BeginRun();
    }

    private void BeginRun()
    {
        isGameStarted = true;
        Time.Release(this);
        countDownAnim.SetActive(false);
        SurvivalManager.instance?.CheckUseBuff();
        ShowTextStagePhase();
    }

    private void OnPlayerKilledReceived(int playerId)
    {
        NpcManager.instance.isProcessNextStagePhase = false;
        if (!IsSurvivalScene)
            return;

        RecordBestStage();
        SetupManager.isBestStage = npcData.stage;
    }

    /// <summary>A place in a run, counted from 0. The phase is one too high while the stage waits to end.</summary>
    public sealed class NpcData(int stage, int phase)
    {
        public int stage { get; set; } = stage;
        public int phase { get; set; } = phase;
    }
}
