namespace Vorlakia.Game.Services;

/// <summary>The look of a button that waits, greyed, until the player has chosen something.</summary>
public sealed record ConfirmButton(Image Face, Label Text, Sprite Normal, Sprite Disabled)
{
    private static readonly Color Grey = new(0.588f, 0.588f, 0.588f, 1);

    public void Show(bool isEnabled)
    {
        Face.Sprite = isEnabled ? Normal : Disabled;
        Text.Color = isEnabled ? Color.White : Grey;
    }
}
