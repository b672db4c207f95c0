namespace Vorlakia.Game.Menus;

/// <summary>The price and the button of the core or of one booster on the packs screen.</summary>
public sealed record BuffCard(Label Price, PackUIButton Button);
