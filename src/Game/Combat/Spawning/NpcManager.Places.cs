namespace Vorlakia.Game.Combat;

// Where enemies appear. The two sides mirror each other, except that the scatter always goes to the right.
public sealed partial class NpcManager
{
    private const int spawnDistance = 12;
    private const float NearestSpawn = 10;
    private const float IndexStep = 1.5f;
    private const float Scatter = 0.7f;
    private const float UsualGap = 2, LongWeaponGap = 4;
    private const float RegroupBeyond = 14, RegroupFrom = 11, RegroupStep = 3;

    /// <summary>Where the rearmost enemy stood at the side's last spawn, even if it has died since.</summary>
    private float? lastNpcLeft, lastNpcRight;

    /// <summary>The least room between two enemies; a long weapon needs more.</summary>
    private static float Gap => IsLong(SetupManager.Equipped(Categories.Weapon).id) ? LongWeaponGap : UsualGap;

    public float GetLastNpcPos(int fromSide, int index)
    {
        ref var last = ref fromSide == Sides.Left ? ref lastNpcLeft : ref lastNpcRight;
        var rearmost = NpcsOf(fromSide).LastOrDefault();
        last = rearmost?.Object.X ?? last;

        var isFarOut = (last - anchor.X) * fromSide > spawnDistance;
        var start = isFarOut ? last!.Value : anchor.X + (NearestSpawn * fromSide);
        var x = start + Rng.Range(0, Scatter) + (IndexStep * index * fromSide);
        return isFarOut || rearmost is not null ? KeepBehind(last!.Value, x, fromSide) : x;
    }

    /// <summary>Brings a side that the character has left far behind back to just beyond the screen.</summary>
    public void UpdateAllNpcPosition()
    {
        Regroup(Sides.Left);
        Regroup(Sides.Right);
    }

    private static bool IsLong(string weaponId) => weaponId.Contains("polearm") || weaponId.Contains("spear");

    private static float KeepBehind(float ahead, float x, int fromSide) =>
        (x - ahead) * fromSide < Gap ? ahead + (Gap * fromSide) : x;

    private void Regroup(int fromSide)
    {
        var queue = NpcsOf(fromSide);
        if (queue.Count == 0 || (queue[0].Object.X - anchor.X) * fromSide <= RegroupBeyond)
            return;

        for (var i = 0; i < queue.Count; i++)
        {
            var x = anchor.X + ((RegroupFrom + (RegroupStep * (i + 1))) * fromSide) + Rng.Range(0, Scatter);
            queue[i].UpdatePosition(i == 0 ? x : KeepBehind(queue[i - 1].Object.X, x, fromSide));
        }
    }
}
