/*
 * Offers either the selected item or its family's next tier, and compares the offer with the tier
 * below it. Both buttons get an offer from ItemPricing and pass it to ShowUpgradePopup, which
 * fills in the name, price, stars and stat bars. The two figures are dressed a moment later. While
 * the popup is up, the main figure and the item panels are hidden, and HideUpgradePopup forgets
 * the offer and restores them.
 */
using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Menus;

// The popup that offers the selected item or its next tier, between two figures that show the difference.
public sealed partial class ItemsPanel
{
    private const float FiguresDelay = 0.05f;

    public required UpgradeView upgrade;

    /// <summary>What the open popup shows. Paying closes the popup, so an offer is taken once.</summary>
    private Offer? offer;

    /// <summary>
    /// True when the offer is for another item than the selected one, that is, for the next tier.
    /// </summary>
    private bool isClickUpgrade;

    public void OpenBuyPopup() => ShowUpgradePopup(ItemPricing.Purchase(Selected));

    public void NextTierButtonPressed() => ShowUpgradePopup(ItemPricing.TierUp(Selected));

    public void HideUpgradePopup()
    {
        (offer, isClickUpgrade) = (null, false);
        mainCharacter.SetActive(true);
        HidePopup(upgrade.upgradePopupPnl);
    }

    private void ShowUpgradePopup(Offer? shown)
    {
        // An offer that does not stand is null, and then the popup stays shut and nothing changes.
        if (shown is not var (target, price))
            return;

        (offer, isClickUpgrade) = (shown, target != Selected);
        mainCharacter.SetActive(false);
        ShowPopup(upgrade.upgradePopupPnl);
        upgrade.upgradeName.Text = NameOf(target);
        upgrade.showWare(target);
        Ask(price);

        // InTier counts from zero, as ItemPricing.TierUp shows by asking InTier(item.tier) for the
        // next tier. A target of tier 3 asks for index 1, which is tier 2. Without an earlier
        // tier, the left side shows no lit stars and zero stats.
        var previous = target.InTier(target.tier - 2);
        ShowStars(upgrade.leftStar, previous?.tier ?? 0);
        ShowStars(upgrade.rightStar, target.tier);
        UpdateUpgradeBar(previous, target);

        // Until they are dressed, the figures would show the last offer.
        upgrade.leftPlayerDresser.SetActive(false);
        upgrade.rightPlayerDresser.SetActive(false);
        RunDelay(FiguresDelay, () => UpdateCharacterTwoSide(previous, target));
    }

    private void Ask(Price price)
    {
        // Each button is given the price only in its own currency, and null otherwise, so one
        // offer never has two prices.
        upgrade.upgradeSoulBtn.Ask(price.Currency == Currency.Souls ? price : null);
        upgrade.upgradeCoinButton.Ask(price.Currency == Currency.Jades ? price : null);
    }

    private void ShowStars(Image[] row, int lit)
    {
        foreach (var (index, star) in row.Index())
        {
            // The row is as long as the category has tiers, and the first ones are lit: with 5
            // tiers and 2 lit, five stars show and three of them are unlit.
            star.SetActive(index < Category.numberOfTiers);
            star.Sprite = Star(index < lit);
        }
    }

    /// <summary>
    /// The left value is the earlier tier's stat as it stands now, and the right one is the
    /// target's base stat.
    /// </summary>
    private void UpdateUpgradeBar(Item? previous, Item target) => UpdateStatBar(upgrade.upgradeItemContainers,
        (row, id, stat) => row.UpdateStatus(id, previous?.GetStat(stat) ?? 0, target.GetBaseStat(stat)));

    // A bare figure is what each category's first item looks like, and what comes before a family's first weapon.
    private void UpdateCharacterTwoSide(Item? previous, Item target)
    {
        upgrade.leftPlayerDresser.SetActive(true);
        upgrade.rightPlayerDresser.SetActive(true);
        // Both figures are reused from offer to offer, so they are stripped before anything is
        // tried on.
        upgrade.leftPlayerDresser.UndressAll();
        upgrade.rightPlayerDresser.UndressAll();
        StandAtEase(upgrade.leftCharacter);
        StandAtEase(upgrade.rightCharacter);

        if (previous is not null)
            TryOn(upgrade.leftPlayerDresser, previous);
        TryOn(upgrade.rightPlayerDresser, target);
    }

    private void ShowPopup(GameObject popup)
    {
        AudioManager.instance.PopupOpen();
        ShowPanels(false);
        popup.SetActive(true);
    }

    private void HidePopup(GameObject popup)
    {
        AudioManager.instance.ScreenClick();
        AudioManager.instance.PopupClose();
        popup.SetActive(false);
        ShowPanels(true);
        // Item cells listen for the selection only while enabled, so the panels have to be back
        // before it is announced.
        AnnounceSelection();
        UpdateWeaponItemStatus();
    }

    private void ShowPanels(bool shown)
    {
        foreach (var panel in (GameObject[])[categoryPnl, details.statsPnl, itemsPnl, nextPnl])
            panel.SetActive(shown);
    }
}
