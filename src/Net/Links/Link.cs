using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Vorlakia.Net;

/// <summary>
/// One connection to a server, from dialling to close. No call waits for the network: what happens is queued, and the
/// owner takes it one event at a time.
/// </summary>
public sealed class Link
{
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan LingerStep = TimeSpan.FromMilliseconds(20);

    // A server hands out a new ticket when the last came too late, as after its restart; more than that is a fault.
    private const int MostTickets = 3;

    private readonly Queue<LinkEvent> events = new();
    private readonly NetManager manager;
    private readonly int port;
    private readonly string key;
    private readonly bool threaded;
    private readonly IPAddress? from;
    private Task<IPAddress[]>? lookup;
    private NetPeer? peer;
    private IPEndPoint? server;
    private byte[]? ticket;
    private bool redial;
    private int tickets;
    private bool heard;
    private bool wasConnected;

    // What was sent before the server first said a word, to send again if the server lost this end meanwhile.
    private readonly List<(byte[] Message, DeliveryMethod Delivery)> unheard = [];
    private long lastPump = Stopwatch.GetTimestamp();
    private bool closed;

    /// <param name="threaded">
    /// Whether the link has a network thread, which keeps it alive through long frames. Without one it only works while
    /// it is polled, and a single thread can drive a thousand.
    /// </param>
    /// <param name="from">The IPv4 address of this machine to send from, if not any.</param>
    public Link(string host, int port, string key, bool threaded = true, IPAddress? from = null)
    {
        (this.port, this.key, this.threaded, this.from) = (port, key, threaded, from);
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += connected =>
        {
            if (wasConnected)
                unheard.ForEach(sent => connected.Send(sent.Message, sent.Delivery));
            else
                Report(new LinkEvent.Connected());
            wasConnected = true;
        };
        listener.PeerDisconnectedEvent += (_, info) =>
        {
            var given = Admission.TicketIn(info);
            if ((given is not null || IsForgottenOnArrival(info)) && ++tickets <= MostTickets)
                (ticket, redial) = (given ?? ticket, true);
            else
                Report(new LinkEvent.Disconnected(given is null ? ReasonOf(info) : CloseReason.Unreachable));
        };
        listener.NetworkReceiveEvent += (_, data, _, _) =>
        {
            heard = true;
            unheard.Clear();
            Report(new LinkEvent.Received(data.GetRemainingBytes()));
        };
        manager = Transport.CreateManager(listener);
        lookup = Resolve(host);
    }

    public bool IsConnected => !closed && peer?.ConnectionState == ConnectionState.Connected;

    public bool TryReceive([NotNullWhen(true)] out LinkEvent? next)
    {
        if (!closed && events.Count == 0)
            Pump();
        return events.TryDequeue(out next);
    }

    public void Send(byte[] message, bool reliable = true)
    {
        var delivery = reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;
        if (!heard && wasConnected)
            unheard.Add((message, delivery));
        if (IsConnected)
            peer!.Send(message, delivery);
    }

    /// <summary>Closes with "bye". The link then reports that one last event, and nothing else.</summary>
    /// <param name="farewell">
    /// A message that asks the server to close instead, so that everything sent before it is sure to arrive.
    /// </param>
    public void Close(byte[]? farewell = null)
    {
        if (closed)
            return;

        if (farewell is not null && IsConnected)
            Send(farewell);
        else
            peer?.Close(CloseReason.Bye);
        closed = true;
        events.Clear();
        events.Enqueue(new LinkEvent.Disconnected(CloseReason.Bye));

        // A foreground thread, so that the last messages get out even when the player is quitting.
        new Thread(Finish) { Name = "Closing link" }.Start();
    }

    private void Report(LinkEvent happened)
    {
        if (!closed)
            events.Enqueue(happened);
    }

    private void Finish()
    {
        var waited = Stopwatch.StartNew();
        while (peer is { ConnectionState: not ConnectionState.Disconnected } && waited.Elapsed < Linger)
        {
            if (!threaded)
                Exchange();
            Thread.Sleep(LingerStep);
        }

        manager.Stop();
    }

    private void Pump()
    {
        if (lookup is { IsCompleted: true })
        {
            Dial(lookup.Result);
            lookup = null;
        }

        if (peer is not null)
            Exchange();
    }

    private void Exchange()
    {
        manager.PollEvents();
        if (redial && !closed)
        {
            // The same request again, now with the proof that this end receives at its address.
            peer = manager.Connect(server!, Admission.Request(key, ticket));
            redial = false;
            if (peer is null)
                Report(new LinkEvent.Disconnected(CloseReason.Unreachable));
        }

        if (threaded)
            return;

        var now = Stopwatch.GetTimestamp();
        manager.ManualUpdate((float)Stopwatch.GetElapsedTime(lastPump, now).TotalMilliseconds);
        lastPump = now;
    }

    private void Dial(IPAddress[] addresses)
    {
        var address = addresses.MinBy(candidate => candidate.AddressFamily != AddressFamily.InterNetwork);
        manager.IPv6Enabled = address?.AddressFamily == AddressFamily.InterNetworkV6;
        var local = from ?? IPAddress.Any;
        var started = address is not null && (threaded
            ? manager.Start(local, IPAddress.IPv6Any, 0)
            : manager.StartInManualMode(local, IPAddress.IPv6Any, 0));
        if (!started)
        {
            Report(new LinkEvent.Disconnected(CloseReason.Unreachable));
            return;
        }

        server = new IPEndPoint(address!, port);
        peer = manager.Connect(server, Admission.Request(key, ticket: null));
    }

    private static async Task<IPAddress[]> Resolve(string host)
    {
        try
        {
            return await Dns.GetHostAddressesAsync(host).WaitAsync(Transport.Timeout).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ArgumentException or TimeoutException)
        {
            return [];
        }
    }

    /// <summary>
    /// Whether the server lost this end just as it let it in, before it had said a word, as a busy server has been seen
    /// to do; it then says that it knows no such peer. Asking again, and sending again what it never heard, is all it
    /// takes, and the owner need not know.
    /// </summary>
    private bool IsForgottenOnArrival(DisconnectInfo info) => info.Reason == DisconnectReason.PeerNotFound && !heard;

    private static string ReasonOf(DisconnectInfo info) => info switch
    {
        { AdditionalData: { IsNull: false, AvailableBytes: > 0 } data } =>
            Encoding.UTF8.GetString(data.GetRemainingBytes()),
        { Reason: DisconnectReason.Timeout or DisconnectReason.RemoteConnectionClose } => CloseReason.Lost,
        _ => CloseReason.Unreachable,
    };
}
