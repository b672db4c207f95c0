namespace Vorlakia.Engine;

/// <summary>A slot as it is written in a skeleton file.</summary>
internal sealed class SlotDocument : PlacementDocument
{
    public string? Bone { get; set; }
    public string? Attachment { get; set; }
    public string Color { get; set; } = "#FFF";
    public float Alpha { get; set; } = 1;
    public bool Tinted { get; set; } = true;
}
