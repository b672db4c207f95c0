/*
 * Builds the web page viewer as a tree of objects around one WebViewHelper. Build makes the band
 * and the helper, and gives the helper a factory that adds a new page sheet, with a PageView of
 * its own, at each call. That view calls back with either a page, for which Article adds a
 * scroller and starts the typesetting, or an error, for which Failure shrinks the same frame to a
 * notice. A page that arrives but cannot be laid out goes back to the view as a download error.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>A web page inside the window: a scrolling column of its text, below a band with the close button.</summary>
public static class PageViewer
{
    private const float BandHeight = 75;
    private const float TextWidth = PageTypesetter.TextWidth;
    /// <summary>
    /// The height of the visible part of the text. The frame is 90 taller, at 940, and the scroll
    /// bar 40 shorter, at 810.
    /// </summary>
    private const float WindowHeight = 850;

    // A page that failed leaves only a notice, in a frame of a popup's size.
    private const float NoticeWidth = 1080, NoticeHeight = 660;

    public static GameObject Build(out WebViewHelper helper)
    {
        // The click handlers are made before the helper is, so they capture this variable and read
        // it only when they run. Nothing may call them before it is set below.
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
        // Moved down by half the band, 37.5, so that the frame is centred in the space that the
        // band leaves free.
        var frame = Frame(TextWidth + 200, WindowHeight + 90, Spinner().As(out var spinner)).At(0, -BandHeight / 2);
        // Set by the last With below. ShowPage captures the variable, so it finds the view
        // although it is written before the view exists.
        PageView view = null!;
        return Sheet("Page", Picture("Menu/Backdrop"), frame)
            .OnBack(close)
            .With(new InputBlocker())
            .With(new PageView
            {
                Loading = spinner,
                ShowPage = page => frame.Add(Article(page, view, spinner)),
                ShowFailure = (url, error) => frame.Add(Failure(frame, url, error, close)),
            }, out view);
    }

    private static GameObject Article(WebPage page, PageView owner, GameObject busy)
    {
        // The height starts at zero, because the length of the text is known only once the page
        // has been laid out.
        var content = Node("Sheet").Sized(TextWidth, 0);
        var scroller = Scroller(Axis.Vertical, TextWidth + 40, WindowHeight, content, out var view);
        var sheet = content.Add(new PageSheet { View = view });
        busy.SetActive(true);
        var article = Sheet("Article", scroller, ScrollBar(view, WindowHeight - 40).Pinned(Anchors.Right, -44));
        // The routine runs on the owner and not on the article, so the failure callback can
        // destroy the article without destroying the object that runs it. The callback comes from
        // the routine and not from the layout thread, and so may touch the scene.
        owner.StartRoutine(PageTypesetter.Typeset(page, sheet, busy, error =>
        {
            Log.Error("The page could not be laid out", error);
            article.Destroy();
            owner.Fail(new DownloadException(error.Message) { Failure = DownloadFailure.NotLaidOut });
        }));
        return article;
    }

    private static GameObject Failure(GameObject frame, string url, DownloadException error, Action close)
    {
        const float LinkHeight = 70;

        var opensInBrowser = Download.IsWebAddress(url);
        var (words, picture) = PageFailures.Of(error);
        // The frame was built at 1360 by 940 for an article. Here it becomes 1080 by 660, or 730
        // high when the browser link needs its row.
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
