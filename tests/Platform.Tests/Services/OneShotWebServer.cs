/*
 * Accepts a single connection in the background, reads the request's header lines and sends a
 * fixed answer. The constructor starts listening before it reads the endpoint, because port 0
 * makes the system choose the port.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlakia.Platform.Tests;

/// <summary>Answers one request on the loopback interface with the given bytes and then keeps the line open.</summary>
internal sealed class OneShotWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private TcpClient? client;

    public OneShotWebServer(string rawAnswer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = AnswerAsync(rawAnswer);
    }

    public string Url { get; }

    /// <summary>
    /// Content-Length counts bytes, not characters: "é" is one character but two bytes.
    /// </summary>
    public static OneShotWebServer Answering(string status, string body) =>
        new($"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    public void Dispose()
    {
        client?.Dispose();
        listener.Dispose();
    }

    private async Task AnswerAsync(string rawAnswer)
    {
        client = await listener.AcceptTcpClientAsync();
        var request = new StreamReader(client.GetStream());
        // The blank line ends the headers, and a request body is not read.
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(rawAnswer));
    }
}
