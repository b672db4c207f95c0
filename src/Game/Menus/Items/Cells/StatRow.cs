/*
 * Holds what stat rows share: a subclass calls ShowStat for the id, icon and title, then writes
 * its own figures.
 */
namespace Vorlakia.Game.Menus;

/// <summary>A row that names one stat and pictures it.</summary>
public abstract class StatRow : Component
{
    public required Image icon;
    public required Label title;

    public string id { get; private set; } = "";

    public void SetVisible(bool visible) => SetActive(visible);

    protected void ShowStat(string statId)
    {
        id = statId;
        icon.Sprite = StatLook.IconOf(id);
        icon.SetNativeSize();
        // A stat without an entry in StatLook keeps the title already on the row.
        title.Text = StatLook.Of(id)?.Title ?? title.Text;
    }
}
