namespace Vorlakia.Game.Combat;

public sealed partial class LootBoxManager
{
    /// <summary>The box of one run. Its worth is fixed when the run starts.</summary>
    public sealed record LootBoxItem(int level, int rewardChipBase, int rewardCoreBase)
    {
        /// <summary>What the box holds when it is opened at that level.</summary>
        public Reward RewardAt(int openedLevel) => openedLevel switch
        {
            <= 1 => new Reward(Souls: rewardChipBase),
            2 => new Reward(Souls: 2 * rewardChipBase, PackAmount: rewardCoreBase),
            _ => new Reward(Souls: openedLevel * rewardChipBase, PackAmount: openedLevel * rewardCoreBase),
        };
    }
}
