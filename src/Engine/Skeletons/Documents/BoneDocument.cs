namespace Vorlakia.Engine;

/// <summary>A bone as it is written in a skeleton file.</summary>
internal sealed class BoneDocument : PlacementDocument
{
    public string? Parent { get; set; }
    public string? TurnsWith { get; set; }
    public string? Pin { get; set; }
    public float Lag { get; set; }
    public LimbDocument? Limb { get; set; }
}
