namespace Vorlakia.Game.Menus;

/// <summary>One place of the reward popup: empty at first, then revealing an icon and a text.</summary>
public sealed record RewardRow(GameObject Holder, GameObject Reveal, Image Icon, Label Info)
{
    public void Prepare(Sprite icon, string info)
    {
        Holder.SetActive(true);
        Icon.Sprite = icon;
        Icon.SetNativeSize();
        Info.SetActive(info.Length > 0);
        Info.Text = info;
    }

    public void Hide()
    {
        Holder.SetActive(false);
        Reveal.SetActive(false);
    }
}
