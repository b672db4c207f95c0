namespace Vorlakia.Game.Menus;

/// <summary>Counts the cores that the player owns.</summary>
public sealed class RubyText : EasingCounter
{
    protected override int Target => SetupManager.data.packItems[PackItems.Core].amount;
}
