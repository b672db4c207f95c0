/*
 * Plays whole duels through DuelDriver, which joins the running game, a scripted opponent and a
 * duel server. A typical test chains Search, Meet, Until, Score and Fall, steering the opponent in
 * between, and ends in AssertResult, which compares screen, save, jades and the server's rating.
 * Messages travel between the parties, so a test waits until one side has heard of an event before
 * it triggers the next; without those waits the order of falls and scores would be left to chance.
 */
using System.Net;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;
using Vorlakia.Net;
using Vorlakia.Sparring;
using State = Vorlakia.Game.Duel.DuelManager.State;

namespace Vorlakia.Game.Tests;

public sealed class DuelTests : IDisposable
{
    // What two newcomers have after a duel.
    private const int WinnerRating = 1315, LoserRating = 963, DrawRating = 1225;

    private readonly DuelDriver duel = new();
    /// <summary>
    /// Field initialisers run in order, so this is read once the driver above exists. Rewards are
    /// checked as a difference from it.
    /// </summary>
    private readonly int jadesBefore = EconomyManager.GetInstance().jades;

    private GameDriver Game => duel.Game;

    private DuelHud Hud => Game.The<DuelHud>();

    public void Dispose() => duel.Dispose();

    [Fact]
    public void TheMasterFallsFirstWatchesTheOpponentOvertakeAndLoses()
    {
        duel.Search().Meet(asMaster: true).Until(State.Game).Score().Fall();
        // The player's fall hands the master role to the opponent. Waiting for that and for the
        // score to arrive makes sure the opponent overtakes a player it knows to have fallen.
        duel.Until(() => duel.Opponent.Room.IsMasterClient && duel.Opponent.OpponentScore == duel.OwnScore);

        duel.Opponent.Kill(5000);
        duel.Until(() => Game.Shows("5.000"));
        Assert.Equal(State.Dead, duel.State);
        duel.Opponent.Fall();

        AssertResult("You lose", jades: 0, LoserRating);
        Assert.Equal((Color.Red, 1), (Hud.endGameRating.Color, SetupManager.consecutiveDuelLosses));
        Assert.Equal(["DefeatPose0", "VictoryPose0"], Poses());
    }

    [Fact]
    public void TheOpponentFallsFirstAndTheWinnerDuelsAgainWithTheNewRating()
    {
        duel.Search().Meet(asMaster: false).Until(State.Game).Opponent.Fall();
        // Becoming master is how the game shows that it has heard of the opponent's fall. Falling
        // earlier could turn this into a simultaneous fall.
        duel.Until(() => MatchmakingManager.instance.Room.IsMasterClient).Score().Fall();

        AssertResult("You win!", jades: 5, WinnerRating);
        Assert.Equal(["VictoryPose0", "DefeatPose0"], Poses());
        // The video pays the duel's souls on top of the present balance, so the expected sum is
        // taken before the click. The check for more than zero keeps the comparison from passing
        // when nothing was collected.
        var souls = EconomyManager.GetInstance().souls + DuelManager.instance!.soulsCollected;
        Assert.True(DuelManager.instance.soulsCollected > 0);
        Game.Click("Watch").WatchVideo();
        Assert.Equal(souls, EconomyManager.GetInstance().souls);
        Assert.False(Game.IsShown("Watch"));

        Game.Click("Home").WaitForScene(Screens.Home);
        duel.Search().Meet().Until(State.Game);
        Assert.Equal((WinnerRating, 0), (SetupManager.rating, duel.OwnScore));
        // The opponent reads the rating from the player's published properties, so this shows that
        // the new value was sent and not only stored.
        Assert.Equal(WinnerRating, duel.Opponent.Room.Opponent!.Properties.Int("rating"));
    }

