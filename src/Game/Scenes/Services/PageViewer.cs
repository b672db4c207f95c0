using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>A web page inside the window: a scrolling column of its text, below a band with the close button.</summary>
public static class PageViewer
{
    private const float BandHeight = 75;
    private const float TextWidth = 1160;
    private const float WindowHeight = 850;
    private const float IndentWidth = 56;
    private const int BlocksPerFrame = 20;

    // A page that failed leaves only a notice, in a frame of a popup's size.
    private const float NoticeWidth = 1080, NoticeHeight = 660;

    public static GameObject Build(out WebViewHelper helper)
    {
        WebViewHelper made = null!;
        var band = Node("Band",
                Sheet("Lacquer").With(new Wash { Color = Theme.Ink }),
                Patch("Edge", Theme.Gold, Stage.CanvasSize.X, 2).Pinned(Anchors.Bottom),
                Icon("Ui/Logo", 230).At(0, 1),
                IconButton("Close", () => made.CloseWebView(), size: 58).Pinned(Anchors.Right, -Theme.Margin))
            .Sized(Stage.CanvasSize.X, BandHeight).Pinned(Anchors.Top);
        var close = Sheet("Page band", band).OnBack(() => made.CloseWebView()).Ordered(1).Hidden();

        var viewer = Sheet("Page viewer", close).Ordered(DrawOrder.Page);
        made = viewer.Add(new WebViewHelper
        {
            iconClose = close,
            createWebView = () => viewer.Add(Page(() => made.CloseWebView())).Get<PageView>()!,
        });
        helper = made;
        return viewer;
    }

    private static GameObject Page(Action close)
    {
        var frame = Frame(TextWidth + 200, WindowHeight + 90, Spinner().As(out var spinner)).At(0, -BandHeight / 2);
        PageView view = null!;
        return Sheet("Page", Picture("Menu/Backdrop"), frame)
            .OnBack(close)
            .With(new InputBlocker())
            .With(new PageView
            {
                Loading = spinner,
                ShowPage = page => frame.Add(Article(page, view)),
                ShowFailure = (url, error) => frame.Add(Failure(frame, url, error, close)),
            }, out view);
    }

    private static GameObject Article(WebPage page, PageView owner)
    {
        var scroller = Scroller(Axis.Vertical, TextWidth + 40, WindowHeight, Column(14), out var view);
        owner.StartRoutine(Typeset(page, view.Content));
        return Sheet("Article", scroller, ScrollBar(view, WindowHeight - 40).Pinned(Anchors.Right, -44));
    }

    // A long page is set a screenful at a time, so that it holds up no frame.
    private static IEnumerator<Wait> Typeset(WebPage page, GameObject column)
    {
        foreach (var screenful in page.Blocks.Chunk(BlocksPerFrame))
        {
            column.Holding(screenful.Select(Block));
            yield return Wait.NextFrame;
        }
    }

    private static GameObject Block(PageBlock block)
    {
        var (style, color, roomAbove) = block.HeadingLevel switch
        {
            0 => (Theme.Body, Theme.Ivory, 0),
            1 => (Theme.Title, Theme.Ivory, 12),
            2 => (Theme.Subtitle, Theme.Gold, 22),
            _ => (Theme.Strong, Theme.Gold, 14),
        };
        var indent = MathF.Min(block.Indent * IndentWidth, TextWidth / 2);
        var wrapped = style.WrappedAt(TextWidth - indent) with { Alignment = 0, BreaksWords = true };
        var text = Text(block.Text, wrapped, color);
        return Node("Block",
                Text(block.Marker, style, Theme.Gold).Pinned(Anchors.TopLeft, indent - 16, -roomAbove)
                    .Pivoted(Anchors.TopRight),
                text.Pinned(Anchors.TopLeft, indent, -roomAbove))
            .Sized(TextWidth, text.Size.Y + roomAbove);
    }

    private static GameObject Failure(GameObject frame, string url, DownloadException error, Action close)
    {
        const float LinkHeight = 70;

        var opensInBrowser = Download.IsWebAddress(url);
        var (words, picture) = PageFailures.Of(error);
        frame.Sized(NoticeWidth, NoticeHeight + (opensInBrowser ? LinkHeight : 0));
        var notice = Column(30,
            Masthead("The page could not be loaded", NoticeWidth - 160),
            Emblem(Theme.Crimson, Icon(picture, 130)),
            Well(Paragraph(words, 720, Theme.Muted), height: 120, width: 800));

        // A page that needs its scripts, or is too long for the viewer, may still open in a browser.
        if (opensInBrowser)
        {
            notice.Add(Link("Try it in your browser", new OnClickLoadSomething
            {
                ResourceTypeToLoad = OnClickLoadSomething.ResourceTypeOption.Web,
                ResourceToLoad = url,
            }));
        }

        // A page shown without the band still needs a way out.
        notice.Add(PrimaryButton("Go back", close));
        return Sheet("Failure", notice);
    }
}
