using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;

namespace Vorlakia.Platform;

/// <summary>Reduces an HTML element to headings, paragraphs, list items, preformatted blocks and table rows.</summary>
internal sealed class PageReader
{
    /// <summary>
    /// A real page of a megabyte, even an index of short entries, has well under ten thousand blocks; only a page made
    /// to be nothing but tiny ones comes near this.
    /// </summary>
    public const int MaxBlocks = 20_000;

    private const int MaxDepth = 200;
    private const int TabStop = 8;
    private const string Bullet = "•";

    // An indent of a preformatted line is kept in spaces that no line is broken at and no reader collapses.
    private const char KeptSpace = '\u00A0';

    private static readonly HashSet<string> Unreadable =
        ["script", "style", "template", "svg", "iframe", "object", "select", "button", "textarea"];

    private static readonly HashSet<string> Breaking =
    [
        "p", "div", "br", "hr", "section", "article", "header", "footer", "main", "nav", "aside", "address",
        "blockquote", "table", "thead", "tbody", "tfoot", "caption", "dl", "dt", "dd", "figure", "details", "summary",
        "ul", "ol", "li", "h1", "h2", "h3", "h4", "h5", "h6",
    ];

    private readonly List<PageBlock> blocks = [];
    private readonly StringBuilder text = new();
    private readonly Tally tally;
    private string marker = "";

    private PageReader(Tally tally) => this.tally = tally;

    public static List<PageBlock> Read(IElement root) => Read(root, new Tally(), depth: 0);

    private static List<PageBlock> Read(IElement root, Tally tally, int depth)
    {
        var reader = new PageReader(tally);
        var plain = new PageBlock("");
        reader.ReadChildren(root, plain, depth);
        reader.EndBlock(plain);
        return reader.blocks;
    }

    private void ReadChildren(IElement parent, PageBlock style, int depth)
    {
        if (depth > MaxDepth)
            throw new DownloadException("The page is nested too deeply") { Failure = DownloadFailure.TooComplex };

        var number = (parent as IHtmlOrderedListElement)?.Start;
        foreach (var child in parent.ChildNodes)
        {
            if (child is IText run)
                text.Append(run.Data);
            if (child is not IElement element || Unreadable.Contains(element.LocalName)
                || element.HasAttribute("hidden"))
            {
                continue;
            }

            if (element.LocalName is "pre" or "tr")
            {
                EndBlock(style);
                Add(element.LocalName == "pre" ? Preformatted(element, style) : Row(element, style, depth + 1));
            }
            else if (Breaking.Contains(element.LocalName))
            {
                EndBlock(style);
                if (element.LocalName == "li")
                    marker = number is null ? Bullet : $"{number++}.";
                var inner = StyleWithin(element, style);
                ReadChildren(element, inner, depth + 1);
                EndBlock(inner);
            }
            else
            {
                ReadChildren(element, style, depth + 1);
            }
        }
        if (parent.LocalName is "ul" or "ol")
            marker = "";
    }

    private static PageBlock StyleWithin(IElement element, PageBlock outer) => element.LocalName switch
    {
        "ul" or "ol" => outer with { Indent = outer.Indent + 1 },
        ['h', >= '1' and <= '6' and var level] => outer with { HeadingLevel = level - '0' },
        _ => outer,
    };

    private static PageBlock? Preformatted(IElement element, PageBlock style)
    {
        var lines = element.TextContent.ReplaceLineEndings("\n").Split('\n').Select(KeepIndent).ToList();
        while (lines is [.., ""])
            lines.RemoveAt(lines.Count - 1);
        var first = lines.FindIndex(line => line.Length > 0);
        return first < 0
            ? null
            : style with { Text = string.Join('\n', lines.Skip(first)), Kind = PageBlockKind.Preformatted };
    }

    private static string KeepIndent(string line)
    {
        var expanded = new StringBuilder();
        foreach (var letter in line.TrimEnd())
        {
            if (letter == '\t')
                expanded.Append(' ', TabStop - (expanded.Length % TabStop));
            else if (!char.IsControl(letter))
                expanded.Append(letter);
        }

        var indent = expanded.Length - expanded.ToString().TrimStart(' ').Length;
        return new string(KeptSpace, indent) + expanded.ToString(indent, expanded.Length - indent);
    }

    private PageBlock? Row(IElement row, PageBlock style, int depth)
    {
        var cells = row.Children.OfType<IHtmlTableCellElement>().Where(cell => !cell.HasAttribute("hidden")).ToList();
        var contents = cells.Select(cell => Read(cell, tally, depth)).ToList();
        if (contents.All(blocks => blocks.Count == 0))
            return null;

        var isHeader = cells.All(cell => cell.LocalName == "th");
        return style with
        {
            Text = string.Join(PageBlock.CellSeparator, contents.Select(FlatCell)),
            Kind = isHeader ? PageBlockKind.HeaderRow : PageBlockKind.Row,
            CellBlocks = contents,
        };
    }

    private static string FlatCell(List<PageBlock> blocks) => string.Join('\n', blocks.Select(Flat));

    // What a block inside a cell reads as, in the one text of that cell.
    private static string Flat(PageBlock block)
    {
        var text = block.Text.Replace(PageBlock.CellSeparator, ' ');
        return block.Marker.Length > 0 ? $"{block.Marker} {text}" : text;
    }

    private void EndBlock(PageBlock style)
    {
        var words = text.ToString().Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        text.Clear();
        if (words.Length > 0)
            Add(style with { Text = string.Join(' ', words) });
    }

    private void Add(PageBlock? block)
    {
        if (block is null)
            return;
        if (++tally.Blocks > MaxBlocks)
            throw new DownloadException("The page is too long") { Failure = DownloadFailure.TooComplex };
        blocks.Add(block with { Marker = marker });
        marker = "";
    }

    // The blocks of a page so far, counted across the cells of its tables as well.
    private sealed class Tally
    {
        public int Blocks;
    }
}
