/*
 * Checks that CollectorHold.Take keeps the garbage collector in a no-GC region until the hold is
 * disposed. The region belongs to the whole process, so ending a second hold must not end the
 * first, and work that outgrows its budget ends the region early.
 */
using System.Runtime;

namespace Vorlakia.Engine.Tests;

public sealed class CollectorHoldTests
{
    private const long Bytes = 16 << 20;

    [Fact]
    public void OnlyTheFirstOfTwoHoldsHoldsAndEndingEitherTwiceIsHarmless()
    {
        var first = CollectorHold.Take(Bytes, Bytes / 4);
        var second = CollectorHold.Take(Bytes, Bytes / 4);
        second.Dispose();
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        first.Dispose();
        first.Dispose();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        using var next = CollectorHold.Take(Bytes, Bytes / 4);
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void WorkThatMakesMoreThanItAskedForIsCollectedAndTheNextHoldIsTaken()
    {
        var collections = GC.CollectionCount(0);
        using (CollectorHold.Take(Bytes, Bytes / 4))
        {
            var kept = new List<byte[]>();
            for (var made = 0L; made < 2 * Bytes; made += 4096)
                kept.Add(new byte[4096]);
        }

        // Entering the region may itself collect, so one collection would not show that 32 MiB of
        // arrays outgrew the 16 asked for.
        Assert.True(GC.CollectionCount(0) > collections + 1);
        using var next = CollectorHold.Take(Bytes, Bytes / 4);
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
