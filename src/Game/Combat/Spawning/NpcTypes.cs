namespace Vorlakia.Game.Combat;

/// <summary>What the spawner can be asked for.</summary>
public static class NpcTypes
{
    public const char Nothing = '0';
    public const char Thug = '1';
    public const char Brute = '2';
    public const char Blinker = '3';
}
