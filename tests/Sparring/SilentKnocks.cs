using System.Net;
using System.Net.Sockets;

namespace Vorlakia.Sparring;

/// <summary>
/// Connect requests from sockets that never answer, as from a forged sender address: each sends one request, and
/// counts what comes back.
/// </summary>
public sealed class SilentKnocks : IDisposable
{
    private readonly List<UdpClient> sockets = [];
    private readonly List<Task> listening = [];
    private readonly Tally tally = new();

    /// <param name="from">The addresses that the sockets take in turn, if not <see cref="Swarm.Address"/>.</param>
    public SilentKnocks(IPEndPoint server, string key, int count, IReadOnlyList<IPAddress>? from = null)
    {
        Request = Capture(server, key);
        for (var index = 0; index < count; index++)
        {
            var socket = new UdpClient(new IPEndPoint(from?[index % from.Count] ?? Swarm.Address, 0));
            sockets.Add(socket);
            listening.Add(tally.Listen(socket));
            socket.Send(Request, server);
        }
    }

    /// <summary>The request that each socket sent.</summary>
    public byte[] Request { get; }

    public int Sent => Request.Length * sockets.Count;

    public (int Datagrams, int Bytes) Received => tally.Received;

    public void Dispose()
    {
        sockets.ForEach(socket => socket.Dispose());
        Task.WaitAll([.. listening], TimeSpan.FromSeconds(5));
    }

    /// <summary>What a client of this game sends to ask for a connection to that server.</summary>
    private static byte[] Capture(IPEndPoint server, string key)
    {
        // The request names the address that it is meant for, so it is caught on its way there.
        using var trap = new UdpClient(new IPEndPoint(Swarm.Address, 0));
        var listener = new LiteNetLib.EventBasedNetListener();
        var client = Transport.CreateManager(listener);
        client.IPv6Enabled = false;
        client.Start(Swarm.Address, IPAddress.IPv6Loopback, 0);
        try
        {
            client.Connect((IPEndPoint)trap.Client.LocalEndPoint!, key);
            var caught = trap.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(5)).GetAwaiter().GetResult();
            return caught.Buffer;
        }
        finally
        {
            client.Stop();
        }
    }
}
