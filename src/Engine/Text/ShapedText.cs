using System.Globalization;
using System.Numerics;
using System.Text;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// A text broken into lines and turned into placed glyphs, at the largest size that fits its style's box.
/// </summary>
internal sealed class ShapedText : IDisposable
{
    private const float CapHeight = 0.727f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 6;

    private readonly TextStyle style;
    private readonly SKFont font;
    private List<string> lines = [];
    private SKTextBlob? glyphs;

    public ShapedText(string text, TextStyle style)
    {
        this.style = style;
        font = Fonts.Open(style, style.Size);
        text = style.Capitals ? text.ToUpperInvariant() : text;
        while (!Fits(text) && font.Size > SmallestSize)
            font.Size *= style.Wraps ? ShrinkStep : MathF.Min(style.MaxWidth / Size.X, 0.99f);
    }

    public Vector2 Size { get; private set; }

    /// <summary>The lines that the text is set in, as <see cref="TextStyle.LinesOf"/> gives them.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>Counted from the top left of the text, with y down. Null for an empty text.</summary>
    public SKTextBlob? Glyphs => glyphs ??= Build();

    private float LineHeight => font.Size * style.LineHeight;

    public void Dispose()
    {
        glyphs?.Dispose();
        font.Dispose();
    }

    /// <summary>The width of a text set on one line, as its own label would set it.</summary>
    public float WidthOf(string line) => Place(style.Capitals ? line.ToUpperInvariant() : line).Width;

    private bool Fits(string text)
    {
        lines = [.. text.Split('\n').SelectMany(paragraph => style.Wraps ? Wrap(paragraph) : [paragraph])];
        Size = new Vector2(lines.Max(line => Place(line).Width), lines.Count * LineHeight);
        return Size.X <= style.MaxWidth && Size.Y <= style.MaxHeight;
    }

    // A line grows a word at a time and is measured as it grows, so a long paragraph costs no more than its length.
    private IEnumerable<string> Wrap(string paragraph)
    {
        var line = new StringBuilder();
        var width = 0f;
        foreach (var word in paragraph.Split(' ').SelectMany(whole => style.BreaksWords ? Break(whole) : [whole]))
        {
            if (line.Length == 0)
            {
                (width, _) = (Extend(0, null, word), line.Append(word));
                continue;
            }

            var longer = Extend(Extend(width, line[^1], " "), ' ', word);
            if (longer > style.MaxWidth)
            {
                yield return line.ToString();
                (width, _) = (Extend(0, null, word), line.Clear().Append(word));
            }
            else
            {
                (width, _) = (longer, line.Append(' ').Append(word));
            }
        }

        yield return line.ToString();
    }

    // The width of a line of that width with more letters after it, worked out as Place does.
    private float Extend(float width, char? before, string more)
    {
        var ids = font.GetGlyphs(more);
        var advances = font.GetGlyphWidths(ids);
        var spacing = style.Spacing * font.Size / style.Size;
        for (var i = 0; i < ids.Length; i++)
        {
            var previous = i > 0 ? more[i - 1] : before;
            var left = previous is { } letter ? width + spacing - (Fonts.Kerning(letter, more[i]) * font.Size) : 0;
            width = left + advances[i];
        }

        return width;
    }

    private IEnumerable<string> Break(string word)
    {
        var start = 0;
        if (Place(word).Width > style.MaxWidth)
        {
            for (int end = 0, next; end < word.Length; end = next)
            {
                next = end + StringInfo.GetNextTextElementLength(word, end);
                if (end == start || Place(word[start..next]).Width <= style.MaxWidth)
                    continue;

                yield return word[start..end];
                start = end;
            }
        }

        yield return word[start..];
    }

    private (ushort[] Ids, float[] Lefts, float Width) Place(string line)
    {
        var ids = font.GetGlyphs(line);
        var advances = font.GetGlyphWidths(ids);
        var lefts = new float[ids.Length];
        var spacing = style.Spacing * font.Size / style.Size;
        var pen = 0f;
        for (var i = 0; i < ids.Length; i++)
        {
            lefts[i] = i == 0 ? 0 : pen + spacing - (Fonts.Kerning(line[i - 1], line[i]) * font.Size);
            pen = lefts[i] + advances[i];
        }

        return (ids, lefts, pen);
    }

    private SKTextBlob? Build()
    {
        if (Size.X <= 0)
            return null;

        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < lines.Count; row++)
        {
            var (ids, lefts, width) = Place(lines[row]);
            var indent = (Size.X - width) * style.Alignment;

            // Capitals are centred in their line, which is what looks centred on a button.
            var baseline = ((row + 0.5f) * LineHeight) + (font.Size * CapHeight / 2);
            var places = Array.ConvertAll(lefts, left => new SKPoint(indent + left, baseline));
            if (ids.Length > 0)
                builder.AddPositionedRun(ids, font, places);
        }

        return builder.Build();
    }
}
