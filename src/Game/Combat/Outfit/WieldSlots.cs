namespace Vorlakia.Game.Combat;

/// <summary>Where an item is worn, as the configuration and an opponent's profile name it.</summary>
public static class WieldSlots
{
    public const string Weapon = "weapon";
    public const string Head = "head";
    public const string Bracelet = "bracelet";
    public const string Cloak = "cloak";
}
