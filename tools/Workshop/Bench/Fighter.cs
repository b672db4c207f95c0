using Vorlakia.Driver;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>The benchmark's player: dressed in the showiest gear, and never late with a blow.</summary>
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

    /// <summary>Presses the key for the most pressing enemy in reach, if there is one.</summary>
    public static void Strike()
    {
        if (GameDriver.NextTarget() is { } npc)
            Input.KeyDown(npc.SideToStrike == Sides.Left ? Key.Left : Key.Right);
    }
}
