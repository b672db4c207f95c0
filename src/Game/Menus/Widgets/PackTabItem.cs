namespace Vorlakia.Game.Menus;

/// <summary>A tab header of the packs screen.</summary>
public sealed class PackTabItem : TabItem
{
    protected override Action<int>? Chosen
    {
        get => GameEvents.OnPackTabChoose;
        set => GameEvents.OnPackTabChoose = value;
    }
}
