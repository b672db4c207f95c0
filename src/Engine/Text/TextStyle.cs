namespace Vorlakia.Engine;

/// <summary>How a text is set. Lengths are in the units of the label's object.</summary>
public sealed record TextStyle(float Size)
{
    public FontWeight Weight { get; init; }

    public bool Italic { get; init; }

    public bool Capitals { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Spacing { get; init; }

    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Where a shorter line stands among longer ones: 0 left, 0.5 centred, 1 right.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>A text that would be wider is wrapped if <see cref="Wraps"/> is set, and else set smaller.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>A text that would be taller is set smaller.</summary>
    public float MaxHeight { get; init; } = float.PositiveInfinity;

    public bool Wraps { get; init; }

    /// <summary>
    /// A word too long for a wrapped line runs on in the next, instead of the text being set smaller.
    /// </summary>
    public bool BreaksWords { get; init; }

    /// <summary>
    /// The lines that a label of this style shows a text in. It may be asked on any thread, so that a long text can be
    /// broken into lines away from the frame and then set a few lines to a label.
    /// </summary>
    public IReadOnlyList<string> LinesOf(string text)
    {
        using var measure = new TextMeasure(this);
        return measure.LinesOf(text);
    }
}
