using System.Net;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Game.Tests;

public sealed class PageTests
{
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

    [Theory]
    [InlineData(DownloadFailure.Insecure, null, "A secure connection to the page's server could not be made.", "Lock")]
    [InlineData(DownloadFailure.Redirected, 302, "The page's server kept sending the game somewhere else.", "Signal")]
    [InlineData(DownloadFailure.Refused, 404, "This page is no longer on its server.", "Signal")]
    [InlineData(DownloadFailure.Refused, 403, "The page's server would not send it (error 403).", "Signal")]
    [InlineData(DownloadFailure.TooSlow, null, "The page took too long to load.", "Hourglass")]
    [InlineData(DownloadFailure.TooLarge, null, "This page is too large to show here.", "Page")]
    public void AFailureIsToldInTheGamesWords(DownloadFailure failure, int? status, string words, string picture)
    {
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

    [Fact]
    public void AFailedPageWithoutTheBandCanStillBeLeft()
    {
        using var game = AtConsent(new ServiceSettings());

        game.The<WebViewHelper>().ShowUrlFullScreen("../README.html");
        game.WaitForOutside(() => game.Shows("The page could not be loaded"));
        Assert.False(game.IsShown("Page band"));

        Assert.Empty(game.Click("Go back").All<PageView>());
    }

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

    [Fact]
    public void ALongPageScrollsByTheKeysOfAnyReaderAndByItsBar()
    {
        var lines = Enumerable.Range(1, 300).Select(line => new PageBlock($"Line {line}")).ToList();
        using var game = AtConsent(new ServiceSettings(), () => new WebPage("https://example.com/", "Long", lines));
        game.Click("Terms of Use").WaitForOutside(() => game.Shows("Line 300"));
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
        game.Drag(thumb, thumb - new Vector2(0, grip.Size.Y / 2));
        Assert.InRange(view.NormalizedPosition, 0.45f, 0.55f);
        game.ClickAt(GameDriver.MiddleOf(grip) - new Vector2(0, (grip.Size.Y / 2) - 2));
        Assert.Equal(view.Range, view.Offset, tolerance: 1);
    }

    [Fact]
    public void OneParagraphOfNearlyAMegabyteIsSetAFewLinesAFrame()
    {
        var paragraph = string.Join(' ', Enumerable.Range(0, 130_000).Select(word => $"w{word:D5}"));
        var page = new WebPage("https://example.com/", "Long", [new PageBlock("Title", HeadingLevel: 1),
            new PageBlock(paragraph)]);
        using var game = AtConsent(new ServiceSettings(), () => page);
        game.Click("Terms of Use").WaitForOutside(() => LettersSet(game) > 0);

        var perFrame = new List<int> { LettersSet(game) };
        while (!game.Texts.Any(text => text.EndsWith("w129999", StringComparison.Ordinal)) && perFrame.Count < 5000)
        {
            var before = LettersSet(game);
            perFrame.Add(LettersSet(game.Step()) - before);
        }

        Assert.InRange(paragraph.Length, 900_000, 1_000_000);
        Assert.InRange(perFrame.Max(), 1, 10_000);
        Assert.Equal(paragraph.Count(char.IsLetterOrDigit), LettersSet(game) - "Title".Length);
    }

    private static int LettersSet(GameDriver game) => game.All<PageView>().SingleOrDefault() is { } view
        ? view.Object.SelfAndDescendants().Sum(node => node.Get<Label>()?.Text.Count(char.IsLetterOrDigit) ?? 0)
        : 0;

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

    private static (string Words, string Picture) NoticeOf(GameDriver game)
    {
        var notice = Stage.AllObjects.Single(node => node.Name == "Failure" && !node.IsDestroyed);
        var emblem = notice.SelfAndDescendants().Single(node => node.Name == "Emblem");
        return (GameDriver.TextsOf(notice.Find("Well")!).Single(), emblem.Children[^1].Name);
    }

    // Pages that are made on the spot, as another thread would hand them over.
    private sealed class HandedPages(Func<WebPage> page) : IWebView
    {
        public Task<WebPage> LoadAsync(string url, CancellationToken cancel) => Task.Run(page, cancel);

        public Task<WebPage> LoadLocalAsync(string name, CancellationToken cancel) => Task.Run(page, cancel);
    }
}
