/*
 * Runs the popup in which the selected item's next level is paid for in souls or cores.
 * ShowLevelUpPopup fills it from Selected, and UpgradeItem works the price out again when a pay
 * button is pressed. After payment the item is upgraded and equipped, then Refresh rebuilds the
 * list and the details from the new level.
 */
namespace Vorlakia.Game.Menus;

// The popup that sells the selected item's next level.
public sealed partial class ItemsPanel
{
    public required LevelUpView levelUp;

    public void UpgradeButtonPressed() => ShowLevelUpPopup();

    public void HideLevelUpPopup() => HidePopup(levelUp.levelUpPopupPnl);

    /// <summary>Pays for the level that the open popup shows, if the rules still allow it.</summary>
    public void UpgradeItem(bool withSoul)
    {
        AudioManager.instance.ScreenClick();
        var price = withSoul ? ItemPricing.LevelUpInSouls(Selected) : ItemPricing.LevelUpInCores(Selected);
        // The order matters: TryPay comes last, so nothing is charged while the popup is inactive,
        // and a null price also ends here.
        if (!levelUp.levelUpPopupPnl.IsActive || price?.TryPay() is not true)
            return;

        Selected.Upgrade();
        Selected.Equip();
        // Runs after Upgrade because the cape branch reads the levels afresh to find the highest,
        // whereas the weapon branch just reports one more upgrade.
        if (currentCategoryId == Categories.Weapon)
            QuestHelper.instance.TriggerUpgradeWeapon();
        else if (currentCategoryId == Categories.Cape)
            TriggerUpdateQuest();

        HideLevelUpPopup();
        AudioManager.instance.UpgradeSound();
        Refresh();
        Celebrate();
    }

    private void ShowLevelUpPopup()
    {
        ShowPopup(levelUp.levelUpPopupPnl);
        levelUp.namLevelUpText.Text = NameOf(Selected);
        levelUp.currentLevel.Text = LevelText(Selected.level);
        levelUp.nextLevelUp.Text = LevelText(Selected.level + 1);
        levelUp.levelUpSoulBtn.Ask(ItemPricing.LevelUpInSouls(Selected));
        levelUp.levelUpCoreButton.Ask(ItemPricing.LevelUpInCores(Selected));
        UpdateLevelUpBar();
    }

    /// <summary>
    /// Sets the current stat against the next level's, where the details panel sets it against the
    /// maximum.
    /// </summary>
    private void UpdateLevelUpBar() => UpdateStatBar(levelUp.levelUpItemContainers,
        (row, id, stat) => row.UpdateStatus(id, Selected.GetStat(stat), Selected.GetNextStat(stat)));
}
