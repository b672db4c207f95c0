using System.Globalization;
using System.Numerics;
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
    private readonly List<string> lines = [];
    private SKTextBlob? glyphs;

    // Room for the glyphs of a word or a line while it is measured, kept from one to the next.
    private ushort[] ids = [];
    private float[] advances = [];

    public ShapedText(string text, TextStyle style)
    {
        this.style = style;
        font = Fonts.Open(style, style.Size);
        Set(text);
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

    /// <summary>Sets another text in its place, as a new one would, with the same font.</summary>
    public void Set(string text)
    {
        glyphs?.Dispose();
        glyphs = null;
        font.Size = style.Size;
        text = style.Capitals ? text.ToUpperInvariant() : text;
        while (!Fits(text) && font.Size > SmallestSize)
            font.Size *= style.Wraps ? ShrinkStep : MathF.Min(style.MaxWidth / Size.X, 0.99f);
    }

    /// <summary>The width of letters set on one line, as a label of them would set them.</summary>
    public float WidthOf(ReadOnlySpan<char> letters) =>
        style.Capitals ? Extend(0, null, letters.ToString().ToUpperInvariant()) : Extend(0, null, letters);

    private bool Fits(string text)
    {
        lines.Clear();
        var widest = 0f;
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var (start, length) = range.GetOffsetAndLength(text.Length);
            if (style.Wraps)
            {
                widest = MathF.Max(widest, Wrap(text, start, start + length));
            }
            else
            {
                lines.Add(Cut(text, start, start + length));
                widest = MathF.Max(widest, Extend(0, null, text.AsSpan(start, length)));
            }
        }

        Size = new Vector2(widest, lines.Count * LineHeight);
        return Size.X <= style.MaxWidth && Size.Y <= style.MaxHeight;
    }

    /// <summary>
    /// Adds the lines of a paragraph, each as long as fits. A line grows a word at a time and is measured as it grows,
    /// so a long paragraph costs no more than its length, and its lines are cut from it, not put together.
    /// </summary>
    /// <returns>The width of its widest line.</returns>
    private float Wrap(string paragraph, int from, int to)
    {
        var (start, end, width, widest) = (from, from, 0f, 0f);
        for (var word = from; word <= to;)
        {
            var space = paragraph.IndexOf(' ', word, to - word);
            var wordEnd = space < 0 ? to : space;
            for (var piece = word; piece < wordEnd || piece == word;)
            {
                var pieceEnd = style.BreaksWords ? EndOfPiece(paragraph, piece, wordEnd, piece == word) : wordEnd;
                var letters = paragraph.AsSpan(piece, pieceEnd - piece);
                if (end == start)
                {
                    (start, end, width) = (piece, pieceEnd, Extend(0, null, letters));
                }
                else if (Extend(Extend(width, paragraph[end - 1], " "), ' ', letters) is var longer
                    && longer > style.MaxWidth)
                {
                    lines.Add(Cut(paragraph, start, end));
                    widest = MathF.Max(widest, width);
                    (start, end, width) = (piece, pieceEnd, Extend(0, null, letters));
                }
                else
                {
                    (end, width) = (pieceEnd, longer);
                }

                piece = pieceEnd;
                if (pieceEnd == wordEnd)
                    break;
            }

            word = wordEnd + 1;
        }

        lines.Add(Cut(paragraph, start, end));
        return MathF.Max(widest, width);
    }

    private static string Cut(string text, int start, int end) =>
        start == 0 && end == text.Length ? text : text[start..end];

    // The width of a line of that width with more letters after it, worked out as Place does.
    private float Extend(float width, char? before, ReadOnlySpan<char> more)
    {
        var count = font.CountGlyphs(more);
        if (ids.Length < count)
            (ids, advances) = (new ushort[count * 2], new float[count * 2]);
        var glyphs = ids.AsSpan(0, count);
        var widths = advances.AsSpan(0, count);
        font.GetGlyphs(more, glyphs);
        font.GetGlyphWidths(glyphs, widths, [], null);

        var spacing = style.Spacing * font.Size / style.Size;
        for (var i = 0; i < count; i++)
        {
            var previous = i > 0 ? more[i - 1] : before;
            var left = previous is { } letter ? width + spacing - (Fonts.Kerning(letter, more[i]) * font.Size) : 0;
            width = left + widths[i];
        }

        return width;
    }

    /// <summary>
    /// Where a piece of a word that fits on a line ends: the whole word if it fits, else as many letters as fit, and at
    /// least one.
    /// </summary>
    private int EndOfPiece(string text, int start, int wordEnd, bool isWhole)
    {
        if (isWhole && Extend(0, null, text.AsSpan(start, wordEnd - start)) <= style.MaxWidth)
            return wordEnd;

        var end = start + StringInfo.GetNextTextElementLength(text, start);
        for (int next; end < wordEnd; end = next)
        {
            next = end + StringInfo.GetNextTextElementLength(text, end);
            if (Extend(0, null, text.AsSpan(start, next - start)) > style.MaxWidth)
                break;
        }

        return Math.Min(end, wordEnd);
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
