/*
 * Follows one survival run at a time through its kills, used boosters and loot box. Run reports
 * what changed since the last audit and then moves on to a new run, resetting the counts. Book
 * sets isBoxPaid when it accepts a box, and CheckBoxWasPaid, called after it in the audit, relies
 * on that.
 */
using Vorlakia.Game.Combat;

namespace Vorlakia.Driver;

// What a survival run earns and spends.
internal sealed partial class Ledger
{
    private SurvivalManager? run;
    private GameOverPopup? ending;
    private int soulsCounted;
    private bool isBoxPaid;

    private static int BoxLevel => Math.Min(LootBoxManager.instance.lootBoxItem.level, LootBoxManager.TopLevel);

    /// <summary>
    /// Needs a game-over popup in ending, and throws without one.
    /// </summary>
    private bool HasBox => ending!.pnlLootBoxReadyOpen.Panel.IsActive;

    private IEnumerable<Deal[]> Run()
    {
        if (run is not null)
        {
            // The noted run is settled before the switch below, so its last gains are not lost: 55
            // now against 40 counted pays 15.
            if (run.soulsGained != soulsCounted)
                yield return [new("kills", new(Souls: run.soulsGained - soulsCounted))];
            soulsCounted = run.soulsGained;

            (GameObject Icon, Holdings Stone)[] boosters =
                [(run.buffScore, new(Score: -1)), (run.buffSoul, new(Soul: -1)), (run.buffTime, new(Time: -1))];
            foreach (var (_, stone) in boosters.Where(booster => booster.Icon.IsActive && booked.Add(booster.Icon)))
                yield return [new("booster used", stone)];
        }

        if (run != SurvivalManager.instance)
        {
            (run, soulsCounted, isBoxPaid) = (SurvivalManager.instance, 0, false);
            ending = run?.gameOverPopUp as GameOverPopup;
        }
    }

    private Deal[] Boxes() => HasBox
        ? [Deal.Box(BoxLevel), Deal.Box(BoxLevel + 1, LootBoxManager.instance.GetUpgradePrice())]
        : [Deal.Box(1, Difficulty.Tuning.lootBoxBuyLevel1)];

    private void CheckBoxWasPaid()
    {
        // A null ending does not match, and a video under way puts the check off, since its box is
        // paid only when it ends.
        if (!isBoxPaid && ending is { pnlLootBox.IsActive: false, video.IsUnderWay: false })
            throw new FaultException("The loot box is gone and nothing was paid for it.");
    }
}
