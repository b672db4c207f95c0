/*
 * Checks the offer to revive after a fatal blow: its five-second countdown, the ways to accept,
 * decline or interrupt it, and the popups that follow a death. TakeBlow opens the offer and stops
 * game time, so Time.Scale is 0 while the offer stands and 1 once it is settled. The hero's state
 * then tells whether he was revived or died.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Services;

namespace Vorlakia.Game.Tests;

public sealed class ReviveTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    [InlineData(240)]
    public void TheOfferLastsFiveSecondsAtAnyFrameRate(int framesPerSecond)
    {
        using var game = GameDriver.InSurvival().TakeBlow();
        var popup = game.The<RevivePopup>();
        game.FrameSeconds = 1f / framesPerSecond;

        game.Wait(2);
        // Two of the five seconds are gone, so 1 - 2/5 = 0.6 of the bar is left.
        Assert.Equal(0.6f, popup.progressCountDown.FillAmount, tolerance: 0.01f);
        // At 4.75 seconds the offer still stands, and at 5.25 it has lapsed. Both are whole
        // numbers of frames even at 4 frames per second, where a frame lasts 0.25 seconds.
        Assert.True(game.Wait(2.75f).Hero.state != CharacterController.States.Dead && Time.Scale == 0);

        game.Wait(0.5f);
        Assert.Equal((false, CharacterController.States.Dead, 1), (popup.isOpen, game.Hero.state, Time.Scale));
    }

    [Fact]
    public void AWholeVideoRevivesAndClearsTheLaneOnceARun()
    {
        using var game = GameDriver.InSurvival();
        game.Spawn(Npc.BossType.Gladiator, Sides.Left, distance: 9);

        game.TakeBlow().Wait(4).Click("Revive").WatchVideo().Wait(0.5f);
        // A count of 0 means that the gladiator, who was 9 away and had not struck, is gone too.
        Assert.Equal((CharacterController.States.Idle, 0, 1),
            (game.Hero.state, game.Spawner.GetNpcCount(), Time.Scale));

        // The revival is used up, so the second blow kills without an offer.
        Assert.False(game.TakeBlow().Step().IsShown("Revive"));
        Assert.Equal(CharacterController.States.Dead, game.Hero.state);
    }

    [Fact]
    public void AVideoClosedEarlyDeclines()
    {
        using var game = GameDriver.InSurvival().TakeBlow().Click("Revive").AbortVideo().Step();

        Assert.Equal(CharacterController.States.Dead, game.Hero.state);
    }

    [Fact]
    public void WithNoVideoTheGameWaitsForTheNoticeToBeDismissed()
    {
        using var game = GameDriver.InSurvival(setup: new() { Saved = { [ServiceKeys.IsHideRewardAds] = true } });

        game.TakeBlow().Wait(2).Click("Revive").Wait(20);
        // The bar still shows 0.6 after 20 more seconds, so the countdown stands still behind the
        // notice. The hero dies when the notice is dismissed.
        Assert.Equal((true, 0), (game.IsShown("No video"), Time.Scale));
        Assert.Equal(0.6f, game.The<RevivePopup>().progressCountDown.FillAmount, tolerance: 0.02f);

        Assert.Equal(CharacterController.States.Dead, game.Click("OK").Hero.state);
    }

    [Fact]
    public void ButtonsPressedWhileTheOfferFadesDoNothing()
    {
        using var game = GameDriver.InSurvival().TakeBlow().Wait(1);

        // The first click declines. Had the second still counted, the log would show a request for
        // a video.
        game.Click("No thanks").Click("Revive").Click("No thanks").Wait(1);

        Assert.DoesNotContain("AdsManager -> CanRequestRewardAds", game.Log.Lines);
        Assert.Equal((CharacterController.States.Dead, 1), (game.Hero.state, game.Spawner.GetNpcCount()));
    }

    [Fact]
    public void APauseGivesTheOfferBackWithTheTimeItHad()
    {
        using var game = GameDriver.InSurvival().TakeBlow().Wait(1);

        game.Press(Key.Back).Wait(10).Press(Key.Back);

        // Resuming goes straight back to the offer, without the usual countdown and with game time
        // still stopped. One second was used before the pause, so 0.8 is left, and 4.1 more
        // seconds pass the limit.
        Assert.Equal((true, false, 0), (game.IsShown("Revive"), game.IsShown("Countdown"), Time.Scale));
        Assert.Equal(0.8f, game.The<RevivePopup>().progressCountDown.FillAmount, tolerance: 0.02f);
        game.Wait(4.1f);
        Assert.Equal(CharacterController.States.Dead, game.Hero.state);
    }

    [Fact]
    public void ANewBestShowsItsBannerThenItsScoreThenTheSummary()
    {
        // The saved best is low enough for a single kill to beat it.
        using var game = GameDriver.InSurvival(setup: new GameSetup { Saved = { [SaveKeys.HighestScore] = 5 } });
        game.Defeat(game.Spawn(null, Sides.Left)).Wait(1).TakeBlow().Click("No thanks");
        var (popup, run) = (game.The<NewHighScorePopup>(), SurvivalManager.instance!);

        game.WaitUntil(() => popup.isOpen).Wait(0.7f);
        // The banner is alone at 0.7 seconds, and the score has joined it 0.1 seconds later.
        Assert.Equal(["New best score"], GameDriver.TextsOf(popup.Object));
        Assert.Contains($"{run.score}", GameDriver.TextsOf(game.Wait(0.1f).The<NewHighScorePopup>().Object));

        game.WaitForGameOver().Wait(3);
        string[] summary =
        [
            "Score", "New best", $"{run.score}", "Best score", $"{run.score}", "Chips gained", $"{run.soulsGained}",
            "Stage reached", "1", "Enemies slain", "1",
        ];
        Assert.Equal(summary, GameDriver.TextsOf(game.The<RunSummary>().Object));
    }
}
