namespace Vorlakia.Game.Core;

/// <summary>The position of each item category in the configuration.</summary>
public static class Categories
{
    public const int Weapon = 0;
    public const int Hat = 1;
    public const int Bracelet = 2;
    public const int Cape = 3;
    public const int Skin = 4;
    public const int Showcase = 5;
}
