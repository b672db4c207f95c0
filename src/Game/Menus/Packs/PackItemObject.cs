namespace Vorlakia.Game.Menus;

/// <summary>The icon of one thing in a pack. A click on it says what that thing is for.</summary>
public sealed class PackItemObject : Control
{
    /// <summary>One for each type of content.</summary>
    public required IReadOnlyList<GameObject> itemIcons;

    public required PopUp itemPopup;

    /// <summary>Where the popup shows the thing.</summary>
    public required Image popupPicture;

    public string itemId { get; private set; } = "";

    public void GotItem(int type, string itemId)
    {
        this.itemId = itemId;
        for (var i = 0; i < itemIcons.Count; i++)
            itemIcons[i].SetActive(i == type);
    }

    protected override void OnClick()
    {
        if (itemId.Length == 0)
            return;

        itemPopup.Open();
        popupPicture.Sprite = itemIcons.First(icon => icon.IsActive).Get<Image>()!.Sprite;
        itemPopup.title?.Text = Translator.TranslateText(itemId + "Name");
        itemPopup.description?.Text = Translator.TranslateText(itemId + "Description");
    }
}
