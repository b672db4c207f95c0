using System.Net;

namespace Vorlakia.Server.Tests;

/// <summary>A client that breaks the rules of a duel, against an honest player who keeps them.</summary>
public sealed class CheatTests : ServerTest
{
    private static readonly SkillRating Winner = SkillCalculator.Update(
        SkillRating.Initial, SkillRating.Initial, DuelOutcome.Win);

    [Fact]
    public void AMasterWhoSettlesBeforeTheGuestIsReadyRatesNobody()
    {
        var (liar, honest) = MatchWithLiar();
        liar.Join();
        Until(() => liar.InRoom);
        honest.Join(honest.Match!);
        Until(() => liar.Opponent is not null);

        liar.ClaimScore(1, 0);
        liar.Call(DuelKeys.GameOver, liar.ServerTime);
        liar.ClaimScore(1, 0, forward: true);
        liar.Dispose();

        Until(() => honest.Room.Opponent is null);
        Assert.Equal(0, honest.OpponentScore);
        AnHonestDuelStillSettles(honest);
    }

    [Fact]
    public void AGuestWhoScoresInTheCountdownAndWalksOutRatesNobody()
    {
        var (liar, honest) = MatchWithLiar();
        honest.Join(honest.Match!);
        Until(() => honest.Room.InRoom);
        liar.Join();
        Until(() => liar.HasHeard<RoomMessage.RoomObject>());
        liar.SetReady(true);
        Until(() => honest.CountdownStart is not null);

        liar.ClaimScore(1);
        liar.Dispose();
        Until(() => honest.Room.Opponent is null);
        honest.Fall();

        Until(() => honest.IsOver && !honest.Room.IsConnected);
        Assert.Equal(0, honest.OpponentScore);
        AnHonestDuelStillSettles(honest);
    }

    [Fact]
    public void OnlyTheMasterStartsTheCountdownOnceBothAreReadyAndNeverFromThePast()
    {
        var (liar, honest) = MatchWithLiar();
        honest.Join(honest.Match!);
        Until(() => honest.Room.InRoom);
        honest.Plays = false;
        liar.Join();
        Until(() => honest.Room.Opponent is not null);

        liar.Call(DuelKeys.CountdownStart, -1e9);
        liar.SetReady(true);
        liar.Call(DuelKeys.CountdownStart, -1e9);
        Until(() => honest.Room.Opponent!.IsReady);
        Assert.Null(honest.CountdownStart);

        honest.Plays = true;
        Until(() => honest.CountdownStart is not null);
        Assert.InRange(honest.Room.Time - honest.CountdownStart!.Value, 0, 1);
    }

    [Fact]
    public void AMastersStampFromThePastIsBroughtToTheServersClock()
    {
        var (liar, honest) = MatchWithLiar();
        liar.Join();
        Until(() => liar.InRoom);
        liar.Say(new RoomMessage.RoomObject(DuelKeys.ManagerResource));
        liar.SetReady(true);
        honest.Join(honest.Match!);
        Until(() => liar.Opponent?.Bool(DuelKeys.IsReady) == true);

        liar.Call(DuelKeys.CountdownStart, -1e9);

        Until(() => honest.CountdownStart is not null);
        Assert.InRange(honest.Room.Time - honest.CountdownStart!.Value, 0, 1.5);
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
            var waited = System.Diagnostics.Stopwatch.StartNew();
            Until(() => waited.Elapsed > TimeSpan.FromSeconds(5));
            Assert.Null(stoodUp.Room.Opponent);
            stoodUp.Dispose();

            // The silent seeker waits as the player comes back, yet the player meets another player.
            StartDuel(identity: stoodUp.Identity);
        }
        finally
        {
            ghosts.ForEach(ghost => ghost.Dispose());
        }
    }

    /// <summary>The honest player's rating is untouched, and moves from there in the next duel.</summary>
    private void AnHonestDuelStillSettles(Duelist honest)
    {
        Assert.Equal(SkillRating.Initial, Server.StoredRating(honest.Identity.UserId));
        var (again, other) = StartDuel(identity: honest.Identity);
        again.Kill(2);
        again.Fall();
        other.Fall();
        Until(() => Server.StoredRating(other.Identity.UserId) != SkillRating.Initial);
        Assert.Equal(Winner, Server.StoredRating(honest.Identity.UserId));
    }
}
