/*
 * Shows one item and takes part in selection through GameEvents. SetUpData fills the cell and must
 * come before the rest, which reads its data. A click sends out only the cell's index; the answer
 * comes back to the enabled cells as an item id, and each compares it with its own.
 */
namespace Vorlakia.Game.Menus;

/// <summary>One cell of the item list, in any category. It lights up when its item is announced as selected.</summary>
public sealed class ItemWeapon : Component
{
    public required Image icon;
    public required SkeletonAnimation selectedBg, levelUp;
    public required IReadOnlyList<GameObject> starObj;
    public required GameObject equippedMark;

    private ItemData _itemData;
    private int _index;
    /// <summary>
    /// The last id announced, kept so that UpdateState can tell later whether this cell is the
    /// selected one.
    /// </summary>
    private string currentSelected = "";

    public void SetUpData(ItemData itemData, int index)
    {
        (_itemData, _index) = (itemData, index);
        var item = itemData.item;
        ItemIcon.Load(icon, Dresser.LookOf(item));
        levelUp.SetActive(itemData.canLevelUpOrUpgrade && item.IsOwned);
        equippedMark.SetActive(item.IsEquipped);
        // Stars count the tiers reached: tier 3 of 5 shows the first three. A family with a single
        // tier shows none.
        foreach (var (star, starObject) in starObj.Index())
            starObject.SetActive(itemData.numberOfTiers > 1 && star < Math.Min(item.tier, itemData.numberOfTiers));
        UpdateSize();
    }

    public void UpdateSize()
    {
        Log.Info("ItemWeapon => UpdateSize: " + _itemData.id);
        ItemIcon.InRow(_itemData.id)?.Apply(icon.Object);
    }

    public void UpdateState()
    {
        if (_itemData.id != currentSelected)
            return;

        selectedBg.SetActive(true);
        selectedBg.PlayOnly("animation", loop: true);
    }

    public void onClickItem()
    {
        AudioManager.instance.ScreenClick();
        GameEvents.OnClickWeaponItem?.Invoke(_index);
    }

    /// <summary>
    /// The event is static, so a cell must unsubscribe when disabled or it would go on being
    /// called. It hears no selection made in the meantime.
    /// </summary>
    protected override void OnEnable() => GameEvents.OnSelectWeaponId += OnSelectWeaponId;

    protected override void OnDisable() => GameEvents.OnSelectWeaponId -= OnSelectWeaponId;

    private void OnSelectWeaponId(string id)
    {
        currentSelected = id;
        selectedBg.SetActive(id == _itemData.id);
    }
}
