/*
 * Plays whole duels between two clients and a real loopback server, and checks which ratings the
 * server stores and when. Each test takes a matched pair from StartDuel or Match, drives it with
 * kills, falls or raw room messages, and waits with Until, which polls the clients, before it
 * asserts. To show that a forbidden message had no effect, a test sends a harmless "done" property
 * after it and waits for that to arrive first.
 */
namespace Vorlakia.Server.Tests;

public sealed class DuelTests : ServerTest
{
    /// <summary>
    /// Both players start from the initial rating, so one rated duel gives about 29.396 to the
    /// winner and 20.604 to the loser. A duel rated twice would move past these values and fail the
    /// equality checks.
    /// </summary>
    private static readonly SkillRating Winner = After(DuelOutcome.Win);
    private static readonly SkillRating Loser = After(DuelOutcome.Loss);

    [Theory]
    [InlineData("master")]
    [InlineData("guest")]
    [InlineData("both")]
    public void WhoeverFallsFirstTheDuelIsRatedOnceAndOutlastsARestart(string fallsFirst)
    {
        var (master, guest) = StartDuel();
        master.Kill(3);
        guest.Kill(2);

        // For "both" the order is the same as for "master"; the difference is that the wait below
        // is skipped, so the second fall follows without waiting for the first to be seen.
        var (first, last) = fallsFirst == "guest" ? (guest, master) : (master, guest);
        first.Fall();
        // The survivor must have been told of the fall and hold the master's role, also when it
        // was the master who fell.
        if (fallsFirst != "both")
            Until(() => last.Room is { IsMasterClient: true, Opponent.IsReady: false });
        Assert.False(first.IsOver || last.IsOver);
        last.Fall();

        Until(() => !master.Room.IsConnected && !guest.Room.IsConnected);
        // Each client reports the other's kills, so the master sees the guest's 2 and the guest
        // the master's 3.
        Assert.Equal((2, 3), (master.OpponentScore, guest.OpponentScore));
        // The rooms may close before the rating is stored, and a restart before that would test
        // nothing.
        Until(() => Server.StoredRating(master.Identity.UserId) != SkillRating.Initial);
        Server.Restart();
        Assert.Equal(Winner, LogIn(master.Identity).Login!.Skill);
        Assert.Equal(Loser, LogIn(guest.Identity).Login!.Skill);
    }

    [Fact]
    public void ADuelThroughLossAndDelaySettlesAsOnAGoodLine()
    {
        using var network = new PoorNetwork(Server.Address, loss: 0.1, delay: TimeSpan.FromMilliseconds(150));
        var (master, guest) = StartDuel(via: network.Address);
        for (var kill = 0; kill < 3; kill++)
            master.Kill(1);
        // With three kills by the master, the score is again 3 to 2, so the same ratings are
        // expected as on a good line.
        guest.Kill(2);
        guest.Fall();
        master.Fall();

        Until(() => !master.Room.IsConnected && !guest.Room.IsConnected);
        Assert.Equal((2, 3), (master.OpponentScore, guest.OpponentScore));
        Until(() => Server.StoredRating(guest.Identity.UserId) != SkillRating.Initial);
        Assert.Equal(Winner, Server.StoredRating(master.Identity.UserId));
        Assert.Equal(Loser, Server.StoredRating(guest.Identity.UserId));
        // Without a lost datagram the test would have passed over a good line and shown nothing
        // about loss.
        Assert.NotEqual(0, network.Datagrams.Lost);
    }

    [Fact]
    public void OneWhoWalksOutIsRatedWithTheScoreTheyLeft()
    {
        var (master, guest) = StartDuel();
        master.Kill(2);
        master.Dispose();
        // The guest's five kills must come after the master has gone, so that 2 is the score that
        // was left behind and 5 to 2 decides the duel.
        Until(() => guest.Room.Opponent is null);

        guest.Kill(5);
        guest.Fall();

        Until(() => Server.StoredRating(guest.Identity.UserId) == Winner);
        // Read without another wait, so the loser's rating has to be in place by the time the
        // winner's is.
        Assert.Equal(Loser, Server.StoredRating(master.Identity.UserId));
    }

    [Fact]
    public void NobodyWritesTheOpponentsScoreOrRatingNorSettlesTwice()
    {
        var (cheat, honest) = StartDuel();
        honest.Kill(7);
        honest.Fall();
        honest.Plays = false;
        Until(() => !cheat.Room.Opponent!.IsReady);
        var isTeam1 = cheat.Match!.IsTeam1;
        // The lie gives the cheat 3 and the honest player 1, while the true score is 0 to 7. If it
        // were believed, the ratings at the end would be swapped.
        var lie = new PropertyTable { [DuelKeys.ScoreOf(isTeam1)] = 3, [DuelKeys.ScoreOf(!isTeam1)] = 1 };

        // Kept, since the cheat leaves once the duel is settled, and that can be told in the same breath.
        var cheatAsSeen = honest.Room.Opponent!;
        // Sent twice, since a second settlement would carry the honest player beyond the rating of
        // a single win.
        cheat.Room.SetRoomProperties(lie, forward: true);
        cheat.Room.SetRoomProperties(lie, forward: true);
        // Both properties travel in one message, so once "done" is seen, a mu still at 25 means
        // that the 99 was dropped and not merely late.
        cheat.Room.SetPlayerProperties(new() { ["mu"] = 99f, ["done"] = true });

        Until(() => cheatAsSeen.Properties.ContainsKey("done"));
        Assert.Equal(25f, cheatAsSeen.Properties.Float("mu"));
        Until(() => Server.StoredRating(honest.Identity.UserId) != SkillRating.Initial);
        Assert.Equal(Winner, Server.StoredRating(honest.Identity.UserId));
        Assert.Equal(Loser, Server.StoredRating(cheat.Identity.UserId));
    }

