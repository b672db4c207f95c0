/*
 * Builds the scrolling strip of cells for the current tier list. A rebuild destroys the old cells,
 * makes one per item, sizes the content and then announces the selection. listItemRows and
 * mapItemIDAndWeapon are filled and cleared together, and both are indexed by position in the tier
 * list, which is what currentItemId holds.
 */
namespace Vorlakia.Game.Menus;

// The strip of cells along the bottom.
public sealed partial class ItemsPanel
{
    private const float ListMargin = 28;

    public required ScrollView scrollRectRank;

    /// <summary>Makes the cell for an item.</summary>
    public required Func<ItemData, ItemWeapon> itemRowTemplate;

    /// <summary>
    /// Kept in tier-list order, since the selection code finds the cell to scroll to by
    /// currentItemId.
    /// </summary>
    private readonly List<ItemWeapon> listItemRows = [];

    /// <summary>The item in each cell: a weapon family is listed at its highest unlocked tier.</summary>
    private readonly Dictionary<int, string> mapItemIDAndWeapon = [];

    private void InitListItemWeapon() => UpdateWeaponList(TierList.Select(HighestUnlocked).Select(
        item => new ItemData(item.id, item, Category.numberOfTiers, ItemPricing.CanLevelUpOrUpgrade(item))));

    private void UpdateWeaponList(IEnumerable<ItemData> rows)
    {
        DestroyAllRows();
        foreach (var (index, data) in rows.Index())
        {
            var row = itemRowTemplate(data);
            row.SetUpData(data, index);
            scrollRectRank.Content.Add(row.Object);
            listItemRows.Add(row);
            mapItemIDAndWeapon[index] = data.id;
        }

        UpdateScrollViewContentSize();
        // Has to follow the loop, which refills the map that the announcement reads.
        AnnounceSelection();
    }

    // Cells too few to fill the window stand in its middle.
    private void UpdateScrollViewContentSize()
    {
        var width = listItemRows.Sum(row => row.Object.Size.X);
        var window = scrollRectRank.Object.Size;
        // Ten cells of width 100 need 1000 + 2 * 28 = 1056, so a window of 800 scrolls while one
        // of 1200 keeps its own width. Offsets then run from -450 to 450 around the middle, which
        // relies on cells of equal width.
        scrollRectRank.Content.Size = window with { X = MathF.Max(window.X, width + (2 * ListMargin)) };
        foreach (var (index, row) in listItemRows.Index())
            row.Object.X = ((index + 0.5f) * row.Object.Size.X) - (width / 2);
    }

    private void DestroyAllRows()
    {
        listItemRows.ForEach(row => row.Object.Destroy());
        listItemRows.Clear();
        mapItemIDAndWeapon.Clear();
    }

    /// <summary>
    /// With no listeners the lookup is skipped as well; otherwise currentItemId must be a key of
    /// the map, or the indexer throws.
    /// </summary>
    private void AnnounceSelection() => GameEvents.OnSelectWeaponId?.Invoke(mapItemIDAndWeapon[currentItemId]);

    private void UpdateWeaponItemStatus() => listItemRows.ForEach(row => row.UpdateState());

    private void SnapTo(ItemWeapon row) => scrollRectRank.CentreOn(row.Object);
}
