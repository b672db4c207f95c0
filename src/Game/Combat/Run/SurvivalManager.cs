/*
 * Drives one survival run from scene start to the player's death. OnStart switches input off,
 * resets the labels and subscribes to the kill and death messages. StartGame and then InputOn
 * follow on delays, and InputOn starts the spawner and gives the player control. Each kill message
 * adds to the run's totals, which OnUpdate carries to the labels, while the death message leads to
 * GameOver, where isHighScore decides whether the new-best popup comes first.
 */
namespace Vorlakia.Game.Combat;

/// <summary>Runs the survival scene: it starts the fight, counts what each kill earns and ends the run.</summary>
public sealed partial class SurvivalManager : Component
{
    private const float StartGameAfter = 1;
    private const float InputOnAfter = 0.05f;
    private const float SoulsLabelRate = 3;

    public required Label soulsGainedText, scoreText, highScore;
    public required PopUp hudPopUp;

    /// <summary>
    /// Wall-clock milliseconds, so pauses count too; GameOverScreen turns the difference into
    /// seconds for the log.
    /// </summary>
    private long startTimeInSession;
    private int soulsGainedVisual;
    private int scoreWritten;

    public static SurvivalManager? instance => Singleton.Find<SurvivalManager>();

    public int soulsGained { get; set; }
    public int score { get; private set; }
    public int enemyKilled { get; private set; }

    /// <summary>The run has reached the best score.</summary>
    public bool isHighScore { get; private set; }

    protected override void OnCreate()
    {
        DuelManager.instance?.Object.Destroy();
        Singleton.Set(this);
    }

    // Before any start step: the spawner's asks whether this is a survival run.
    protected override void OnSceneLoaded(int buildIndex) => NpcManager.instance.isSurvival = true;

    protected override void OnStart()
    {
        LootBoxManager.instance.InitLootBox();
        startTimeInSession = WallClock.UnixMilliseconds;
        CallLater(nameof(StartGame), StartGameAfter, StartGame);
        InputManager.instance.SetActive(false);
        hudPopUp.Open();
        soulsGainedText.Text = scoreText.Text = "0";
        SetupManager.curScore = 0;
        highScore.Text = $"Highest score: {ToolManager.SetNumberFormat(SetupManager.highestScore)}";

        var hub = ObserverCenter.GetInstance();
        hub.AddObserver<EnemyKillInfo>(Messages.EnemyKilled, OnEnemyKilledReceived, Object);
        hub.AddObserver<int>(Messages.PlayerKilled, OnPlayerKilledReceived, Object);
    }

    protected override void OnUpdate()
    {
        if (scoreWritten != score)
            (scoreWritten, scoreText.Text) = (score, ToolManager.SetNumberFormat(score));

        // Closes a share of the gap each frame, clamped so that a long frame cannot overshoot.
        // Rounding up lets the last soul arrive: with 10 to go and a delta of 0.125, 10 * 0.375 =
        // 3.75 gives a step of 4.
        var step = (int)MathF.Ceiling((soulsGained - soulsGainedVisual) * Maths.Clamp01(SoulsLabelRate * Time.Delta));
        soulsGainedVisual += step;
        if (step != 0)
            soulsGainedText.Text = ToolManager.SetNumberFormat(soulsGainedVisual);
    }

    private void StartGame()
    {
        CallLater(nameof(InputOn), InputOnAfter, InputOn);
        CharacterController.player.RestartCooldowns();
    }

    private void InputOn()
    {
        // This also sets hasBegun, until which the stage clock leaves its phase time untouched.
        NpcManager.instance.Continue();
        InputManager.instance.SetActive(true);
    }

    private void OnEnemyKilledReceived(EnemyKillInfo enemyKillInfo)
    {
        var reward = KillReward.For(enemyKillInfo);
        soulsGained += EconomyManager.GetInstance().GainSoul(reward.Souls);
        score += reward.Score;
        SetupManager.curScore = score;
        enemyKilled++;
        if (enemyKillInfo.npc is { IsThug: false, bossType: not (Npc.BossType.Blinker or Npc.BossType.Brute) } boss)
            LootBoxManager.instance.CalculateDropRuby(boss);
        // The score must already include this kill, and equalling the stored best counts as
        // reaching it.
        if (score >= PreferenceStore.GetInt(SaveKeys.HighestScore))
            RecordNewBest();
    }

    private void RecordNewBest()
    {
        isHighScore = true;
        SetupManager.highestScore = score;
        PreferenceStore.SetInt(SaveKeys.HighestScore, score);
        PreferenceStore.SetInt(SaveKeys.NewBestCount, PreferenceStore.GetInt(SaveKeys.NewBestCount) + 1);
        QuestHelper.instance.TriggerNewBest();
    }
}
