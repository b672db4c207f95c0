using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;

namespace Vorlakia.Platform;

/// <summary>Reduces an HTML element to its headings, paragraphs and list items.</summary>
internal sealed class PageReader
{
    private const int MaxDepth = 200;
    private const int MaxBlocks = 2000;
    private const string Bullet = "•";

    private static readonly HashSet<string> Unreadable =
        ["script", "style", "template", "svg", "iframe", "object", "select", "button", "textarea"];

    private static readonly HashSet<string> Breaking =
    [
        "p", "div", "br", "hr", "section", "article", "header", "footer", "main", "nav", "aside", "address",
        "blockquote", "pre", "table", "tr", "dl", "dt", "dd", "figure", "details", "summary",
        "ul", "ol", "li", "h1", "h2", "h3", "h4", "h5", "h6",
    ];

    private readonly List<PageBlock> blocks = [];
    private readonly StringBuilder text = new();
    private string marker = "";

    public static List<PageBlock> Read(IElement root)
    {
        var reader = new PageReader();
        var plain = new PageBlock("");
        reader.ReadChildren(root, plain, depth: 0);
        reader.EndBlock(plain);
        return reader.blocks;
    }

    private void ReadChildren(IElement parent, PageBlock style, int depth)
    {
        if (depth > MaxDepth)
            throw new DownloadException("The page is nested too deeply");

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

            if (Breaking.Contains(element.LocalName))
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
                if (element is IHtmlTableCellElement)
                    text.Append(' ');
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

    private void EndBlock(PageBlock style)
    {
        var words = text.ToString().Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        text.Clear();
        if (words.Length == 0)
            return;
        if (blocks.Count == MaxBlocks)
            throw new DownloadException("The page is too long");
        blocks.Add(style with { Text = string.Join(' ', words), Marker = marker });
        marker = "";
    }
}
