using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Driver;

/// <summary>How many enemies the spawner sent over one stage, and how far apart, at some frame rate.</summary>
/// <param name="MeanGap">Seconds of game time from one enemy of the stage to the next, on average.</param>
public sealed record StagePace(int Sent, double MeanGap)
{
    private const float HitchSeconds = 0.5f;
    private const int FramesBetweenHitches = 400;

    /// <summary>
    /// Plays a survival run that reaches the stage from the one before it, or that is continued at it, on a lane that a
    /// bolt clears every frame, so that each stage ends with its phases.
    /// </summary>
    /// <param name="retune">Changes the tuning before the run.</param>
    /// <param name="continued">The run starts at the stage, behind the countdown, as a continued one does.</param>
    /// <param name="jittered">
    /// Frames last from half to one and a half times their usual length, and now and then one hangs for half a second.
    /// </param>
    public static StagePace Measure(
        int framesPerSecond,
        int stage,
        Action<GamePlaySceneConfig>? retune = null,
        bool continued = false,
        bool jittered = false)
    {
        var frame = 1f / framesPerSecond;
        using var game = GameDriver.Launch(new GameSetup { FrameSeconds = frame });
        retune?.Invoke(Difficulty.Tuning);
        var start = continued ? stage : Math.Max(0, stage - 1);
        (SetupManager.isContinuePlay, SetupManager.isBestStage) = (start > 0, start);
        game.GoTo(Screens.Survival);

        var (clock, sentAt, jitter) = (NpcManagerExtension.instance, new List<double>(), new Random(stage));
        for (var frames = 1; clock.npcData.stage <= stage; frames++)
        {
            if (jittered)
            {
                game.FrameSeconds = frames % FramesBetweenHitches == 0
                    ? HitchSeconds
                    : frame * (0.5f + jitter.NextSingle());
            }

            game.Step();
            if (game.Hero.state == CharacterController.States.Dead)
                throw new InvalidOperationException("The hero fell on a lane that was kept clear.");

            var sent = game.Spawner.GetNpcCount();
            if (clock.npcData.stage == stage)
                sentAt.AddRange(Enumerable.Repeat((double)Time.Now, sent));
            game.Spawner.StructLightning();
        }

        var gap = sentAt.Count > 1 ? (sentAt[^1] - sentAt[0]) / (sentAt.Count - 1) : double.NaN;
        return new StagePace(sentAt.Count, gap);
    }

    /// <summary>The example table of eight stages, which grows by a quarter a stage beyond its end.</summary>
    public static void EightStages(GamePlaySceneConfig tuning)
    {
        tuning.inGameStats = tuning.inGameStats.Take(8).ToList();
        tuning.inGameStats[^1].allNpcs = 40;
        tuning.inGameStatsDefault.npcs = 0.25f;
    }
}
