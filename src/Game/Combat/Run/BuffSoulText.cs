namespace Vorlakia.Game.Combat;

/// <summary>Counts the soul stones that the player owns.</summary>
public sealed class BuffSoulText() : PackItemText(PackItems.SoulStone);
