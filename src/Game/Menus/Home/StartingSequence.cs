namespace Vorlakia.Game.Menus;

/// <summary>Brings in the menu when its scene starts.</summary>
public sealed class StartingSequence : Component
{
    public required MenuPanel main;

    public void Go() => main.Open();

    protected override void OnStart() => Go();
}
