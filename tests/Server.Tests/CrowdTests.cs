/*
 * Fills a server of 256 places with crowds, idle logins and duels that never begin, and checks
 * that real players still get in and play on. Swarm and Liar stand for the unwelcome clients,
 * Duelist for the honest ones. The tests drive everything through Until and measure real time, so
 * the bounds on waiting are part of what is checked.
 */
using System.Diagnostics;
using System.Net;

namespace Vorlakia.Server.Tests;

/// <summary>Many addresses, or many networks, that try to take up a server that a small crowd fills.</summary>
[Collection(Crowds.Name)]
public sealed class CrowdTests() : ServerTest(maxConnections: Capacity)
{
    /// <summary>
    /// Must stay below the crowd of 40 addresses with 8 connections each, 320 in all, or the server
    /// would never be full.
    /// </summary>
    private const int Capacity = 256;
    private const int FewPerAddress = 8;
    private const int FewPerNetwork = 32;

    // A player who comes once the crowd has stopped coming is let in after no more than this.
    private static readonly TimeSpan BackIn = TimeSpan.FromSeconds(15);

    // Longer than a login is kept for nothing.
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(12);

    /// <summary>
    /// True stands for the room port and false for the matchmaking port, each with its own key.
    /// </summary>
    public static TheoryData<bool> Ports => [true, false];

    [Theory]
    [MemberData(nameof(Ports))]
    public void OneNetworkHoldsOnlyAFewConnections(bool rooms)
    {
        var (port, key) = rooms
            ? (Server.Address.RoomPort, Transport.RoomKey)
            : (Server.Address.Port, Transport.MatchmakingKey);
        // All 40 addresses share one network. Spread evenly, 120 connections make 3 for each,
        // under the 8 an address may have, so only the network's bound of 32 can hold them back.
        var network = Strangers.Spread(40, perNetwork: 40);
        var crowd = new Swarm(new(IPAddress.Loopback, port), key, 120, from: network);
        using var swarm = Polled(crowd, swarm => swarm.Poll());
        Until(() => swarm.IsSettled);

        Assert.InRange(swarm.Connected, 1, FewPerNetwork);
        StartDuel();
    }

    [Fact]
    public void LoggedInStrangersWhoNeitherSearchNorPlayAreClosedWhilePlayersFightOn()
    {
        // The duel starts before the crowd comes, so its players already have their places when
        // the server fills.
        var (master, guest) = StartDuel();

        // More than the server holds, a few from each address, each address in a network of its own.
        var crowd = new Swarm(
            new(IPAddress.Loopback, Server.Address.RoomPort),
            Transport.RoomKey,
            40 * FewPerAddress,
            first: new RoomMessage.Hello().Encode(),
            answer: Swarm.LoggingIn(PlayerIdentity.Create()),
            from: Strangers.Spread(40));
        using var swarm = Polled(crowd, swarm => swarm.Poll());

        // Each has heard its challenge and its welcome.
        Until(() => swarm.IsSettled && swarm.HeardAtLeast(2) == swarm.Connected);
        // Shows that the server is full; otherwise the wait below would prove nothing.
        Assert.False(LogsIn(), "The server has room to spare.");

        master.Kill(1);
        Until(() => guest.OpponentScore == 1);
        var waited = Stopwatch.StartNew();
        // Each pass sends a new player, and the time is checked only after one has been refused.
        while (!LogsIn())
            Assert.True(waited.Elapsed < BackIn, $"Kept out for {waited.Elapsed.TotalSeconds:F1} s.");
        Assert.False(master.Failure is not null || guest.Failure is not null);
        guest.Kill(2);
        Until(() => master.OpponentScore == 2);
    }

    [Fact]
    public void ASearchThatTakesLongerThanTheBoundKeepsItsLogin()
    {
        var early = Add(new Duelist("Ana")).Search(Server.Address);
        Until(() => early.Room.InLobby);
        var waited = Stopwatch.StartNew();
        // The search stays open beyond the time for idle logins, with no opponent to end it.
        Until(() => waited.Elapsed > Idle);

        Assert.Null(early.Failure);
        var late = Add(new Duelist("Bo")).Search(Server.Address);
        Until(() => early.IsFighting && late.IsFighting);
    }

    [Fact]
    public void SeatsInADuelThatNeverBeginsAreGivenUp()
    {
        using var first = Polled(new Liar("Mallory").Search(Server.Address), liar => liar.Poll());
        using var second = Polled(new Liar("Trudy").Search(Server.Address), liar => liar.Poll());
        // Both need a match before they can join. Once in the room they do nothing more, and the
        // server has to close both as idle.
        Until(() => first.Match is not null && second.Match is not null);
        first.Join();
        second.Join();
        Until(() => first.InRoom && second.InRoom);

        var waited = Stopwatch.StartNew();
        Until(() => first.ClosedWith is not null && second.ClosedWith is not null);
        Assert.InRange(waited.Elapsed, TimeSpan.Zero, BackIn);
        Assert.Equal((CloseReason.Idle, CloseReason.Idle), (first.ClosedWith, second.ClosedWith));
    }

    /// <summary>
    /// Waits for either outcome, so a refusal gives false at once instead of running into the time
    /// limit of Until.
    /// </summary>
    private bool LogsIn()
    {
        var newcomer = Add(new Duelist("Newcomer")).LogIn(Server.Address);
        Until(() => newcomer.Room.InLobby || newcomer.Failure is not null);
        return newcomer.Failure is null;
    }
}
