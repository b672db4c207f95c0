namespace Vorlakia.Game.Core;

/// <summary>The document of weapon prices.</summary>
public sealed class ItemPrice
{
    public string version = "";
    public required List<ChildItemPrice> items;
}
