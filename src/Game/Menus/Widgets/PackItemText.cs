namespace Vorlakia.Game.Menus;

/// <summary>Counts how many of one of the <see cref="PackItems"/> the player owns.</summary>
public class PackItemText(int item) : EasingCounter
{
    protected override int Target => SetupManager.data.packItems[item].amount;
}
