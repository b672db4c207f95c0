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

    private static readonly (Dictionary<char, char>, char) Raised = (Pairs("0123456789+-−=()niabcdefghjklmoprstuvwxyz",
        "⁰¹²³⁴⁵⁶⁷⁸⁹⁺⁻⁻⁼⁽⁾ⁿⁱᵃᵇᶜᵈᵉᶠᵍʰʲᵏˡᵐᵒᵖʳˢᵗᵘᵛʷˣʸᶻ"), '^');

    private static readonly (Dictionary<char, char>, char) Lowered =
        (Pairs("0123456789+-−=()aeoxəhklmnpstiruvj", "₀₁₂₃₄₅₆₇₈₉₊₋₋₌₍₎ₐₑₒₓₔₕₖₗₘₙₚₛₜᵢᵣᵤᵥⱼ"), '_');

    private readonly List<PageBlock> blocks = [];
    private readonly StringBuilder text = new();
    private readonly Tally tally;
    private readonly IReadOnlySet<IElement> styledAway;
    private string marker = "";

    // How many times the text has been taken into a block, so that a run can tell whether it is still in one piece.
    private int ends;

    private PageReader(Tally tally, IReadOnlySet<IElement> styledAway)
    {
        this.tally = tally;
        this.styledAway = styledAway;
    }

    /// <param name="styledAway">The elements that the page's styles hide.</param>
    public static List<PageBlock> Read(IElement root, IReadOnlySet<IElement> styledAway) =>
        Read(root, new Tally(), styledAway, depth: 0);

    private static List<PageBlock> Read(IElement root, Tally tally, IReadOnlySet<IElement> styledAway, int depth)
    {
        var reader = new PageReader(tally, styledAway);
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
            if (child is not IElement element || IsHidden(element))
                continue;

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
            else if (element.LocalName is "sup" or "sub")
            {
                var (start, endsBefore) = (text.Length, ends);
                ReadChildren(element, style, depth + 1);
                if (ends == endsBefore)
                    Shift(start, element.LocalName == "sup" ? Raised : Lowered);
            }
            else
            {
                // A picture is not shown, so it is read as the words that stand for it.
                if (element.LocalName == "img")
                    text.Append(element.GetAttribute("alt"));
                ReadChildren(element, style, depth + 1);
            }
        }
        if (parent.LocalName is "ul" or "ol")
            marker = "";
    }

    /// <summary>
    /// What a browser does not show: what is marked hidden, kept to be shown later, or styled away by the page.
    /// </summary>
    private bool IsHidden(IElement element) => Unreadable.Contains(element.LocalName)
        || element.HasAttribute("hidden")
        || (element.LocalName == "dialog" && !element.HasAttribute("open"))
        || styledAway.Contains(element);

    /// <summary>
    /// Sets the text since that point as a superscript or subscript, in the letters that the alphabet has for that, so
    /// that 2⁸ does not read as 28. Where some letter has none, the text is marked in the way of plain writing, as in
    /// 2^(n+q) or log_Q; a note in brackets, such as [1], reads as it stands.
    /// </summary>
    private void Shift(int start, (Dictionary<char, char> Letters, char Mark) shift)
    {
        var run = text.ToString(start, text.Length - start);
        var word = run.Trim();
        if (word.Length == 0 || word is ['[', .., ']'])
            return;

        // Small letters stand close together, as the raised text of a browser does.
        var inLetters = word.Where(letter => !char.IsWhiteSpace(letter))
            .Select(letter => shift.Letters.GetValueOrDefault(letter)).ToArray();
        var lead = run[..run.IndexOf(word[0])];
        var marked = word.All(char.IsLetterOrDigit) ? word : $"({word})";
        var shifted = $"{lead}{(inLetters.Contains(default) ? $"{shift.Mark}{marked}" : new string(inLetters))}"
            + run[(lead.Length + word.Length)..];
        text.Remove(start, run.Length).Append(shifted);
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
        var cells = row.Children.OfType<IHtmlTableCellElement>().Where(cell => !IsHidden(cell)).ToList();
        var contents = cells.Select(cell => Read(cell, tally, styledAway, depth)).ToList();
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
        ends++;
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

    private static Dictionary<char, char> Pairs(string plain, string shifted) =>
        plain.Zip(shifted).ToDictionary(pair => pair.First, pair => pair.Second);

    // The blocks of a page so far, counted across the cells of its tables as well.
    private sealed class Tally
    {
        public int Blocks;
    }
}
