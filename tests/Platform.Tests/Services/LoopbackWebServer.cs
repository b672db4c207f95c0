using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlakia.Platform.Tests;

/// <summary>
/// Answers every request on the loopback interface with the given bytes, or those for its path, and keeps each line
/// open after its answer.
/// </summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<TcpClient> clients = [];

    private readonly bool hearsRequests;

    /// <param name="hearsRequests">False to answer as soon as a line is opened, whatever comes over it.</param>
    public LoopbackWebServer(string rawAnswer, bool hearsRequests = true)
        : this(Encoding.UTF8.GetBytes(rawAnswer), hearsRequests)
    {
    }

    public LoopbackWebServer(byte[] rawAnswer, bool hearsRequests = true)
        : this(_ => rawAnswer, hearsRequests)
    {
    }

    private LoopbackWebServer(Func<string, byte[]> answerTo, bool hearsRequests)
    {
        this.hearsRequests = hearsRequests;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = AcceptAsync(answerTo);
    }

    public string Url { get; }

    public static LoopbackWebServer Answering(string status, string body, string headers = "") =>
        Answering(status, Encoding.UTF8.GetBytes(body), headers);

    public static LoopbackWebServer Answering(string status, byte[] body, string headers = "") =>
        new(Answer(status, body, headers));

    /// <summary>
    /// A server that has a document at each of those paths, stalls in the answer for each of the stalling ones, and
    /// has nothing anywhere else.
    /// </summary>
    public static LoopbackWebServer Serving(IReadOnlyDictionary<string, string> documents, params string[] stalling) =>
        new(
            path => documents.TryGetValue(path, out var body) ? Answer("200 OK", Encoding.UTF8.GetBytes(body))
                : stalling.Contains(path) ? "HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n#"u8.ToArray()
                : Answer("404 Not Found", []),
            hearsRequests: true);

    private static byte[] Answer(string status, byte[] body, string headers = "") =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{headers}Content-Length: {body.Length}\r\n\r\n"), .. body];

    /// <summary>A server that speaks plain HTTP to every caller, even one that wants a secure connection.</summary>
    public static LoopbackWebServer Plain() =>
        new("HTTP/1.1 400 Bad Request\r\nContent-Length: 0\r\n\r\n", hearsRequests: false);

    /// <summary>A server that sends every request back to itself.</summary>
    public static LoopbackWebServer Redirecting() => Answering("302 Found", "", "Location: /again\r\n");

    public void Dispose()
    {
        listener.Dispose();
        lock (clients)
            clients.ForEach(client => client.Dispose());
    }

    private async Task AcceptAsync(Func<string, byte[]> answerTo)
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                lock (clients)
                    clients.Add(client);
                _ = hearsRequests
                    ? AnswerAsync(client, answerTo)
                    : client.GetStream().WriteAsync(answerTo("")).AsTask();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    private static async Task AnswerAsync(TcpClient client, Func<string, byte[]> answerTo)
    {
        try
        {
            var stream = client.GetStream();
            var request = new StreamReader(stream);
            while (await request.ReadLineAsync() is { } line)
            {
                while (await request.ReadLineAsync() is { Length: > 0 })
                {
                }
                await stream.WriteAsync(answerTo(line.Split(' ') is [_, var path, ..] ? path : "/"));
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
        }
    }
}
