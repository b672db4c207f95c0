/*
 * Sends search requests over bare links and checks how the server pairs seekers or turns them
 * away. Seek connects and asks once, and the tests read the room answer or the reason for the
 * disconnection from the link.
 */
namespace Vorlakia.Server.Tests;

/// <summary>
/// A wait counts as long after three seconds here, so the test of it stays short.
/// </summary>
public sealed class MatchmakingTests() : ServerTest(longWait: TimeSpan.FromSeconds(3))
{
    [Fact]
    public void EachPairGetsARoomOfItsOwnAndOppositeTeams()
    {
        var seekers = Enumerable.Range(0, 4).Select(_ => Seek()).ToList();

        var answers = seekers.Select(link => RoomAnswer.Decode(Next<LinkEvent.Received>(link).Data)!).ToList();

        var rooms = answers.GroupBy(answer => answer.RoomName).ToList();
        Assert.Equal(2, rooms.Count);
        // Sorted, the two teams of a room must be false and true, one of each.
        Assert.All(rooms, room => Assert.Equal([false, true], room.Select(answer => answer.IsTeam1).Order()));
    }

    [Fact]
    public void ALongWaitEndsWithPriorityAndTheClosedSeekerIsNotPaired()
    {
        Assert.Equal("priority", Next<LinkEvent.Disconnected>(Seek()).Reason);

        // Were the closed seeker still in line, one of these two could be paired with it and they
        // would not share a room.
        var (first, second) = Match();
        Assert.Equal(first.Match!.RoomName, second.Match!.RoomName);
    }

    [Fact]
    public void AWrongKeyOrASecondRequestIsTurnedAway()
    {
        Assert.True(Next<LinkEvent>(Dial(Server.Address.Port, "another game")) is LinkEvent.Disconnected);

        var greedy = Seek();
        // The link is already searching, so this second request breaks the protocol.
        greedy.Send(new SearchRequest(25, 5, 0).Encode());
        Assert.Equal(new LinkEvent.Disconnected(CloseReason.Malformed), Next<LinkEvent>(greedy));
    }

    private Link Seek()
    {
        var link = Dial(Server.Address.Port, "VK7-Matchmaking");
        Next<LinkEvent.Connected>(link);
        link.Send(new SearchRequest(25, 5, 0).Encode());
        return link;
    }
}
