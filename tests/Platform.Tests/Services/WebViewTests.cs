namespace Vorlakia.Platform.Tests;

public sealed class WebViewTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly LocalWebView view;

    public WebViewTests() => view = new LocalWebView(folder["assets"], folder["data"], Download.Default);

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task APageIsReducedToHeadingsParagraphsAndLists()
    {
        using var server = OneShotWebServer.Answering("200 OK", """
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

    [Theory]
    [InlineData("404 Not Found", "<p>Gone", 1)]
    [InlineData("200 OK", "<script>only()</script>", 1)]
    [InlineData("200 OK", "<div>deep", 1000)]
    [InlineData("200 OK", "<p>long", 5000)]
    public async Task APageThatCannotBeShownFails(string status, string html, int repeats)
    {
        using var server = OneShotWebServer.Answering(status, string.Concat(Enumerable.Repeat(html, repeats)));

        await Assert.ThrowsAsync<DownloadException>(() => view.LoadAsync(server.Url, default));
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

        foreach (var name in new[] { secret, "../assets-private/secret.html", "save.db", "missing.html" })
            await Assert.ThrowsAsync<DownloadException>(() => view.LoadLocalAsync(name, default));

        Assert.False(Directory.Exists(folder["data"]));
    }
}
