using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>
/// One port of the server. It lets in clients with the right key, only a few from each address, and drops those whose
/// messages are too big, too many, too late or not understood, without the others noticing.
/// </summary>
internal abstract class Service<TClient>
    where TClient : Client
{
    private const int MaxClients = 4096;
    private const int MaxMessageBytes = 1024;
    private const double SweepSeconds = 0.1;

    private readonly Dictionary<NetPeer, TClient> clients = new(ReferenceEqualityComparer.Instance);

    // Counted from the moment a peer is let in, answered or not, until it is gone.
    private readonly Dictionary<IPAddress, int> peersByAddress = [];
    private readonly NetManager manager;
    private double nextSweep;

    protected Service(string key, ServerOptions options)
    {
        Options = options;
        var listener = new EventBasedNetListener();
        manager = Transport.CreateManager(listener);
        listener.ConnectionRequestEvent += request =>
        {
            var address = request.RemoteEndPoint.Address;
            var fromAddress = peersByAddress.GetValueOrDefault(address);
            if (manager.ConnectedPeersCount >= MaxClients || fromAddress >= Options.ConnectionsPerAddress)
                request.RejectForce(Encoding.UTF8.GetBytes(CloseReason.Full));
            else if (request.AcceptIfKey(key) is not null)
                peersByAddress[address] = fromAddress + 1;
        };
        listener.PeerConnectedEvent += peer => clients[peer] = Greet(peer);
        listener.NetworkReceiveEvent += (peer, data, _, _) => Receive(peer, data);
        listener.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peersByAddress.TryGetValue(peer.Address, out var fromAddress))
            {
                if (fromAddress > 1)
                    peersByAddress[peer.Address] = fromAddress - 1;
                else
                    peersByAddress.Remove(peer.Address);
            }

            if (clients.Remove(peer, out var client))
                Forget(client);
        };
    }

    public int Port => manager.LocalPort;

    protected ServerOptions Options { get; }

    public bool Start(int port)
    {
        manager.IPv6Enabled = Options.Listen.AddressFamily == AddressFamily.InterNetworkV6;
        return manager.IPv6Enabled
            ? manager.Start(IPAddress.Loopback, Options.Listen, port)
            : manager.Start(Options.Listen, IPAddress.IPv6Loopback, port);
    }

    public void Stop(bool tellClients) => manager.Stop(tellClients);

    public virtual void Tick()
    {
        manager.PollEvents();
        var now = ServerClock.Now;
        if (now < nextSweep)
            return;

        nextSweep = now + SweepSeconds;
        foreach (var client in clients.Values)
        {
            if (client is { IsOpen: true, Deadline: var (at, reason) } && at <= now)
                client.Close(reason);
        }
    }

    protected abstract TClient Greet(NetPeer peer);

    /// <summary>Acts on a message; false when it is malformed or has no place at this point.</summary>
    protected abstract bool Handle(TClient client, byte[] message);

    protected abstract void Forget(TClient client);

    protected void Drop(TClient client, string reason)
    {
        Options.Log($"Dropped {client.Peer.Address}: {reason}");
        client.Close(reason);
    }

    private void Receive(NetPeer peer, NetPacketReader data)
    {
        if (!clients.TryGetValue(peer, out var client) || client.WasClosed)
            return;

        if (!client.Admit())
            Drop(client, CloseReason.Flooding);
        else if (data.AvailableBytes > MaxMessageBytes || !Handle(client, data.GetRemainingBytes()))
            Drop(client, CloseReason.Malformed);
    }
}
