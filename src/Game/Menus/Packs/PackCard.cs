namespace Vorlakia.Game.Menus;

/// <summary>The texts and the button of one chest on the packs screen.</summary>
public sealed record PackCard(Label Chips, Label Cores, Label Price, PackUIButton Button);
