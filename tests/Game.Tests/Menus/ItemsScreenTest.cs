/*
 * Starts the items screen on first use of Game and gives its tests the saved values, the open
 * panel and the amounts spent. Whatever a test wants in the save must be in Saved before it reads
 * Game or Panel, since the game starts from it then.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;

namespace Vorlakia.Game.Tests;

/// <summary>A well-off player on the items screen, with whatever a test puts into the save beforehand.</summary>
public abstract class ItemsScreenTest : IDisposable
{
    protected const int Rich = 10_000_000, SomeJades = 1_000, SomeCores = 100;

    private GameDriver? game;

    protected Dictionary<string, object> Saved { get; } = new()
    {
        [SaveKeys.Souls] = Rich,
        [SaveKeys.Jades] = SomeJades,
        [SaveKeys.PackItem(PackItems.Core)] = SomeCores,
    };

    protected GameDriver Game => game ??= GameDriver.On(Screens.Items, new GameSetup { Saved = Saved });

    protected ItemsPanel Panel => Game.The<ItemsPanel>();

    protected static (int Souls, int Jades, int Cores) Spent => (
        Rich - EconomyManager.GetInstance().souls,
        SomeJades - EconomyManager.GetInstance().jades,
        SomeCores - SetupManager.data.packItems[PackItems.Core].amount);

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SetupManager.Item Item(string id) => SetupManager.items[id];

    /// <summary>Owns the daggers from the first tier on, at these levels.</summary>
    protected void OwnDaggers(params int[] levels)
    {
        // Index counts from zero like the tier locks, while the ids count from one. Levels 6 and 1
        // give dagger1 at 6 and dagger2 at 1, unlock both and equip dagger2.
        foreach (var (tier, level) in levels.Index())
        {
            Saved[$"itemPurchaseStateweapondagger{tier + 1}"] = 1;
            Saved[$"itemLevelweapondagger{tier + 1}"] = level;
            Saved[SaveKeys.TierLock(0, tier)] = false;
        }

        Saved[SaveKeys.Equipped("weapon")] = $"dagger{levels.Length}";
    }

    protected void StepTo(string id)
    {
        // The bound ends the walk when the id never comes up; the method then returns silently and
        // the caller's own checks have to notice.
        for (var steps = 0; Panel.Selected.id != id && steps < SetupManager.items.Count; steps++)
            Game.Click("Next");
    }
}
