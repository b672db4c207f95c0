using System.Diagnostics;

namespace Vorlakia.Platform.Tests;

public sealed class WebViewTests : IDisposable
{
    private static readonly Download Bounds = Download.Default;

    private readonly ScratchFolder folder = new();
    private readonly LocalWebView view;

    public WebViewTests() => view = new LocalWebView(folder["assets"], folder["data"], Bounds);

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task APageIsReducedToHeadingsParagraphsAndLists()
    {
        using var server = LoopbackWebServer.Answering("200 OK", """
            <meta charset="utf-8"><title>Rules</title>
            <h2>Fair   <b>play</b></h2><script>alert(1)</script><p hidden>Secret</p>
            Café &amp; <a href="x">dojo</a>
            <ol start="3"><li><p>Bow</p><ul><li>deeply</ul><li>Fight</ol><p>End
            """);

        var page = await view.LoadAsync(server.Url, default);

        Assert.Equal("Rules", page.Title);
        Assert.Equal(
            [
                new PageBlock("Fair play", HeadingLevel: 2),
                new PageBlock("Café & dojo"),
                new PageBlock("Bow", Indent: 1, Marker: "3."),
                new PageBlock("deeply", Indent: 2, Marker: "•"),
                new PageBlock("Fight", Indent: 1, Marker: "4."),
                new PageBlock("End"),
            ],
            page.Blocks);
    }

    [Fact]
    public async Task APreformattedBlockKeepsItsLinesAndATableItsRows()
    {
        using var server = LoopbackWebServer.Answering("200 OK", """
            <pre>
            def <b>bow</b>(depth):
            	if depth:
                    return  "deep"
            </pre>
            <table><thead><tr><th>Move<th>Keys</thead>
            <tr><td><p>Dash</p><p>Fast</p><td>A or D
            <tr><td>Block<td><h3>Guard</h3><ul><li>Up<ul><li>High</ul><li>Down</ul>
            <tr><td> <td>
            </table>
            """);

        var page = await view.LoadAsync(server.Url, default);

        var indent = new string('\u00A0', 8);
        Assert.Equal(
            [
                new PageBlock(
                    $"def bow(depth):\n{indent}if depth:\n{indent}return  \"deep\"", Kind: PageBlockKind.Preformatted),
                new PageBlock("Move\tKeys", Kind: PageBlockKind.HeaderRow),
                new PageBlock("Dash\nFast\tA or D", Kind: PageBlockKind.Row),
                new PageBlock("Block\tGuard\n• Up\n• High\n• Down", Kind: PageBlockKind.Row),
            ],
            page.Blocks.Select(block => block with { CellBlocks = [] }));
        Assert.Equal(["Block", "Guard\n• Up\n• High\n• Down"], page.Blocks[^1].Cells);
        Assert.Equal(
            [
                new PageBlock("Guard", HeadingLevel: 3),
                new PageBlock("Up", Indent: 1, Marker: "•"),
                new PageBlock("High", Indent: 2, Marker: "•"),
                new PageBlock("Down", Indent: 1, Marker: "•"),
            ],
            page.Blocks[^1].CellBlocks[1]);
    }

    [Fact]
    public async Task APageOfThousandsOfBlocksUnderTheSizeIsShown()
    {
        var body = string.Concat(Enumerable.Range(0, 6000).Select(row => $"<p>Line {row}"));
        using var server = LoopbackWebServer.Answering("200 OK", body);

        var page = await view.LoadAsync(server.Url, default);

        Assert.Equal(6000, page.Blocks.Count);
    }

    [Theory]
    [InlineData("404 Not Found", "<p>Gone", 1, DownloadFailure.Refused)]
    [InlineData("200 OK", "<script>only()</script>", 1, DownloadFailure.Empty)]
    [InlineData("200 OK", "<div>deep", 1000, DownloadFailure.TooComplex)]
    [InlineData("200 OK", "<li>", 25000, DownloadFailure.TooComplex)]
    [InlineData("200 OK", "<p>large", 200_000, DownloadFailure.TooLarge)]
    public async Task APageThatCannotBeShownSaysWhy(string status, string html, int repeats, DownloadFailure failure)
    {
        var body = string.Concat(Enumerable.Repeat(html, repeats)).Replace("<li>", "<li>x", StringComparison.Ordinal);
        using var server = LoopbackWebServer.Answering(status, body);

        var refusal = await Assert.ThrowsAsync<DownloadException>(() => view.LoadAsync(server.Url, default));

        Assert.Equal(failure, refusal.Failure);
    }

