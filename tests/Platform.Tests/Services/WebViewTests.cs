/*
 * Checks how LocalWebView reduces HTML to a list of PageBlocks, and which DownloadFailure it
 * reports when it cannot. Pages arrive by two routes: LoadAsync fetches a URL, here from a
 * LoopbackWebServer, and LoadLocalAsync takes a name under the assets folder and copies the page
 * to the data folder. Every test starts with a new scratch folder in which neither exists yet, and
 * the tests that assert that data is absent rely on this. Tests that need a shorter timeout or
 * another disk build a view of their own.
 */
using System.Diagnostics;
using System.Text;
using Vorlakia.Driver;

namespace Vorlakia.Platform.Tests;

public sealed class WebViewTests : IDisposable
{
    private static readonly Download Bounds = Download.Default;

    private readonly ScratchFolder folder = new();
    private readonly LocalWebView view;

    /// <summary>
    /// Assets and data are siblings below the scratch root, so a test can put files beside them
    /// that lie outside both and are still deleted at the end.
    /// </summary>
    public WebViewTests() => view = new LocalWebView(folder["assets"], folder["data"], Bounds);

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task APageIsReducedToHeadingsParagraphsAndLists()
    {
        // Many end tags are left out on purpose, as in real pages. The list starts at 3, and its
        // nested list must not use up a number, so "Fight" is marked "4.".
        using var server = LoopbackWebServer.Answering("200 OK", """
            <meta charset="utf-8"><title>Rules</title>
            <h2>Fair   <b>play</b></h2><script>alert(1)</script><p hidden>Secret</p>
            Café &amp; <a href="x">dojo</a>
            <ol start="3"><li><p>Bow</p><ul><li>deeply</ul><li>Fight</ol><p>End
            """);

        var page = await view.LoadAsync(server.Url, default);

        Assert.Equal("Rules", page.Title);
        // Indent counts the lists around a block, so "deeply" has 2. Runs of spaces shrink to one,
        // and loose text between elements becomes a block of its own.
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
    public async Task MarksKeepTheirMeaningAndWhatABrowserHidesStaysHidden()
    {
        // Raised and lowered text turns into Unicode characters only if the whole of it can: "n -
        // 1" becomes ⁿ⁻¹, but "n+q" becomes ^(n+q), not a mixture. A single character such as Q
        // goes without brackets, and a note's link is kept as plain text. An image counts only
        // through an alt text that is not empty.
        using var server = LoopbackWebServer.Answering("200 OK", """
            <meta charset="utf-8">
            <p>From 0 to 2<sup>8</sup> − 1, H<sub> 2 </sub>O, x<sup>n - 1</sup> and the 1<sup>st</sup>; a note<sup><a
            href="#one">[1]</a></sup>, e<sup>i π</sup>, 2<sup>n+q</sup> and log<sub>Q</sub>.
            <p>A crab <img src="ferris.svg" alt="Ferris the crab"> waves<img src="rule.png" alt=""><img src="x.png">.
            <div style="color: red; DISPLAY : none !important"><h2>Keyboard shortcuts</h2><p>Press ?</div>
            <p hidden>Secret<template><p>Later</template><dialog><p>Asked</dialog><dialog open><p>Open</dialog>
            <p style="display:block">Shown
            """);

        var page = await view.LoadAsync(server.Url, default);

        Assert.Equal(
            [
                "From 0 to 2⁸ − 1, H ₂ O, xⁿ⁻¹ and the 1ˢᵗ; a note[1], e^(i π), 2^(n+q) and log_Q.",
                "A crab Ferris the crab waves.",
                "Open",
                "Shown",
            ],
            page.Blocks.Select(block => block.Text));
    }

    [Fact]
    public async Task WhatAPagesStyleSheetsHideStaysHidden()
    {
        // The sheets are judged as for a wide screen: print rules, the alternate sheet and the
        // 600px maximum do not apply, while the 50em minimum does, which hides "Narrow".
        // ".box.open" beats ".box" by being more specific, and an inline style beats both but not
        // "!important". The braces inside a comment and inside a quoted string must not upset the
        // parser, and the sheet answered with 404 is passed over.
        using var server = LoopbackWebServer.Serving(new Dictionary<string, string>
        {
            ["/book/page.html"] = """
                <link rel="stylesheet" href="css/chrome.css"><link rel="stylesheet" href="print.css" media="print">
                <link rel="stylesheet alternate" href="print.css"><link rel="stylesheet" href="missing.css">
                <style>
                  @media print { .on-screen { display: none } }
                  @media (max-width: 600px) { .wide { display: none } }
                  @media screen and (min-width: 50em) { .narrow { display: none } }
                  .box { display: none } .box.open { display: block } .forced { display: none !important }
                  p::before { content: "{"; display: none }
                  .folded .menu, nav > p, h3 + p, h4 ~ p { display: none } nav p.kept { display: block }
                </style>
                <div id="help"><h2>Keyboard shortcuts</h2><p>Press ?</div>
                <p class="on-screen" style="color: red">On screen<p class="wide">Wide<p class="narrow">Narrow
                <p class="box">Closed<p class="box open">Open<p class="box" style="display: block">Opened here
                <p class="forced" style="display: block">Forced<p class="printed">Printed
                <div class="folded"><section><p class="menu">Menu</section></div><nav><p>Link<p class="kept">Kept</nav>
                <h3>Three</h3><p>Next to three<h4>Four</h4><p>After four<div><p>Not beside four</div>
                """,
            ["/book/css/chrome.css"] = "/* #help { */ p { color: red } #help { position: fixed; display: none; }",
            ["/book/print.css"] = ".printed { display: none }",
        });

        var page = await view.LoadAsync(server.Url + "book/page.html", default);

        // "Menu" goes although a section stands between it and ".folded". "Link" matches "nav >
        // p", but "nav p.kept" is more specific and brings "Kept" back. "h3 + p" takes the
        // paragraph right after the heading and "h4 ~ p" a later sibling; the last paragraph
        // survives because it is a child of the div, not a sibling of h4.
        Assert.Equal(
            ["On screen", "Wide", "Open", "Opened here", "Printed", "Kept", "Three", "Four", "Not beside four"],
            page.Blocks.Select(block => block.Text));
    }

    [Fact]
    public async Task ASheetThatDoesNotComeIsDoneWithout()
    {
        // The server begins its answer for slow.css and never finishes it, so only the timeout of
        // one second can release the page.
        using var server = LoopbackWebServer.Serving(
            new Dictionary<string, string> { ["/page.html"] = "<link rel=stylesheet href=slow.css><p>Read" },
            "/slow.css");
        var impatient = Bounds with { Timeout = TimeSpan.FromSeconds(1) };
        var quick = new LocalWebView(folder["assets"], folder["data"], impatient);

        var page = await quick.LoadAsync(server.Url + "page.html", default).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal("Read", Assert.Single(page.Blocks).Text);
    }

    [Fact]
    public async Task ASelectorMadeToStallAMatcherCostsNoMoreThanItsLength()
    {
        // Matched the usual way, from the element up through each ancestor for each part, this takes minutes.
        var deep = string.Concat(Enumerable.Repeat("<div>", 190));
        // A div closes an open p, so the span has no p above it and stays visible. A matcher that
        // backtracks learns this only after trying each way to pick six of the 190 divs, about 60
        // billion.
        const string Sheet = "<style>p div div div div div div span { display: none }</style>";
        using var server = LoopbackWebServer.Answering("200 OK", $"{Sheet}<p>Top{deep}<span>Deep</span>");

        var page = await view.LoadAsync(server.Url, default);

        Assert.Equal(["Top", "Deep"], page.Blocks.Select(block => block.Text));
    }

    [Fact]
    public async Task AShippedPageTakesItsStyleSheetsOnlyFromTheGamesFolder()
    {
        // The first sheet leaves Pages but stays within assets, so it applies. The second lies
        // outside assets and the third on a server, so neither may be used.
        folder.Write("assets/Pages/help.html", """
            <link rel="stylesheet" href="../Styles/site.css"><link rel="stylesheet" href="../../beside.css">
            <link rel="stylesheet" href="http://127.0.0.1:1/far.css">
            <p class="popup">Keyboard shortcuts<p class="kept">Kept
            """);
        folder.Write("assets/Styles/site.css", ".popup { display: none }");
        folder.Write("beside.css", ".kept { display: none }");

        var page = await view.LoadLocalAsync("Pages/help.html", default);

        // Were beside.css applied, "Kept" would vanish too and no block would be left.
        Assert.Equal("Kept", Assert.Single(page.Blocks).Text);
        Assert.Equal(["help.html"], Directory.GetFiles(folder["data/Pages"]).Select(Path.GetFileName));
    }

    /// <summary>
    /// Each row holds extra response headers, the body's bytes and the text that must come out.
    /// </summary>
    public static TheoryData<string, byte[], string> Encodings()
    {
        // .NET finds code pages 1251 and 1252 only after this registration, so it has to come
        // before GetEncoding.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var (western, cyrillic) = (Encoding.GetEncoding(1252), Encoding.GetEncoding(1251));
        // The curly quotes and the euro sign have codes in windows-1252 that are control
        // characters in ISO-8859-1. The row that declares iso-8859-1 therefore passes only if the
        // page is read as windows-1252, as browsers do.
        const string Czech = "Pokorný, café “€”";
        // Two rows hide a declaration: one puts it inside a comment, the other behind more than
        // 1024 bytes, beyond where it is looked for. In the latter the two UTF-8 bytes of "é", C3
        // and A9, are read one by one as "Ã©".
        return new()
        {
            // Nothing declared: the bytes are read as a browser reads them, not as UTF-8.
            { "", western.GetBytes($"<p>{Czech}"), Czech },
            { "", western.GetBytes($"<meta charset=\"iso-8859-1\"><p>{Czech}"), Czech },
            { "", cyrillic.GetBytes("<meta http-equiv=Content-Type content='text/html; charset=cp1251'><p>Привет"),
                "Привет" },
            { "", western.GetBytes($"<!-- <meta charset=\"utf-8\"> --><p>{Czech}"), Czech },
            { "", [.. Encoding.UTF8.GetBytes($"<!--{new string('-', 1024)}--><meta charset=utf-8><p>"),
                .. Encoding.UTF8.GetBytes("café")], "cafÃ©" },
            // The server's word comes before the page's own, and a byte-order mark before both.
            { "Content-Type: text/html; charset=\"utf-8\"\r\n", Encoding.UTF8.GetBytes("<meta charset=cp1251><p>Café"),
                "Café" },
            { "Content-Type: text/html; charset=windows-1251\r\n", cyrillic.GetBytes("<p>Привет"), "Привет" },
            { "Content-Type: text/html; charset=windows-1251\r\n", [.. Encoding.UTF8.Preamble,
                .. Encoding.UTF8.GetBytes("<p>Café")], "Café" },
            { "", [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes("<p>Café")], "Café" },
            // A name that no browser knows is passed over.
            { "Content-Type: text/html; charset=klingon\r\n", western.GetBytes($"<p>{Czech}"), Czech },
            { "Content-Type: text/html; charset=utf-7\r\n", western.GetBytes($"<p>{Czech}"), Czech },
            { "", western.GetBytes($"<meta charset=ibm037><p>{Czech}"), Czech },
        };
    }

    [Theory]
    [MemberData(nameof(Encodings))]
    public async Task APageIsReadInTheCharacterSetThatABrowserWouldFind(string headers, byte[] body, string text)
    {
        using var server = LoopbackWebServer.Answering("200 OK", body, headers);

        var page = await view.LoadAsync(server.Url, default);

        Assert.Equal(text, Assert.Single(page.Blocks).Text);
    }

    [Fact]
    public async Task ALocalPageThatDeclaresNothingIsReadAsABrowserWould()
    {
        Directory.CreateDirectory(folder["assets/Pages"]);
        // Registered here as well, since this test may run without Encodings having been called.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        // Written as raw bytes because the folder's Write would store UTF-8.
        await File.WriteAllBytesAsync(folder["assets/Pages/old.html"], Encoding.GetEncoding(1252).GetBytes("<p>Café"));

        var page = await view.LoadLocalAsync("Pages/old.html", default);

        Assert.Equal("Café", Assert.Single(page.Blocks).Text);
    }

    [Fact]
    public async Task APreformattedBlockKeepsItsLinesAndATableItsRows()
    {
        // The second line of code is indented by a tab and the third by eight spaces. The table
        // leaves its cells and rows unclosed, and its last row holds only blanks.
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

        // Leading blanks become non-breaking spaces, a tab counting as eight; the double space
        // after "return" stays as it is.
        var indent = new string('\u00A0', 8);
        // In a row's text a tab parts the cells and a newline parts the blocks within one. The
        // blank row yields nothing. CellBlocks is emptied before comparing, as the expected blocks
        // give none, and is checked separately below.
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
        // The blocks of a cell keep the heading level and indents that the row's flat text cannot
        // show.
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
        // Comes to about 71 KB, so the number of blocks is what is tried here, not the size.
        var body = string.Concat(Enumerable.Range(0, 6000).Select(row => $"<p>Line {row}"));
        using var server = LoopbackWebServer.Answering("200 OK", body);

        var page = await view.LoadAsync(server.Url, default);

        Assert.Equal(6000, page.Blocks.Count);
    }

    [Theory]
    [InlineData("<table><tr>", "<td>cell{0:D5}")]
    [InlineData("", "<p>Line {0}")]
    public async Task WhatOutlivesTheReadingOfAPageIsItsTextNotItsDocument(string start, string child)
    {
        // A young collection copies all that it finds alive, and holds up the game's frame meanwhile.
        var html = start + string.Concat(Enumerable.Range(0, 19_000).Select(at => string.Format(child, at)));
        // Loads a small page of the same shape first, so that what is set up once, such as
        // compiled code and static data, is not counted against the large one.
        using (var small = LoopbackWebServer.Answering("200 OK", start + string.Format(child, 0)))
            await view.LoadAsync(small.Url, default);
        using var server = LoopbackWebServer.Answering("200 OK", html);

        var before = GC.GetTotalMemory(forceFullCollection: true);
        var page = await view.LoadAsync(server.Url, default);
        // Collects only the youngest generation, so the promoted bytes read next tell how much was
        // still alive right after loading.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        var survived = GC.GetGCMemoryInfo(GCKind.Ephemeral).PromotedBytes;
        // After a full collection, what exceeds the baseline is roughly what the page itself
        // holds.
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        // Without this the runtime could treat the page as dead before the second measurement, and
        // kept would come out too small.
        GC.KeepAlive(page);

        // Allows half as much again as the page keeps, plus 1 MiB for noise: with 4 MiB kept, up
        // to 7 MiB may survive.
        Assert.InRange(survived, 0, (kept * 3 / 2) + (1 << 20));
    }

    [Theory]
    [InlineData("404 Not Found", "<p>Gone", 1, DownloadFailure.Refused)]
    [InlineData("200 OK", "<script>only()</script>", 1, DownloadFailure.Empty)]
    [InlineData("200 OK", "<div>deep", 1000, DownloadFailure.TooComplex)]
    [InlineData("200 OK", "<li>", 25000, DownloadFailure.TooComplex)]
    [InlineData("200 OK", "<p>large", 200_000, DownloadFailure.TooLarge)]
    public async Task APageThatCannotBeShownSaysWhy(string status, string html, int repeats, DownloadFailure failure)
    {
        // Gives each list item some text. The 25000 items then take only 125 KB, against 1.6 MB
        // for the row that is too large, so the two limits are tried apart.
        var body = string.Concat(Enumerable.Repeat(html, repeats)).Replace("<li>", "<li>x", StringComparison.Ordinal);
        using var server = LoopbackWebServer.Answering(status, body);

        var refusal = await Assert.ThrowsAsync<DownloadException>(() => view.LoadAsync(server.Url, default));

        Assert.Equal(failure, refusal.Failure);
    }

    [Fact]
    public async Task AServerThatCannotBeTalkedToSaysHow()
    {
        // This server answers as soon as the line opens. A client that starts a TLS handshake
        // sends no lines of HTTP, so a server waiting for a request might never reply.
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
            // The address stands on both sides only so that a failed assertion names the case.
            Assert.Equal((url, failure), (url, refusal.Failure));
        }
    }

