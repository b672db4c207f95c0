/*
 * Runs two LiteNetLib listeners, one for matchmaking and one for rooms on the port above it. A
 * search request is decoded, queued in Requests and passed to OnSearch; a connection to the rooms
 * triggers OnLogin. Tests replace these two handlers to choose the answers. Handlers run on
 * network threads while the test reads, hence the concurrent queue.
 */
using System.Collections.Concurrent;
using System.Net;
using LiteNetLib;
using Vorlakia.Net;

namespace Vorlakia.Game.Tests;

/// <summary>A server on loopback that says what a test tells it to, including what the real one never would.</summary>
internal sealed class ImpostorServer : IDisposable
{
    private readonly NetManager matchmaking;
    private readonly NetManager rooms;

    public ImpostorServer()
    {
        matchmaking = Listen((peer, data) =>
        {
            // Queued before OnSearch runs, so a handler that counts Requests already sees the
            // current one.
            Requests.Enqueue(SearchRequest.Decode(data)!);
            OnSearch(peer);
        });
        // The lambda looks OnLogin up at each connection, so a handler assigned after construction
        // still takes effect.
        rooms = Listen((peer, data) => AnswerInRoom(peer, RoomMessage.Decode(data)), greet: peer => OnLogin(peer));
        // Port 0 lets the system pick a free port, say 50000; the rooms then need exactly 50001.
        // If that is taken, both steps are repeated with a new pick.
        do
        {
            matchmaking.Stop();
            matchmaking.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        }
        while (!rooms.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, matchmaking.LocalPort + 1));
    }

    public string Address => $"127.0.0.1:{matchmaking.LocalPort}";

    public ConcurrentQueue<SearchRequest> Requests { get; } = new();

    public Action<NetPeer> OnLogin { get; set; } = peer => Welcome(peer, mu: "30");

    public Action<NetPeer> OnSearch { get; set; } = _ => { };

    public static void Welcome(NetPeer peer, string mu) =>
        Send(peer, new RoomMessage.Welcome(new() { ["name"] = "Kaede", ["mu"] = mu, ["sigma"] = "5" }).Encode());

    public static void Send(NetPeer peer, byte[] data) => peer.Send(data, DeliveryMethod.ReliableOrdered);

    public void Dispose()
    {
        matchmaking.Stop();
        rooms.Stop();
    }

    /// <summary>
    /// A lobby message is echoed and a join is refused; anything else, including data that decodes
    /// to null, gets no answer.
    /// </summary>
    private static void AnswerInRoom(NetPeer peer, RoomMessage? message)
    {
        if (message is RoomMessage.Lobby)
            Send(peer, message.Encode());
        else if (message is RoomMessage.JoinRoom)
            Send(peer, new RoomMessage.JoinFailed("the room is full").Encode());
    }

    private static NetManager Listen(Action<NetPeer, byte[]> receive, Action<NetPeer>? greet = null)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.Accept();
        listener.PeerConnectedEvent += peer => greet?.Invoke(peer);
        listener.NetworkReceiveEvent += (peer, data, _, _) => receive(peer, data.GetRemainingBytes());
        // Nobody polls these managers, so UnsyncedEvents is needed for the events to be raised at
        // all.
        return new NetManager(listener) { UnsyncedEvents = true, IPv6Enabled = false };
    }
}
