namespace Vorlakia.Game.Menus;

/// <summary>A tab header. It follows its screen's tab event, so it is right whoever chose the tab.</summary>
public abstract class TabItem : Component
{
    public required GameObject normal;
    public required GameObject selected;
    public required int tabId;

    protected abstract Action<int>? Chosen { get; set; }

    public void OnClick(int id) => Chosen?.Invoke(id);

    protected override void OnEnable() => Chosen += Follow;

    protected override void OnDisable() => Chosen -= Follow;

    private void Follow(int id)
    {
        normal.SetActive(id != tabId);
        selected.SetActive(id == tabId);
    }
}
