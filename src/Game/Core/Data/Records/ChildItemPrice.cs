namespace Vorlakia.Game.Core;

/// <summary>The prices of one weapon family.</summary>
public sealed class ChildItemPrice
{
    /// <summary>The family's position within a tier.</summary>
    public int itemId;

    public string itemName = "";

    /// <summary>The price in souls at each tier, from tier 1.</summary>
    public List<int> prices = [];
}
