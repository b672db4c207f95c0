using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vorlakia.Sparring;

/// <summary>A bad network in front of one loopback UDP port: it loses and delays datagrams both ways.</summary>
public sealed class LossyRelay : IDisposable
{
    private readonly ConcurrentDictionary<IPEndPoint, UdpClient> upstreams = new();
    private readonly UdpClient front;
    private readonly IPEndPoint target;
    private readonly double loss;
    private readonly TimeSpan delay;
    private int passed;
    private int lost;
    private volatile bool isClosed;

    /// <param name="port">Where the games send; 0 for any free port.</param>
    /// <exception cref="SocketException">The port is taken.</exception>
    public LossyRelay(int port, int targetPort, double loss, TimeSpan delay)
    {
        front = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
        target = new IPEndPoint(IPAddress.Loopback, targetPort);
        (this.loss, this.delay) = (loss, delay);
        _ = Carry(front, sender => (upstreams.GetOrAdd(sender, OpenUpstream), target));
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    public (int Passed, int Lost) Datagrams => (passed, lost);

    public void Dispose()
    {
        isClosed = true;
        front.Dispose();
        foreach (var upstream in upstreams.Values)
            upstream.Dispose();
    }

    private UdpClient OpenUpstream(IPEndPoint client)
    {
        var upstream = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        _ = Carry(upstream, _ => (front, client));
        return upstream;
    }

    /// <summary>Runs until the relay is disposed. A datagram that cannot be taken in is lost like any other.</summary>
    private async Task Carry(UdpClient from, Func<IPEndPoint, (UdpClient, IPEndPoint)> route)
    {
        while (!isClosed)
        {
            UdpReceiveResult datagram;
            try
            {
                datagram = await from.ReceiveAsync().ConfigureAwait(false);
            }
            catch (Exception failed) when (failed is ObjectDisposedException or SocketException)
            {
                continue;
            }

            if (Random.Shared.NextDouble() < loss)
                Interlocked.Increment(ref lost);
            else
                _ = Deliver(datagram.Buffer, route(datagram.RemoteEndPoint));
        }
    }

    private async Task Deliver(byte[] data, (UdpClient Socket, IPEndPoint Receiver) way)
    {
        Interlocked.Increment(ref passed);
        await Task.Delay(delay).ConfigureAwait(false);
        try
        {
            await way.Socket.SendAsync(data, way.Receiver).ConfigureAwait(false);
        }
        catch (Exception closed) when (closed is ObjectDisposedException or SocketException)
        {
        }
    }
}
