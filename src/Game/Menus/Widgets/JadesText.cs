namespace Vorlakia.Game.Menus;

/// <summary>Counts the jades balance, which the player knows as coins.</summary>
public sealed class JadesText : EasingCounter
{
    protected override int Target => EconomyManager.GetInstance().jades;
}