    [Fact]
    public void OnceTheCountdownSaysFightTheLaneMovesAndTheOverlayFadesInHalfASecond()
    {
        duel.Search().Meet().Until(State.Game);
        Assert.Equal(("FIGHT", 1f), (Hud.countdownText.Text, Time.Scale));

        Game.Wait(0.5f);
        Assert.Equal(0, Hud.canvasGroup.Alpha, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1e-6f)]
    [InlineData(3f)]
    public void AKillScoresItsOwnPointsWhateverMultiplierTheOpponentPublishes(float multiplier)
    {
        var killed = new List<int>();
        duel.Search().Meet(profile: new() { ["multiplier"] = multiplier }).Until(State.Game);
        var tally = DuelManager.instance!.Object.Add(new GameObject("Tally"));
        ObserverCenter.GetInstance().AddObserver<EnemyKillInfo>(
            Messages.EnemyKilled, kill => killed.Add((int)kill.score), tally);

        // The extra tenth of a second lets the score catch up with the kill. More kills may fall
        // into it, which is why the sum is compared and not the first kill alone.
        Game.PlayUntil(() => killed.Count > 0, withinSeconds: 30).Wait(0.1f);

        Assert.Equal(killed.Sum(), duel.OwnScore);
        Assert.Contains(Game.All<Npc>(), npc => npc.textCoinAni.Text == $"+{killed[0]}");
    }

