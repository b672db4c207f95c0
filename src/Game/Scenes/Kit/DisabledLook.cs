namespace Vorlakia.Game.Scenes;

/// <summary>Greys a button's face and caption while the control on its object is not interactable.</summary>
public sealed class DisabledLook : Component
{
    public required Control Control;
    public required Label Caption;
    public required Color CaptionColor;

    private bool wasInteractable = true;

    /// <summary>The grey face, for a button whose owner does not swap the face itself.</summary>
    public GameObject? Face { get; init; }

    /// <summary>The light around a button, which goes out with it.</summary>
    public GameObject? Glow { get; init; }

    protected override void OnLayout()
    {
        if (Control.Interactable == wasInteractable)
            return;

        wasInteractable = Control.Interactable;
        Face?.SetActive(!wasInteractable);
        Glow?.SetActive(wasInteractable);
        Caption.Color = wasInteractable ? CaptionColor : Theme.Muted;
    }
}
