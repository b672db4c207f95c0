namespace Vorlakia.Game.Combat;

// Counting the player back in after a pause.
public sealed partial class SurvivalManager
{
    private const float ResumeSeconds = 3;

    public required PopUp settingsPop;
    public required SkeletonAnimation countDownAnim;

    private Routine? resumeCountdown;

    public bool IsSettingPopupOpen() => settingsPop.isOpen;

    public void OnSettingOpen() => EndCountDown();

    public void OnSettingClose()
    {
        // Before the start a countdown is coming anyway. After the death there is nothing to resume, nor while the
        // revive offer or a lesson holds the game.
        var isAlive = CharacterController.player.state != CharacterController.States.Dead;
        if (NpcManagerExtension.instance.IsGameStarted() && isAlive && Time.Scale > 0)
            ShowAnimCountDown();
    }

    /// <summary>
    /// Gives the run up from the pause popup, the way home that the game-over popup also has: a run given up leaves
    /// the stage to continue from and the score achievements as they were.
    /// </summary>
    public void LeaveClicked()
    {
        BackToMainMenu();

        // The loader lets go of every hold, and the fight would go on behind its fade.
        Time.Hold(this);
    }

    protected override void OnEnable()
    {
        OpenAdLoadingManager.instance.Interrupting += OnSettingOpen;
        OpenAdLoadingManager.instance.Resuming += OnSettingClose;
    }

    protected override void OnDisable()
    {
        var overlay = Singleton.Find<OpenAdLoadingManager>();
        overlay?.Interrupting -= OnSettingOpen;
        overlay?.Resuming -= OnSettingClose;
    }

    private void ShowAnimCountDown()
    {
        resumeCountdown?.Stop();
        Time.Hold(this);
        countDownAnim.Show("countdown");
        resumeCountdown = RunDelay(Wait.RealSeconds(ResumeSeconds), EndCountDown);
    }

    private void EndCountDown()
    {
        resumeCountdown?.Stop();
        countDownAnim.SetActive(false);
        Time.Release(this);
    }
}
