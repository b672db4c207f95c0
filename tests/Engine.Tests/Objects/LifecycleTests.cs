/*
 * Checks the order in which objects are created, enabled, started and torn down, and what errors
 * do to a run. Probes write their steps to Diary, scenes are registered as factories, and a step
 * of the runtime carries out a load that was asked for. Clearing Diary splits the setup from the
 * steps a test is about.
 */
namespace Vorlakia.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void ASceneIsCreatedWholeBeforeItStartsAndAHiddenObjectStartsWhenShown()
    {
        var (shown, hidden) = (NewProbe("a").Object, NewProbe("b").Object.Hidden());
        SceneManager.Register(("Only", () => new Scene([shown], [hidden])));
        SceneManager.Load(0);
        Run();
        // Both objects are created before either is enabled; the hidden one gets no further until
        // SetActive.
        Assert.Equal(["a create", "b create", "a enable", "a loaded", "a start"], Diary);

        Diary.Clear();
        hidden.SetActive(true);
        Run();
        Assert.Equal(["b enable", "b start"], Diary);
    }

    /// <summary>Components update in the order they were last enabled: one that was hidden joins the end.</summary>
    [Fact]
    public void AnObjectShownAgainUpdatesAfterThoseThatStayed()
    {
        var probes = new[] { Spawn("a"), Spawn("b"), Spawn("c") };
        foreach (var probe in probes)
            probe.Updated = () => Diary.Add(probe.Object.Name);
        Run();
        probes[0].SetActive(false);
        Run();
        probes[0].SetActive(true);
        Diary.Clear();

        Run();

        // An update writes the bare one-letter name, so the length leaves out steps such as "a
        // enable".
        Assert.Equal(["b", "c", "a"], Diary.Where(entry => entry.Length == 1));
    }

    [Fact]
    public void ASwapSparesTheFirstSingletonAndItsDuplicateNeitherStartsNorTearsDown()
    {
        var copies = 0;
        SceneManager.Register(("Only", () =>
        {
            var probe = NewProbe($"copy{++copies}");
            // The factory runs once a load, giving copy1 and then copy2. Created has to be set
            // before the scene goes on the stage, since OnCreate calls it.
            probe.Created = () => Singleton.Keep(probe);
            return new Scene([probe.Object, NewProbe("prop").Object], []);
        }
        ));
        SceneManager.Load(0);
        Run();
        Diary.Clear();

        SceneManager.Load(0, atSwap: () => Diary.Add("swap"));
        Run(0.1f);

        Assert.Equal(["prop disable", "prop destroy", "swap", "copy2 create"], Diary.Take(4));
        // The duplicate is noted for its creation alone: no enable, start, disable or destroy
        // follows.
        Assert.Single(Diary, entry => entry.StartsWith("copy2", StringComparison.Ordinal));
        Assert.Equal("copy1", Singleton.Require<Probe>().Object.Name);
        Singleton.Require<Probe>().Object.Destroy();
        Assert.Null(Singleton.Find<Probe>());
    }

    [Fact]
    public void ASceneThatCannotBeMadeStopsTheRunInsteadOfLeavingItBlank()
    {
        // Without RethrowErrors a failing update does not stop the run, so the exceptions below
        // show that a scene which cannot be made is treated more strictly.
        Restart(new RuntimeOptions());
        var broken = NewProbe("broken");
        broken.Created = () => throw new InvalidOperationException();
        SceneManager.Register(("First", () => new Scene([broken.Object], [])));
        SceneManager.Load(0);
        Assert.Throws<InvalidOperationException>(Runtime.Begin);

        Restart(new RuntimeOptions());
        SceneManager.Register(("Home", () => throw new FileNotFoundException()));
        Spawn().Updated = () => SceneManager.LoadInBackground(0);
        Assert.Throws<FileNotFoundException>(() => Run());
    }

    [Fact]
    public void AFailingCallbackFailsATestButNotAPlayersFrame()
    {
        Spawn().Updated = () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(() => Run());

        Restart(new RuntimeOptions());
        var updates = 0;
        Spawn().Updated = () => throw new InvalidOperationException();
        Spawn().Updated = () => updates++;
        Run();
        // The other probe still gets its update in the frame in which the first one fails.
        Assert.Equal(1, updates);
    }
}
