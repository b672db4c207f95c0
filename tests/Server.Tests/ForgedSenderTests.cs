using System.Net;

namespace Vorlakia.Server.Tests;

/// <summary>What leaves the server for an address that somebody else wrote into their datagrams.</summary>
public sealed class ForgedSenderTests : ServerTest
{
    // Longer than a peer that never answers is kept.
    private static readonly TimeSpan Listening = TimeSpan.FromSeconds(8);

    public static TheoryData<bool> Ports => [true, false];

    [Theory]
    [MemberData(nameof(Ports))]
    public void AnAddressThatNeverAnsweredIsSentAtMostThreeTimesWhatCameFromIt(bool rooms)
    {
        var (port, key, first) = rooms
            ? (Server.Address.RoomPort, Transport.RoomKey, new RoomMessage.Hello().Encode())
            : (Server.Address.Port, Transport.MatchmakingKey, new SearchRequest(25, 5, 0).Encode());

        // Two forged seekers would be paired with each other.
        var server = new IPEndPoint(IPAddress.Loopback, port);
        var victims = Strangers.Spread(2).Select(victim => new Forgery(server, key, first, victim)).ToList();
        Thread.Sleep(Listening);
        victims.ForEach(victim => victim.Dispose());

        foreach (var victim in victims)
            Assert.InRange(victim.Received.Bytes, 0, 3 * victim.Sent);
    }
}
