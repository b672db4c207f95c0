/*
 * Tests the page viewer that opens from the consent screen: loading, failure notices, scrolling
 * and the setting of very long pages. A game is launched up to the consent screen, either with its
 * real page service or with one that hands over a page made by the test. Helpers then step the
 * game until no new lines appear, counting the letters newly set in each frame. The tests compare
 * those counts, the visible labels and the notices with what a reader should see.
 */
using System.Net;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Game.Tests;

public sealed class PageTests
{
    /// <summary>
    /// Upper bound for the letters and digits of new labels in one frame; spaces and accents are
    /// not counted.
    /// </summary>
    private const int LettersPerFrame = 6000;

    /// <summary>
    /// Time stands still while the page is open. The Back key must close the page and go no
    /// further: the game is not asked to quit, and time runs again.
    /// </summary>
    [Theory]
    [InlineData("Privacy Policy", "What is sent")]
    [InlineData("Terms of Use", "No warranty")]
    public void AConsentLinkShowsItsPageAndTheBackKeyClosesOnlyThat(string link, string heading)
    {
        using var game = AtConsent(new ServiceSettings());

        game.Click(link).WaitForOutside(() => game.Shows(heading));
        Assert.Equal(0, Time.Scale);
        game.Press(Key.Back);

        Assert.Equal((false, false, 1f), (game.IsShown("Page"), App.QuitRequested, Time.Scale));
    }

    /// <summary>
    /// The three addresses fail in different ways: one leaves the game's folders, one names a file
    /// that is not there, and one has no server to answer. The space in the last is logged as %20.
    /// Only web addresses offer the browser, since a local path would mean nothing there.
    /// </summary>
    [Theory]
    [InlineData("../README.html", "CallOnStarted[../README.html]", "The game opens only the pages in its own folders.",
        "Lock")]
    [InlineData("Pages/gone.html", "CallOnStarted[Pages/gone.html]", "This page is missing from the game's files.",
        "Page")]
    [InlineData("http://127.0.0.1:1/our terms", "CallOnStarted[http://127.0.0.1:1/our%20terms]",
        "The page's server could not be reached. Check your connection.", "Signal")]
    public void APageThatFailsSaysWhyAndCanBeClosed(string url, string logLine, string words, string picture)
    {
        using var game = AtConsent(new ServiceSettings { TermsUrl = url });

        game.Click("Terms of Use").WaitForOutside(() => game.Shows("The page could not be loaded"));
        Assert.Equal(url.StartsWith("http", StringComparison.Ordinal), game.Shows("Try it in your browser"));
        Assert.Equal((words, picture), NoticeOf(game));
        game.Click("Close");

        Assert.Contains(logLine, game.Log.Lines);
        Assert.False(game.IsShown("Page"));
    }

    /// <summary>
    /// The status is null where no reply was received or it plays no part. A 404 has words of its
    /// own, while another refusal such as 403 shows its number.
    /// </summary>
    [Theory]
    [InlineData(DownloadFailure.Insecure, null, "A secure connection to the page's server could not be made.", "Lock")]
    [InlineData(DownloadFailure.Redirected, 302, "The page's server kept sending the game somewhere else.", "Signal")]
    [InlineData(DownloadFailure.Refused, 404, "This page is no longer on its server.", "Signal")]
    [InlineData(DownloadFailure.Refused, 403, "The page's server would not send it (error 403).", "Signal")]
    [InlineData(DownloadFailure.TooSlow, null, "The page took too long to load.", "Hourglass")]
    [InlineData(DownloadFailure.TooLarge, null, "This page is too large to show here.", "Page")]
    public void AFailureIsToldInTheGamesWords(DownloadFailure failure, int? status, string words, string picture)
    {
        // This message must not reach the player, which the last assertion checks; only the
        // failure and the status choose the words.
        var error = new DownloadException("The library's words")
        {
            Failure = failure,
            Status = (HttpStatusCode?)status,
        };
        using var game = AtConsent(new ServiceSettings { TermsUrl = "https://example.com/terms" }, () => throw error);

        game.Click("Terms of Use").WaitForOutside(() => game.Shows("The page could not be loaded"));

        Assert.Equal((words, picture), NoticeOf(game));
        Assert.False(game.Shows(error.Message));
    }

