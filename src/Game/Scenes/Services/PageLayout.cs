using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// Where each line of a page goes, worked out away from the frame. Blocks are broken into lines and stacked; a table's
/// columns are as wide as their cells need, as a browser would set them, and a table too wide for the page goes on
/// below itself, so that no two cells ever overlap.
/// </summary>
internal sealed class PageLayout : IDisposable
{
    private const float IndentWidth = 56, MarkerGap = 16, BlockGap = 14, CellGap = 32, CodeMargin = 18;
    private const float RuleHeight = 2;
    private const int LinesPerLabel = 12;

    /// <summary>
    /// No column is made wider than this share of its table for its longest word: a longer word is broken.
    /// </summary>
    private const float LongestWordShare = 0.25f;

    /// <summary>
    /// No script puts more marks on one letter than this. A page may pile up thousands, and each would be drawn in
    /// every frame.
    /// </summary>
    private const int MostMarksOnALetter = 8;

    // Letters on which no mark can be piled: a text of these alone needs no look at its marks.
    private static readonly SearchValues<char> Plain = SearchValues.Create(
        [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(letter => (char)letter), '\u00A0', '\n', '\t']);

    private static readonly Color RuleColor = Theme.Muted.WithAlpha(0.25f);

    // The page's styles, all set from the left.
    private static readonly TextStyle Code = Theme.Body with { Size = 24, LineHeight = 1.35f, Alignment = 0 };
    private static readonly TextStyle Running = Theme.Body with { Alignment = 0 };
    private static readonly TextStyle Header = Theme.Strong with { Alignment = 0 };
    private static readonly TextStyle Title = Theme.Title with { Alignment = 0 };
    private static readonly TextStyle Subtitle = Theme.Subtitle with { Alignment = 0 };

    private readonly List<PageMark> marks = [];

    // The text of every mark, one after another, and the styles that they are set in.
    private readonly StringBuilder texts = new();
    private readonly List<TextStyle> styles = [];

    // A measure for each style that a page is set in, and for each width that it is wrapped at.
    private readonly Dictionary<(TextStyle Style, float Width), TextMeasure> measures = [];

    private readonly CancellationToken cancel;

    private PageLayout(CancellationToken cancel) => this.cancel = cancel;

    public static LaidOutPage Of(IReadOnlyList<PageBlock> blocks, float width, CancellationToken cancel = default)
    {
        using var layout = new PageLayout(cancel);
        var bottom = layout.Flow(blocks, new Place(0, width, 0, InCell: false, InHeader: false));
        return new LaidOutPage(
            layout.marks, layout.marks.Count, layout.texts, [.. layout.styles], width, bottom + BlockGap);
    }

    public void Dispose()
    {
        foreach (var measure in measures.Values)
            measure.Dispose();
    }

    private TextMeasure Measure(TextStyle style, float wrappedAt = float.PositiveInfinity)
    {
        if (!measures.TryGetValue((style, wrappedAt), out var measure))
        {
            var wrapped = float.IsFinite(wrappedAt) ? style.WrappedAt(wrappedAt) with { BreaksWords = true } : style;
            measures[(style, wrappedAt)] = measure = new TextMeasure(wrapped);
        }

        return measure;
    }

    // Where a flow of blocks goes: its left edge, its width, its top, and whether it fills a table's cell.
    private readonly record struct Place(float Left, float Width, float Top, bool InCell, bool InHeader);

    /// <returns>Where the blocks end.</returns>
    private float Flow(IReadOnlyList<PageBlock> blocks, Place place)
    {
        var top = place.Top;
        for (var next = 0; next < blocks.Count;)
        {
            cancel.ThrowIfCancellationRequested();
            var first = next == 0;
            if (!IsRow(blocks[next]))
            {
                top = Block(blocks[next++], place with { Top = top }, first);
                continue;
            }

            var start = next;
            while (next < blocks.Count && IsRow(blocks[next]))
                next++;
            top = Table([.. blocks.Skip(start).Take(next - start)], place with { Top = top });
        }

        return top;
    }