    [Fact]
    public async Task AServerThatCannotBeTalkedToSaysHow()
    {
        using var plain = LoopbackWebServer.Plain();
        using var looping = LoopbackWebServer.Redirecting();
        (string Url, DownloadFailure Failure)[] cases =
        [
            (plain.Url.Replace("http:", "https:", StringComparison.Ordinal), DownloadFailure.Insecure),
            (looping.Url, DownloadFailure.Redirected),
            ("http://127.0.0.1:1/", DownloadFailure.Unreachable),
            ("Pages/terms.html", DownloadFailure.BadAddress),
        ];

        foreach (var (url, failure) in cases)
        {
            var refusal = await Assert.ThrowsAsync<DownloadException>(() => view.LoadAsync(url, default));
            Assert.Equal((url, failure), (url, refusal.Failure));
        }
    }

    [Fact]
    public async Task ALocalPageIsCopiedWithTheCompanionsThatItHas()
    {
        folder.Write("assets/Pages/my page.html", "<p>Hello");
        folder.Write("assets/Pages/my page.js", "");

        var page = await view.LoadLocalAsync("Pages/my page.html", default);

        Assert.Equal("Hello", Assert.Single(page.Blocks).Text);
        Assert.EndsWith("/data/Pages/my%20page.html", page.Url);
        Assert.Equal(
            ["my page.html", "my page.js"], Directory.GetFiles(folder["data/Pages"]).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task ALocalNameCannotLeaveTheFolders()
    {
        var secret = folder.Write("assets-private/secret.html", "<p>Secret");
        folder.Write("assets/save.db", "<p>Not a page");
        (string Name, DownloadFailure Failure)[] cases =
        [
            (secret, DownloadFailure.OutsideFolders),
            ("../assets-private/secret.html", DownloadFailure.OutsideFolders),
            ("save.db", DownloadFailure.BadAddress),
            ("missing.html", DownloadFailure.Missing),
        ];

        foreach (var (name, failure) in cases)
        {
            var refusal = await Assert.ThrowsAsync<DownloadException>(() => view.LoadLocalAsync(name, default));
            Assert.Equal((name, failure), (name, refusal.Failure));
        }

        Assert.False(Directory.Exists(folder["data"]));
    }

    [Theory]
    [InlineData("big.html")]
    [InlineData("big.jpg")]
    public async Task ALocalPageTooLargeLeavesNothingBehind(string largeFile)
    {
        folder.Write("assets/Pages/big.html", "<p>Small");
        folder.Write("assets/Pages/big.js", "");
        folder.Write($"assets/Pages/{largeFile}", new string('x', Bounds.MaxBytes + 1));

        var refusal = await Assert.ThrowsAsync<DownloadException>(() => view.LoadLocalAsync("Pages/big.html", default));

        Assert.Equal(DownloadFailure.TooLarge, refusal.Failure);
        Assert.False(Directory.Exists(folder["data"]));
    }

    [Fact]
    public async Task ALocalPageThatNeverEndsIsGivenUpOnAndTheNextOneLoads()
    {
        if (!OperatingSystem.IsLinux())
            return;
        folder.Write("assets/Pages/ok.html", "<p>Fine");
        Directory.CreateDirectory(folder["assets/Pages"]);
        using (var made = Process.Start("mkfifo", folder["assets/Pages/stuck.html"]))
            await made.WaitForExitAsync();
        var impatient = Bounds with { Timeout = TimeSpan.FromSeconds(0.5) };
        var quick = new LocalWebView(folder["assets"], folder["data"], impatient);

        var refusal = await Assert.ThrowsAsync<DownloadException>(
            () => quick.LoadLocalAsync("Pages/stuck.html", default).WaitAsync(TimeSpan.FromSeconds(20)));
        var next = await quick.LoadLocalAsync("Pages/ok.html", default).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(DownloadFailure.TooSlow, refusal.Failure);
        Assert.Equal("Fine", Assert.Single(next.Blocks).Text);
    }
}
