/*
 * Puts the benchmarks into a survival run: it equips the gear in the save data, opens the screen
 * and plays until the spawner is active.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>The benchmark's player, dressed in the showiest gear.</summary>
internal static class Fighter
{
    private static readonly string[] Gear = ["sword5", "hat7", "bracelet5", "short12"];

    public static CharacterController Hero => CharacterController.player;

    public static NpcManager Spawner => NpcManager.instance;

    public static void StartRun(Rig rig)
    {
        foreach (var item in Gear.Select(id => SetupManager.items[id]))
            SetupManager.data.itemCategories[item.categoryIndex].equippedItemId = item.id;
        rig.GoTo(Screens.Survival);
        rig.PlayUntil(() => Spawner.isActive);
    }
}
