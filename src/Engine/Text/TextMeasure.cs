namespace Vorlakia.Engine;

/// <summary>
/// Breaks texts into lines and measures them as labels of one style would, with one font for them all, so that a long
/// page can be laid out away from the frame. Any thread may have one, but only one thread at a time.
/// </summary>
public sealed class TextMeasure(TextStyle style) : IDisposable
{
    private readonly ShapedText shaped = new("", style);

    public TextStyle Style => style;

    /// <summary>The lines that a label of the style shows the text in.</summary>
    public IReadOnlyList<string> LinesOf(string text)
    {
        shaped.Set(text);
        return [.. shaped.Lines];
    }

    /// <summary>How wide a label of the style sets the letters on one line.</summary>
    public float WidthOf(ReadOnlySpan<char> letters) => shaped.WidthOf(letters);

    public void Dispose() => shaped.Dispose();
}
