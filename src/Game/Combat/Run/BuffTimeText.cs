namespace Vorlakia.Game.Combat;

/// <summary>Counts the time stones that the player owns.</summary>
public sealed class BuffTimeText() : PackItemText(PackItems.TimeStone);
