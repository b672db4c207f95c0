namespace Vorlakia.Game.Menus;

/// <summary>
/// Has the menu up in its scene's first frame. The scene comes in from a screen that shows the logo in the same place,
/// so an entrance would take the logo away and bring it back, over a bare backdrop.
/// </summary>
public sealed class StartingSequence : Component
{
    public required MenuPanel main;

    /// <summary>Brings the menu in with its entrance.</summary>
    public void Go() => main.Open();

    protected override void OnCreate() => main.OpenAtOnce();
}
