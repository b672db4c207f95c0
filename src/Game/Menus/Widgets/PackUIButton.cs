namespace Vorlakia.Game.Menus;

/// <summary>A button with a price on it, which greys out and ignores the pointer while that cannot be paid.</summary>
public sealed class PackUIButton : PressButton
{
    private static readonly Color DisabledTint = Color.Grey(0.6f);

    public required GameObject disableImage;

    public Image? iconOptional { get; init; }

    public Label? textOptional { get; init; }

    public bool isDisable => !Interactable;

    public void UpdateDisableState(bool isDisable)
    {
        Interactable = !isDisable;
        disableImage.SetActive(isDisable);
        normalImage.SetActive(!isDisable);

        var tint = isDisable ? DisabledTint : Color.White;
        iconOptional?.Color = tint;
        textOptional?.Color = tint;
    }
}
