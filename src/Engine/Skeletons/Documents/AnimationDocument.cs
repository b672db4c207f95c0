namespace Vorlakia.Engine;

/// <summary>An animation as it is written in a skeleton file.</summary>
internal sealed class AnimationDocument
{
    public string? Copy { get; set; }
    public float? Duration { get; set; }
    public float? Fade { get; set; }
    public bool Cycle { get; set; }
    public KeyEase Ease { get; set; }
    public KeyDocument[] Keys { get; set; } = [];
}
