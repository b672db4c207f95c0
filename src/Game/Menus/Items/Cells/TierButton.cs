/*
 * Draws one tier's button in its states: chosen, locked and pictured. The three are set
 * separately, so a caller that changes the tier must set each that changed.
 */
namespace Vorlakia.Game.Menus;

/// <summary>The button of one tier of the selected weapon family.</summary>
public sealed class TierButton : Component
{
    private const float IconScale = 0.7f, WeaponIconScale = 0.8f;

    private static readonly Color LockedTint = Color.Hex("#4A5488");

    public required Control button;
    public required Label text;
    public required Image icon;
    public required GameObject lockObj, frameEnable, iconSelect;

    public void Activate(bool isActive)
    {
        // The tier already chosen cannot be pressed again.
        button.Interactable = !isActive;
        iconSelect.SetActive(isActive);
    }

    public void ShowLock(bool isLocked)
    {
        text.SetActive(!isLocked);
        frameEnable.SetActive(!isLocked);
        lockObj.SetActive(isLocked);
        icon.Color = isLocked ? LockedTint : Color.White;
    }

    public void UpdateIconTier(string itemId)
    {
        ItemIcon.Load(icon, itemId);
        UpdateSize(itemId);
    }

    public void UpdateSize(string itemId)
    {
        Log.Info("TierButton => UpdateSize: " + itemId);
        var fit = ItemIcon.OnTierButton(itemId);
        fit?.Apply(icon.Object);
        // Apply sets a scale of its own, so this must follow it. Turned pictures, which here are
        // the weapons, get 0.8; the others get 0.7, even where no fit was found.
        icon.Object.Scale = new Vector2(fit is { Turn: not 0 } ? WeaponIconScale : IconScale);
    }
}
