namespace Vorlakia.Game.Menus;

/// <summary>What one cell of the item list shows.</summary>
public readonly record struct ItemData(string id, SetupManager.Item item, int numberOfTiers, bool canLevelUpOrUpgrade);
