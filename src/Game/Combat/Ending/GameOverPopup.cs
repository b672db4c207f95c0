namespace Vorlakia.Game.Combat;

/// <summary>
/// The end of a run. It offers the run's loot box: to open, to upgrade first or, if it was never filled, to buy. A run
/// pays one reward.
/// </summary>
public sealed partial class GameOverPopup : PopUp
{
    public required GameObject pnlLootBox;
    public required LootBoxCard pnlLootBoxReadyOpen;
    public required SkeletonAnimation lootBoxReadyOpen;
    public required LootBoxCard pnlLootBoxUpgrade;
    public required SkeletonAnimation lootBoxUpgrade;
    public required PackUIButton btnUpgradeLootBox;
    public required Label upgradeLootBoxPrice;
    public required LootBoxCard pnlBuyLootBox;
    public required PackUIButton btnBuyLootBox;
    public required Label buyLootBoxPrice;
    public required RatingManager ratingPopup;

    private static LootBoxManager Box => LootBoxManager.instance;

    private static int BuyPrice => Difficulty.Tuning.lootBoxBuyLevel1;

    public override void Open()
    {
        base.Open();
        if (SetupManager.CheckShowRatingPopup())
            RateUsButton();
        UpdateUI();
    }

    public void RateUsButton()
    {
        SetupManager.PressedReviewButton();
        ratingPopup.OnShowRatingPopup();
    }

    // The balance can grow while the popup is up: in the coin shop, or by the thanks for a rating.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        var jades = EconomyManager.GetInstance().jades;
        btnUpgradeLootBox.UpdateDisableState(jades < Box.GetUpgradePrice());
        btnBuyLootBox.UpdateDisableState(jades < BuyPrice);
    }

    private static int GetLootBoxLevel() => Math.Min(Box.lootBoxItem.level, LootBoxManager.TopLevel);

    private void UpdateUI()
    {
        if (!Box.IsCompleteLootBox() && Box.GetCurRuby() != Box.GetProgressFill())
        {
            pnlBuyLootBox.Show(1);
            buyLootBoxPrice.Text = ToolManager.SetNumberFormat(BuyPrice);
            return;
        }

        var level = GetLootBoxLevel();
        pnlLootBoxReadyOpen.Show(level);
        lootBoxReadyOpen.Skeleton.SetSkin($"{level}");
        if (level == LootBoxManager.TopLevel)
            return;

        pnlLootBoxUpgrade.Show(level + 1);
        lootBoxUpgrade.Skeleton.SetSkin(LootBoxManager.ChangeName(level));
        upgradeLootBoxPrice.Text = ToolManager.SetNumberFormat(Box.GetUpgradePrice());
    }
}
