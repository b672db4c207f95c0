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

    /// <summary>The weapons' category by name, which is all that the items of the demo's outfit know of it.</summary>
    public const string WeaponId = "weapon";
}
