/*
 * Turns the game's price lists and prize tables into signed changes of holdings, with costs as
 * negative counts. Packs, Boosters and PaidSpins list what can be bought; the ledger also calls
 * Spins, Box and Paying to price what it has seen happen.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;

namespace Vorlakia.Driver;

/// <summary>One way to gain or spend, with its price and its goods as the documents list them.</summary>
public sealed record Deal(string Kind, Holdings Change)
{
    /// <summary>
    /// The ledger compares Kind with this to let a run pay for one box at most.
    /// </summary>
    public const string LootBox = "loot box";

    public static IEnumerable<Deal> Packs => Enumerable.Range(0, Game.Scenes.PacksScene.PackCount).Select(index =>
    {
        var (souls, cores) = PacksPanel.GetPackBough(index);
        return new Deal("pack", new(souls, -PacksPanel.GetPackPrice(index), cores));
    });

    public static IEnumerable<Deal> Boosters => SetupManager.data.packItems.Select(item => new Deal(
        "booster", Holdings.Of(new Reward(-PacksPanel.GetBuffPrice(item.index), PackAmount: 1, PackItem: item.index))));

    public static IEnumerable<Deal> PaidSpins => Spins("paid spin", Documents.Wheel.Read().spinPrice);

    /// <summary>
    /// Gives one deal per slot, as the winning slot is not known here. A row's position is cast to
    /// its SpinRewardType, so the rows must keep to that enum's values.
    /// </summary>
    public static IEnumerable<Deal> Spins(string kind, int price = 0) => Documents.Wheel.Read().spinRewards
        .Select((row, slot) => SpinManager.PrizeOf((SpinManager.SpinRewardType)slot, row.amount).Reward)
        .Select(prize => new Deal(kind, Holdings.Of(prize) - new Holdings(Souls: price)));

    /// <summary>The box of the present run, opened at that level.</summary>
    public static Deal Box(int level, int jades = 0) =>
        new(LootBox, Holdings.Of(LootBoxManager.instance.lootBoxItem.RewardAt(level)) - new Holdings(Jades: jades));

    /// <summary>
    /// A currency other than Souls or Jades is charged as Cores.
    /// </summary>
    public static Deal Paying(string kind, Price price) => new(kind, price.Currency switch
    {
        Currency.Souls => new(Souls: -price.Amount),
        Currency.Jades => new(Jades: -price.Amount),
        _ => new(Cores: -price.Amount),
    });
}
