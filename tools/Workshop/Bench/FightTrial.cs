using System.Runtime;
using Vorlakia.Driver;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>
/// What a crowded fight's frame costs, how its update grows with the crowd, and what a quiet frame allocates.
/// </summary>
internal static class FightTrial
{
    private const int Enemies = 12, FewEnemies = 20, ManyEnemies = 200;
    private const int WarmUpFrames = 300, Frames = 600;
    private const int GrowthRounds = 9, GrowthFrames = 60;

    public static void Run(string dataFolder)
    {
        using var rig = new Rig(dataFolder);
        Fighter.StartRun(rig);
        Fighter.Spawner.Pause();
        var crowd = new Crowding();

        MeasureFrames(rig, crowd);
        var fightBytes = SteadyBytes("fight", rig, () => crowd.Keep(Enemies, attacking: false));
        MeasureGrowth(rig, crowd);
        rig.GoTo(Screens.Items);
        Figures.Print("steady_bytes", Math.Max(fightBytes, SteadyBytes("items screen", rig, () => { })));
    }

    private static void MeasureFrames(Rig rig, Crowding crowd)
    {
        var (frames, backdrops) = (new List<FrameCost>(), new List<double>());
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            crowd.Keep(Enemies, attacking: true);
            GameDriver.PressAtNextTarget();
            frames.Add(rig.Frame());
            backdrops.Add(DrawBackdropAlone(rig));
        }

        if (Fighter.Hero.state == CharacterController.States.Dead)
            throw new InvalidOperationException("The hero fell, so what was measured is no fight.");

        var whole = frames.Skip(WarmUpFrames).Select(frame => frame.WholeMs).Median();
        var step = frames.Skip(WarmUpFrames).Select(frame => frame.StepMs).Median();
        var backdrop = backdrops.Skip(WarmUpFrames).Median();
        Figures.Explain($"fight: frame {whole:0.00} ms, its update {step:0.000} ms, backdrop alone {backdrop:0.00} ms");
        Figures.Print("frame_ratio", whole / backdrop);
        Figures.Print("step_share", step / whole);

        rig.PlayUntil(() =>
        {
            crowd.Keep(0, attacking: false);
            return Fighter.Hero.state == CharacterController.States.Idle;
        });
    }

    /// <summary>
    /// Groups hide the rest without stopping it, so that every frame is followed by its own backdrop. They are looked
    /// for anew each time, since effects and the fallen come and go at the top of the world.
    /// </summary>
    private static double DrawBackdropAlone(Rig rig)
    {
        GameObject[] rest = [Stage.Canvas, .. Stage.World.Children.ToArray().Where(tree => tree.Name != "Backdrops")];
        var veils = rest.Select(tree => tree.Get<CanvasGroup>() ?? tree.Add(new CanvasGroup()))
            .Select(group => (Group: group, group.Alpha))
            .ToList();
        veils.ForEach(veil => veil.Group.Alpha = 0);
        var ms = rig.Draw();
        veils.ForEach(veil => veil.Group.Alpha = veil.Alpha);
        return ms;
    }

    private static void MeasureGrowth(Rig rig, Crowding crowd)
    {
        var steps = new Dictionary<int, List<double>> { [FewEnemies] = [], [ManyEnemies] = [] };
        for (var round = 0; round < GrowthRounds; round++)
        {
            foreach (var (count, times) in steps)
            {
                for (var frame = 0; frame < GrowthFrames; frame++)
                {
                    crowd.Keep(count, attacking: false);
                    times.Add(rig.Step());
                }
            }
        }

        var (few, many) = (steps[FewEnemies].Median(), steps[ManyEnemies].Median());
        Figures.Explain($"update: {few:0.000} ms with {FewEnemies} enemies, {many:0.000} ms with {ManyEnemies}");
        Figures.Print("step_growth", many / few);
    }

    /// <summary>The most that a frame allocates in which no object comes or goes and no text changes.</summary>
    private static double SteadyBytes(string title, Rig rig, Action beforeFrame)
    {
        // The census makes garbage, and a collection that ends in the background during a frame books the unused rest
        // of the thread's allocation buffer as allocated.
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        var steady = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var before = Census();
            beforeFrame();
            var cost = rig.Frame();
            if (frame >= WarmUpFrames && before.SequenceEqual(Census()))
                steady.Add(cost.Bytes);
        }

        Figures.Explain($"{title}: {steady.Count(bytes => bytes > 0)} of {steady.Count} steady frames allocated");
        return steady.Max();
    }

    private static object[] Census() =>
    [
        .. Stage.AllObjects.Where(node => node.IsActiveInScene),
        .. GameDriver.TextsOf(Stage.Canvas),
        .. GameDriver.TextsOf(Stage.World),
    ];
}
