namespace Vorlakia.Game.Menus;

/// <summary>What items are paid with. The player knows them as chips, coins and cores.</summary>
public enum Currency
{
    Souls,
    Jades,
    Cores,
}