    [Fact]
    public void ACountdownCallWhileTheOpponentIsNotReadyIsIgnored()
    {
        duel.Search().Meet(opponentPlays: false).Until(State.WaitingForPlayers);

        // The call goes straight to the manager, as if it had arrived from the room. The half
        // second afterwards gives a wrongly started countdown time to show itself.
        MatchmakingManager.instance.OnCall("CountdownStart", -1e9);
        Game.Wait(0.5f);

        Assert.Equal(State.WaitingForPlayers, duel.State);
        duel.Opponent.Plays = true;
        duel.Until(State.Game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothFallAtOnceWithEqualScores(bool asMaster)
    {
        duel.Search().Meet(asMaster).Until(State.Game).Score().Fall();

        // The opponent has not been polled, so it falls without knowing of the player's fall.
        duel.Opponent.Kill(duel.OwnScore);
        duel.Opponent.Fall();

        AssertResult("Draw", jades: 2, DrawRating);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOpponentWhoFallsFirstAndKeepsQuietCannotHoldTheResult(bool asMaster)
    {
        duel.Search().Meet(asMaster).Until(State.Game);
        duel.Opponent.Plays = false;
        // The opponent is no longer playing, so its last word is that it is not ready. The result
        // has to come without any further answer from it.
        duel.Opponent.Room.SetPlayerProperties(new() { [DuelKeys.IsReady] = false });
        // The game must know of the opponent's fall before the player falls, or the test would
        // cover the opposite order.
        duel.Until(() => MatchmakingManager.instance.Room.Opponent is { IsReady: false });

        duel.Score().Fall();

        AssertResult("You win!", jades: 5, WinnerRating);
    }

    [Fact]
    public void AWalkOutEntersTheRecordAtTheNextLoginAsTheServerRatedIt()
    {
        duel.Search().Meet().Until(State.Game).Score().Fall().Game.Wait(1);
        Game.Click("Leave").WaitForScene(Screens.Home);
        // The opponent must see the player gone before it plays on, so that the duel is decided
        // after the walk-out.
        duel.Until(() => duel.Opponent.Room.Opponent is null);

        // OpponentScore is the player's score as the opponent knows it; one point more is enough
        // to win.
        duel.Opponent.Kill(duel.Opponent.OpponentScore + 1);
        duel.Opponent.Fall();
        duel.Until(() => duel.StoredRating.Displayed == LoserRating);
        // The server has already stored the loss, and this search logs in again, which brings
        // rating and loss into the game and its save.
        duel.Search();

        Assert.Equal((LoserRating, 1), (SetupManager.rating, SetupManager.consecutiveDuelLosses));
        Assert.Equal((long)LoserRating, Game.Save.Values[SaveKeys.Rating]);
        Assert.Equal(1L, Game.Save.Values[SaveKeys.ConsecutiveDuelLosses]);
        Game.Click("Cancel").Wait(0.5f);
        // A further login must not count the same loss twice.
        duel.Search();
        Assert.Equal(1, SetupManager.consecutiveDuelLosses);
    }

    [Fact]
    public void AnOpponentKilledInMidDuelIsBeatenAfterThePlayersFall()
    {
        duel.OpponentIsMortal = true;
        duel.Search().Meet(asMaster: false).Until(State.Game).KillOpponent();

        duel.Score().Fall();

        AssertResult("You win!", jades: 5, WinnerRating);
        // A repeated GameOver call after the result must not pay or count again: the balance stays
        // at 5 more than before, with one win.
        MatchmakingManager.instance.OnCall("GameOver", 0);
        Game.Wait(1.5f);
        Assert.Equal((jadesBefore + 5, 1), (EconomyManager.GetInstance().jades, SetupManager.consecutiveDuelWins));
    }

    [Fact]
    public void WithTheServerKilledTheDuelDoesNotCountAndPaysNothing()
    {
        duel.Search().Meet().Until(State.Game).Server.Kill();

        // AssertResult would wait for a rating stored by the server, which is dead here, so only
        // the result screen is awaited.
        duel.Score().Fall().UntilResult();

        Assert.True(Game.Shows("No contest") && Game.Shows("This duel did not count"));
        Assert.False(Game.Shows("You win!"));
        Assert.Equal((1000, 0), (SetupManager.rating, SetupManager.consecutiveDuelWins));
        Assert.Equal(jadesBefore, EconomyManager.GetInstance().jades);
    }

    [Fact]
    public void AConnectionLostOnceTheServerHasSettledKeepsTheWin()
    {
        duel.Search().Meet(asMaster: false).Until(State.Game).Opponent.Fall();
        duel.Until(() => MatchmakingManager.instance.Room.IsMasterClient).Score().Fall();

        // The game has heard the verdict, and not only the server's disk: what it sent may still be on its way.
        duel.Until(() => DuelManager.instance?.verdict is not null && duel.StoredRating.Displayed == WinnerRating)
            .Server.Kill();

        AssertResult("You win!", jades: 5, WinnerRating);
        Assert.False(Game.Shows("This duel did not count"));
    }

    [Fact]
    public void RepeatedCallsLateEchoesAndNonsensePropertiesChangeNothing()
    {
        // Most entries are unusable in different ways: not a number, text for a number, a negative
        // level, an item of another category, an unknown id. The cape is a proper one and must
        // still be worn, which the running cloak shows at the end.
        var nonsense = new PropertyTable
        {
            ["multiplier"] = float.NaN,
            ["mastery"] = "high",
            ["weaponLevel"] = -7,
            ["weapon"] = "hat1",
            ["head"] = "no such hat",
            ["victoryPose"] = "sword1",
            ["cape"] = "short1",
        };
        duel.Search().Meet(asMaster: false, profile: nonsense).Until(State.Game).Score();
        var score = duel.OwnScore;
        // An echo of older scores must not pull the player's own score back to 0.
        MatchmakingManager.instance.OnRoomPropertiesChanged(new() { ["team1Score"] = 0, ["team2Score"] = 0 });
        Assert.Equal(score, duel.OwnScore);

        duel.Opponent.Kill(5000);
        // A countdown call in the middle of the fight must not restart it, so the state is still
        // Game further down.
        duel.Opponent.Room.Call("CountdownStart");
        duel.Opponent.Fall();
        duel.Until(() => MatchmakingManager.instance.Room.IsMasterClient);
        Assert.Equal((State.Game, "5.000"), (duel.State, Hud.scores[1].Text));
        duel.Fall().Until(State.GameOver);
        MatchmakingManager.instance.OnCall("GameOver", 0);

        AssertResult("You lose", jades: 0, LoserRating);
        Assert.Equal(1, SetupManager.consecutiveDuelLosses);
        Assert.True(Hud.dressers[1].cloak.IsRunning);
        Assert.Equal(["DefeatPose0", "VictoryPose0"], Poses());
    }

    [Fact]
    public void AnOpponentWhoScoresInTheCountdownAndLeavesMakesADuelThatDidNotCount()
    {
        // The point is scored before the fight begins, so it must not show in the result, where
        // the opponent stands at 0.
        duel.Search().Meet().Until(State.Countdown).Opponent.Kill(1);
        duel.Opponent.Dispose();

        AssertResult("No contest", jades: 0, rating: 1000);
        Assert.True(Game.Shows("This duel did not count"));
        Assert.Equal(("0", 0), (Hud.endGameScore[1].Text, SetupManager.consecutiveDuelLosses));
        // The rating did not change, so there is no direction for an arrow to show.
        Assert.False(Hud.rankArrowImage.Object.IsActive);
        Game.Click("Rankings").WaitForScene(Screens.Leaderboards);
    }

    [Fact]
    public void AnOpponentWhoNeverComesSendsThePlayerBackToSearchingAndToAnother()
    {
        // Three silent seekers: two are paired with each other, and the third waits for the player.
        var matchmaking = new IPEndPoint(IPAddress.Loopback, duel.Server.Address.Port);
        using var ghosts = new Swarm(matchmaking, Transport.MatchmakingKey, 3, new SearchRequest(25, 5, 0).Encode());
        // Two answers mean that the pair is already formed, leaving a single silent seeker for the
        // player to be matched with.
        Network.Until(() => ghosts.Answered == 2, ghosts.Poll);

        // The player is taken to the duel and back home, and searches again without a click; only
        // then does Meet bring an opponent who plays.
        duel.Search().Game.WaitForScene(Screens.Duel);
        Game.WaitForScene(Screens.Home);
        duel.Until(() => MatchmakingManager.instance.currentStatus == MatchmakingManager.Status.SearchingGame);

        duel.Meet().Until(State.Game);
        Assert.Equal("Iron Heron", Hud.names[1].Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingOrMinimisingWhileAheadLeavesTheRoomAndWinsNothing(bool minimise)
    {
        // The player is ahead but the opponent still stands, so the duel is undecided when the
        // player leaves.
        duel.Search().Meet().Until(State.Game).Score().Fall().Game.Wait(1);

        (minimise ? Game.Minimise() : Game.Click("Leave")).WaitForScene(Screens.Home);

        duel.Until(() => duel.Opponent.Room.Opponent is null);
        Assert.Equal(jadesBefore, EconomyManager.GetInstance().jades);
    }

    /// <summary>
    /// Waits for the result, then checks that screen, balance, save and server agree. The last wait
    /// also demands that the room is closed, so a test that ends here leaves no connection open.
    /// </summary>
    private void AssertResult(string verdict, int jades, int rating)
    {
        duel.UntilResult();
        Assert.True(Game.Shows(verdict));
        Assert.Equal(jadesBefore + jades, EconomyManager.GetInstance().jades);
        Assert.Equal(ToolManager.SetNumberFormat(rating), Hud.endGameRating.Text);
        // Saved values are compared as objects, and a boxed int never equals a boxed long, hence
        // the cast.
        Assert.Equal((long)rating, Game.Save.Values[SaveKeys.Rating]);
        duel.Until(() => duel.StoredRating.Displayed == rating && !MatchmakingManager.instance.Room.IsConnected);
    }

    /// <summary>
    /// Gives the player's animation first and the opponent's second, read from track 0 after two
    /// seconds on the result screen.
    /// </summary>
    private IEnumerable<string> Poses() => Game.Wait(2).The<DuelHud>().playerShowcaseAnimations
        .Select(figure => figure.State.GetCurrent(0)!.Animation.Name);
}
