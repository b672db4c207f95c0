/*
 * Covers the way from the Duel button to a found opponent: entering a name, waiting, cancelling,
 * reconnecting and failing. Tests that need a real match use DuelDriver, while those that need odd
 * answers point the game at an ImpostorServer through SearchOn. WaitForOutside is used where
 * progress depends on that server or the network. The failure cases check both the words shown and
 * the rating, which tells whether the login had been accepted.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;
using Vorlakia.Net;

namespace Vorlakia.Game.Tests;

public sealed class SearchTests
{
    /// <summary>
    /// Outer spaces, the tab and the character 剣 are dropped, while Cyrillic, Greek and accented
    /// letters stay. An empty entry becomes the default name.
    /// </summary>
    [Theory]
    [InlineData("  Ren ", "Ren")]
    [InlineData("Ада\t剣 Ωé", "Ада Ωé")]
    [InlineData("", "Nameless Warrior")]
    public void TheFirstDuelAsksForTheNameThatTheOpponentSees(string typed, string name)
    {
        // This set-up holds no saved name, so the Duel button asks for one before it searches.
        using var duel = new DuelDriver(new GameSetup());

        duel.Game.Click("Duel").Wait(0.3f).Type(typed).Click("Find a duel");
        duel.Until(() => duel.Game.Texts.Any(text => text.StartsWith("Looking for an opponent."))).Meet();

        Assert.Equal(name, duel.Opponent.Room.Opponent!.NickName);
        Assert.Equal(name, duel.Game.Save.Values[SaveKeys.Name]);
    }

    [Fact]
    public void TheCaretWaitsBeforeTheHintAndThenFollowsTheName()
    {
        using var game = GameDriver.On(Screens.Home, new GameSetup()).Click("Duel").Wait(0.3f);
        var field = game.The<TextField>();

        Assert.True(LeftOf(field.Caret, field.Placeholder!));
        game.Type("Ren").Wait(0.1f);
        Assert.True(LeftOf(field.Label.Object, field.Caret));
        // Three presses empty the three-letter name, which must bring the caret back to its place
        // before the hint.
        game.Press(Key.Backspace).Press(Key.Backspace).Press(Key.Backspace).Wait(0.1f);
        Assert.True(LeftOf(field.Caret, field.Placeholder!));

        // Compares the right edge of one object with the left edge of the other. Each has its own
        // local coordinates, so both edges are converted to world positions first.
        static bool LeftOf(GameObject left, GameObject right) =>
            left.ToWorld(new(left.Bounds.Max.X, 0)).X <= right.ToWorld(new(right.Bounds.Min.X, 0)).X;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CancellingOrMinimisingEndsTheSearchQuietlyAndAnotherCanStart(bool minimise)
    {
        using var duel = new DuelDriver().Search();

        (minimise ? duel.Game.Minimise() : duel.Game.Click("Cancel")).Wait(0.5f);
        // The search may end before the screen takes clicks again, so the test waits for a control
        // that can be reached.
        duel.Game.WaitUntil(() => duel.Game.Controls.Any(GameDriver.IsReachable));

        Assert.False(duel.Game.IsShown("Search") || duel.Game.IsShown("SearchFailed"));
        Assert.False(MatchmakingManager.instance.Room.IsConnected);
        duel.Search().Meet().Until(DuelManager.State.Countdown);
    }

    [Fact]
    public void EachPriorityCloseRepeatsTheRequestOneHigher()
    {
        using var server = new ImpostorServer { OnSearch = peer => peer.Close("priority") };
        using var game = SearchOn(server.Address);

        game.WaitForOutside(() => server.Requests.Count >= 3);

        // The third number counts the repeats: 0, 1, 2. More requests may have arrived by now, so
        // only the first three are compared.
        Assert.Equal([new(25, 5, 0), new(25, 5, 1), new SearchRequest(25, 5, 2)], server.Requests.Take(3));
        Assert.Equal(MatchmakingManager.Status.SearchingGame, MatchmakingManager.instance.currentStatus);
        // The login of the impostor server gives a mu of 30, which the game shows as 1600.
        Assert.Equal(1600, SetupManager.rating);
    }

    [Fact]
    public void TheSearchShowsHowLongItHasWaitedThroughItsReconnections()
    {
        using var server = new ImpostorServer();
        server.OnSearch = peer =>
        {
            // Requests already includes the current one, so the first two are closed and the third
            // is left waiting.
            if (server.Requests.Count < 3)
                peer.Close("priority");
        };
        using var game = SearchOn(server.Address);
        game.WaitForOutside(() => server.Requests.Count >= 3);
        Assert.Contains("0:00", game.Texts);

        // The clock drops the half second, so 61.5 seconds read as 1:01.
        game.Wait(61.5f);
        Assert.Contains(game.Texts, text => text.StartsWith("Looking for an opponent.", StringComparison.Ordinal));
        Assert.Contains("1:01", game.Texts);
    }

    /// <summary>
    /// A rating of 1600 means that the login succeeded and the fault came later; 1000 means that no
    /// usable rating was received.
    /// </summary>
    [Theory]
    [InlineData("no server", "does not answer", 1000)]
    [InlineData("no address", "is not the address", 1000)]
    [InlineData("refused", "refused your login", 1000)]
    [InlineData("no rating", "did not understand", 1000)]
    [InlineData("cut answer", "did not understand", 1600)]
    [InlineData("full room", "the room is full", 1600)]
    public void AFailedSearchEndsAndSaysWhy(string fault, string words, int rating)
    {
        var answer = new RoomAnswer("room", true).Encode();
        using var server = new ImpostorServer();
        // Without its last byte the answer cannot be decoded. The whole answer sends the game on
        // to the room, where the impostor refuses the join as full.
        server.OnSearch = peer => ImpostorServer.Send(peer, fault == "cut answer" ? answer[..^1] : answer);
        if (fault == "refused")
            server.OnLogin = peer => peer.Close(CloseReason.LoginRefused);
        if (fault == "no rating")
            server.OnLogin = peer => ImpostorServer.Welcome(peer, mu: "NaN");
        // The address still names the port, but nothing listens there any more.
        if (fault == "no server")
            server.Dispose();
        using var game = SearchOn(fault == "no address" ? "host:port" : server.Address);

        game.WaitForOutside(() => game.IsShown("SearchFailed")).Wait(0.5f);

        Assert.Contains(game.Texts, text => text.Contains(words));
        Assert.False(game.Click("OK").Wait(0.5f).IsShown("Search"));
        Assert.Equal(rating, SetupManager.rating);
    }

    [Fact]
    public void AnAddressOfTwoKilobytesIsCutShortAndTheFailureStaysWithinTheWindow()
    {
        // The port 99999 is above the highest possible one, 65535, so the address is invalid
        // whatever its host.
        using var game = SearchOn(new string('x', 2048) + ":99999");
        game.WaitForOutside(() => game.IsShown("SearchFailed")).Wait(0.5f);

        var panel = Stage.AllObjects.Single(node => node.Name == "Failure");
        // The corners are converted to world positions, because the panel's own bounds say nothing
        // about where it lies in the window.
        var (bottom, top) = (panel.ToWorld(panel.Bounds.Min), panel.ToWorld(panel.Bounds.Max));
        Assert.True(bottom.Y >= 0 && top.Y <= Stage.CanvasSize.Y, $"The panel reaches from {bottom} to {top}.");
        var reason = Assert.Single(game.Texts, text => text.Contains("is not the address"));
        // The message must shorten the address of over 2,000 characters and still name the setting
        // to correct.
        Assert.InRange(reason.Length, 1, 200);
        Assert.Contains("duelServer", reason);
        Assert.False(game.Click("OK").Wait(0.5f).IsShown("SearchFailed"));
    }

    /// <summary>
    /// With a name already saved, the click on Duel starts the search at once. The caller must wait
    /// for whatever outcome it expects.
    /// </summary>
    private static GameDriver SearchOn(string address) => GameDriver.On(Screens.Home, new GameSetup
    {
        Saved = { [SaveKeys.Name] = "Kaede" },
        Settings = new() { DuelServer = address },
    }).Click("Duel");
}