    private float Block(PageBlock block, Place place, bool isFirst)
    {
        var (style, color, roomAbove) = Look(block, place.InHeader);
        var isCode = block.Kind == PageBlockKind.Preformatted;
        var indent = Indent(block, place.Width);
        var margin = isCode ? CodeMargin : 0;
        var left = place.Left + indent + margin;
        var width = MathF.Max(place.Width - indent - (2 * margin), 1);
        var top = place.Top + roomAbove + (isFirst && place.InCell ? 0 : BlockGap);

        var text = Readable(block.Text.Replace(PageBlock.CellSeparator, ' '));
        var lines = Measure(style, width).LinesOf(text);
        var lineHeight = style.Size * style.LineHeight;
        if (block.Marker.Length > 0)
        {
            var markerWidth = Measure(style).WidthOf(block.Marker);
            Add(left - MarkerGap - markerWidth, top, markerWidth, lineHeight, [block.Marker], style, Theme.Gold);
        }

        for (var first = 0; first < lines.Count; first += LinesPerLabel)
        {
            var count = Math.Min(LinesPerLabel, lines.Count - first);
            var height = count * lineHeight;
            if (isCode)
            {
                var above = first == 0 ? CodeMargin : 0;
                var below = first + count == lines.Count ? CodeMargin : 0;
                Add(place.Left + indent, top - above, place.Width - indent, height + above + below, [], null,
                    Theme.Ink.WithAlpha(0.45f));
            }

            Add(left, top, width, height, lines.Skip(first).Take(count), style, color);
            top += height;
        }

        return top + margin;
    }

