/*
 * Checks how the tutorial freezes the fight, waits for the right tap and hands over to the run,
 * and when a lesson is repeated or left out. Most tests start a newcomer or a save with a replay
 * state, then let the driver wait for a time scale of 0, which marks a lesson waiting for its tap.
 * Pauses and countdowns also stop the time, so the tests look at the visible card or arrow, or
 * wait longer than a countdown, to tell them apart.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class TutorialTests
{
    private static readonly GameSetup Newcomer = new() { TutorialDone = false };

    [Fact]
    public void TheThreeLessonsWaitForTheRightTapAndLeadIntoTheRun()
    {
        using var game = GameDriver.On(Screens.Survival, Newcomer);
        Assert.True(game.Shows("BLACK DOT") && game.Shows("WAIT") && !game.IsShown("Countdown"));

        (string Card, int Tap)[] lessons =
            [("Step1", +1), ("Step1", -1), ("Step2", +1), ("Step2", +1), ("Step3", +1), ("Step3", -1)];
        // A tap of +1 means right and -1 left, so each lesson takes two taps and its freeze must
        // come back for the second.
        foreach (var (card, tap) in lessons)
        {
            // Taps the wrong side first. The card must still be there a second later with time at
            // a stop, or the lesson would accept any tap.
            game.WaitUntil(() => Time.Scale == 0).Tap(-tap).Wait(1);
            Assert.True(Time.Scale == 0 && game.IsShown(card) && game.IsShown(tap > 0 ? "TapRight" : "TapLeft"));
            Assert.Equal(card == "Step1", game.Shows("WHITE DOT") && game.Shows("TAP"));
            game.Press(tap > 0 ? Key.Right : Key.Left);
        }

        game.Wait(0.5f);
        Assert.True(game.Shows("Stage 1") && !game.IsShown("Lesson"));
        Assert.All(
            [SaveKeys.Tutorial1Played, SaveKeys.Tutorial2Played, SaveKeys.Tutorial3Played],
            key => Assert.Equal(1L, game.Save.Values[key]));
        Assert.Equal(1L, game.Save.Values[SaveKeys.ShowTutorialCompleted]);
        game.PlayUntil(() => SurvivalManager.instance!.enemyKilled == 8, withinSeconds: 15);
    }

    [Fact]
    public void APauseGivesTheFreezeBackAndATapDoesNotEndThePause()
    {
        using var game = GameDriver.On(Screens.Survival, Newcomer);
        // Right is pressed during the pause, where it must not answer the lesson. Four seconds
        // outlast the resume countdown, so time still at 0 belongs to the lesson's freeze.
        game.WaitUntil(() => Time.Scale == 0).Press(Key.Back).Wait(0.5f).Press(Key.Right).Press(Key.Back).Wait(4);
        Assert.True(Time.Scale == 0 && game.IsShown("TapRight"));

        game.TapRight().Wait(0.2f);
        Assert.Equal(1, SurvivalManager.instance!.enemyKilled);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void ABruteThatStrikesBringsItsLessonBackUntilOneWasBeatenUnaided(int replayState, bool isReplayed)
    {
        using var game = GameDriver.InSurvival(
            setup: new GameSetup { Saved = { [SaveKeys.Tutorial2ReplayState] = replayState } });
        game.Spawn(Npc.BossType.Gladiator, Sides.Left, 1);
        // Lets the strike land, then leaves and enters the scene again, because that is when a
        // pending lesson is decided.
        game.WaitUntil(() => game.Hero.isRevive).GoTo(Screens.Home).GoTo(Screens.Survival);
        Assert.Equal(isReplayed, Tutorial.IsPending);
    }

    [Fact]
    public void AReplayedLessonComesAfterTheCountdownWithTheChosenStone()
    {
        using var game = GameDriver.Launch(new GameSetup
        {
            Saved = { [SaveKeys.Tutorial2ReplayState] = 1, [SaveKeys.PackItem(PackItems.ScoreStone)] = 1 },
        });
        SetupManager.isUseScoreBuff = true;
        game.GoTo(Screens.Survival).WaitUntil(() => game.IsShown("Countdown"));
        Assert.True(Tutorial.IsPending);

        // The notice and the stone must be in place once the countdown has ended, before the
        // lesson freezes the fight.
        game.WaitUntil(NpcManagerExtension.instance.IsGameStarted).Wait(0.2f);
        Assert.True(SurvivalManager.instance!.scoreStoneUsed && game.IsShown("BoosterNotice"));
        Assert.Equal(0, SetupManager.data.packItems[PackItems.ScoreStone].amount);

        // The lesson takes two taps to the right, each after a freeze of its own, as Step2 does
        // for a newcomer.
        game.WaitUntil(() => Time.Scale == 0).Press(Key.Right).WaitUntil(() => Time.Scale == 0).Press(Key.Right);
        game.WaitUntil(() => SurvivalManager.instance!.enemyKilled == 1);
        // A score of 20 fits a 16-point boss kill raised by a quarter through the stone.
        Assert.Equal((true, 20), (SetupManager.GetTutorial2Played(), SurvivalManager.instance!.score));
    }

    [Fact]
    public void AnotherFightNeitherTeachesNorWaitsForTheTutorial()
    {
        using var game = OtherFight.Enter(GameDriver.Launch(Newcomer)).Wait(4);
        foreach (var kind in (Npc.BossType?[])[Npc.BossType.Ninja, Npc.BossType.Zombie, null])
            game.Defeat(game.Spawn(kind, Sides.Left));

        game.WaitUntil(() => game.Shows("Phase 2/3"));
        // The newcomer has no tutorial progress, so any such key in the save would have been
        // written by this fight.
        Assert.DoesNotContain(game.Save.Values.Keys, key => key.StartsWith("tutorial", StringComparison.Ordinal));
    }
}
