/*
 * Redraws the details of the selected item from Selected, Category and currentTier, so those must
 * be set before UpdateItem runs. UpdateItem is the full pass, while UpdateItemButtons also runs
 * alone after an equip or a change in the jade balance. The list of cells has to be filled first,
 * because AnnounceSelection looks up the selected position in its map. UpdateStatBar is shared
 * with the level-up popup, which passes its own rows and fill action.
 */
namespace Vorlakia.Game.Menus;

// The panel that describes the selected item.
public sealed partial class ItemsPanel
{
    /// <summary>
    /// Stars made by the last UpdateStarLevel, kept so that the next one can destroy them before it
    /// builds new ones.
    /// </summary>
    private readonly List<GameObject> starObjects = [];

    private void UpdateItem()
    {
        AnnounceSelection();
        details.itemNameText.Text = NameOf(Selected);
        UpdateItemButtons();
        UpdateStats();
        UpdateTierButtons();
        UpdateStarLevel();
        UpdatePreview();
    }

    private void UpdateItemButtons()
    {
        UpdateUpgradeButtons();
        // Ownership and equipment together pick one of three states: not owned shows the buy
        // button, owned but not worn the equip button, and worn the equipped mark with the play
        // buttons.
        var isWorn = Selected is { IsOwned: true, IsEquipped: true };
        details.buyButton.SetActive(!Selected.IsOwned);
        details.buyPriceTag.Show(ItemPricing.Purchase(Selected)?.Price);
        details.equipButton.SetActive(Selected.IsOwned && !isWorn);
        details.equippedButton.SetActive(isWorn);
        details.playButtons.SetActive(isWorn);
    }

    private void UpdateUpgradeButtons()
    {
        // A null price means that the step is not on offer. It hides that step's panel, and two
        // nulls bring up the maximum panel instead.
        var (level, tier) = (ItemPricing.LevelUp(Selected), ItemPricing.TierUp(Selected)?.Price);
        var panels = details.upgradePanels;
        panels.Area.SetActive(Selected is { IsOwned: true, maxLevel: > 1 });
        panels.LevelUp.SetActive(level is not null);
        panels.TierUp.SetActive(tier is not null);
        panels.Maximum.SetActive(level is null && tier is null);

        details.levelUpPriceTag.Show(level);
        details.tierUpPriceTag.Show(tier);
        details.upgradePanelLevelUpActive.SetActive(level is { IsAffordable: true });
        details.upgradePanelUpgradeActive.SetActive(tier is { IsAffordable: true });
    }

    private void UpdateStats() => UpdateStatBar(details.itemStatContainers,
        (row, id, stat) => row.UpdateStatus(id, Selected.GetStat(stat), Selected.GetMaxStat(stat)));

    /// <summary>Shows and fills as many of the rows as the category has stats.</summary>
    private void UpdateStatBar<TRow>(TRow[] rows, Action<TRow, string, int> fill) where TRow : StatRow
    {
        foreach (var (stat, row) in rows.Index())
        {
            // Rows beyond the category's stats are hidden, not filled: with four rows and three
            // stats, rows 0 to 2 are filled and row 3 disappears. The second check keeps the index
            // inside Category.stats.
            row.SetVisible(stat < Category.stats.Count);
            if (stat < Category.stats.Count)
                fill(row, Category.stats[stat], stat);
        }
    }

    private void UpdateTierButtons()
    {
        foreach (var (tier, button) in details.tierButtons.Index())
        {
            // A null item, from a category with a single tier or a tier the family lacks, hides
            // the button and skips the rest.
            var item = HasTiers ? Selected.InTier(tier) : null;
            button.SetActive(item is not null);
            if (item is null)
                continue;

            button.Activate(tier == currentTier);
            button.ShowLock(IsLocked(item, tier));
            button.UpdateIconTier(Dresser.LookOf(item));
        }
    }

    private void UpdateStarLevel()
    {
        details.levelPnl.SetActive(Selected.maxLevel > 1);
        details.currentLevelObj.Text = LevelText(Selected.level);
        details.maxLevelObj.Text = FormattableString.Invariant($"/{Selected.maxLevel}");
        // Pips count from 0 and levels from 1, so level 3 lights pips 0, 1 and 2.
        foreach (var (index, pip) in details.levelPips.Index())
            pip.SetActive(index < Selected.level);

        details.starPnl.SetActive(HasTiers);
        starObjects.ForEach(star => star.Destroy());
        starObjects.Clear();
        // currentTier counts from 0, hence the inclusive comparison: in a category of four tiers,
        // currentTier 1 gives two active stars and two inactive ones.
        for (var tier = 0; tier < Category.numberOfTiers; tier++)
            starObjects.Add(details.starPnl.Add(details.starTemplate(Star(tier <= currentTier))));
    }
}
