using System.Diagnostics;
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;
using Vorlakia.Sparring;
using State = Vorlakia.Game.Duel.DuelManager.State;

namespace Vorlakia.Game.Tests;

/// <summary>An opponent who takes the seat and never gets ready, as master or as guest.</summary>
public sealed class NoShowTests : IDisposable
{
    private readonly DuelDriver duel = new();

    private GameDriver Game => duel.Game;

    private static MatchmakingManager.Status Status => MatchmakingManager.instance.currentStatus;

    public void Dispose() => duel.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOpponentWhoSitsAndNeverGetsReadySendsThePlayerBackToSearchingWithinSeconds(bool asMaster)
    {
        duel.Search().Meet(asMaster, opponentPlays: false);
        var ghost = duel.Opponent;
        var waited = Stopwatch.StartNew();

        duel.Until(() => MatchmakingManager.instance.currentStatus == MatchmakingManager.Status.SearchingGame);

        // The server gives a few seconds to come and get ready; the rest is room for a busy machine.
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 15);
        Assert.Equal(Screens.BuildIndex(Screens.Home), SceneManager.ActiveIndex);
        Assert.True(ghost.Room.IsConnected);
        Assert.True(Game.Shows(DuelHud.NoShowNotice));

        // Once another opponent has come, the first one's no-show is no longer news.
        duel.Meet().Until(State.Countdown);
        Assert.False(Game.Step().Shows(DuelHud.NoShowNotice));
        duel.Until(State.Game);
        Assert.Equal("Iron Heron", Game.The<DuelHud>().names[1].Text);
    }

    [Fact]
    public void AGameThatComesTooLateToItsSeatSearchesAgainWithoutAFuss()
    {
        duel.Search();
        using var opponent = new Duelist("Quick");
        opponent.Search(duel.Server.Address);

        // The game stands still, as on a machine that stalls, until its seat has been given up.
        Network.Until(() => opponent.Room.IsDeserted, opponent.Poll);
        duel.Until(() => Status == MatchmakingManager.Status.StartingGame)
            .Until(() => Status != MatchmakingManager.Status.StartingGame)
            .Until(() => Status == MatchmakingManager.Status.SearchingGame);

        Assert.False(Game.IsShown("SearchFailed"));
        duel.Meet().Until(State.Game);
    }
}
