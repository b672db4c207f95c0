namespace Vorlakia.Game.Core;

/// <summary>The position of each consumable among the configuration's pack items.</summary>
public static class PackItems
{
    public const int Core = 0;
    public const int ScoreStone = 1;
    public const int SoulStone = 2;
    public const int TimeStone = 3;
}
