using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// Sets a page's text in a column. Its lines are broken on another thread, and then placed a few thousand letters a
/// frame, a few lines to a label, so that even one paragraph of a megabyte holds up no frame.
/// </summary>
public static class PageTypesetter
{
    public const float TextWidth = 1160;

    private const float IndentWidth = 56, MarkerGap = 16, BlockGap = 14, CellGap = 32, CodeMargin = 18;
    private const int LinesPerLabel = 12;
    private const int LettersPerFrame = 6000;

    private static readonly TextStyle Code = Theme.Body with { Size = 24, LineHeight = 1.35f };

    /// <summary>Fills the column with the page, and then hides the busy indicator; or says why it cannot.</summary>
    public static IEnumerator<Wait> Typeset(WebPage page, GameObject column, GameObject busy, Action<Exception> failed)
    {
        var breaking = Task.Run(() => page.Blocks.SelectMany(Pieces).ToList());
        while (!breaking.IsCompleted)
            yield return Wait.NextFrame;
        if (breaking.Exception?.InnerException is { } error)
        {
            failed(error);
            yield break;
        }

        var pieces = breaking.Result;
        for (var next = 0; next < pieces.Count;)
        {
            var letters = 0;
            var start = next;
            while (next < pieces.Count && (next == start || letters + pieces[next].Letters <= LettersPerFrame))
                letters += pieces[next++].Letters;
            column.Holding(pieces[start..next].Select(Set));
            busy.SetActive(false);
            yield return Wait.NextFrame;
        }
    }

    // A block's lines, a label's worth at a time, in each of its columns.
    private sealed record Piece(PageBlock Block, string[] Columns, bool IsFirst, bool IsLast)
    {
        public int Letters => Columns.Sum(column => column.Length);
    }

    private static IEnumerable<Piece> Pieces(PageBlock block)
    {
        var (style, _, _) = Look(block);
        var isRow = block.Kind is PageBlockKind.Row or PageBlockKind.HeaderRow;
        var cells = isRow ? block.Cells : [block.Text];
        var width = (TextWidth - Indent(block) - (block.Kind == PageBlockKind.Preformatted ? 2 * CodeMargin : 0)
            - ((cells.Length - 1) * CellGap)) / cells.Length;
        var wrapped = style.WrappedAt(MathF.Max(width, IndentWidth)) with { Alignment = 0, BreaksWords = true };
        var lines = Array.ConvertAll(cells, cell => wrapped.LinesOf(cell));
        var count = lines.Max(column => column.Count);
        for (var first = 0; first < count; first += LinesPerLabel)
        {
            var columns = Array.ConvertAll(lines, column =>
                string.Join('\n', column.Skip(first).Take(LinesPerLabel)));
            yield return new Piece(block, columns, first == 0, first + LinesPerLabel >= count);
        }
    }

    private static GameObject Set(Piece piece)
    {
        var block = piece.Block;
        var (style, color, roomAbove) = Look(block);
        var above = piece.IsFirst ? roomAbove + BlockGap : 0;
        var set = style with { Alignment = 0 };
        var isCode = block.Kind == PageBlockKind.Preformatted;
        var left = Indent(block) + (isCode ? CodeMargin : 0);
        var cellWidth = (TextWidth - Indent(block) - ((piece.Columns.Length - 1) * CellGap)) / piece.Columns.Length;

        var texts = piece.Columns.Select((text, cell) =>
            Text(text, set, color).Pinned(Anchors.TopLeft, left + (cell * (cellWidth + CellGap)), -above)).ToList();
        var height = texts.Max(text => text.Size.Y) + above + (isCode && piece.IsLast ? CodeMargin : 0);
        var node = Node("Block").Sized(TextWidth, height);
        if (isCode)
        {
            var top = piece.IsFirst ? above - CodeMargin : 0;
            node.Add(Patch("Code", Theme.Ink.WithAlpha(0.45f), TextWidth - Indent(block), height - top)
                .Pinned(Anchors.TopLeft, Indent(block), -top));
        }

        if (block.Kind is PageBlockKind.Row or PageBlockKind.HeaderRow && piece.IsFirst)
        {
            node.Add(Patch("Rule", Theme.Muted.WithAlpha(0.3f), TextWidth - Indent(block), 1)
                .Pinned(Anchors.TopLeft, Indent(block), -(above / 2)));
        }

        if (piece.IsFirst && block.Marker.Length > 0)
        {
            node.Add(Text(block.Marker, style, Theme.Gold).Pinned(Anchors.TopLeft, left - MarkerGap, -above)
                .Pivoted(Anchors.TopRight));
        }

        return node.Holding(texts);
    }

    private static (TextStyle Style, Color Color, float RoomAbove) Look(PageBlock block) => block switch
    {
        { Kind: PageBlockKind.Preformatted } => (Code, Theme.Cyan, CodeMargin),
        { Kind: PageBlockKind.HeaderRow } => (Theme.Strong, Theme.Gold, 0),
        { HeadingLevel: 0 } => (Theme.Body, Theme.Ivory, 0),
        { HeadingLevel: 1 } => (Theme.Title, Theme.Ivory, 12),
        { HeadingLevel: 2 } => (Theme.Subtitle, Theme.Gold, 22),
        _ => (Theme.Strong, Theme.Gold, 14),
    };

    private static float Indent(PageBlock block) => MathF.Min(block.Indent * IndentWidth, TextWidth / 2);
}
