using System.Net;
using System.Net.Sockets;

namespace Vorlakia.Sparring;

/// <summary>
/// Traffic with a forged sender address. It catches what an honest client sends on its way in, up to its first
/// message, and sends the same again from a socket that never answers, which stands for the one whose address was
/// forged; then it counts what that socket is sent.
/// </summary>
public sealed class Forgery : IDisposable
{
    // About as long as an answer takes to come back, for a forger who cannot see it.
    private static readonly TimeSpan AnswerTime = TimeSpan.FromMilliseconds(100);

    private readonly UdpClient victim;
    private readonly Task listening;
    private readonly Tally tally = new();

    /// <param name="first">What the honest client says once it is in.</param>
    /// <param name="victim">The address that is forged.</param>
    public Forgery(IPEndPoint server, string key, byte[] first, IPAddress victim)
    {
        var (requests, message) = Capture(server, key, first);
        this.victim = new UdpClient(new IPEndPoint(victim, 0));
        listening = tally.Listen(this.victim);
        foreach (var request in requests)
            Send(request, server);
        Thread.Sleep(AnswerTime);
        Send(message, server);
    }

    public int Sent { get; private set; }

    public (int Datagrams, int Bytes) Received => tally.Received;

    public void Dispose()
    {
        victim.Dispose();
        listening.Wait(TimeSpan.FromSeconds(5));
    }

    private void Send(byte[] datagram, IPEndPoint server)
    {
        victim.Send(datagram, server);
        Sent += datagram.Length;
    }

    /// <summary>
    /// The datagrams that a client sends until it is let in, and the one that carries its first message, caught on a
    /// relay between it and the server.
    /// </summary>
    private static (List<byte[]> Requests, byte[] Message) Capture(IPEndPoint server, string key, byte[] first)
    {
        using var front = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var back = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var entrance = (IPEndPoint)front.Client.LocalEndPoint!;
        var link = new Link(entrance.Address.ToString(), entrance.Port, key, threaded: false);
        var caught = new List<byte[]>();
        IPEndPoint? client = null;
        int? letIn = null;
        try
        {
            Network.Until(() => Message() is not null, () =>
            {
                if (link.TryReceive(out var happened) && happened is LinkEvent.Connected)
                {
                    letIn = caught.Count;
                    link.Send(first);
                }

                while (front.Available > 0)
                {
                    caught.Add(front.Receive(ref client));
                    back.Send(caught[^1], server);
                }

                IPEndPoint? from = null;
                while (back.Available > 0 && client is not null)
                    front.Send(back.Receive(ref from), client);
            });
        }
        finally
        {
            link.Close();
        }

        return (caught.GetRange(0, letIn!.Value), Message()!);

        byte[]? Message() => letIn is { } from ? caught.Skip(from).FirstOrDefault(CarriesFirst) : null;

        bool CarriesFirst(byte[] datagram) => datagram.AsSpan().EndsWith(first);
    }
}
