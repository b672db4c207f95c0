/*
 * Sets players who take a match and never play it against honest ones, and checks that the honest
 * ones still meet each other soon. Each party has its own loopback address, because the server
 * ranks seekers by how their address behaved before. Liars and ghosts misbehave under the test's
 * control, Haunting keeps ghosts coming, Played gives two addresses a good record, and Player
 * searches again when stood up. All of them are polled from within Until, so nothing moves between
 * waits.
 */
using System.Diagnostics;
using System.Net;

namespace Vorlakia.Server.Tests;

/// <summary>Matched players who never come to their duels, against honest players who want one.</summary>
[Collection(Crowds.Name)]
public sealed class NoShowTests : ServerTest
{
    // The server gives a few seconds to come and get ready; the rest is room for a busy machine.
    private const double FewSeconds = 15;

    /// <summary>
    /// Kept apart from the honest players' addresses, so that the liar's record does not fall on
    /// them.
    /// </summary>
    private static readonly IPAddress LiarAddress = IPAddress.Parse("127.0.0.2");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASeatTakenAndNeverReadiedSendsThePlayerBackToSearchingFirstInLine(bool liarIsMaster)
    {
        var liar = Polled(new Liar("Mallory", LiarAddress), liar => liar.Poll()).Search(Server.Address);
        Until(() => liar.IsLoggedIn);
        // Does not join by itself, so the test can decide who enters the room first.
        var honest = Add(new Duelist("Bo") { Joins = false }).Search(Server.Address);
        Until(() => liar.Match is not null && honest.Match is not null);
        // The first to enter becomes the master, so the order of joining decides which role the
        // liar has.
        if (liarIsMaster)
        {
            liar.Join();
            Until(() => liar.InRoom);
            honest.Join(honest.Match!);
        }
        else
        {
            honest.Join(honest.Match!);
            Until(() => honest.Room.InRoom);
            liar.Join();
        }

        Until(() => honest.Room.Opponent is not null);
        // Timed from when both are seated, so the search and the joining do not count.
        var waited = Stopwatch.StartNew();
        Until(() => honest.Room.IsDeserted);
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, FewSeconds);
        // The liar's connection stays open, so it is the unready seat and not a lost link that
        // ends the room.
        Assert.Null(liar.ClosedWith);
        Assert.Null(honest.CountdownStart);

        // The liar's address now waits behind everyone, however long it has waited and whatever it asks.
        using var again = Polled(
            new Ghosts(Server.Address, silent: false, priority: 9) { AddressOf = _ => LiarAddress },
            ghosts => ghosts.Poll());
        again.Haunt();
        // The liar's request must be in line before the two honest ones, or it would prove nothing
        // that they are paired first.
        Until(() => again.Asked == 1);
        var other = Add(new Duelist("Cy", from: IPAddress.Parse("127.0.0.3"))).Search(Server.Address);
        var back = Add(new Duelist("Bo", honest.Identity)).Search(Server.Address);
        Until(() => back.CountdownStart is not null && other.CountdownStart is not null);
        // Bo and Cy came last but get each other, and the ghost that asked with priority 9 was
        // never given their room.
        Assert.Equal(back.Match!.RoomName, other.Match!.RoomName);
        Assert.DoesNotContain(other.Match.RoomName, again.Rooms);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void GhostSeekersCostAnHonestPairNoMoreThanASeatOrTwo(bool silent, bool sharedNetwork)
    {
        using var ghosts = Haunting(silent, sharedNetwork ? Ghosts.OneNetwork : Ghosts.FreshNetwork);
        // At two ghosts a second, the seventh comes after about three seconds, so the honest pair
        // arrives in a line already full of them.
        Until(() => ghosts.Count > 6);

        var searching = Stopwatch.StartNew();
        var ana = Polled(new Player(this, "Ana", IPAddress.Parse("127.0.0.4")), player => player.Poll());
        var bo = Polled(new Player(this, "Bo", IPAddress.Parse("127.0.0.5")), player => player.Poll());
        Until(() => ana.Current.CountdownStart is not null && bo.Current.CountdownStart is not null);

        Assert.Equal(ana.Current.Match!.RoomName, bo.Current.Match!.RoomName);
        // Each may be sent to one ghost at most before the two find each other.
        Assert.InRange(ana.StoodUp, 0, 1);
        Assert.InRange(bo.StoodUp, 0, 1);
        Assert.InRange(searching.Elapsed.TotalSeconds, 0, FewSeconds);
    }

