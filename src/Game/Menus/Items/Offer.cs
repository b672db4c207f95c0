namespace Vorlakia.Game.Menus;

/// <summary>An item that can be bought now, and what it costs.</summary>
public sealed record Offer(SetupManager.Item Target, Price Price);
