namespace Vorlakia.Game.Combat;

/// <summary>Reads the tuning's table of stages, also beyond its end. Stages count from 0.</summary>
public static class Difficulty
{
    private const float FullSpeed = 3;
    private const int LastPhase = NpcManagerExtension.PHASE_IN_STAGE - 1;

    /// <summary>After this stage each one adds its speed-up to this one's speed.</summary>
    private const int LastPlainStage = 9;

    public static GamePlaySceneConfig Tuning => RemoteConfigValueManager.GetInstance().remoteValue.gamePlaySceneConfig;

    extension(GamePlaySceneConfig tuning)
    {
        /// <summary>The walking speed in a stage, given the speed-up share of each.</summary>
        public float Speed(int stage, Func<int, float> speedUp)
        {
            var slowest = FullSpeed - (FullSpeed * tuning.initSpeedReduce);
            var plain = slowest + (slowest * speedUp(Math.Min(stage, LastPlainStage)));
            return stage <= LastPlainStage ? plain : plain + (plain * speedUp(stage) * (stage - LastPlainStage));
        }

        public float SpeedUp(int stage) =>
            tuning.StagesBeyondTable(stage) > 0 ? tuning.inGameStatsDefault.speed : tuning.inGameStats[stage].speed;

        public float BossShare(int stage, int phase)
        {
            var (beyond, last) = (tuning.StagesBeyondTable(stage), tuning.inGameStats[^1].boss[LastPhase]);
            return beyond > 0
                ? last + (last * beyond * tuning.inGameStatsDefault.boss)
                : tuning.inGameStats[stage].boss[phase];
        }

        public int Enemies(int stage)
        {
            var (beyond, last) = (tuning.StagesBeyondTable(stage), tuning.inGameStats[^1].allNpcs);
            return beyond > 0
                ? last + (int)(tuning.inGameStatsDefault.npcs * (last * beyond))
                : tuning.inGameStats[stage].allNpcs;
        }

        private int StagesBeyondTable(int stage) => stage - tuning.inGameStats.Count + 1;
    }

    /// <summary>Holds a rolled boss to what the stage has introduced: a new one joins every second stage.</summary>
    public static (char Type, int Index) AllowedBoss(int stage, char type, int index) => stage switch
    {
        < 2 => (NpcTypes.Brute, 0),
        < 4 => (type, 0),
        < 6 when type != NpcTypes.Brute => (type, 0),
        _ => (type, index),
    };
}
