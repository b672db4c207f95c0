using System.Net;
using LiteNetLib;

namespace Vorlakia.Server.Tests;

/// <summary>What the ticket that lets a client in is good for, in the hands of one who would misuse it.</summary>
public sealed class TicketTests : ServerTest
{
    // Longer than any ticket is good for.
    private static readonly TimeSpan Expiry = TimeSpan.FromSeconds(10.5);

    public static TheoryData<string, string> Networks => new()
    {
        { "203.0.113.77", "203.0.113.0" },
        { "::ffff:203.0.113.77", "203.0.113.0" },
        { "2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::" },
        { "::1", "::" },
    };

    private IPEndPoint Rooms => new(IPAddress.Loopback, Server.Address.RoomPort);

    [Theory]
    [MemberData(nameof(Networks))]
    public void AnAddressBelongsToItsSlash24OrSlash64(string address, string network) =>
        Assert.Equal(IPAddress.Parse(network), NetworkPrefix.Of(IPAddress.Parse(address)));

    [Fact]
    public void ATicketLetsInOnlyTheEndThatItWasGivenTo()
    {
        var (first, second) = (Strangers.Spread(2)[0], Strangers.Spread(2)[1]);
        using var owner = new Knocker(first);
        var ticket = owner.Knock(Rooms, ticket: null).Ticket!;

        using var stranger = new Knocker(second);
        using var neighbour = new Knocker(first);
        foreach (var thief in new[] { stranger, neighbour })
        {
            var (letIn, instead) = thief.Knock(Rooms, ticket);
            Assert.False(letIn);
            Assert.NotEqual(ticket, instead);
        }

        Assert.True(owner.Knock(Rooms, ticket).LetIn);
        Assert.False(owner.Knock(Rooms, ticket: null).LetIn);
    }

    [Fact]
    public void ATicketRunsOut()
    {
        using var owner = new Knocker(Strangers.Spread(1)[0]);
        var ticket = owner.Knock(Rooms, ticket: null).Ticket;
        Thread.Sleep(Expiry);
        Assert.False(owner.Knock(Rooms, ticket).LetIn);
    }

    /// <summary>One socket that asks to be let in, with a ticket of its choosing.</summary>
    private sealed class Knocker : IDisposable
    {
        private readonly EventBasedNetListener listener = new();
        private readonly NetManager manager;
        private (bool LetIn, byte[]? Ticket)? outcome;

        public Knocker(IPAddress from)
        {
            manager = Transport.CreateManager(listener);
            listener.PeerConnectedEvent += _ => outcome = (true, null);
            listener.PeerDisconnectedEvent += (_, refusal) => outcome = (false, Admission.TicketIn(refusal));
            manager.IPv6Enabled = false;
            manager.StartInManualMode(from, IPAddress.IPv6Loopback, 0);
        }

        public (bool LetIn, byte[]? Ticket) Knock(IPEndPoint server, byte[]? ticket)
        {
            outcome = null;
            manager.DisconnectAll();
            manager.Connect(server, Admission.Request(Transport.RoomKey, ticket));
            Network.Until(() => outcome is not null, () =>
            {
                manager.PollEvents();
                manager.ManualUpdate(1);
            });
            return outcome!.Value;
        }

        public void Dispose() => manager.Stop();
    }
}
