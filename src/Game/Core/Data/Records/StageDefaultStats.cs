namespace Vorlakia.Game.Core;

/// <summary>How much each stage beyond the table adds to the table's last row, as shares of it.</summary>
public sealed class StageDefaultStats
{
    public float speed;
    public float npcs;
    public float boss;
}
