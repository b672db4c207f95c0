using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>
/// One port of the server. It lets in clients with the right key that show they receive at their address, only a few
/// from each address and each network, and drops those whose messages are too big, too many, too late or not
/// understood, and those who are about nothing for long, without the others noticing.
/// </summary>
internal abstract class Service<TClient>
    where TClient : Client
{
    private const int MaxMessageBytes = 1024;
    private const double SweepSeconds = 0.1;

    private readonly Dictionary<NetPeer, TClient> clients = new(ReferenceEqualityComparer.Instance);

    // Counted from the moment a peer is let in, answered or not, until it is gone.
    private readonly Headcount headcount;
    private readonly TicketOffice tickets = new();
    private readonly NetManager manager;
    private double nextSweep;

    protected Service(string key, ServerOptions options)
    {
        Options = options;
        headcount = new Headcount(options.ConnectionsPerAddress, options.ConnectionsPerNetwork);
        var listener = new EventBasedNetListener();
        manager = Transport.CreateManager(listener);
        listener.ConnectionRequestEvent += request => Answer(request, key);
        listener.PeerConnectedEvent += peer => clients[peer] = Greet(peer);
        listener.NetworkReceiveEvent += (peer, data, _, _) => Receive(peer, data);
        listener.PeerDisconnectedEvent += (peer, _) =>
        {
            headcount.Remove(peer.Address);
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

    /// <summary>Whether anyone is connected from that address.</summary>
    public bool Holds(IPAddress address) => headcount.Holds(address);

    public virtual void Tick()
    {
        manager.PollEvents();
        var now = ServerClock.Now;
        if (now < nextSweep)
            return;

        nextSweep = now + SweepSeconds;
        foreach (var client in clients.Values)
        {
            if (!client.IsOpen)
                continue;

            if (IsBusy(client))
                client.BusyAt = now;
            if (client.Deadline is var (at, reason) && at <= now)
                client.Close(reason);
            else if (now - client.BusyAt > Client.GraceSeconds)
                client.Close(CloseReason.Idle);
        }
    }

    protected abstract TClient Greet(NetPeer peer);

    /// <summary>Whether a client is about what it came for. One that has not been for a while is closed.</summary>
    protected virtual bool IsBusy(TClient client) => true;

    /// <summary>Acts on a message; false when it is malformed or has no place at this point.</summary>
    protected abstract bool Handle(TClient client, byte[] message);

    protected abstract void Forget(TClient client);

    protected void Drop(TClient client, string reason)
    {
        Options.Log($"Dropped {client.Peer.Address}: {reason}");
        client.Close(reason);
    }

    /// <summary>
    /// Lets in a request that carries this port's key and its sender's ticket, if there is room. Until the sender has
    /// shown that it receives at its address, it is sent one datagram for each that it sends, and none bigger.
    /// </summary>
    private void Answer(ConnectionRequest request, string key)
    {
        var sender = request.RemoteEndPoint;
        if (Admission.Read(request.Data) is not var (given, ticket) || given != key)
        {
            request.RejectForce();
        }
        else if (!tickets.Admits(sender, ticket))
        {
            request.RejectForce(Admission.Refusal(tickets.Issue(sender)));
        }
        else if (manager.ConnectedPeersCount >= Options.MaxConnections || !headcount.HasRoomFor(sender.Address))
        {
            request.RejectForce(Encoding.UTF8.GetBytes(CloseReason.Full));
        }
        else
        {
            request.Accept();
            headcount.Add(sender.Address);
        }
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
