using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlakia.Workshop;

/// <summary>
/// <c>Workshop hostile-pages</c>: serves, on the loopback interface only, the pages that the page viewer must survive,
/// for trying them in the real window.
/// </summary>
internal static class HostilePagesCommand
{
    public const int ParagraphBytes = 900 * 1024;

    private const int LargeBytes = 2 * 1024 * 1024;
    private const int RowCells = 19_000;
    private const byte TlsHandshake = 0x16;

    private static readonly Dictionary<string, Func<byte[]>> Pages = new()
    {
        ["/paragraph"] = () => Answer("200 OK", Paragraph(ParagraphBytes)),
        ["/large"] = () => Answer("200 OK", Paragraph(LargeBytes)),
        ["/loop"] = () => Answer("302 Found", "", "Location: /loop\r\n"),
        ["/missing"] = () => Answer("404 Not Found", "<p>Not here"),
        ["/broken"] = () => Answer("500 Internal Server Error", "<p>Broken"),
        ["/script"] = () => Answer("200 OK", "<script>document.write('Only a script')</script>"),
        ["/row"] = () => Answer("200 OK", Row(RowCells)),
        ["/columns"] = () => Answer("200 OK", Columns(40, 30)),
        ["/blocks"] = () => Answer("200 OK", Blocks(19_000)),
        ["/marks"] = () => Answer("200 OK", Marks(200_000)),
        ["/layout"] = () => Answer("200 OK", LayoutTable()),
        ["/latin1"] = () => Latin1Answer(),
        ["/meaning"] = () => Answer("200 OK", MeaningPage),
        ["/meaning.css"] = () => Answer("200 OK", "#help-popup { position: fixed; display: none }", type: "text/css"),
    };

    /// <summary>The pages that a page viewer must set and scroll without holding up a frame.</summary>
    public static readonly string[] Heavy = ["/paragraph", "/row", "/columns", "/blocks", "/marks"];

    // A page that a browser shows with raised and lowered text, a picture's words, and none of its hidden parts.
    private const string MeaningPage = """
        <title>Marks</title><link rel="stylesheet" href="/meaning.css">
        <div id="help-popup"><h2>Keyboard shortcuts</h2><p>Press ? to show this help</div>
        <h1>Marks that carry meaning</h1>
        <p>A u8 holds numbers from 0 to 2<sup>8</sup> − 1, and an i8 from −(2<sup>n − 1</sup>) to 2<sup>7</sup> − 1.
        Water is H<sub>2</sub>O, the 1<sup>st</sup> of May, a note<sup>[1]</sup>, and e<sup>i π</sup> stays e^(i π).
        <p>Here is the crab: <img src="ferris.png" alt="Ferris, the crab, waving">. A rule:<img src="rule.png" alt="">.
        <p hidden>Hidden by its attribute.</p><div style="display: none"><p>Hidden by its style.</div>
        <template><p>Kept for later by a template.</template>
        <p>Nothing else follows.
        """;

