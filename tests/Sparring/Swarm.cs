using System.Net;
using LiteNetLib;

namespace Vorlakia.Sparring;

/// <summary>
/// Many connections to one port of the server, from addresses of this machine that the honest clients do not use, each
/// from a socket of its own. Each sends one message once it is connected, answers what it is told to, and otherwise
/// stays silent. It only acts while it is polled.
/// </summary>
public sealed class Swarm : IDisposable
{
    /// <summary>Another loopback address, which the server sees as another machine.</summary>
    public static readonly IPAddress Address = IPAddress.Parse("127.0.0.2");

    private readonly List<Member> members = [];

    /// <param name="first">What each connection says once it is in, if anything.</param>
    /// <param name="answer">What a connection says to a message that it hears, if anything.</param>
    /// <param name="from">The addresses that the connections take in turn, if not <see cref="Address"/>.</param>
    public Swarm(
        IPEndPoint server,
        string key,
        int size,
        byte[]? first = null,
        Func<byte[], byte[]?>? answer = null,
        IReadOnlyList<IPAddress>? from = null)
    {
        for (var count = 0; count < size; count++)
        {
            var listener = new EventBasedNetListener();
            var member = new Member(Transport.CreateManager(listener));
            listener.PeerConnectedEvent += peer =>
            {
                member.WasConnected = true;
                if (first is not null)
                    peer.Send(first, DeliveryMethod.ReliableOrdered);
            };
            listener.NetworkReceiveEvent += (peer, data, _, _) =>
            {
                member.Heard++;
                if (answer?.Invoke(data.GetRemainingBytes()) is { } reply)
                    peer.Send(reply, DeliveryMethod.ReliableOrdered);
            };
            listener.PeerDisconnectedEvent += (_, refusal) =>
            {
                // Like any client, it asks again with the ticket that it was given, once.
                if (Admission.TicketIn(refusal) is { } ticket && !member.HadTicket)
                    member.HadTicket = member.Manager.Connect(server, Admission.Request(key, ticket)) is not null;
                else
                    member.WasClosed = true;
            };
            member.Manager.IPv6Enabled = false;
            member.Manager.StartInManualMode(from?[count % from.Count] ?? Address, IPAddress.IPv6Loopback, 0);
            member.Manager.Connect(server, Admission.Request(key, ticket: null));
            members.Add(member);
        }
    }

    /// <summary>How many are connected now.</summary>
    public int Connected =>
        members.Count(member => member.Manager.FirstPeer?.ConnectionState == ConnectionState.Connected);

    /// <summary>How many were let in at some point.</summary>
    public int WereConnected => members.Count(member => member.WasConnected);

    /// <summary>Whether every one has been let in or turned away.</summary>
    public bool IsSettled => members.All(member => member.WasConnected || member.WasClosed);

    /// <summary>How many heard a message from the server.</summary>
    public int Answered => HeardAtLeast(1);

    /// <summary>How many heard so many messages from the server, or more.</summary>
    public int HeardAtLeast(int messages) => members.Count(member => member.Heard >= messages);

    /// <summary>Answers the room port's challenge with a login of that player.</summary>
    public static Func<byte[], byte[]?> LoggingIn(PlayerIdentity identity) => heard =>
        RoomMessage.Decode(heard) is RoomMessage.Challenge challenge
            ? new RoomMessage.Login(
                RoomClient.GameVersion, identity.UserId, "Squatter", identity.PublicKey, identity.Sign(challenge.Nonce))
                .Encode()
            : null;

    public void Poll()
    {
        foreach (var member in members)
        {
            member.Manager.PollEvents();
            member.Manager.ManualUpdate(member.Elapsed());
        }
    }

    public void Dispose() => members.ForEach(member => member.Manager.Stop());

    private sealed class Member(NetManager manager)
    {
        private readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
        private TimeSpan last;

        public NetManager Manager => manager;

        public bool WasConnected { get; set; }

        public bool WasClosed { get; set; }

        public bool HadTicket { get; set; }

        public int Heard { get; set; }

        public float Elapsed()
        {
            var now = clock.Elapsed;
            var elapsed = (float)(now - last).TotalMilliseconds;
            last = now;
            return elapsed;
        }
    }
}
