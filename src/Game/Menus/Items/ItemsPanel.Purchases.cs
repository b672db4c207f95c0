/*
 * Takes payment for items and tiers and hands over what was bought. BuyWith charges for the
 * current offer and passes its item to BuyItem, which unlocks, buys, equips and counts it before
 * redrawing. TierUpgrade is the separate path that only unlocks a tier. Both end in ChangeTier,
 * which ignores a locked tier, so the unlocking has to come first.
 */
using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Menus;

// Paying for items and tiers. What is bought changes hands in the frame of its payment, so both are saved together.
public sealed partial class ItemsPanel
{
    private const int LongSpearFamily = 6;

    private static readonly Price TierUnlockPrice = new(Currency.Cores, 1);

    public void BuyWithSoul() => BuyWith(Currency.Souls);

    public void BuyWithJade() => BuyWith(Currency.Jades);

    /// <summary>Unlocks the selected family's next locked tier for a core.</summary>
    public void TierUpgrade()
    {
        var lockedTier = Selected.GetLockedTier();
        // Payment is tried last, so a family whose tier is not locked costs nothing.
        if (!IsLocked(Selected, lockedTier) || !TierUnlockPrice.TryPay())
            return;

        Selected.UnlockTier();
        ChangeTier(lockedTier);
    }

    private static void CountPurchase(Item item)
    {
        var quests = QuestHelper.instance;
        switch (item.categoryIndex)
        {
            case Categories.Hat:
                quests.TriggerOwnHat();
                break;
            case Categories.Cape:
                quests.TriggerOwnCloak();
                break;
            case Categories.Weapon:
                // Recounts the owned families, so the item must already be bought when this runs.
                TriggerUpdateQuest2();
                if (item.subCategory == LongSpearFamily)
                    quests.TriggerOwnLongSpear();
                break;
        }
    }

    private static void CountTierUp(int tierList)
    {
        var quests = QuestHelper.instance;
        Action? trigger = tierList switch
        {
            2 => quests.TriggerUp2StarWeapon,
            3 => quests.TriggerUp3StarWeapon,
            4 => quests.TriggerUp4StarWeapon,
            _ => null,
        };
        trigger?.Invoke();
    }

    private void BuyWith(Currency currency)
    {
        // The pattern fails on a null offer, and a button for another currency stops at the
        // comparison, so neither reaches TryPay.
        if (offer is var (target, price) && price.Currency == currency && price.TryPay())
            BuyItem(target);
    }

    private void BuyItem(Item item)
    {
        // Tiers count from 1 and tier lists from 0: an item of tier 3 sits in list 2, and the
        // locks use the same index.
        var tierList = item.tier - 1;
        if (IsLocked(item, tierList))
            item.UnlockTier(tierList);
        item.Buy();
        item.Equip();
        // Separates a tier-up of a family from a first purchase, so that one payment is counted as
        // one or the other.
        if (isClickUpgrade)
            CountTierUp(tierList);
        else
            CountPurchase(item);

        HideUpgradePopup();
        AudioManager.instance.TierUp();
        ChangeTier(tierList);
        Celebrate();
    }
}