    public static Command Create()
    {
        var port = new Option<int>("--port") { Description = "Where to listen.", DefaultValueFactory = _ => 8170 };
        var minutes = new Option<int>("--minutes") { Description = "When to stop.", DefaultValueFactory = _ => 30 };
        var command = new Command("hostile-pages", "Serve pages that a page viewer must survive.") { port, minutes };
        command.SetAction(async (arguments, stopping) =>
        {
            using var listener = new TcpListener(IPAddress.Loopback, arguments.GetValue(port));
            listener.Start();
            var root = $"{listener.LocalEndpoint}";
            foreach (var page in Pages.Keys.Append("/slow"))
                Console.WriteLine($"http://{root}{page}");
            Console.WriteLine($"https://{root}/ (a server that does not speak TLS)");

            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stopping);
            deadline.CancelAfter(TimeSpan.FromMinutes(arguments.GetValue(minutes)));
            await ServeAsync(listener, deadline.Token);
        });
        return command;
    }

    /// <summary>Answers on a started listener until told to stop.</summary>
    public static async Task ServeAsync(TcpListener listener, CancellationToken stop)
    {
        try
        {
            while (true)
                _ = AnswerAsync(await listener.AcceptTcpClientAsync(stop), stop);
        }
        catch (OperationCanceledException)
        {
        }
    }

    private static async Task AnswerAsync(TcpClient client, CancellationToken stop)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var first = new byte[1];
            if (await stream.ReadAsync(first, stop) == 0)
                return;

            // A caller that opens with a secure handshake is answered in plain words, which it cannot read.
            if (first[0] == TlsHandshake)
            {
                await stream.WriteAsync(Answer("400 Bad Request", "<p>Plain words only"), stop);
                return;
            }

            var request = new StreamReader(stream, Encoding.Latin1);
            for (var line = (char)first[0] + await request.ReadLineAsync(stop); line is not null;
                line = await request.ReadLineAsync(stop))
            {
                var path = line.Split(' ') is [_, var target, ..] ? target : "/";
                while (await request.ReadLineAsync(stop) is { Length: > 0 })
                {
                }

                if (path == "/slow")
                {
                    await DripAsync(stream, stop);
                    return;
                }

                await stream.WriteAsync(Pages.GetValueOrDefault(path, () => Answer("200 OK", "<p>Hello"))(), stop);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    // Headers at once, and then a letter a second, for ever.
    private static async Task DripAsync(NetworkStream stream, CancellationToken stop)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 1000000\r\n\r\n<p>"), stop);
        while (true)
        {
            await Task.Delay(TimeSpan.FromSeconds(1), stop);
            await stream.WriteAsync("x"u8.ToArray(), stop);
        }
    }

    private static byte[] Answer(string status, string body, string headers = "", string type = "text/html") =>
        Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\n{headers}Content-Type: {type}; charset=utf-8\r\n" +
            $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    // An old page in Latin-1 that names no character set, neither in its answer nor in itself.
    private static byte[] Latin1Answer()
    {
        var body = Encoding.Latin1.GetBytes(
            "<title>Latin-1</title><h1>Pokorný, café</h1><p>Señora Müller's crème brûlée costs 5 £ in Århus.");
        return [.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"), .. body];
    }

    /// <summary>One paragraph of that many bytes, of words that differ so that no two lines are alike.</summary>
    public static string Paragraph(int bytes)
    {
        var text = new StringBuilder("<title>One paragraph</title><h1>One long paragraph</h1><p>", bytes + 16);
        for (var word = 0; text.Length < bytes; word++)
            text.Append(word % 12 == 11 ? $"number{word}. " : $"word{word} ");
        return text.ToString();
    }

    /// <summary>One table row of that many cells, some 270 KB.</summary>
    private static string Row(int cells) =>
        $"<title>One row</title><h1>One wide row</h1><table><tr>{string.Concat(Enumerable.Range(0, cells)
            .Select(cell => $"<td>cell{cell:D5}"))}</table>";

    private static string Columns(int columns, int rows)
    {
        string[] words = ["a", "blade", "of the north", "VVVVVVVV", "1.5", "a quick dash back", "guard"];
        var text = new StringBuilder($"<title>Columns</title><h1>{columns} columns</h1><table><tr>");
        text.AppendJoin("", Enumerable.Range(1, columns).Select(column => $"<th>Column {column}"));
        for (var row = 0; row < rows; row++)
            text.Append("<tr>").AppendJoin("", Enumerable.Range(0, columns).Select(c => $"<td>{words[(row + c) % 7]}"));
        return text.Append("</table>").ToString();
    }

    private static string Blocks(int count) =>
        $"<title>Blocks</title>{string.Concat(Enumerable.Range(0, count).Select(block => $"<p>Block {block}"))}";

    /// <summary>One letter with that many accents piled on it, and a word after it.</summary>
    private static string Marks(int marks) =>
        $"<title>Marks</title><h1>Marks</h1><p>a{new string('\u0301', marks)} after";

    /// <summary>A page laid out as old ones were, in the cells of a table: a menu beside the article.</summary>
    private static string LayoutTable() => """
        <title>Layout</title><table><tr>
        <td><h3>Menu</h3><ul><li>Home<li>News<ul><li>This year<li>Last year</ul><li>Contact</ul>
        <td><h1>Welcome</h1><p>This page is laid out in a table, as pages were once.
        <h2>What is new</h2><ol><li>A longer blade<li>A second cape, which flies in the wind</ol>
        <p>Thank you for reading.</table>
        """;
}
