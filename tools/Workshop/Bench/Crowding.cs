using Vorlakia.Game.Combat;

namespace Vorlakia.Workshop;

/// <summary>Keeps a number of living enemies of every kind in view, half on each side of the hero.</summary>
internal sealed class Crowding
{
    private const float Nearest = 4.5f, Furthest = 8;

    private static readonly Npc.BossType?[] Kinds =
        [null, Npc.BossType.Gladiator, null, Npc.BossType.Ninja, null, Npc.BossType.Zombie, Npc.BossType.Assasin];

    private readonly Dictionary<int, List<Npc>> queues = new() { [Sides.Left] = [], [Sides.Right] = [] };
    private int spawned;

    /// <summary>Call it before each frame.</summary>
    /// <param name="count">How many there are to be.</param>
    /// <param name="attacking">Lets the first of each side go for the hero; all others run on the spot.</param>
    public void Keep(int count, bool attacking)
    {
        var perSide = count / queues.Count;
        foreach (var (side, queue) in queues)
        {
            queue.RemoveAll(npc => npc.GetState() == Npc.States.Dead);
            while (queue.Count > perSide)
                DismissLast(queue);
            while (queue.Count < perSide)
                queue.Add(Fighter.Spawner.Place(Kinds[spawned++ % Kinds.Length], side, PlaceOf(side, 1)));
            for (var i = attacking ? 1 : 0; i < perSide; i++)
                queue[i].UpdatePosition(PlaceOf(side, i / (perSide - 1f)));
        }
    }

    private static float PlaceOf(int side, float share) =>
        Camera.Position.X + (side * float.Lerp(Nearest, Furthest, share));

    private static void DismissLast(List<Npc> queue)
    {
        var npc = queue[^1];
        queue.Remove(npc);
        Fighter.Spawner.OnNpcDead(npc.side, npc);
        npc.Object.Destroy();
    }
}
