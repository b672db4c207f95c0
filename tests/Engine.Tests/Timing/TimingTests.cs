/*
 * Checks timers, routines, holds and tweens by spawning a Probe and moving the runtime's time on.
 * Run covers a span of seconds in frames, while Runtime.Step makes a single frame. Several tests
 * gather what ran in a string or counter, so order and repetition show in one comparison.
 */
namespace Vorlakia.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void TimersOfOneLongFrameRunEarliestFirstAndTiesInSchedulingOrder()
    {
        var (probe, order) = (Spawn(), "");
        probe.RunDelay(0.08f, () => order += "c");
        probe.RunDelay(0.02f, () => order += "a");
        probe.CallLater("b", 0.02f, () => order += "b");
        probe.RunDelay(0.2f, () => order += "late");

        // This one frame reaches the timers up to 0.08 but not the one at 0.2, so a long frame
        // counts for less than its 5 seconds. The two at 0.02 tie across both ways of scheduling.
        Runtime.Step(5);

        Assert.Equal("abc", order);
    }

    [Fact]
    public void CancellingNamedCallsSparesDelayedActionsAndHidingSparesNothing()
    {
        var (probe, ran) = (Spawn(), "");
        probe.CallLater("one", 0.1f, () => ran += "1");
        probe.CallLater("two", 0.1f, () => ran += "2");
        probe.CallLater("three", 0.3f, () => ran += "3");
        probe.RunDelay(0.3f, () => ran += "delayed");
        probe.RunDelay(1, () => ran += "hidden");

        probe.CancelCalls("one");
        Run(0.2f);
        // At 0.2 this drops three, but not the delayed action due at 0.3. Hiding the object at 0.4
        // then drops the one due at 1.
        probe.CancelCalls();
        Run(0.2f);
        probe.SetActive(false);
        probe.SetActive(true);
        Run(1);

        Assert.Equal("2delayed", ran);
    }

    [Fact]
    public void ARoutineThatHasEndedOrBeenStoppedLetsGoOfWhatItsStepsHeld()
    {
        var probe = Spawn();
        var (ended, stopped) = (Start(probe, frames: 1).Held, Start(probe, frames: 100));

        Run(0.1f);
        stopped.Routine.Stop();
        GC.Collect();

        Assert.False(ended.IsAlive);
        Assert.False(stopped.Held.IsAlive);
        // The object is still alive, so the load was not freed by its destruction, and this use
        // keeps probe reachable through the collection.
        Assert.True(probe.Object.IsActive);
    }

    // Kept apart so that nothing on the test's own stack holds the load.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (Routine Routine, WeakReference Held) Start(Probe probe, int frames)
    {
        var load = new byte[1000];
        return (probe.StartRoutine(Steps(load, frames)), new WeakReference(load));
    }

    private static IEnumerator<Wait> Steps(byte[] load, int frames)
    {
        for (var frame = 0; frame < frames && load.Length > 0; frame++)
            yield return Wait.NextFrame;
    }

    [Fact]
    public void AHoldStopsGameTimeOnlyAndGivesBackTheSpeedItFound()
    {
        var (pause, offer, ran) = (Spawn(), Spawn(), "");
        pause.RunDelay(0.1f, () => ran += "game");
        pause.RunDelay(Wait.RealSeconds(0.1f), () => ran += "real");
        Time.Speed = 0.7f;
        Time.Hold(offer);
        Time.Hold(pause);
        // Offer still holds, so game time stays at 0 until its object is destroyed, and then
        // returns to 0.7 rather than 1.
        Time.Release(pause);
        Run(1);
        Assert.Equal(("real", 0f), (ran, Time.Scale));

        offer.Object.Destroy();
        Run();
        Assert.Equal(0.7f, Time.Scale);
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    public void ASequenceEndsOnItsLastValuesAndCompletesOnce(float frame)
    {
        var (node, completions) = (Spawn().Object, 0);
        new Sequence(node)
            .Append(node.TweenPosition(new Vector2(4, 0), 0.25f))
            .Join(node.PunchScale(-0.2f, 0.25f))
            .Append(node.TweenRotation(-720, 0.33f).Delayed(0.1f))
            .OnComplete(() => completions++);

        // Position and scale end together at 0.25, while the rotation starts at 0.35 and ends at
        // 0.68, so 0.3 falls between the two.
        Run(0.3f, frame);
        Assert.Equal((4f, 0f, Vector2.One), (node.X, node.Rotation, node.Scale));
        Run(1, frame);
        Assert.Equal((-720f, 1), (node.Rotation, completions));
    }

    [Fact]
    public void ATweenDiesWithItsObject()
    {
        var node = Spawn().Object;
        node.TweenPosition(Vector2.One, 0.1f).OnComplete(() => Assert.Fail("The tween completed."));
        // Destroying the node drops the tween without completing it or moving the node to its
        // goal.
        node.Destroy();
        Run(0.5f);
        Assert.Equal(Vector2.Zero, node.Position);
    }
}