    [Fact]
    public async Task ALocalPageIsCopiedWithTheCompanionsThatItHas()
    {
        folder.Write("assets/Pages/my page.html", "<p>Hello");
        // A companion shares the page's name apart from the extension.
        folder.Write("assets/Pages/my page.js", "");

        var page = await view.LoadLocalAsync("Pages/my page.html", default);

        Assert.Equal("Hello", Assert.Single(page.Blocks).Text);
        // The address is an escaped URL, while the file on disk keeps its space.
        Assert.EndsWith("/data/Pages/my%20page.html", page.Url);
        // Sorted because the order in which GetFiles lists files is not guaranteed.
        Assert.Equal(
            ["my page.html", "my page.js"], Directory.GetFiles(folder["data/Pages"]).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task ALocalNameCannotLeaveTheFolders()
    {
        // The folder's name begins with "assets", so a check that merely compared the start of the
        // path text would let it through.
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

        // Each refusal must come before anything is written.
        Assert.False(Directory.Exists(folder["data"]));
    }

    /// <summary>
    /// The first two rows are one byte over 1 MiB. In the second only the picture is too large, yet
    /// the whole page is refused.
    /// </summary>
    [Theory]
    [InlineData("big.html", "x", (1024 * 1024) + 1, DownloadFailure.TooLarge)]
    [InlineData("big.jpg", "x", (1024 * 1024) + 1, DownloadFailure.TooLarge)]
    [InlineData("big.html", "<div>", 1000, DownloadFailure.TooComplex)]
    [InlineData("big.html", "<script>only()</script>", 1, DownloadFailure.Empty)]
    public async Task ALocalPageThatIsRefusedLeavesNothingBehind(
        string file, string piece, int repeats, DownloadFailure failure)
    {
        folder.Write("assets/Pages/big.html", "<p>Small");
        folder.Write("assets/Pages/big.js", "");
        // Replaces the small page written above, except in the row for big.jpg, which adds a
        // companion.
        folder.Write($"assets/Pages/{file}", string.Concat(Enumerable.Repeat(piece, repeats)));

        var refusal = await Assert.ThrowsAsync<DownloadException>(() => view.LoadLocalAsync("Pages/big.html", default));

        Assert.Equal(failure, refusal.Failure);
        Assert.False(Directory.Exists(folder["data"]));
    }

    [DiskFact]
    public async Task ALocalPageThatCannotBeKeptWholeLeavesNothingBehind()
    {
        folder.Write("assets/Pages/big.html", $"<p>{new string('x', 200 * 1024)}");
        folder.Write("assets/Pages/big.js", "");
        using var disk = new SmallDisk();
        // Leaves 64 KB for a page of 200 KB, so the copy has to fail for want of space.
        disk.Fill(leaveBytes: 64 * 1024);
        var onDisk = new LocalWebView(folder["assets"], disk["data"], Bounds);

        var refusal =
            await Assert.ThrowsAsync<DownloadException>(() => onDisk.LoadLocalAsync("Pages/big.html", default));

        Assert.Equal(DownloadFailure.NotStored, refusal.Failure);
        // A partly written page or a companion without its page must be cleared away.
        Assert.False(Directory.Exists(disk["data/Pages"]));
    }

    [Fact]
    public async Task APageThatNeverEndsIsGivenUpOnInTheSameWordsWhereverItIsAndTheNextOneLoads()
    {
        if (!OperatingSystem.IsLinux())
            return;
        folder.Write("assets/Pages/ok.html", "<p>Fine");
        Directory.CreateDirectory(folder["assets/Pages"]);
        // Opening a named pipe for reading blocks until someone opens it for writing, and here
        // nobody does.
        using (var made = Process.Start("mkfifo", folder["assets/Pages/stuck.html"]))
            await made.WaitForExitAsync();
        using var stalling = new LoopbackWebServer("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n<p>");
        var impatient = Bounds with { Timeout = TimeSpan.FromSeconds(0.5) };
        var quick = new LocalWebView(folder["assets"], folder["data"], impatient);

        var refusals = new List<DownloadException>();
        foreach (var load in new Func<Task<WebPage>>[]
            { () => quick.LoadLocalAsync("Pages/stuck.html", default), () => quick.LoadAsync(stalling.Url, default) })
        {
            // If the view did not give up by itself, WaitAsync would throw a TimeoutException,
            // which is not the type expected here.
            refusals.Add(await Assert.ThrowsAsync<DownloadException>(() => load().WaitAsync(TimeSpan.FromSeconds(20))));
        }
        // A load that was given up on must not keep hold of anything that the next one needs.
        var next = await quick.LoadLocalAsync("Pages/ok.html", default).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.All(refusals, refusal => Assert.Equal(DownloadFailure.TooSlow, refusal.Failure));
        Assert.Single(refusals.Select(refusal => refusal.Message).Distinct());
        Assert.Contains("0.5 s", refusals[0].Message);
        Assert.Equal("Fine", Assert.Single(next.Blocks).Text);
    }
}
