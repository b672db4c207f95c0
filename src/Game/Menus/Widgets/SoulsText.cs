namespace Vorlakia.Game.Menus;

/// <summary>Counts the souls balance, which the player knows as chips.</summary>
public sealed class SoulsText : EasingCounter
{
    protected override int Target => EconomyManager.GetInstance().souls;
}