    [Fact]
    public void AmongGhostsAPlayerWhoHasPlayedAndANewcomerMeetOnceEitherIsFree()
    {
        // Each of the two stands apart from the ghosts, and apart from the other: while one is tried against a ghost,
        // the other must wait for it rather than be tried in turn, or their trials take turns for ever.
        var bo = IPAddress.Parse("127.0.0.5");
        // Gives Bo's address a duel that he came to. Player makes a new identity, so the address
        // is all that ties him to it later.
        Played(bo, IPAddress.Parse("127.0.0.6"));
        using var ghosts = Haunting(silent: true, Ghosts.OneNetwork);
        Until(() => ghosts.Count > 6);

        var searching = Stopwatch.StartNew();
        var boAgain = Polled(new Player(this, "Bo", bo), player => player.Poll());
        // Bo searches alone among the ghosts for a second, so that a trial of his can be under way
        // when Ana arrives.
        Until(() => searching.Elapsed > TimeSpan.FromSeconds(1));
        var ana = Polled(new Player(this, "Ana", IPAddress.Parse("127.0.0.4")), player => player.Poll());
        Until(() => ana.Current.CountdownStart is not null && boAgain.Current.CountdownStart is not null);

        Assert.Equal(ana.Current.Match!.RoomName, boAgain.Current.Match!.RoomName);
        Assert.InRange(searching.Elapsed.TotalSeconds, 0, FewSeconds);
    }

