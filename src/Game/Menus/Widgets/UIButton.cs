namespace Vorlakia.Game.Menus;

/// <summary>The ordinary button: it clicks, and its pressed look is laid over its normal one.</summary>
public sealed class UIButton : PressButton;
