/*
 * Plays survival runs through a scripted game driver and checks what the player gets to see and
 * keep: souls, score, booster stones, the pause with its countdown, saved progress and smooth
 * drawing. A test starts a GameDriver, sends it clicks, keys and waits, then compares the
 * managers, the save and the texts on screen. Those managers are reached through static members,
 * so settings such as the chosen stones must be made after the driver exists and before the run
 * that should use them. The waits are tied to a resume countdown of about three seconds.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class SurvivalTests
{
    /// <summary>
    /// Looked up afresh at each use, so a test that starts a second run does not hold on to an
    /// earlier instance.
    /// </summary>
    private static SurvivalManager Run => SurvivalManager.instance!;

    private static int Balance => EconomyManager.GetInstance().souls;

    /// <summary>
    /// The souls for a plain enemy without stones or phase growth: twice the weapon's drain, as in
    /// the first row below, where a drain of 5 gives 10.
    /// </summary>
    private static int ThugSouls => 2 * CombatStats.OfWeapon(Stats.Drain);

    /// <summary>
    /// The rows fit a base of 2 * soul * drain, which is 10, 12 and 20. The stone doubles 12 to 24,
    /// with no visible growth from 13 phases, while 120 phases raise 20 by the full half to 30.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, false, 10)]
    [InlineData(2, 3, 13, true, 24)]
    [InlineData(2, 5, 120, false, 30)]
    public void SoulsGrowWithThePhasesUpToAHalf(int soul, int drain, int phases, bool stone, int expected) =>
        Assert.Equal(expected, KillReward.SoulsFor(soul, drain, phases, stone));

    [Fact]
    public void AKillPaysOnceWhatThePopupAndTheHudShow()
    {
        using var game = GameDriver.InSurvival();
        var before = Balance;
        game.Defeat(game.Spawn(null, Sides.Right)).Wait(0.5f);
        Assert.True(game.Shows($"+{ThugSouls}") && game.Shows("+8"));

        // The balance is compared only after the popup has had time to finish, so a second payment
        // by popup or HUD would show up as twice the souls.
        game.Wait(2);
        Assert.Equal(
            (ThugSouls, $"{ThugSouls}", "8"), (Balance - before, Run.soulsGainedText.Text, Run.scoreText.Text));
    }

    [Fact]
    public void OutsideARunThePopupPays()
    {
        using var game = OtherFight.Enter(GameDriver.Launch()).Wait(4);
        var before = Balance;
        game.Defeat(game.Spawn(null, Sides.Right)).Wait(2);
        Assert.Equal(ThugSouls, Balance - before);
    }

    [Fact]
    public void ChosenStonesAreSpentOnOneRun()
    {
        using var game = GameDriver.Launch();
        var stones = SetupManager.data.packItems.Skip(PackItems.ScoreStone).ToList();
        // Two of each, so that the final count of 1 proves both that the first run took one and
        // that the second took none.
        stones.ForEach(stone => stone.amount = 2);
        SetupManager.isUseScoreBuff = SetupManager.isUseSoulBuff = SetupManager.isUseTimeBuff = true;
        Assert.True(game.StartRun().IsShown("BoosterNotice"));
        game.Defeat(game.Spawn(null, Sides.Left)).Step();
        // The soul stone doubles the souls and the score stone lifts the usual 8 points by a
        // quarter to 10.
        Assert.Equal((2 * ThugSouls, 10), (Run.soulsGained, Run.score));
        // The time stone halves the lightning cooldown: 27.5 here against the 55 that the next run
        // must show.
        Assert.Equal((27.5f, 50f), (game.Hero.lightningCooldown, game.Hero.slowTimeCooldown));

        Assert.False(game.StartRun().IsShown("BoosterNotice"));
        Assert.Equal(55, game.Hero.lightningCooldown);
        Assert.All(stones, stone => Assert.Equal(1, stone.amount));
    }

    [Fact]
    public void TheBestScoreIsStoredOnceReachedAndTheSoulsAtTheDeath()
    {
        // A plain kill gives 8 and the ninja 16, so the first stays below the stored 16 and the
        // second passes it with 24.
        using var game = GameDriver.InSurvival(setup: new GameSetup { Saved = { [SaveKeys.HighestScore] = 16 } });
        game.Defeat(game.Spawn(null, Sides.Left)).Step();
        Assert.False(Run.isHighScore);
        game.Defeat(game.Spawn(Npc.BossType.Ninja, Sides.Left)).Step();
        Assert.True(game.Shows("New best"));

        game.LeaveHeroDefenceless();
        game.Spawn(null, Sides.Right, 1);
        // Back is pressed on the dead hero on purpose: it must not open the pause.
        game.WaitUntil(() => game.Hero.state == CharacterController.States.Dead).Press(Key.Back);
        Assert.False(Run.IsSettingPopupOpen());
        // Read before the kill of the game and compared after it, so the souls must already be
        // stored by the time the hero is dead.
        var earned = Balance;
        game.Kill();
        Assert.Equal((24, earned), (SetupManager.highestScore, Balance));
    }

    /// <summary>
    /// One kill scores 8, so the rows lie just below, on and just above the old best. Equalling it
    /// counts as a new best.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void AKillThatReachesTheBestScoreIsANewBest(int best, bool isNewBest)
    {
        using var game = GameDriver.InSurvival(setup: new GameSetup { Saved = { [SaveKeys.HighestScore] = best } });
        game.Defeat(game.Spawn(null, Sides.Left)).Step();

        var stored = (PreferenceStore.GetInt(SaveKeys.HighestScore), PreferenceStore.GetInt(SaveKeys.NewBestCount));
        Assert.Equal(8, Run.score);
        // A new best stores the score and counts one; otherwise the old value stays and the count
        // remains 0.
        Assert.Equal((isNewBest, (isNewBest ? 8 : best, isNewBest ? 1 : 0)), (Run.isHighScore, stored));
    }

    [Fact]
    public void ClosingThePauseTwiceLeavesNoCountdownBehindAReopenedOne()
    {
        using var game = GameDriver.InSurvival();
        // The final wait outlasts a whole countdown. If the second Resume had left one running, it
        // would have set the time going under the reopened pause.
        game.Click("Pause").Wait(0.5f).Click("Resume").Click("Resume").Wait(1).Press(Key.Back).Wait(5);
        Assert.Equal((true, 0f), (game.IsShown("PausePopup"), Time.Scale));

        // Checking at 2.9 and again at 3.1 seconds pins the countdown to three seconds without
        // depending on the exact frame.
        game.Press(Key.Back).Wait(2.9f);
        Assert.Equal((true, 0f), (game.IsShown("Countdown"), Time.Scale));
        game.Wait(0.2f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheResumeCountdownHasTheMiddleOfTheScreenToItself()
    {
        using var game = GameDriver.Launch();
        SetupManager.data.packItems[PackItems.ScoreStone].amount = 1;
        SetupManager.isUseScoreBuff = true;
        // The first Back pauses and the second resumes. The chosen stone matters, because its
        // notice must stay clear of the countdown and appear once that has ended.
        game.StartRun().Press(Key.Back).Wait(0.3f).Press(Key.Back).Wait(0.3f);
        Assert.True(game.IsShown("Countdown"));
        Assert.Empty(game.OverlappingTexts());

        game.Wait(3);
        Assert.True(game.Shows("Boosters active"));
    }

    [Fact]
    public void ResumingFromPauseAndHelpGivesBackThePoseAndThenSlowTime()
    {
        using var game = GameDriver.Launch().Wear("sword1").StartRun();
        // Makes slow time available at once, so that the tap sets off the pose during which input
        // is off.
        game.Hero.slowTimeProcTime = 0;
        game.TapRight().Press(Key.Back).Press(Key.Back);
        Assert.False(InputManager.instance.IsRunning);

        game.WaitUntil(() => Time.Scale == 0.7f).Press(Key.Back).Wait(0.3f).Click("Help").Wait(0.3f);
        var video = game.Click("Red: blocks").Click("Previous").The<TutorialPopupManager>().videoPlayer;
        Assert.Equal(("Videos/red_1", true), (video.Clip, video.IsPlaying));
        // One Back closes just the help. The wait is longer than the countdown, so a time scale
        // still at 0 shows that the pause beneath remains.
        game.Press(Key.Back).Wait(4);
        Assert.Equal(0, Time.Scale);

        // Time must return to the slowed 0.7 and not to 1, with input running again.
        game.Click("Resume").Wait(3.1f);
        Assert.Equal((0.7f, true), (Time.Scale, InputManager.instance.IsRunning));
    }

    [Fact]
    public void APauseInTheVeryFrameThatTurnsInputOnDoesNotTurnItOffForGood()
    {
        using var game = GameDriver.Launch().Wear("sword1").StartRun();
        game.Hero.slowTimeProcTime = 0;
        game.TapRight();
        // Pauses and resumes in each frame that runs until slow time changes the speed. Whichever
        // frame turns input back on therefore has a pause in it.
        while (Time.Speed == 1)
            game.Press(Key.Back).Press(Key.Back).WaitUntil(() => Time.Scale > 0);

        Assert.True(InputManager.instance.IsRunning);
    }

    [Fact]
    public void LeavingFromThePauseKeepsTheSoulsButNotTheStageReachedAndTheFightStandsStill()
    {
        using var game = GameDriver.InSurvival(setup: new GameSetup { Saved = { [SaveKeys.StoredStage] = 2 } });
        var easiest = SetupManager.data.achievementCategories[AchievementCategories.Score].achievements[0];
        // With a target of 0 any score would earn this achievement, so it staying unearned shows
        // that leaving does not count as finishing a run.
        easiest.amount = 0;
        NpcManagerExtension.instance.npcData.stage = 6;
        (SetupManager.isContinuePlay, SetupManager.isBestStage) = (true, 6);
        game.Defeat(game.Spawn(null, Sides.Left)).Step();
        var earned = Balance;

        // Shortly after the click the scene has not changed yet, and the fight must not move in
        // that gap.
        game.Press(Key.Back).Wait(0.3f).Click("Home").Wait(0.2f);
        Assert.Equal(0, Time.Scale);
        game.WaitForScene(Screens.Home);
        Assert.Equal(1, Time.Scale);
        Assert.Equal((false, 0, false), (SetupManager.isContinuePlay, SetupManager.isBestStage, easiest.achieved));

        game.Kill();
        Assert.Equal((earned, 8), (Balance, SetupManager.highestScore));
        // The run stood at stage 6, yet the stage stored before it is kept.
        Assert.Equal(2, PreferenceStore.GetInt(SaveKeys.StoredStage));
    }

    [Fact]
    public void ADeathEndsTheResumeCountdown()
    {
        using var game = GameDriver.InSurvival();
        game.LeaveHeroDefenceless();
        var brute = game.WaitUntilInReach(game.Spawn(Npc.BossType.Zombie, Sides.Right));
        // Just half a second of the countdown has passed when the left tap comes, so its absence
        // right afterwards cannot be its normal end.
        game.TapRight().WaitUntil(() => brute.IsTriggered).Press(Key.Back).Press(Key.Back).Wait(0.5f);
        game.TapLeft().Wait(0.1f);
        Assert.Equal((false, 1f), (game.IsShown("Countdown"), Time.Scale));
    }

    [Fact]
    public void PlayingAgainSpendsNoStoneThatALessonLeftOver()
    {
        using var game = GameDriver.InSurvival();
        // Set while a run is already under way, so nothing has consumed the choice when the next
        // run starts.
        SetupManager.isUseScoreBuff = true;
        game.LoseRun().Click("Play again").Wait(6);
        Assert.Equal((true, false), (NpcManagerExtension.instance.IsGameStarted(), Run.scoreStoneUsed));
    }

    [Theory]
    [InlineData("Sound", SaveKeys.SoundOn)]
    [InlineData("Music", SaveKeys.MusicOn)]
    [InlineData("Range markers", SaveKeys.RangeMarkers)]
    [InlineData("Red blood", SaveKeys.BloodRed)]
    [InlineData("Vibration", SaveKeys.Vibrate)]
    public void ASwitchFlipsItsSettingAndItsOwnKnob(string name, string key)
    {
        using var game = GameDriver.InSurvival().Press(Key.Back).Wait(0.3f).Click(name);
        Assert.Equal(0L, game.Save.Values[key]);
        // Exactly one image may show the off icon, which proves that the other switches kept
        // theirs; its button must be the one clicked.
        var knob = Assert.Single(game.All<Image>(), image => image.Sprite == game.The<SettingsMenu>().iconOff);
        Assert.Equal(name, knob.Object.FindAbove<Button>()!.Object.Name);
    }

    [Fact]
    public void ComingBackToTheWindowCountsThePlayerIn()
    {
        using var game = GameDriver.InSurvival().Minimise();
        game.WaitUntil(() => game.IsShown("Countdown")).Wait(2.8f);
        Assert.Equal(0, Time.Scale);
        game.WaitUntil(() => Time.Scale == 1, withinSeconds: 0.3f);
    }

    [Fact]
    public void NoPictureIsFirstDrawnInMidFightOrWhileTheRunEnds()
    {
        var setup = new GameSetup { Saved = { [SaveKeys.Jades] = 1000 } };
        using var game = GameDriver.Launch(setup).Wear("sword5").Wear("hat1").Wear("short11");
        // Draw comes first in the condition so that it runs at each check, and waiting beyond
        // frame 6 ensures that a frame gets drawn before the scene changes.
        game.WaitUntil(() => Draw() && Time.Frame > 6).GoTo(Screens.Survival);
        // Pending loads must finish before the count is taken, or they could be mistaken for
        // stalls of the fight.
        SpriteCache.WaitForPending();
        var stalls = SpriteCache.Stalls;

        NpcManagerExtension.instance.npcData.stage = 6;
        game.Hero.lightningProcTime = game.Hero.slowTimeProcTime = 0;
        game.PlayUntil(() => Draw() && game.IsShown("NewStage"));
        game.Hero.hatBlockChance = CharacterController.HatBlockOdds;
        game.WaitUntil(() => Draw() && game.Hero.state == CharacterController.States.Dead);
        Assert.Equal(stalls, SpriteCache.Stalls);

        game.FillLootBox(3).WaitUntil(() => Draw() && game.IsShown("Upgrade with coins"), withinSeconds: 30);
        Watch(seconds: 3);
        game.Click("Later");
        Watch(seconds: 1);
        game.Click("Upgrade with coins");
        Watch(seconds: 8);
        Assert.Equal(stalls, SpriteCache.Stalls);

        void Watch(float seconds)
        {
            // Measured in real time, so that the watch also ends while the game's own time stands
            // still. The extra second keeps the timeout from striking first.
            var end = Time.RealNow + seconds;
            game.WaitUntil(() => Draw() && Time.RealNow >= end, withinSeconds: seconds + 1);
        }

        // Returns true so that it can stand in front of another condition. The small snapshot is
        // thrown away, since rendering it is what makes a missing picture count; every sixth frame
        // keeps the cost down.
        bool Draw()
        {
            if (Time.Frame % 6 == 0)
                Snapshot.Take(game.Runtime, 192, 108).Dispose();
            return true;
        }
    }
}
