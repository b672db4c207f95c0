namespace Vorlakia.Game.Core;

/// <summary>The position of each achievement category in the configuration.</summary>
public static class AchievementCategories
{
    public const int Score = 0;
    public const int Souls = 1;
    public const int Weapons = 2;
    public const int Hats = 3;
    public const int Bracelets = 4;

    /// <summary>Capes and showcase poses.</summary>
    public const int Style = 5;

    public const int Duels = 6;
}
