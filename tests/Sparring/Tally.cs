using System.Net.Sockets;

namespace Vorlakia.Sparring;

/// <summary>Counts what a socket that never answers is sent, until the socket is closed.</summary>
internal sealed class Tally
{
    private int datagrams, bytes;

    public (int Datagrams, int Bytes) Received => (datagrams, bytes);

    /// <summary>Counts in the background; the task ends when the socket is closed.</summary>
    public async Task Listen(UdpClient socket)
    {
        while (true)
        {
            try
            {
                var datagram = await socket.ReceiveAsync().ConfigureAwait(false);
                Interlocked.Increment(ref datagrams);
                Interlocked.Add(ref bytes, datagram.Buffer.Length);
            }
            catch (Exception closed) when (closed is ObjectDisposedException or SocketException)
            {
                return;
            }
        }
    }
}
