using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Menus;

// Moving among categories, tiers and items.
public sealed partial class ItemsPanel
{
    private const int CellsInView = 6, CellsInViewAtAnEnd = 2;

    /// <summary>Makes the tab of one category.</summary>
    public required Func<CategoryButton> categoryButtonTemplate;

    private readonly List<CategoryButton> categoryObjects = [];

    public int currentCategoryId { get; private set; }

    /// <summary>The tier list, from 0.</summary>
    public int currentTier { get; private set; }

    /// <summary>The position in the tier list; for weapons, the family.</summary>
    public int currentItemId { get; private set; }

    public Item Selected => TierList[currentItemId];

    private SetupManager.ItemCategory Category => categories[currentCategoryId];

    private List<Item> TierList => Category.tier[currentTier];

    private bool HasTiers => Category.numberOfTiers > 1;

    public void ChangeCategory(int categoryId)
    {
        categoryObjects[currentCategoryId].UpdateItem(false);
        currentCategoryId = categoryId;
        categoryObjects[currentCategoryId].UpdateItem(true);
        ResetPreview();

        currentTier = Category.equippedItem.tier - 1;
        currentItemId = TierList.IndexOf(Category.equippedItem);
        Refresh();
        scrollRectRank.NormalizedPosition = 0;
        SnapTo(listItemRows[currentItemId]);
    }

    /// <summary>Moves to another tier of the selected family, unless that is locked.</summary>
    public void ChangeTier(int newTier)
    {
        if (IsLocked(Selected, newTier))
            return;

        currentTier = newTier;
        Refresh();
    }

    /// <summary>Selects a position of the list, wrapping at its ends, at the family's highest unlocked tier.</summary>
    public void OnClickWeaponItem(int index)
    {
        currentItemId = index < 0 ? TierList.Count - 1 : index < TierList.Count ? index : 0;
        currentTier = HighestUnlocked(Selected).tier - 1;
        UpdateItem();
    }

    /// <summary>Steps to the next item (+1) or the previous one (-1).</summary>
    public void ChangeItem(int side)
    {
        var wanted = currentItemId + side;
        OnClickWeaponItem(wanted);
        if (NeedsSnap(currentItemId, TierList.Count, hasWrapped: wanted != currentItemId))
            SnapTo(listItemRows[currentItemId]);
    }

    /// <summary>The cells near either end are in view already, unless the selection has just leapt there.</summary>
    private static bool NeedsSnap(int position, int count, bool hasWrapped) =>
        (position > CellsInViewAtAnEnd && position < count - CellsInViewAtAnEnd) || (hasWrapped && count > CellsInView);

    private void UpdateCategoryButtons()
    {
        for (var id = 0; id < categories.Count; id++)
        {
            var button = categoryButtonTemplate();
            categoryPnl.Add(button.Object);
            button.Init(id);
            categoryObjects.Add(button);
        }
    }

    private void Refresh()
    {
        InitListItemWeapon();
        UpdateItem();
    }

    private bool IsLocked(Item family, int tier) => Category.categoryTierLocks[family.subCategory, tier];

    private Item HighestUnlocked(Item family) => HasTiers
        ? family.InTier(Enumerable.Range(0, Category.numberOfTiers).LastOrDefault(tier => !IsLocked(family, tier)))!
        : family;
}
