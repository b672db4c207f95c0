using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Driver;

// Setting a fight up, and playing it.
public sealed partial class GameDriver
{
    public CharacterController Hero => CharacterController.player;

    public NpcManager Spawner => NpcManager.instance;

    /// <summary>A survival run that has just begun, on a lane that is empty until the spawner continues.</summary>
    public static GameDriver InSurvival(int seed = 1, GameSetup? setup = null) =>
        Launch((setup ?? new GameSetup()) with { Seed = seed }).StartRun();

    /// <inheritdoc cref="InSurvival"/>
    public GameDriver StartRun()
    {
        GoTo(Screens.Survival).WaitUntil(() => Spawner.isActive);
        Spawner.Pause();
        return this;
    }

    /// <summary>Equips an item whether or not it was bought. It counts from the next scene on.</summary>
    public GameDriver Wear(string itemId, int level = 1)
    {
        var item = SetupManager.items[itemId];
        item.level = level;
        SetupManager.data.itemCategories[item.categoryIndex].equippedItemId = itemId;
        return this;
    }

    /// <summary>Puts an enemy of that kind, or for null a thug, at a distance from the hero.</summary>
    public Npc Spawn(Npc.BossType? kind, int side, float distance = 6) =>
        Spawner.Place(kind, side, Hero.Object.X + (side * distance));

    public Npc WaitUntilInReach(Npc npc)
    {
        WaitUntil(() => npc.marked);
        return npc;
    }

    /// <summary>Taps at an enemy, blow after blow, until it is dead.</summary>
    public GameDriver Defeat(Npc npc)
    {
        WaitUntilInReach(npc);
        return PlayUntil(() => npc.GetState() == Npc.States.Dead);
    }

    /// <summary>Plays faultlessly, through the screen's two halves, until the condition holds.</summary>
    public GameDriver PlayUntil(Func<bool> condition, float withinSeconds = 120) => WaitUntil(
        () =>
        {
            if (!condition() && NextTarget() is { } npc)
                Tap(npc.SideToStrike);
            return condition();
        },
        withinSeconds);

    /// <summary>Queues the key that a faultless player would press in this frame, if any.</summary>
    public static void PressAtNextTarget()
    {
        if (NextTarget() is { } npc)
            Input.KeyDown(npc.SideToStrike == Sides.Left ? Key.Left : Key.Right);
    }

    /// <summary>The enemy that a faultless player would strike in this frame, if any.</summary>
    private static Npc? NextTarget() =>
        CharacterController.player is { state: CharacterController.States.Idle, moveQueue.Count: 0 } hero
            ? new[] { Sides.Right, Sides.Left }.Select(NpcManager.instance.GetFrontNpc)
                .Where(npc => npc is { marked: true })
                .MinBy(npc => npc!.IsTriggered ? 0 : MathF.Abs(npc.Object.X - hero.Object.X))
            : null;
}
