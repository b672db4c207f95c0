namespace Vorlakia.Game.Combat;

// Moving from phase to phase and from stage to stage, with the labels and banners that say so.
public sealed partial class NpcManagerExtension
{
    private const float PhaseBannerSeconds = 1.333f;
    private const float StageTextAfter = 0.5f;
    private const float StageBannerSeconds = 2;
    private const int FirstRewardedStage = 2;

    private static readonly Action<QuestHelper>[] StageTriggers =
    [
        quests => quests.TriggerReachStage3(), quests => quests.TriggerReachStage4(),
        quests => quests.TriggerReachStage5(), quests => quests.TriggerReachStage6(),
        quests => quests.TriggerReachStage7(), quests => quests.TriggerReachStage8(),
    ];

    public required Label textStageUI, textPhaseUI, newStageText;

    /// <summary>Holds both labels.</summary>
    public required GameObject pnlPhaseUI;
    public required SkeletonAnimation newStageAnim, nextPhaseAnim;

    private float timePhase;

    /// <summary>The phases of this stage that have run, with the present one's share.</summary>
    public float PhasesRun => npcData.phase + 1 - (timePhase / Difficulty.Tuning.timeInPhase);

    private string StageName => $"Stage {npcData.stage + 1}";

    private void HandleStagePhase()
    {
        // The first stage's time begins with the lane's first enemy, not with the countdown a moment before it: a stage
        // whose enemies come closer together than that moment would end before its last one was due.
        if (!isGameStarted || Time.Scale == 0 || SetupManager.isAutoPlay || Tutorial.IsPending
            || !NpcManager.instance.hasBegun || CharacterController.player.state == CharacterController.States.Dead)
        {
            return;
        }

        // A run that began with the tutorial had no countdown to bring the labels up.
        if (!pnlPhaseUI.IsActive)
            ShowTextStagePhase();
        timePhase -= Time.Delta;
        if (timePhase >= 0)
            return;

        var spawner = NpcManager.instance;
        if (!spawner.isProcessNextStagePhase)
            EndPhase(spawner);
        if (spawner.isProcessNextStagePhase && spawner.GetNpcCount() == 0)
            BeginNextStage(spawner);
    }

    private void EndPhase(NpcManager spawner)
    {
        if (++npcData.phase == PHASE_IN_STAGE)
        {
            spawner.UpdateAllNpcPosition();
            spawner.isProcessNextStagePhase = true;
            return;
        }

        AudioManager.instance.ChangePhase();
        if (npcData.phase == PHASE_IN_STAGE - 1)
            AudioManager.instance.UpdateBGMusic(isInGame: true, npcData.phase);
        timePhase = Difficulty.Tuning.timeInPhase;
        ShowTextStagePhase();
        nextPhaseAnim.Show("animation");
        RunDelay(PhaseBannerSeconds, () => nextPhaseAnim.SetActive(false));
    }

    private void BeginNextStage(NpcManager spawner)
    {
        spawner.isProcessNextStagePhase = false;
        (npcData.stage, npcData.phase) = (npcData.stage + 1, 0);
        PreferenceStore.SetInt(SaveKeys.CurStage, npcData.stage);
        timePhase = Difficulty.Tuning.timeInPhase;

        newStageAnim.Show("new stage");
        newStageText.Text = StageName;
        RunDelay(StageTextAfter, () => newStageText.SetActive(true));
        RunDelay(StageBannerSeconds, () =>
        {
            newStageAnim.SetActive(false);
            newStageText.SetActive(false);
        });

        AudioManager.instance.ChangeStage();
        AudioManager.instance.UpdateBGMusic(isInGame: true, phase: 0);
        StageTriggers.ElementAtOrDefault(npcData.stage - FirstRewardedStage)?.Invoke(QuestHelper.instance);
        ShowTextStagePhase();
    }

    private void ShowTextStagePhase()
    {
        textStageUI.Text = StageName;
        textPhaseUI.Text = $"Phase {CurrentPhase + 1}/{PHASE_IN_STAGE}";
        pnlPhaseUI.SetActive(true);
    }
}