    private float Table(List<PageBlock> rows, Place place)
    {
        var indent = Indent(rows[0], place.Width);
        var left = place.Left + indent;
        var room = place.Width - indent;
        var cells = rows.ConvertAll(CellsOf);
        var columns = cells.Max(row => row.Count);
        var (least, most) = (new float[columns], new float[columns]);
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < cells[row].Count; column++)
            {
                var (atLeast, atMost) = Needs(cells[row][column], rows[row].Kind == PageBlockKind.HeaderRow, room);
                least[column] = MathF.Max(least[column], atLeast);
                most[column] = MathF.Max(most[column], atMost);
            }
        }

        var bands = Bands(least, most, room);
        var tableWidth = bands.Max(band => band.Widths.Sum() + (CellGap * (band.Widths.Length - 1)));
        var top = place.Top;
        for (var row = 0; row < rows.Count; row++)
        {
            top += BlockGap;
            var isHeader = rows[row].Kind == PageBlockKind.HeaderRow;
            Add(left, top - (BlockGap / 2), tableWidth, RuleHeight, [], null, RuleColor);
            foreach (var band in bands)
            {
                var (x, bottom) = (left, top);
                for (var column = band.First; column < band.First + band.Widths.Length; column++)
                {
                    var width = band.Widths[column - band.First];
                    if (column < cells[row].Count)
                    {
                        var cell = new Place(x, width, top, InCell: true, isHeader);
                        bottom = MathF.Max(bottom, Flow(cells[row][column], cell));
                    }

                    x += width + CellGap;
                }

                top = bottom;
            }
        }

        return top;
    }

    /// <param name="lines">What it reads, a line each.</param>
    private void Add(
        float x, float top, float width, float height, IEnumerable<string> lines, TextStyle? style, Color color)
    {
        var start = texts.Length;
        texts.AppendJoin('\n', lines);
        var look = style is null ? -1 : styles.IndexOf(style);
        if (style is not null && look < 0)
        {
            look = styles.Count;
            styles.Add(style);
        }

        marks.Add(new PageMark(x, top, width, height, start, texts.Length - start, look, color));
    }

    // Runs of columns that fit side by side, each with the widths of its columns.
    private readonly record struct Band(int First, float[] Widths);

    /// <summary>
    /// Gives each column what its cells need at most if all fit, else at least and a share of what is left over as
    /// their needs differ. Columns that do not fit at their least go on in a band below.
    /// </summary>
    private static List<Band> Bands(float[] least, float[] most, float room)
    {
        var bands = new List<Band>();
        for (var first = 0; first < least.Length;)
        {
            var (end, used) = (first + 1, least[first]);
            while (end < least.Length && used + CellGap + least[end] <= room)
                used += CellGap + least[end++];

            var free = room - (CellGap * (end - first - 1));
            var (fewest, fullest) = (least[first..end].Sum(), most[first..end].Sum());
            var share = fullest <= free ? 1
                : fullest > fewest ? Maths.Clamp01((free - fewest) / (fullest - fewest)) : 0;
            var widths = new float[end - first];
            for (var column = first; column < end; column++)
                widths[column - first] = least[column] + ((most[column] - least[column]) * share);
            bands.Add(new Band(first, widths));
            first = end;
        }

        return bands;
    }

    /// <summary>
    /// The width that a cell cannot do with less of, its longest word, and the width of its longest line.
    /// </summary>
    private (float AtLeast, float AtMost) Needs(IReadOnlyList<PageBlock> blocks, bool isHeader, float room)
    {
        var (atLeast, atMost) = (0f, 0f);
        foreach (var block in blocks)
        {
            var (style, _, _) = Look(block, isHeader);
            var measure = Measure(style);
            var indent = Indent(block, room) + (block.Kind == PageBlockKind.Preformatted ? 2 * CodeMargin : 0);
            var text = Readable(block.Text.Replace(PageBlock.CellSeparator, ' ')).AsSpan();
            foreach (var line in text.Split('\n'))
                atMost = MathF.Max(atMost, indent + measure.WidthOf(text[line]));
            foreach (var word in text.SplitAny(' ', '\n'))
                atLeast = MathF.Max(atLeast, indent + measure.WidthOf(text[word]));
        }

        atLeast = MathF.Min(atLeast, MathF.Max(room * LongestWordShare, IndentWidth));
        return (atLeast, MathF.Max(atLeast, atMost));
    }

    /// <summary>The text with no more marks on any letter than a script needs.</summary>
    private static string Readable(string text)
    {
        if (!text.AsSpan().ContainsAnyExcept(Plain) || !HasPiles(text))
            return text;

        var kept = new StringBuilder(text.Length);
        var marks = 0;
        for (var at = 0; at < text.Length; at += Length(text, at))
        {
            marks = IsMark(text, at) ? marks + 1 : 0;
            if (marks <= MostMarksOnALetter)
                kept.Append(text, at, Length(text, at));
        }

        return kept.ToString();
    }

    private static bool HasPiles(string text)
    {
        var marks = 0;
        for (var at = 0; at < text.Length && marks <= MostMarksOnALetter; at += Length(text, at))
            marks = IsMark(text, at) ? marks + 1 : 0;
        return marks > MostMarksOnALetter;
    }

    private static bool IsMark(string text, int at) => CharUnicodeInfo.GetUnicodeCategory(text, at)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark
        or UnicodeCategory.Format;

    private static int Length(string text, int at) => char.IsSurrogatePair(text, at) ? 2 : 1;

    private static bool IsRow(PageBlock block) => block.Kind is PageBlockKind.Row or PageBlockKind.HeaderRow;

    // A row that was handed over as texts alone holds a paragraph in each cell.
    private static IReadOnlyList<IReadOnlyList<PageBlock>> CellsOf(PageBlock row) => row.CellBlocks.Count > 0
        ? row.CellBlocks
        : Array.ConvertAll(row.Cells, text => (IReadOnlyList<PageBlock>)[new PageBlock(text)]);

    private static (TextStyle Style, Color Color, float RoomAbove) Look(PageBlock block, bool isHeader) => block switch
    {
        { Kind: PageBlockKind.Preformatted } => (Code, Theme.Cyan, CodeMargin),
        { HeadingLevel: 0 } when isHeader => (Header, Theme.Gold, 0),
        { HeadingLevel: 0 } => (Running, Theme.Ivory, 0),
        { HeadingLevel: 1 } => (Title, Theme.Ivory, 12),
        { HeadingLevel: 2 } => (Subtitle, Theme.Gold, 22),
        _ => (Header, Theme.Gold, 14),
    };

    private static float Indent(PageBlock block, float width) => MathF.Min(block.Indent * IndentWidth, width / 2);
}
