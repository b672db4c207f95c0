using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Driver;

/// <summary>How many enemies the spawner sent over one stage, and how far apart, at some frame rate.</summary>
/// <param name="MeanGap">Seconds of game time from one enemy of the stage to the next, on average.</param>
public sealed record StagePace(int Sent, double MeanGap)
{
    /// <summary>
    /// Plays a survival run that reaches the stage from the one before it, on a lane that a bolt clears every frame, so
    /// that each stage ends with its phases.
    /// </summary>
    /// <param name="retune">Changes the tuning before the run.</param>
    public static StagePace Measure(int framesPerSecond, int stage, Action<GamePlaySceneConfig>? retune = null)
    {
        using var game = GameDriver.Launch(new GameSetup { FrameSeconds = 1f / framesPerSecond });
        retune?.Invoke(Difficulty.Tuning);
        (SetupManager.isContinuePlay, SetupManager.isBestStage) = (stage > 0, Math.Max(0, stage - 1));
        game.GoTo(Screens.Survival);

        var (clock, sentAt) = (NpcManagerExtension.instance, new List<double>());
        while (clock.npcData.stage <= stage)
        {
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
