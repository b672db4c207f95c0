using System.Net;

namespace Vorlakia.Sparring;

/// <summary>The known ways of taking up the whole server, or of using it to flood somebody else.</summary>
public static class FloodAttacks
{
    /// <summary>What one address may hold on each port, as the server is set up by default.</summary>
    private const int FewConnections = 8;

    /// <summary>
    /// Live connections from one address, as many as given, on both ports at once, while two other players meet and
    /// fight. It holds when the address was let in only a few times on each port, and the duel went on regardless.
    /// </summary>
    public static Attack OneAddressCrowd(int size) => new($"{size} live connections from one address", arena =>
    {
        using var rooms = new Swarm(RoomPort(arena), Transport.RoomKey, size);
        using var matchmaking = new Swarm(MatchmakingPort(arena), Transport.MatchmakingKey, size);
        arena.Polled(rooms, swarm => swarm.Poll());
        arena.Polled(matchmaking, swarm => swarm.Poll());
        arena.Until(() => rooms.IsSettled && matchmaking.IsSettled);

        var (master, guest) = arena.StartDuel();
        master.Kill(1);
        arena.Until(() => guest.OpponentScore == 1);
        var few = (int connected) => connected is >= 1 and <= FewConnections;
        return new Verdict(
            few(rooms.Connected) && few(matchmaking.Connected),
            $"let in {rooms.Connected} on the room port and {matchmaking.Connected} on matchmaking, "
                + "and a duel was fought meanwhile");
    });

    /// <summary>
    /// Connect requests that are never answered, sent on both ports from as many addresses as given: whoever they
    /// claim to come from is drawn no more than it sent, and a newcomer still logs in and fights.
    /// </summary>
    public static Attack SilentRequests(int count, int addresses = 1) => new(
        $"{count} connect requests never answered, from {addresses} addresses", arena =>
        {
            var from = addresses > 1 ? Strangers.Spread(addresses) : null;
            using var rooms = new SilentKnocks(RoomPort(arena), Transport.RoomKey, count, from);
            using var matchmaking = new SilentKnocks(MatchmakingPort(arena), Transport.MatchmakingKey, count, from);
            var newcomer = arena.Add(new Duelist("Newcomer")).LogIn(arena.Server.Address);
            arena.Until(() => newcomer.Room.InLobby || newcomer.Failure is not null);
            arena.StartDuel();

            // Whatever the server sends a request, it has sent by the time that a peer would have given up.
            Thread.Sleep(Transport.Timeout + TimeSpan.FromSeconds(1));
            var little = (SilentKnocks knocks) => knocks.Received.Bytes <= 2 * knocks.Sent;
            var newcomerFared = newcomer.Failure is null
                ? "logged in and a duel was fought"
                : $"was refused: {newcomer.Failure}";
            return new Verdict(
                newcomer.Failure is null && little(rooms) && little(matchmaking),
                $"{Reflected(rooms)} on the room port, {Reflected(matchmaking)} on matchmaking; the newcomer "
                    + newcomerFared);
        });

    private static string Reflected(SilentKnocks knocks) =>
        $"{knocks.Received.Datagrams} datagrams of {knocks.Received.Bytes} bytes back for {knocks.Sent} bytes";

    private static IPEndPoint RoomPort(Arena arena) => new(IPAddress.Loopback, arena.Server.Address.RoomPort);

    private static IPEndPoint MatchmakingPort(Arena arena) => new(IPAddress.Loopback, arena.Server.Address.Port);
}
