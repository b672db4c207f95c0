using System.Net;

namespace Vorlakia.Server.Tests;

/// <summary>One address that tries to take up the whole server, while other players come and go.</summary>
public sealed class FloodTests : ServerTest
{
    private const int FewConnections = 8;

    public static TheoryData<bool> Ports => [true, false];

    [Theory]
    [MemberData(nameof(Ports))]
    public void OneAddressHoldsOnlyAFewConnectionsWhileOthersLogIn(bool rooms)
    {
        var (port, key) = PortAndKey(rooms);
        using var swarm = Polled(new Swarm(port, key, 60), swarm => swarm.Poll());
        Until(() => swarm.IsSettled);

        Assert.InRange(swarm.Connected, 1, FewConnections);
        var (master, guest) = StartDuel();
        master.Kill(1);
        Until(() => guest.OpponentScore == 1);
        Assert.InRange(swarm.Connected, 1, FewConnections);
    }

    [Theory]
    [MemberData(nameof(Ports))]
    public void ARequestThatIsNeverAnsweredDrawsLittleBack(bool rooms)
    {
        var (port, key) = PortAndKey(rooms);
        using (var single = new SilentKnocks(port, key, 1))
        {
            Thread.Sleep(Transport.Timeout + TimeSpan.FromSeconds(1));
            Assert.InRange(single.Received.Datagrams, 1, FewConnections);
            Assert.InRange(single.Received.Bytes, 1, 2 * single.Sent);
        }

        // As many as would have filled the server before anyone answered, from as many addresses as that takes.
        using var burst = new SilentKnocks(port, key, 4200, Strangers.Spread(525));
        var newcomer = Add(new Duelist("Newcomer")).LogIn(Server.Address);
        Until(() => newcomer.Room.InLobby || newcomer.Failure is not null);
        Assert.Null(newcomer.Failure);
        StartDuel();
        Assert.InRange(burst.Received.Bytes, 1, 2 * burst.Sent);
    }

    private (IPEndPoint, string) PortAndKey(bool rooms) => (
        new IPEndPoint(IPAddress.Loopback, rooms ? Server.Address.RoomPort : Server.Address.Port),
        rooms ? Transport.RoomKey : Transport.MatchmakingKey);
}
