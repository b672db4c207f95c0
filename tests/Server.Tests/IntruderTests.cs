/*
 * Speaks the room protocol by hand over bare links, in order to send what a proper client would
 * not. Knock connects, says hello, signs the challenge and hands back a good login that has not
 * been sent. The tests forge that login, or send it and then misbehave, and compare the reason
 * with which the server disconnects them. A last test checks that a stray datagram prints nothing.
 */
using System.Net.Sockets;

namespace Vorlakia.Server.Tests;

public sealed class IntruderTests : ServerTest
{
    /// <summary>
    /// Signs every login that Knock makes, so a forged login differs from a good one only in what
    /// the forgery changes.
    /// </summary>
    private readonly PlayerIdentity identity = PlayerIdentity.Create();

    [Fact]
    public void ALoginNeedsTheUsersOwnKeyAndThisConnectionsChallenge()
    {
        // A properly signed login, but over the nonce of another connection, which is replayed
        // below.
        var (_, earlier) = Knock();
        var victim = PlayerIdentity.Create();
        (Func<RoomMessage.Login, RoomMessage.Login> Forge, string Reason)[] forgeries =
        [
            (login => login with { User = victim.UserId }, CloseReason.LoginRefused),
            (login => login with { User = victim.UserId, PublicKey = victim.PublicKey }, CloseReason.LoginRefused),
            (_ => earlier, CloseReason.LoginRefused),
            (login => login with { Version = "0.9" }, CloseReason.WrongVersion),
        ];

        foreach (var (forge, reason) in forgeries)
        {
            // Each forgery needs a link of its own, because the server closes the link it refuses.
            var (link, login) = Knock();
            link.Send(forge(login).Encode());
            // Asks for the next event of whatever kind, so any answer ahead of the disconnection
            // fails the test.
            Assert.Equal(new LinkEvent.Disconnected(reason), Next<LinkEvent>(link));
        }
    }

    [Fact]
    public void MisbehavingPeersAreDroppedWhileADuelGoesOn()
    {
        var (master, guest) = StartDuel();
        (bool LogsIn, IEnumerable<byte[]> Messages, string Reason)[] attacks =
        [
            (false, [new RoomMessage.Lobby().Encode()], CloseReason.Malformed),
            (true, [[0xFF, 1, 2]], CloseReason.Malformed),
            (true, [new RoomMessage.Call("GameOver", 0).Encode()], CloseReason.Malformed),
            (true, [new RoomMessage.JoinRoom(new string('x', 3000)).Encode()], CloseReason.Malformed),
            (true, Enumerable.Range(0, 40).Select(key => Property($"key{key}")), CloseReason.Malformed),
            (true, Enumerable.Repeat(Property("key"), 2000), CloseReason.Flooding),
        ];

        // Forty different keys end as malformed, while one key set 2000 times ends as flooding:
        // the number of distinct properties and the amount of traffic are limited separately.
        foreach (var (logsIn, messages, reason) in attacks)
        {
            var (link, login) = Knock();
            foreach (var message in logsIn ? messages.Prepend(login.Encode()) : messages)
                link.Send(message);
            // Skips other events, since the login and the first messages may be answered before
            // the link is dropped.
            Assert.Equal(reason, Next<LinkEvent.Disconnected>(link).Reason);
        }

        // The duel began before the attacks, and a kill must still get through after them.
        master.Kill(1);
        Until(() => guest.OpponentScore == 1);
    }

    [Fact]
    public void StrayDatagramsLeaveNoLinesOnTheConsole()
    {
        var console = Console.Out;
        using var printed = new StringWriter();
        using var stranger = new UdpClient();
        Console.SetOut(printed);
        try
        {
            stranger.Send([0x1F, 1, 2], Server.Address.Host, Server.Address.RoomPort);
            // A whole login after the stray datagram gives the server time to handle it before the
            // output is read.
            LogIn();
        }
        finally
        {
            // The console is shared by the whole process, so it is put back even if the login
            // fails.
            Console.SetOut(console);
        }

        Assert.Equal("", printed.ToString());
    }

    private static byte[] Property(string key) => new RoomMessage.PlayerProperties(new() { [key] = 1 }, false).Encode();

    /// <summary>
    /// The hello has to come first, as the server answers it with the nonce that the login must
    /// sign.
    /// </summary>
    private (Link, RoomMessage.Login) Knock()
    {
        var link = Dial(Server.Address.RoomPort, Transport.RoomKey);
        Next<LinkEvent.Connected>(link);
        link.Send(new RoomMessage.Hello().Encode());
        var challenge = (RoomMessage.Challenge)RoomMessage.Decode(Next<LinkEvent.Received>(link).Data)!;
        return (link, new("1.0", identity.UserId, "Mallory", identity.PublicKey, identity.Sign(challenge.Nonce)));
    }
}
