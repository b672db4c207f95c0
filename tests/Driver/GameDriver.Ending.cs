using Vorlakia.Game.Combat;

namespace Vorlakia.Driver;

// Bringing a run to its end.
public sealed partial class GameDriver
{
    /// <summary>Lets a thug walk up and strike, which the first time brings up the revive offer.</summary>
    public GameDriver TakeBlow()
    {
        var thug = Spawn(null, Sides.Right, distance: 2);
        return WaitUntil(() => thug.GetState() == Npc.States.Hitting);
    }

    /// <summary>The next blow kills: no revive is offered, and the hat never blocks.</summary>
    public void LeaveHeroDefenceless() => (Hero.revivePopup, Hero.hatBlockChance) = (null, -1);

    /// <summary>Takes a blow, declines the revive, and waits until the game-over popup is up.</summary>
    public GameDriver LoseRun() => TakeBlow().Click("No thanks").WaitForGameOver();

    public GameDriver WaitForGameOver() =>
        WaitUntil(() => IsShown("Game over") && !IsShown("Ad break") && !IsShown("New best score"));

    /// <summary>Drops rubies into the run's loot box until it has that level.</summary>
    public GameDriver FillLootBox(int level)
    {
        while (LootBoxManager.instance.lootBoxItem.level < level)
            LootBoxManager.instance.Collect(LootBoxManager.GetRubyBossDrop());
        return this;
    }
}
