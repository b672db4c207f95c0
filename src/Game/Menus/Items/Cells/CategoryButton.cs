/*
 * Ties one tab to a category by its index in SetupManager.data.itemCategories. A press only passes
 * that index to ItemsPanel.ChangeCategory; the tab's look changes when UpdateItem is called.
 */
namespace Vorlakia.Game.Menus;

/// <summary>The tab of one item category.</summary>
public sealed class CategoryButton : Button
{
    public required ItemsPanel itemsPanel;
    public required Image icon;
    public required GameObject normal, active;

    public int id { get; private set; }

    public void Init(int id)
    {
        this.id = id;
        Object.Name = SetupManager.data.itemCategories[id].id;
        Clicked = ButtonPressed;
        // The first category starts out as the active one.
        UpdateItem(id == 0);
    }

    public void UpdateItem(bool isActive)
    {
        normal.SetActive(!isActive);
        active.SetActive(isActive);
        // The lit picture has the plain one's name with an S added, so both must exist for each
        // category id.
        var name = SetupManager.data.itemCategories[id].id + (isActive ? "S" : "");
        icon.Sprite = Resources.Sprite("Graphics/Menu/InventoryCategories/" + name);
        icon.SetNativeSize();
    }

    public void ButtonPressed()
    {
        AudioManager.instance.ScreenClick();
        itemsPanel.ChangeCategory(id);
    }
}
