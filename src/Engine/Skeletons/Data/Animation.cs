namespace Vorlakia.Engine;

/// <summary>A named movement of a skeleton.</summary>
/// <param name="fade">Seconds over which it takes over from whatever the skeleton showed before.</param>
public sealed class Animation(string name, float duration, float fade)
{
    public string Name => name;
    public float Duration => duration;
    public float Fade => fade;

    /// <summary>Its end flows into its beginning.</summary>
    public bool IsCycle { get; internal init; }

    /// <summary>In the order in which they happen.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; internal init; } = [];

    internal Curve[] Curves { get; init; } = [];
    internal AttachmentKey[] Attachments { get; init; } = [];

    internal void Apply(Skeleton skeleton, float time)
    {
        foreach (var curve in Curves)
            skeleton.Channels[curve.Channel] = curve.At(time);
        foreach (var key in Attachments)
        {
            if (key.Time <= time)
                skeleton.Slots[key.Slot].Sprite = key.Sprite;
        }
    }
}