    [Fact]
    public void ASeatTakenOppositeAGhostOfOnesOwnDoesNotOutrankAPlayerWhoPlayed()
    {
        var (ana, cy) = (IPAddress.Parse("127.0.0.4"), IPAddress.Parse("127.0.0.6"));
        var first = Played(ana, cy);

        // The liar's own ghost never comes, so the liar has sat in a room in time, and never been ready.
        var address = IPAddress.Parse("127.0.0.7");
        var liar = Polled(new Liar("Mallory", address), liar => liar.Poll()).Search(Server.Address);
        Until(() => liar.IsLoggedIn);
        using var ghost = Polled(new Ghosts(Server.Address, silent: true), ghosts => ghosts.Poll());
        ghost.Haunt();
        Until(() => liar.Match is not null);
        liar.Join();
        // Hearing that the ghost is gone ends the first visit: the liar came in time but was never
        // ready, which must not count as having played.
        Until(() => liar.HasHeard<RoomMessage.OpponentLeft>());

        var again = Polled(new Liar("Mallory", address), liar => liar.Poll()).Search(Server.Address);
        Until(() => again.IsLoggedIn);
        var waited = Stopwatch.StartNew();
        var anaAgain = Add(new Duelist("Ana", first.Master.Identity, from: ana)).Search(Server.Address);
        // The liar is given a room while Ana searches, and takes its seat there without getting
        // ready.
        Until(() => again.Match is not null);
        again.Join();
        var cyAgain = Add(new Duelist("Cy", first.Guest.Identity, from: cy)).Search(Server.Address);

        Until(() => anaAgain.CountdownStart is not null && cyAgain.CountdownStart is not null);
        Assert.Equal(anaAgain.Match!.RoomName, cyAgain.Match!.RoomName);
        // Ana is a plain Duelist here, which the test does not send searching again, so she must
        // reach Cy's room within this one search.
        Assert.False(anaAgain.Room.IsDeserted);
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, FewSeconds);
    }

    [Fact]
    public void ASeekerTriedFirstWhoEndsTheDuelAloneDoesNotHoldTheOneWhoWaits()
    {
        var (ana, cy) = (IPAddress.Parse("127.0.0.4"), IPAddress.Parse("127.0.0.6"));
        var first = Played(ana, cy);
        var liar = Polled(new Liar("Mallory", IPAddress.Parse("127.0.0.7")), liar => liar.Poll())
            .Search(Server.Address);
        Until(() => liar.IsLoggedIn);
        var anaAgain = Add(new Duelist("Ana", first.Master.Identity, from: ana)).Search(Server.Address);

        Until(() => liar.Match is not null);
        liar.Join();
        Until(() => liar.InRoom);
        // Alone in the room, the liar declares the duel over and claims to have won 1 to 0.
        liar.Call(DuelKeys.GameOver, liar.ServerTime);
        liar.ClaimScore(1, 0, forward: true);
        // The liar's duel has to be settled before Cy arrives, as the point is that Ana is free
        // again after it.
        Until(() => liar.HasHeard<RoomMessage.Settled>());
        var cyAgain = Add(new Duelist("Cy", first.Guest.Identity, from: cy)).Search(Server.Address);

        Until(() => anaAgain.CountdownStart is not null && cyAgain.CountdownStart is not null);
        Assert.Equal(anaAgain.Match!.RoomName, cyAgain.Match!.RoomName);
    }

    /// <summary>Ghosts that come two a second from now on, until they are disposed of.</summary>
    private Ghosts Haunting(bool silent, Func<int, IPAddress> addressOf)
    {
        var ghosts = Polled(new Ghosts(Server.Address, silent) { AddressOf = addressOf }, ghosts => ghosts.Poll());
        var haunting = Stopwatch.StartNew();
        Polled(ghosts, ghosts =>
        {
            // Makes up for slow polls, so the rate holds on a busy machine. The first ghost comes
            // at once, and at three seconds the count is brought to seven.
            while (ghosts.Count <= haunting.Elapsed.TotalSeconds * 2)
                ghosts.Haunt();
        });
        return ghosts;
    }

    /// <summary>Two players who have come to a duel from these addresses, and left it.</summary>
    private (Duelist Master, Duelist Guest) Played(IPAddress master, IPAddress guest)
    {
        var first = Add(new Duelist("Ana", from: master)).Search(Server.Address);
        var second = Add(new Duelist("Cy", from: guest)).Search(Server.Address);
        // A countdown means that both came and were ready, which is what earns their addresses a
        // good record. Disposing of them earlier would leave none.
        Until(() => first.CountdownStart is not null && second.CountdownStart is not null);
        first.Dispose();
        second.Dispose();
        // Both are already disposed of; what callers can still use is their identities.
        return (first, second);
    }

    /// <summary>An honest player who searches again whenever the duel is called off, as the game does.</summary>
    private sealed class Player
    {
        private readonly NoShowTests test;
        private readonly string name;
        private readonly IPAddress from;
        private readonly PlayerIdentity identity = PlayerIdentity.Create();

        public Player(NoShowTests test, string name, IPAddress from)
        {
            (this.test, this.name, this.from) = (test, name, from);
            // Search reads the fields, so they must be set first.
            Current = Search();
        }

        public Duelist Current { get; private set; }

        public int StoodUp { get; private set; }

        /// <summary>
        /// Runs within the arena's own polling, where Search adds another duelist, so the arena has
        /// to allow additions while it polls. The duelist itself is polled through Add.
        /// </summary>
        public void Poll()
        {
            if (!Current.IsCalledOff)
                return;

            StoodUp++;
            // The old connection goes before the new search begins, so the same identity is not
            // connected twice.
            Current.Dispose();
            Current = Search();
        }

        /// <summary>
        /// Keeps the identity and the address for each search, so the server can know the player
        /// again.
        /// </summary>
        private Duelist Search() => test.Add(new Duelist(name, identity, from: from)).Search(test.Server.Address);
    }
}
