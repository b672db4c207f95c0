using Vorlakia.Game.Combat;

namespace Vorlakia.Driver;

/// <summary>What one frame shows of the lane.</summary>
/// <param name="At">In seconds of real time.</param>
/// <param name="Side">Where the next tap belongs; 0 when there is nothing to strike, or the hero cannot.</param>
/// <param name="SecondSide">Where the tap after it belongs, for an enemy that takes two; otherwise 0.</param>
/// <param name="ToReach">The seconds until a dash would hit it, below 0 once it would.</param>
/// <param name="Window">The seconds between its coming within reach and its striking.</param>
internal readonly record struct Glimpse(
    double At, int Side = 0, int SecondSide = 0, float ToReach = 0, float Window = 0)
{
    public static Glimpse Take(double now)
    {
        var (hero, spawner) = (CharacterController.player, NpcManager.instance);
        if (Tutorial.IsPending)
            return new(now, !spawner.IsFrozenForTap ? 0 : spawner.tapLeft!.IsActiveInScene ? Sides.Left : Sides.Right);

        var npc = new[] { Sides.Left, Sides.Right }.Select(spawner.GetFrontNpc).OfType<Npc>()
            .MinBy(front => front.IsTriggered ? 0 : Distance(front));
        if (npc is null || Time.Scale == 0 || hero.blockState || hero.state != CharacterController.States.Idle)
            return new(now);

        var second = npc.IsThug || npc.IsTriggered ? 0 : npc.isBlinker ? -npc.side : npc.side;
        var (reach, speed) = (hero.baseRange + hero.baseReach, NpcManagerExtension.instance.GetSpeed() * Time.Scale);
        return new(now, npc.SideToStrike, second, (Distance(npc) - reach) / speed, (reach - hero.npcRange) / speed);
    }

    private static float Distance(Npc npc) => MathF.Abs(npc.Object.X - CharacterController.player.Object.X);
}
