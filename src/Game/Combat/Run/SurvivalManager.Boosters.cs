/*
 * Turns the choices noted before the run into spent stones. CheckUseBuff passes each flag to
 * Spend, which takes one stone, shows its icon and logs the use; the score and soul results stay
 * readable as properties, while the time stone acts at once through NpcManager.
 */
namespace Vorlakia.Game.Combat;

// The stones that the player chose before the run.
public sealed partial class SurvivalManager
{
    private const float BuffPopupSeconds = 2;
    private const int TimeStoneEvent = 0, ScoreStoneEvent = 1, SoulStoneEvent = 2;

    public required PopUp buffPopup;

    /// <summary>The HUD's icons of the boosters.</summary>
    public required GameObject buffScore, buffSoul, buffTime;

    public bool scoreStoneUsed { get; private set; }
    public bool soulStoneUsed { get; private set; }

    public void CheckUseBuff()
    {
        // Has to come before the spending, because Spend clears the flags that this test reads.
        if (SetupManager.isUseScoreBuff || SetupManager.isUseSoulBuff || SetupManager.isUseTimeBuff)
            ShowBuffPopup();

        scoreStoneUsed = Spend(ref SetupManager.isUseScoreBuff, PackItems.ScoreStone, buffScore, ScoreStoneEvent);
        soulStoneUsed = Spend(ref SetupManager.isUseSoulBuff, PackItems.SoulStone, buffSoul, SoulStoneEvent);
        if (Spend(ref SetupManager.isUseTimeBuff, PackItems.TimeStone, buffTime, TimeStoneEvent))
            NpcManager.instance.UseProgressStone();
    }

    /// <summary>
    /// Clearing the flag through the reference makes each choice good for one stone; a later call
    /// with it unset returns false and spends nothing.
    /// </summary>
    private static bool Spend(ref bool isChosen, int packItem, GameObject icon, int analyticsEvent)
    {
        if (!isChosen)
            return false;

        isChosen = false;
        SetupManager.data.packItems[packItem].Use(1);
        icon.SetActive(true);
        TrackingManager.LogClickUseItem(analyticsEvent);
        return true;
    }

    private void ShowBuffPopup()
    {
        buffPopup.Open();
        CallLater(nameof(HideBuffPopup), BuffPopupSeconds, HideBuffPopup);
    }

    private void HideBuffPopup() => buffPopup.Close();
}
