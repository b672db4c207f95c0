namespace Vorlakia.Game.Core;

/// <summary>The difficulty of one stage.</summary>
public sealed class StageStats
{
    public int stage;

    /// <summary>The share by which enemies are faster than the base speed.</summary>
    public float speed;

    /// <summary>The enemies spawned over the whole stage.</summary>
    public int allNpcs;

    /// <summary>The share of bosses among the enemies of each phase.</summary>
    public List<float> boss = [];
}
