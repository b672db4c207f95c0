/*
 * Keeps the booster choices on the three cards and copies them into SetupManager, where the run
 * reads them. Open clears the choices, Flip toggles one card and redraws, and both start buttons
 * lead to Begin, which closes the popup, notes the choices, reports quests and loads the survival
 * scene. Nothing is deducted from the player's stock here.
 */
namespace Vorlakia.Game.Combat;

/// <summary>
/// The last step toward a run: which boosters to take, and whether to start afresh or at the best stage. It only notes
/// the choices; the run spends the boosters when its countdown ends.
/// </summary>
public sealed class BoosterPopup : PopUp
{
    /// <summary>
    /// Differs from the ids of the tiles, which start at 0, so a first run on background 0 still
    /// counts as a change.
    /// </summary>
    private const int NeverChosen = -1;

    public required GameObject startButton;
    public required GameObject continueButton;
    public required Label stageInfo;
    public required BoosterCard score;
    public required BoosterCard soul;
    public required BoosterCard time;

    private bool isScoreBoosterUsed => score.isUsed;

    private bool isSoulBoosterUsed => soul.isUsed;

    private bool isTimeBoosterUsed => time.isUsed;

    private static int StoredStage => PreferenceStore.GetInt(SaveKeys.StoredStage);

    public override void Open()
    {
        base.Open();
        AudioManager.instance.PopupOpen();
        ShowButtons(true);
        // Cleared before NoteChoices copies them, so choices from an earlier visit do not reach
        // the next run.
        SetupManager.isContinuePlay = score.isUsed = soul.isUsed = time.isUsed = false;
        NoteChoices();
        UpdateData();
    }

    public override void Close()
    {
        base.Close();
        AudioManager.instance.ScreenClick();
        AudioManager.instance.PopupClose();
        Time.Speed = 1;
        ShowButtons(false);
    }

    public void ChossingScoreBooster() => Flip(score);

    public void ChoosingSoulBooster() => Flip(soul);

    public void ChoosingTimeBooster() => Flip(time);

    /// <summary>A run from the first stage.</summary>
    public void OnStartRun() => Begin(isContinued: false);

    public void OnContinue() => Begin(isContinued: true);

    /// <summary>
    /// Triggers the quest only when the background differs from the one last stored: 2 after 2 does
    /// nothing, 3 after 2 stores 3 and triggers.
    /// </summary>
    private static void NoteBackground()
    {
        if (SetupManager.backgroundId == PreferenceStore.GetInt(SaveKeys.LastBackground, NeverChosen))
            return;

        PreferenceStore.SetInt(SaveKeys.LastBackground, SetupManager.backgroundId);
        QuestHelper.instance.TriggerUseBackground();
    }

    private void UpdateData()
    {
        // The stored stage counts from zero, so 0 reads "Stage 1".
        stageInfo.Text = $"Stage {StoredStage + 1}";
        score.Refresh();
        soul.Refresh();
        time.Refresh();
    }

    private void Flip(BoosterCard booster)
    {
        // A booster with a count of zero cannot be chosen, which keeps the run from spending a
        // stone that is not there.
        if (!booster.IsOwned)
            return;

        AudioManager.instance.ScreenClick();
        booster.isUsed = !booster.isUsed;
        UpdateData();
    }

    private void Begin(bool isContinued)
    {
        AdsManager.instance.ShowInterstitial();
        TrackingManager.LogClickChooseBackground(SetupManager.backgroundId);
        Close();

        SetupManager.isContinuePlay = isContinued;
        // Takes the zero-based stored stage, not the number on the label; a fresh start leaves the
        // field as it was.
        if (isContinued)
            SetupManager.isBestStage = StoredStage;

        NoteChoices();
        if (isScoreBoosterUsed)
            QuestHelper.instance.TriggerUseX2Score();
        if (isSoulBoosterUsed)
            QuestHelper.instance.TriggerUseX2Souls();
        if (isTimeBoosterUsed)
            QuestHelper.instance.TriggerUseCoolDown();

        NoteBackground();
        SceneLoader.instance.LoadScene(Screens.Survival);
    }

    /// <summary>
    /// Copies one way, from cards to SetupManager, so it must run again after the cards change and
    /// before the scene loads.
    /// </summary>
    private void NoteChoices()
    {
        SetupManager.isUseScoreBuff = isScoreBoosterUsed;
        SetupManager.isUseSoulBuff = isSoulBoosterUsed;
        SetupManager.isUseTimeBuff = isTimeBoosterUsed;
    }

    private void ShowButtons(bool shown)
    {
        startButton.SetActive(shown);
        continueButton.SetActive(shown);
    }
}
