namespace Vorlakia.Game.Core;

/// <summary>What things are paid with. The player knows them as chips, coins and cores.</summary>
public enum Currency
{
    Souls,
    Jades,
    Cores,
}
