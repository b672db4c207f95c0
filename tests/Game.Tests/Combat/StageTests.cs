/*
 * Checks how stages grow harder, how they begin, send enemies and end, and what a death stores
 * about them. Stages count from 0 in the data and from 1 on screen, so stage 4 is shown as Stage
 * 5. Several tests set the stage directly on NpcManagerExtension, let an enemy kill the hero and
 * then read the save or another screen.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Services;

namespace Vorlakia.Game.Tests;

public sealed class StageTests
{
    /// <summary>
    /// A small table for the arithmetic alone: ten stages whose speed rises from 0 to 1, and the
    /// growth for each stage after them.
    /// </summary>
    private static readonly GamePlaySceneConfig Tuning = new()
    {
        initSpeedReduce = 0.5f,
        inGameStats = Enumerable.Range(0, 10)
            .Select(stage => new StageStats { speed = stage / 9f, allNpcs = 40, boss = [0.1f, 0.2f, 0.4f] }).ToList(),
        inGameStatsDefault = new StageDefaultStats { speed = 0.1f, npcs = 0.25f, boss = 0.5f },
    };

    /// <summary>
    /// Past stage 9 the values grow by a fixed share of the last row. Stage 12 is three further:
    /// speed 3 * 1.3 = 3.9 and enemies 40 * 1.75 = 70. The boss share grows from the row's 0.4
    /// rather than from the 0.2 of the phase asked for: 0.4 * 2.5 = 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 40, 0.2f)]
    [InlineData(9, 3f, 40, 0.2f)]
    [InlineData(10, 3.3f, 50, 0.6f)]
    [InlineData(12, 3.9f, 70, 1f)]
    public void DifficultyGrowsOnBeyondTheTable(int stage, float speed, int enemies, float bossShare)
    {
        Assert.Equal(speed, Tuning.Speed(stage, row => Tuning.SpeedUp(row)), 0.001f);
        Assert.Equal(enemies, Tuning.Enemies(stage));
        Assert.Equal(bossShare, Tuning.BossShare(stage, phase: 1), 0.001f);
    }

    [Theory]
    [InlineData(0, "Gladiator")]
    [InlineData(1, "Gladiator")]
    [InlineData(2, "Assasin Gladiator")]
    [InlineData(3, "Assasin Gladiator")]
    [InlineData(4, "Assasin Gladiator Zombie")]
    [InlineData(5, "Assasin Gladiator Zombie")]
    [InlineData(6, "Assasin Gladiator Ninja Zombie")]
    public void BossesJoinEverySecondStage(int stage, string kinds)
    {
        using var game = GameDriver.InSurvival();
        NpcManagerExtension.instance.npcData.stage = stage;
        // Asks for both types in turn, often enough for each permitted kind to turn up. At stage 0
        // even the blinkers come out as gladiators.
        for (var i = 0; i < 40; i++)
            game.Spawner.SpawnNpc(Sides.Right, 0, i % 2 == 0 ? NpcTypes.Brute : NpcTypes.Blinker);

        var met = game.All<Npc>().Where(npc => npc.IsRunning).Select(npc => npc.Object.Name);
        Assert.Equal(kinds, string.Join(' ', met.Distinct().Order()));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(500)]
    public void TheStartCountdownRunsToItsEnd(int framesPerSecond)
    {
        using var game = GameDriver.Launch(new GameSetup { FrameSeconds = 1f / framesPerSecond });
        SceneLoader.instance.LoadScene(Screens.Survival);
        game.WaitUntil(() => game.IsShown("Countdown"));
        // Both clocks are noted, because the countdown runs in real time while game time stands
        // still.
        var (began, frozenAt) = (Time.RealNow, Time.Now);

        // The pause button must be ignored during the countdown.
        Assert.False(game.Wait(1).Press(Key.Back).IsShown("PausePopup"));
        game.WaitUntil(NpcManagerExtension.instance.IsGameStarted);
        // The end can be noticed up to one frame late, so a frame is added to the upper limit.
        Assert.InRange(Time.RealNow - began, 2.99f, 3.01f + game.FrameSeconds);
        Assert.Equal((frozenAt, 1f, false), (Time.Now, Time.Scale, SceneLoader.instance.fading));
        Assert.True(game.Shows("Stage 1") && game.Shows("Phase 1/3"));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(240, false)]
    [InlineData(60, true)]
    [InlineData(144, true)]
    public void AStageSendsWhatItsTuningSaysAtAnyFrameRate(int framesPerSecond, bool jittered)
    {
        // The first stage sends 24 enemies 1.25 seconds apart. Jitter may shift single gaps but
        // hardly their mean, hence the wider tolerance.
        var first = StagePace.Measure(framesPerSecond, stage: 0, jittered: jittered);
        Assert.Equal(24, first.Sent);
        Assert.Equal(1.25, first.MeanGap, tolerance: jittered ? 0.02 : 0.005);

        // Reached from the stage before, or continued at it: a continued run begins behind the countdown and the
        // moment before the first tap, and a stage whose enemies come closer together than that must still send all.
        foreach (var continued in new[] { false, true })
        {
            var ninth = StagePace.Measure(framesPerSecond, stage: 9, StagePace.EightStages, continued, jittered);
            var twentyFirst = StagePace.Measure(framesPerSecond, stage: 20, retune: null, continued, jittered);
            // The flag stands on both sides just so that a failure tells which kind of run it was.
            Assert.Equal((60, 87, continued), (ninth.Sent, twentyFirst.Sent, continued));
        }
    }

    [Fact]
    public void AStageEndsOnlyOnAnEmptyField()
    {
        using var game = GameDriver.InSurvival();
        game.WaitUntil(() => game.Shows("Phase 3/3")).Wait(Difficulty.Tuning.timeInPhase - 1);
        // Placed far out a second before the last phase ends, so it is still alive when the stage
        // would be over.
        var straggler = game.Spawn(null, Sides.Left, 40);
        // Lets the spawner run again. The count of 1 below shows that it sends nobody while the
        // straggler lives.
        game.WaitUntil(() => game.Spawner.isProcessNextStagePhase).Spawner.Continue();
        game.Wait(3);
        Assert.True(game.Shows("Stage 1") && game.Shows("Phase 3/3"));
        Assert.Equal(1, game.Spawner.GetNpcCount());

        game.Defeat(straggler).Wait(0.6f);
        Assert.True(game.Shows("Stage 2") && game.Shows("Phase 1/3") && game.IsShown("NewStage"));
        // Saved counting from 0, so 1 is the stage shown as Stage 2.
        Assert.Equal(1L, game.Save.Values[SaveKeys.CurStage]);
    }

    /// <summary>
    /// Continuing starts one stage before the death: dying at stage 4, shown as 5, offers Stage 4.
    /// A stored 4 therefore means that stage 5 was reached, shown as 6, and a death at stage 0
    /// lowers neither figure.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1", "Stage 1")]
    [InlineData(0, 1, "2", "Stage 1")]
    [InlineData(0, 4, "5", "Stage 4")]
    [InlineData(4, 0, "6", "Stage 5")]
    public void TheBestStageIsTheOneReachedWhileContinuingStartsBeforeIt(
        int stored, int stage, string best, string continued)
    {
        using var game = GameDriver.InSurvival(setup: new() { Saved = { [SaveKeys.StoredStage] = stored } });
        NpcManagerExtension.instance.npcData.stage = stage;
        game.LeaveHeroDefenceless();
        game.Spawn(null, Sides.Right, 1);
        game.WaitUntil(() => game.Hero.state == CharacterController.States.Dead).WaitForGameOver();

        game.GoTo(Screens.Leaderboards);
        // The value has no name of its own to search for, so it is found next to its caption.
        var caption = Stage.Canvas.SelfAndDescendants().Single(node => node.Get<Label>()?.Text == "Best stage");
        Assert.Equal(["Best stage", best], GameDriver.TextsOf(caption.Parent!));
        Assert.True(game.GoTo(Screens.PreRun).Click("Moonlit Grove").Click("Play").Wait(0.5f).Shows(continued));
    }

    [Fact]
    public void OnlyADeathPastTheStoredStageStoresItAndSendsTheEvent()
    {
        var analytics = new RecordingAnalytics();
        using var game = GameDriver.Launch(new GameSetup { Services = local => local with { Analytics = analytics } });
        // Waits for the services first, so that the recording is in place before the first death.
        game.WaitForOutside(() => ServicesBootstrap.servicesReady);

        (int Stage, object? Stored, string Sent)[] deaths =
            [(0, null, ""), (1, null, ""), (2, 1L, "best_stage_2"), (2, 1L, "best_stage_2")];
        foreach (var (stage, stored, sent) in deaths)
        {
            game.StartRun();
            NpcManagerExtension.instance.npcData.stage = stage;
            game.LeaveHeroDefenceless();
            game.Spawn(null, Sides.Right, 1);
            game.WaitUntil(() => game.Hero.state == CharacterController.States.Dead).Step();

            var events = analytics.Events.Where(name => name.StartsWith("best_stage_", StringComparison.Ordinal));
            Assert.Equal(
                (stage, stored, sent),
                (stage, game.Save.Values.GetValueOrDefault(SaveKeys.StoredStage), string.Join(' ', events)));
        }
    }

    [Fact]
    public void PlayingAgainStartsAtTheStageOfTheDeathButOtherFightsDoNot()
    {
        using var game = GameDriver.InSurvival();
        NpcManagerExtension.instance.npcData.stage = 4;
        game.LeaveHeroDefenceless();
        game.Spawn(null, Sides.Right, 1);
        game.WaitUntil(() => game.Hero.state == CharacterController.States.Dead).Step();
        // The save holds the stage before the death, yet playing again below returns to the stage
        // of the death itself, shown as Stage 5.
        Assert.Equal(3L, game.Save.Values[SaveKeys.StoredStage]);

        SurvivalManager.instance!.SurvivalClicked();
        game.Wait(1).WaitUntil(() => game.Shows("Stage 5") && game.Shows("Phase 1/3"));

        // A fight outside survival must begin at stage 0, whatever the run before it had reached.
        OtherFight.Enter(game);
        Assert.Equal(0, NpcManagerExtension.instance.npcData.stage);
    }
}