    /// <summary>
    /// The load succeeds and the layout throws, so the failure arises after the loading stage. The
    /// loading sign and the half-made article must both be gone, and the error must still be
    /// logged.
    /// </summary>
    [Fact]
    public void APageThatCannotBeLaidOutIsToldLikeAnyOtherFailure()
    {
        // A block without its text is one that no line breaking can get through.
        var page = new WebPage("https://example.com/", "Broken", [new PageBlock("Fine"), new PageBlock(null!)]);
        using var game = AtConsent(new ServiceSettings(), () => page);

        game.Click("Terms of Use").WaitForOutside(() => game.Shows("The page could not be loaded"));

        Assert.Equal(("The game could not lay this page out to show it here.", "Page"), NoticeOf(game));
        Assert.False(game.All<PageView>().Single().Loading.IsActive);
        Assert.False(game.IsShown("Article"));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("CallOnError[", StringComparison.Ordinal));
    }

    /// <summary>
    /// A full-screen page has no band and so no Close button there; the notice has to bring its own
    /// way out.
    /// </summary>
    [Fact]
    public void AFailedPageWithoutTheBandCanStillBeLeft()
    {
        using var game = AtConsent(new ServiceSettings());

        game.The<WebViewHelper>().ShowUrlFullScreen("../README.html");
        game.WaitForOutside(() => game.Shows("The page could not be loaded"));
        Assert.False(game.IsShown("Page band"));

        Assert.Empty(game.Click("Go back").All<PageView>());
    }

    /// <summary>
    /// The closing check matters as much as the replacement: one click must leave no page, so the
    /// first cannot be lying under the second.
    /// </summary>
    [Fact]
    public void ASecondPageReplacesTheFirst()
    {
        using var game = AtConsent(new ServiceSettings());
        game.Click("Terms of Use").WaitForOutside(() => game.Shows("No warranty"));

        game.The<WebViewHelper>().ShowWebView(WebViewHelper.Privacy);
        game.WaitForOutside(() => game.Shows("What is sent"));
        Assert.False(game.Shows("No warranty"));

        Assert.Empty(game.Click("Close").All<PageView>());
    }

    /// <summary>
    /// A page key moves 0.9 of the view's height, which keeps some lines in sight, and a line key
    /// moves 60. The seven keys thus give one page, two pages, 60 more, back to two, one, the very
    /// end and 0.
    /// </summary>
    [Fact]
    public void ALongPageScrollsByTheKeysOfAnyReaderAndByItsBar()
    {
        var lines = Enumerable.Range(1, 300).Select(line => new PageBlock($"Line {line}")).ToArray();
        using var game = Showing(lines);
        // Chosen by its page above it, so that a scroll view elsewhere on the stage is not taken.
        var view = game.All<ScrollView>().Single(list => list.Object.FindAbove<PageView>() is not null);
        var offsets = new List<float>();
        Key[] keys = [Key.PageDown, Key.PageDown, Key.LineDown, Key.LineUp, Key.PageUp, Key.End, Key.Home];
        foreach (var key in keys)
        {
            game.Press(key).Step();
            offsets.Add(view.Offset);
        }

        var page = view.Object.Size.Y * 0.9f;
        Assert.Equal([page, 2 * page, (2 * page) + 60, 2 * page, page, view.Range, 0], offsets);

        var grip = game.Reachable("Grip");
        var thumb = GameDriver.MiddleOf(grip.Parent!.Find("Thumb")!);
        // Dragging the thumb down by half the bar's height should bring the text to about its
        // middle; the range allows for the thumb's own size.
        game.Drag(thumb, thumb - new Vector2(0, grip.Size.Y / 2));
        Assert.InRange(view.NormalizedPosition, 0.45f, 0.55f);
        // Two units above the bar's lower edge, so the click still hits it and jumps to the end.
        game.ClickAt(GameDriver.MiddleOf(grip) - new Vector2(0, (grip.Size.Y / 2) - 2));
        Assert.Equal(view.Range, view.Offset, tolerance: 1);
        Assert.True(game.Step().Shows("Line 300"));
    }

    /// <summary>
    /// Of 3000 lines only 10 to 100 may exist as visible labels, both at the top and after the jump
    /// to the end. The last line must then show, and the first must not.
    /// </summary>
    [Fact]
    public void OnlyTheLinesInViewAreMadeAndAScrollBringsTheRest()
    {
        var lines = Enumerable.Range(1, 3000).Select(line => new PageBlock($"Line {line}")).ToArray();
        using var game = Showing(lines);
        Assert.True(game.Shows("Line 1"));
        Assert.InRange(PageTexts(game).Count, 10, 100);

        SetUntilStill(game.Press(Key.End));
        Assert.Equal((false, true), (game.Shows("Line 1"), game.Shows("Line 3000")));
        Assert.InRange(PageTexts(game).Count, 10, 100);
    }

    /// <summary>
    /// 4000 cells of five letters and digits make 20,000, over three times the bound, so setting
    /// the row in one go would fail. The lower limit of 1 guards against a count that saw nothing.
    /// </summary>
    [Fact]
    public void ARowOfThousandsOfCellsIsSetAFewThousandLettersAFrame()
    {
        var cells = string.Join(PageBlock.CellSeparator, Enumerable.Range(0, 4000).Select(cell => $"c{cell:D4}"));
        var perFrame = new List<int>();
        using var game = Showing(perFrame, new PageBlock("Wide", HeadingLevel: 1),
            new PageBlock(cells, Kind: PageBlockKind.Row));

        Assert.InRange(perFrame.Max(), 1, LettersPerFrame);
        Assert.Empty(game.OverlappingTexts());
        SetUntilStill(game.Press(Key.End), perFrame);
        Assert.True(game.Shows("c3999"));
        Assert.InRange(perFrame.Max(), 1, LettersPerFrame);
    }

    /// <summary>
    /// The words shift by one place from row to row, so short and wide cells meet in different
    /// columns.
    /// </summary>
    [Fact]
    public void NoTwoCellsOfAFortyColumnTableOverlap()
    {
        string[] words = ["a", "blade", "of the north", "VVVVVVVV", "1.5", "quick dash back"];
        var header = string.Join(PageBlock.CellSeparator, Enumerable.Range(1, 40).Select(column => $"Column {column}"));
        var rows = Enumerable.Range(0, 2).Select(row => string.Join(PageBlock.CellSeparator,
            Enumerable.Range(0, 40).Select(column => words[(row + column) % words.Length])));
        using var game = Showing([new PageBlock(header, Kind: PageBlockKind.HeaderRow),
            .. rows.Select(row => new PageBlock(row, Kind: PageBlockKind.Row))]);

        Assert.Empty(game.OverlappingTexts());
        // A narrow column may break its heading over two lines; joined again, it can be compared
        // whole. The match is exact, so "Column 10" does not stand in for "Column 1".
        var shown = PageTexts(game).ConvertAll(text => text.Replace('\n', ' '));
        Assert.All(Enumerable.Range(1, 40), column => Assert.Contains($"Column {column}", shown));
    }

    /// <summary>
    /// The four markers belong to the two menu entries and the two list items. Sorted by their left
    /// edges, the menu comes first, then the plain text, then the items by their indent. The texts
    /// are put in out of order, so equal positions would not pass.
    /// </summary>
    [Fact]
    public void ACellKeepsTheFormOfItsHeadingsAndLists()
    {
        PageBlock[] menu = [new("Home", Indent: 1, Marker: "•"), new("News", Indent: 1, Marker: "•")];
        PageBlock[] article =
            [new("Welcome", HeadingLevel: 2), new("Read on."), new("One", Indent: 1, Marker: "•"),
                new("Deep", Indent: 2, Marker: "•")];
        using var game = Showing(new PageBlock("", Kind: PageBlockKind.Row) { CellBlocks = [menu, article] });

        var labels = PageLabels(game);
        Assert.True(Of("Welcome").Style.Size > Of("Read on.").Style.Size);
        Assert.Equal(4, labels.Count(label => label.Text == "•"));
        Assert.Equal(
            ["News", "Read on.", "One", "Deep"],
            new[] { "Deep", "One", "News", "Read on." }.OrderBy(text => Of(text).Object.ToWorld(default).X));
        Assert.Empty(game.OverlappingTexts());

        // Fails if the text occurs twice or not at all, so a lookup cannot pick a wrong label.
        Label Of(string text) => labels.Single(label => label.Text == text);
    }

    /// <summary>
    /// 200,000 accents are piled on one letter. The line may keep one to ten characters beyond "a
    /// b", so some marks must survive but not the pile.
    /// </summary>
    [Fact]
    public void ALetterUnderThousandsOfMarksIsSetWithAFewOfThem()
    {
        var piled = "a" + new string('\u0301', 200_000);
        using var game = Showing(new PageBlock("Marks", HeadingLevel: 1), new PageBlock($"{piled} b"));

        var line = PageTexts(game).Single(text => text.StartsWith('a'));
        Assert.InRange(line.Length, "a b".Length + 1, "a b".Length + 10);
    }

    /// <summary>
    /// 130,000 words of six characters with spaces between them make 909,999 characters. The words
    /// are numbered, so any that the paging skips can be found by name.
    /// </summary>
    [Fact]
    public void OneParagraphOfNearlyAMegabyteIsSetAFewLinesAFrameAndReadsWholeToTheEnd()
    {
        var words = Enumerable.Range(0, 130_000).Select(word => $"w{word:D5}").ToList();
        var paragraph = string.Join(' ', words);
        var perFrame = new List<int>();
        using var game = Showing(perFrame, new PageBlock("Title", HeadingLevel: 1), new PageBlock(paragraph));

        var read = new HashSet<string>();
        // Reads what is visible, then turns the page and lets it settle. The frame limit ends the
        // loop with a clear message if the last word never comes.
        while (!read.Contains(words[^1]))
        {
            Assert.True(perFrame.Count < 20_000, "The paragraph's end was never reached.");
            read.UnionWith(PageTexts(game).SelectMany(text => text.Split(' ', '\n')));
            SetUntilStill(game.Press(Key.PageDown), perFrame);
        }

        Assert.InRange(paragraph.Length, 900_000, 1_000_000);
        Assert.InRange(perFrame.Max(), 1, LettersPerFrame);
        Assert.Empty(words.Except(read));
    }

    /// <summary>
    /// The empty list takes the frame counts, which these callers do not need.
    /// </summary>
    private static GameDriver Showing(params PageBlock[] blocks) => Showing([], blocks);

    /// <summary>Opens a page of those blocks and sets it until it stands still, counting what each frame set.</summary>
    private static GameDriver Showing(List<int> perFrame, params PageBlock[] blocks)
    {
        var game = AtConsent(new ServiceSettings(), () => new WebPage("https://example.com/", "Made", blocks));
        game.Click("Terms of Use");
        // Labels are told apart by identity, so two with the same text count as two.
        var seen = new HashSet<Label>(ReferenceEqualityComparer.Instance);
        // Count is never negative; it stands in the condition so that the frames spent waiting for
        // the page are counted too.
        game.WaitForOutside(() => Count(game, seen, perFrame) >= 0 && PageTexts(game).Count > 0);
        return SetUntilStill(game, perFrame, seen);
    }

    // Steps until a few frames make no new line, and counts the letters of the new lines in each frame.
    private static GameDriver SetUntilStill(GameDriver game, List<int>? perFrame = null, HashSet<Label>? seen = null)
    {
        // Without a set from the caller, the labels already there count as old, and only later
        // ones are measured.
        seen ??= new HashSet<Label>(PageLabels(game), ReferenceEqualityComparer.Instance);
        // Three counts in a row must find nothing new. One new letter starts them again, so a
        // short gap between two batches does not end the wait.
        for (var still = 0; still < 3; game.Step())
        {
            still = Count(game, seen, perFrame) == 0 ? still + 1 : 0;
        }

        return game;
    }

    private static int Count(GameDriver game, HashSet<Label> seen, List<int>? perFrame)
    {
        // Add is true only the first time a label is met, so this picks out the new ones and marks
        // them as seen in a single pass.
        var made = PageLabels(game).Where(seen.Add).Sum(label => label.Text.Count(char.IsLetterOrDigit));
        perFrame?.Add(made);
        return made;
    }

    /// <summary>
    /// Empty while no page is open, and an error if there are two. Only visible labels inside a
    /// scroll view count, which leaves out page labels that stand outside the text.
    /// </summary>
    private static List<Label> PageLabels(GameDriver game) => game.All<PageView>().SingleOrDefault() is { } view
        ? [.. view.Object.SelfAndDescendants().Where(GameDriver.IsVisible).Select(node => node.Get<Label>())
            .OfType<Label>().Where(label => label.Object.FindAbove<ScrollView>() is not null)]
        : [];

    private static List<string> PageTexts(GameDriver game) => PageLabels(game).ConvertAll(label => label.Text);

    /// <summary>
    /// The unfinished tutorial is what brings up the consent screen. With a page function, only the
    /// web view is replaced and the other local services stay. The caller disposes of the game.
    /// </summary>
    private static GameDriver AtConsent(ServiceSettings settings, Func<WebPage>? pages = null)
    {
        var game = GameDriver.Launch(new GameSetup
        {
            TutorialDone = false,
            Settings = settings,
            Services = local => pages is null ? local : local with { WebView = new HandedPages(pages) },
        });
        return game.WaitUntil(() => game.IsShown("Consent"));
    }

    /// <summary>
    /// Destroyed notices are skipped, since an earlier one may still be listed. The picture is
    /// known by the name of the emblem's last child, and the well must hold exactly one text.
    /// </summary>
    private static (string Words, string Picture) NoticeOf(GameDriver game)
    {
        var notice = Stage.AllObjects.Single(node => node.Name == "Failure" && !node.IsDestroyed);
        var emblem = notice.SelfAndDescendants().Single(node => node.Name == "Emblem");
        return (GameDriver.TextsOf(notice.Find("Well")!).Single(), emblem.Children[^1].Name);
    }

    // Pages that are made on the spot, as another thread would hand them over.
    private sealed class HandedPages(Func<WebPage> page) : IWebView
    {
        /// <summary>
        /// The address is ignored. Task.Run turns an exception from the function into a failed
        /// task, as a real download would report it, rather than throwing it at the caller.
        /// </summary>
        public Task<WebPage> LoadAsync(string url, CancellationToken cancel) => Task.Run(page, cancel);

        public Task<WebPage> LoadLocalAsync(string name, CancellationToken cancel) => Task.Run(page, cancel);
    }
}
