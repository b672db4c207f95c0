namespace Vorlakia.Game.Menus;

/// <summary>Counts the cores that the player owns.</summary>
public sealed class RubyText() : PackItemText(PackItems.Core);
