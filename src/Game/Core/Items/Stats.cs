namespace Vorlakia.Game.Core;

/// <summary>The position of each stat among the stats of the items that have it.</summary>
public static class Stats
{
    // Weapons
    public const int Range = 0;
    public const int Drain = 1;
    public const int Shock = 2;
    public const int SlowTime = 3;

    // Hats and capes
    public const int Block = 0;
    public const int Recovery = 1;

    // Bracelets
    public const int Luck = 0;
}
