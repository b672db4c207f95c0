namespace Vorlakia.Game.Combat;

public sealed partial class LootBoxManager
{
    /// <summary>The box of one run. Its worth is fixed when the run starts.</summary>
    public sealed record LootBoxItem(int level, int rewardChipBase, int rewardCoreBase)
    {
        /// <summary>What the box holds when it is opened at that level.</summary>
        public Reward RewardAt(int openedLevel) => Contents(openedLevel, rewardChipBase, rewardCoreBase);

        private static Reward Contents(int level, int chipBase, int coreBase) => level switch
        {
            <= 1 => new Reward(Souls: chipBase),
            2 => new Reward(Souls: 2 * chipBase, PackAmount: coreBase),
            _ => new Reward(Souls: level * chipBase, PackAmount: level * coreBase),
        };
    }
}