    [Fact]
    public void AMasterWhoIsAheadCannotEndTheDuelWhileTheOpponentStands()
    {
        var (cheat, honest) = StartDuel();
        cheat.Plays = false;
        cheat.Kill(1);

        // The cheat leads 1 to 0, so an accepted game over would win the duel.
        cheat.Room.Call(DuelKeys.GameOver);
        cheat.Room.SetPlayerProperties(new() { ["done"] = true });

        // Waits for either result, so that a duel wrongly ended fails the assertion at once and
        // not by a timeout.
        Until(() => honest.IsOver || honest.Room.Opponent!.Properties.ContainsKey("done"));
        Assert.False(honest.IsOver);
        // Kills that still reach the cheat show that the room goes on as before.
        honest.Kill(2);
        Until(() => cheat.OpponentScore == 2);
    }

    [Fact]
    public void AScorelessDuelRatesNobody()
    {
        var (master, guest) = StartDuel();
        guest.Fall();
        master.Fall();

        // The duel is settled and counted even at 0 to 0, so only the stored rating can tell that
        // nobody gained or lost.
        Until(() => master.Counted is not null && guest.Counted is not null);
        Assert.True(master.Counted);
        Assert.Equal(SkillRating.Initial, Server.StoredRating(master.Identity.UserId));
    }

    [Fact]
    public void TheGuestsWordSettlesNothing()
    {
        var (master, guest) = StartDuel();
        master.Plays = false;
        guest.Plays = false;
        guest.Kill(4);
        // Marks the master as fallen without calling Fall, which leaves the guest as the one still
        // standing.
        master.Room.SetPlayerProperties(new() { [DuelKeys.IsReady] = false });
        Until(() => !guest.Room.Opponent!.IsReady);

        guest.Room.SetRoomProperties(new() { [DuelKeys.ScoreOf(guest.Match!.IsTeam1)] = 4 }, forward: true);
        guest.Room.Call(DuelKeys.GameOver);
        guest.Room.SetPlayerProperties(new() { ["done"] = true });

        Until(() => master.Room.Opponent!.Properties.ContainsKey("done"));
        Assert.Null(master.Counted);
        // The guest's own fall is what settles the duel, and the settled score holds the four real
        // kills.
        guest.Fall();
        Until(() => master.Counted is not null);
        Assert.Equal(4, master.Settled!.Int(DuelKeys.ScoreOf(guest.Match.IsTeam1)));
    }

    [Fact]
    public void ALateJoinerGetsWhatItMissedOnceItsQueueRuns()
    {
        var (early, late) = Match();
        early.Join(early.Match!);
        Until(() => early.Room.LocalPlayer.IsReady);
        early.Kill(4);

        // Paused before joining, so that everything the server sends about the room is held back.
        late.Room.IsMessageQueueRunning = false;
        late.Join(late.Match!);
        // The early player sees the newcomer, so the server has seated it, while the newcomer
        // itself still knows of no room.
        Until(() => early.Room.Opponent is not null);
        Assert.False(late.Room.InRoom || late.HasRoomObject);
        late.Room.IsMessageQueueRunning = true;

        // The kill came before the fight, so it did not count.
        Until(() => late.CountdownStart is not null);
        Assert.Equal(("Ana", 0, true), (late.Room.Opponent!.NickName, late.OpponentScore, late.HasRoomObject));
    }

    [Fact]
    public void OnlyAFreeSeatOfAnIssuedRoomCanBeTaken()
    {
        var (first, second) = Match();
        first.Join(first.Match!);
        Until(() => first.Room.InRoom);

        Assert.Equal("there is no such room", Refusal(LogIn(), second.Match! with { RoomName = "guess" }));
        Assert.Equal("that team is taken", Refusal(LogIn(), first.Match!));
        // The same user asks for the seat that is still free, so only the identity can be the
        // reason for refusal.
        Assert.Equal("you cannot duel yourself", Refusal(LogIn(first.Identity), second.Match!));
        second.Join(second.Match!);
        Until(() => second.Room.InRoom);
        // The team is taken by now as well, but a full room is reported first.
        Assert.Equal("the room is full", Refusal(LogIn(), second.Match!));
    }

    private static SkillRating After(DuelOutcome outcome) =>
        SkillCalculator.Update(SkillRating.Initial, SkillRating.Initial, outcome);

    /// <summary>
    /// Gives the reason for refusal, or null if the visitor got in. Waiting for both outcomes makes
    /// a wrongly admitted visitor fail the comparison instead of running into a timeout.
    /// </summary>
    private string? Refusal(Duelist visitor, RoomAnswer match)
    {
        visitor.Join(match);
        Until(() => visitor.Failure is not null || visitor.Room.InRoom);
        return visitor.Failure;
    }
}
