namespace Vorlakia.Game.Combat;

/// <summary>
/// The end of a run. It offers the run's loot box: to open, to upgrade first or, if it was never filled, to buy. A run
/// pays one reward.
/// </summary>
public sealed partial class GameOverPopup : PopUp
{
    public required GameObject pnlLootBox { get; init; }

    public required LootBoxCard pnlLootBoxReadyOpen { get; init; }

    public required SkeletonAnimation lootBoxReadyOpen { get; init; }

    public required LootBoxCard pnlLootBoxUpgrade { get; init; }

    public required SkeletonAnimation lootBoxUpgrade { get; init; }

    public required PackUIButton btnUpgradeLootBox { get; init; }

    public required Label upgradeLootBoxPrice { get; init; }

    public required LootBoxCard pnlBuyLootBox { get; init; }

    public required PackUIButton btnBuyLootBox { get; init; }

    public required Label buyLootBoxPrice { get; init; }

    public required RatingManager ratingPopup { get; init; }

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
            buyLootBoxPrice.Text = $"{BuyPrice}";
            return;
        }

        var level = GetLootBoxLevel();
        pnlLootBoxReadyOpen.Show(level);
        lootBoxReadyOpen.Skeleton.SetSkin($"{level}");
        if (level == LootBoxManager.TopLevel)
            return;

        pnlLootBoxUpgrade.Show(level + 1);
        lootBoxUpgrade.Skeleton.SetSkin(LootBoxManager.ChangeName(level));
        upgradeLootBoxPrice.Text = $"{Box.GetUpgradePrice()}";
    }
}
