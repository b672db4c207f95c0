namespace Vorlakia.Game.Core;

/// <summary>The tuning of a run: its pace, its stages and its loot box.</summary>
public sealed class GamePlaySceneConfig
{
    /// <summary>The share by which enemies of the first stage are slower than full speed.</summary>
    public float initSpeedReduce;

    /// <summary>Seconds of game time in each of a stage's phases.</summary>
    public float timeInPhase;

    public int lootBoxBuyLevel1;
    public int lootBoxRewardChipA;
    public int lootBoxRewardCoreB;
    public int lootBoxUpgrade12;
    public int lootBoxUpgrade23;
    public int lootBoxUpgrade34;
    public int lootBoxUpgrade45;
    public int lootBoxUpgrade56;

    /// <summary>The rubies that fill the box at each level, from level 1.</summary>
    public List<int> lootBoxProgressFill = [];

    public int lootBoxRubyBossDrop;

    /// <summary>The chance, as a share of 1, that a boss drops rubies before luck is counted.</summary>
    public float lootBoxBaseRubyDrop;

    public List<StageStats> inGameStats = [];
    public required StageDefaultStats inGameStatsDefault;
}
