namespace Vorlakia.Engine.Tests;

public class TimingTests : EngineTest
{
    [Fact]
    public void Timers_of_one_long_frame_run_earliest_first_and_ties_in_scheduling_order()
    {
        var (probe, order) = (Spawn(), "");
        probe.RunDelay(0.08f, () => order += "c");
        probe.RunDelay(0.02f, () => order += "a");
        probe.CallLater("b", 0.02f, () => order += "b");
        probe.RunDelay(0.2f, () => order += "late");

        Runtime.Step(5);

        Assert.Equal("abc", order);
    }

    [Fact]
    public void Cancelling_named_calls_spares_delayed_actions_and_hiding_spares_nothing()
    {
        var (probe, ran) = (Spawn(), "");
        probe.CallLater("one", 0.1f, () => ran += "1");
        probe.CallLater("two", 0.1f, () => ran += "2");
        probe.CallLater("three", 0.3f, () => ran += "3");
        probe.RunDelay(0.3f, () => ran += "delayed");
        probe.RunDelay(1, () => ran += "hidden");

        probe.CancelCalls("one");
        Run(0.2f);
        probe.CancelCalls();
        Run(0.2f);
        probe.SetActive(false);
        probe.SetActive(true);
        Run(1);

        Assert.Equal("2delayed", ran);
    }

    [Fact]
    public void A_hold_stops_game_time_only_and_gives_back_the_speed_it_found()
    {
        var (pause, offer, ran) = (Spawn(), Spawn(), "");
        pause.RunDelay(0.1f, () => ran += "game");
        pause.RunDelay(Wait.RealSeconds(0.1f), () => ran += "real");
        Time.Speed = 0.7f;
        Time.Hold(offer);
        Time.Hold(pause);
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
    public void A_sequence_ends_on_its_last_values_and_completes_once(float frame)
    {
        var (node, completions) = (Spawn().Object, 0);
        new Sequence(node)
            .Append(node.TweenPosition(new Vector2(4, 0), 0.25f))
            .Join(node.PunchScale(-0.2f, 0.25f))
            .Append(node.TweenRotation(-720, 0.33f).Delayed(0.1f))
            .OnComplete(() => completions++);

        Run(0.3f, frame);
        Assert.Equal((4f, 0f, Vector2.One), (node.X, node.Rotation, node.Scale));
        Run(1, frame);
        Assert.Equal((-720f, 1), (node.Rotation, completions));
    }

    [Fact]
    public void A_tween_dies_with_its_object()
    {
        var node = Spawn().Object;
        node.TweenPosition(Vector2.One, 0.1f).OnComplete(() => Assert.Fail("The tween completed."));
        node.Destroy();
        Run(0.5f);
        Assert.Equal(Vector2.Zero, node.Position);
    }
}
