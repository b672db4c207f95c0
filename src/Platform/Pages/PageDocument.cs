using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Vorlakia.Platform;

/// <summary>
/// A page's document while its text is read out of it. The document is a great many small objects that all live
/// until it is read, so the collector is held off meanwhile, and the document is let go before the hold ends: the
/// collection that comes next finds only the page's blocks alive. Only this class touches the document, so that
/// nothing of the code that waits on it can keep it alive any longer.
/// </summary>
internal sealed class PageDocument : IDisposable
{
    // What parsing and reading make, with room to spare: some for each letter, far more for each element. A long
    // text is copied a few times while it is read.
    private const int BytesPerLetter = 32, BytesPerTag = 1200, LargeBytesPerLetter = 8;
    private const long LeastHold = 8 << 20;

    private readonly long holdBytes, largeBytes;
    private IDocument? document;
    private CollectorHold? hold;

    private PageDocument(ReadOnlySpan<byte> html)
    {
        largeBytes = ((long)html.Length * LargeBytesPerLetter) + LeastHold;
        holdBytes = ((long)html.Length * BytesPerLetter) + ((long)html.Count((byte)'<') * BytesPerTag) + largeBytes;
        hold = CollectorHold.Take(holdBytes, largeBytes);
    }

    /// <summary>Decodes the page as a browser would, and parses it.</summary>
    public static PageDocument Parse(Downloaded html)
    {
        var page = new PageDocument(html.Bytes.TryGetBuffer(out var bytes) ? bytes : html.Bytes.ToArray());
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

    /// <summary>Lets the collector run while the page waits for something, such as its style sheets.</summary>
    public void Wait()
    {
        hold?.Dispose();
        hold = null;
    }

    /// <summary>Reads the page's text, and lets the document go.</summary>
    /// <param name="sheets">The text of each linked sheet that could be read, by its address in the page.</param>
    public WebPage Read(string url, IReadOnlyDictionary<string, string> sheets, CancellationToken deadline)
    {
        hold ??= CollectorHold.Take(holdBytes, largeBytes);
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

    public void Dispose()
    {
        LetGo();
        Wait();
    }

    private IDocument Document => document ?? throw new ObjectDisposedException(nameof(PageDocument));

    private void LetGo()
    {
        document?.Dispose();
        document = null;
    }
}
