using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Vorlakia.Platform;

/// <summary>
/// A page's document while its text is read out of it. The document is a great many small objects, and it is let go
/// as soon as it is read, so that the collection that comes next finds only the page's blocks alive. Only this class
/// touches the document, so that nothing of the code that waits on it can keep it alive any longer.
/// </summary>
internal sealed class PageDocument : IDisposable
{
    private IDocument? document;

    private PageDocument()
    {
    }

    /// <summary>Decodes the page as a browser would, and parses it.</summary>
    public static PageDocument Parse(Downloaded html)
    {
        var page = new PageDocument();
        try
        {
            page.document = new HtmlParser().ParseDocument(PageEncoding.Decode(html.Bytes, html.Charset));
            return page;
        }
        catch
        {
            page.Dispose();
            throw;
        }
    }

    /// <summary>The addresses of the style sheets that the page asks for.</summary>
    public List<string> Linked() => [.. PageStyles.Linked(Document).Distinct()];

    /// <summary>Reads the page's text, and lets the document go.</summary>
    /// <param name="sheets">The text of each linked sheet that could be read, by its address in the page.</param>
    public WebPage Read(string url, IReadOnlyDictionary<string, string> sheets, CancellationToken deadline)
    {
        try
        {
            var styledAway = PageStyles.Hidden(Document, sheets, deadline);
            var blocks = Document.Body is { } body ? PageReader.Read(body, styledAway) : [];
            return blocks.Count > 0
                ? new WebPage(url, Document.Title ?? "", blocks)
                : throw new DownloadException("The page has no text") { Failure = DownloadFailure.Empty };
        }
        finally
        {
            LetGo();
        }
    }

    public void Dispose() => LetGo();

    private IDocument Document => document ?? throw new ObjectDisposedException(nameof(PageDocument));

    private void LetGo()
    {
        document?.Dispose();
        document = null;
    }
}
