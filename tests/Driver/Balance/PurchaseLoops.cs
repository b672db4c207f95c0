/*
 * Rates each way back from spent chips, where 1 means that as many return as were spent.
 * UsesOfCoins lists what coins buy, Worth puts it in chips, and All uses the resulting rate to
 * value the wheel's prizes before it adds the booster quests. Both sequences are lazy, so the game
 * must still run while they are enumerated.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;

namespace Vorlakia.Driver;

/// <summary>
/// Every way in which spent chips can come back, with the share that does on average. Nothing can be sold, so each
/// leads through the wheel or a quest. Cores and boosters count at what they would cost to buy.
/// </summary>
public static class PurchaseLoops
{
    private const int Packs = 6;

    private static readonly (string Name, int Booster, string Quest)[] BoosterQuests =
    [
        ("score", PackItems.ScoreStone, QuestConst.QUEST_1),
        ("chips", PackItems.SoulStone, QuestConst.QUEST_3),
        ("time", PackItems.TimeStone, QuestConst.QUEST_4),
    ];

    /// <summary>Needs a running game.</summary>
    public static IEnumerable<(string Name, double Return)> All()
    {
        var wheel = Documents.Wheel.Read();
        foreach (var (name, coins, worth) in UsesOfCoins())
        {
            // A slot's index is also its reward type, so the order of spinRewards matters. Jades
            // count at this use's rate: 10 coins for goods worth 300 chips make each worth 30.
            var prizes = wheel.spinRewards.Select((slot, index) => slot.chance * Worth(
                SpinManager.PrizeOf((SpinManager.SpinRewardType)index, slot.amount).Reward, worth / coins));
            yield return ($"spin_{name}", prizes.Sum() / wheel.spinPrice);
        }

        var daily = Documents.Quests.Read().quests[QuestItemConfig.DailyList].items;
        foreach (var (name, booster, quest) in BoosterQuests)
        {
            // Single throws if the daily list lacks the quest or holds it twice.
            var reward = daily.Single(entry => entry.id == quest).reward;
            yield return ($"{name}_booster_quest", reward / (double)PacksPanel.GetBuffPrice(booster));
        }
    }

    private static IEnumerable<(string Name, int Coins, double Worth)> UsesOfCoins()
    {
        for (var pack = 0; pack < Packs; pack++)
        {
            var (chips, cores) = PacksPanel.GetPackBough(pack);
            yield return ($"pack_{pack + 1}", PacksPanel.GetPackPrice(pack), Worth(new(chips, PackAmount: cores)));
        }

        var run = Difficulty.Tuning;
        var box = new LootBoxManager.LootBoxItem(1, run.lootBoxRewardChipA, run.lootBoxRewardCoreB);
        yield return ("box_1", run.lootBoxBuyLevel1, Worth(box.RewardAt(1)));

        int[] upgrades =
        [
            run.lootBoxUpgrade12, run.lootBoxUpgrade23, run.lootBoxUpgrade34,
            run.lootBoxUpgrade45, run.lootBoxUpgrade56,
        ];
        // Level 2 costs upgrades[0] and level 6 upgrades[4], so a higher TopLevel needs more
        // prices above.
        for (var level = 2; level <= LootBoxManager.TopLevel; level++)
        {
            // Only what the step adds counts, as the level below has its own entry.
            var gain = Worth(box.RewardAt(level)) - Worth(box.RewardAt(level - 1));
            yield return ($"box_{level}", upgrades[level - 2], gain);
        }
    }

    /// <summary>
    /// Without a rate, jades add nothing.
    /// </summary>
    private static double Worth(Reward reward, double chipsPerCoin = 0) =>
        reward.Souls + (reward.Jades * chipsPerCoin) + (reward.PackAmount * PacksPanel.GetBuffPrice(reward.PackItem));
}
