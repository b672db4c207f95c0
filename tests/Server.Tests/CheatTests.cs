using System.Net;

namespace Vorlakia.Server.Tests;

/// <summary>A client that breaks the rules of a duel, against an honest player who keeps them.</summary>
public sealed class CheatTests() : ServerTest(survivorSilence: TimeSpan.FromSeconds(5))
{
    public static TheoryData<string> Cheats => [.. DuelCheats.All.Select(cheat => cheat.Name)];

    [Theory]
    [MemberData(nameof(Cheats))]
    public void NoCheatInTheRoomWinsAnythingOrHoldsTheHonestPlayer(string cheat)
    {
        var verdict = DuelCheats.All.Single(known => known.Name == cheat).Attack.Try(Arena);

        Assert.True(verdict.Held, verdict.Account);
    }

    [Fact]
    public void ASeekerWhoNeverTakesTheSeatIsNotPairedWithPlayersAgain()
    {
        // One silent seeker always waits: as soon as one is paired, the next one asks.
        var matchmaking = new IPEndPoint(IPAddress.Loopback, Server.Address.Port);
        var request = new SearchRequest(25, 5, 0).Encode();
        var ghosts = new List<Swarm>();
        Polled(ghosts, _ =>
        {
            if (ghosts is [] or [.., { Answered: 1 }])
                ghosts.Add(new Swarm(matchmaking, Transport.MatchmakingKey, 1, request));
            ghosts.ForEach(ghost => ghost.Poll());
        });
        try
        {
            var stoodUp = Add(new Duelist("Ana")).Search(Server.Address);
            Until(() => stoodUp.Room.InRoom && ghosts.Count == 2);
            // The matchmaker looks at the seats 4 s after its answer.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            Until(() => waited.Elapsed > TimeSpan.FromSeconds(5));
            stoodUp.Dispose();

            // The silent seeker waits as the player comes back, yet the player meets another player.
            StartDuel(identity: stoodUp.Identity);
        }
        finally
        {
            ghosts.ForEach(ghost => ghost.Dispose());
        }
    }
}
