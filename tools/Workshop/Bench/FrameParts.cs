/*
 * Works out what each part of a fight's frame costs to draw. Run plays a frame, then draws that
 * same moment once for every variant, each of which hides some objects, and keeps the wall and
 * thread times under the variant's name. Hiding goes through Veil or Disable, whose result puts
 * things back when disposed, so every variant starts from the full scene. After the last frame the
 * medians are set against that of the whole frame and printed to the error output.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Vorlakia.Driver;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Workshop;

/// <summary>
/// Times the parts of the benchmark's crowded fight: each frame is drawn again without one part, or with only some,
/// and what that saves is the part's cost. The drawing thread's own processor time tells describing a frame from
/// waiting for the device. With LP_NUM_THREADS=0 a software OpenGL draws on that thread too, and the thread's time is
/// then all the work that a frame takes, which a busy machine stretches far less than the wall clock.
/// </summary>
internal static class FrameParts
{
    private const int Enemies = 12, WarmUpFrames = 200, Frames = 100;
    private const string Whole = "whole frame";

    /// <summary>
    /// Each entry holds a function and not a list of objects, so what to hide is looked up anew at
    /// every drawing, while enemies and the fallen come and go. The name is also the key under
    /// which times are collected, so it has to be unique.
    /// </summary>
    private static readonly (string Name, Func<IDisposable?> Hide)[] Variants =
    [
        (Whole, () => null),
        ("without the HUD", () => Veil([Stage.Canvas])),
        ("without the enemies", () => Veil([.. Fighter.Spawner.Object.Children])),
        ("without the cast shadows", () => Disable(Stage.AllObjects.Select(node => node.Get<CastShadows>()))),
        ("without the hero", () => Veil([Fighter.Hero.Object])),
        ("without the fading fallen", () => Veil([.. Fallen(fading: true)])),
        ("without the still fallen", () => Veil([.. Fallen(fading: false)])),
        ("only backdrop and figures",
            () => Veil([Stage.Canvas, .. AllBut("Backdrops", "Shadows", "Spawner", HeroTree)])),
        ("only backdrop and enemies", () => Veil([Stage.Canvas, .. AllBut("Backdrops", "Spawner")])),
        ("only backdrop and hero", () => Veil([Stage.Canvas, .. AllBut("Backdrops", HeroTree)])),
        ("backdrop alone", () => Veil([Stage.Canvas, .. AllBut("Backdrops")])),
        ("nothing", () => Veil([Stage.Canvas, .. AllBut()])),
    ];

    public static Command Create()
    {
        var perTree = new Option<bool>("--per-tree") { Description = "Also leave out each tree of the stage in turn." };
        var perKind = new Option<bool>("--per-kind") { Description = "Also leave out each kind of graphic in turn." };
        var command = new Command("parts", "Time the parts of a crowded fight's frame. Needs a display.")
        {
            perTree, perKind,
        };
        // Runs with a temporary data folder that holds a prepared save and is deleted afterwards.
        command.SetAction(parsed => BenchCommand.RunHere(
            data => Run(data, parsed.GetValue(perTree), parsed.GetValue(perKind))));
        return command;
    }

    private static void Run(string dataFolder, bool perTree, bool perKind)
    {
        using var rig = new Rig(dataFolder);
        Fighter.StartRun(rig);
        Fighter.Spawner.Pause();
        var crowd = new Crowding();
        var (wall, thread) = (new Dictionary<string, List<double>>(), new Dictionary<string, List<double>>());
        var (still, fading) = (0, 0);
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            crowd.Keep(Enemies, attacking: true);
            GameDriver.PressAtNextTarget();
            // The only call in the loop that moves the game on; the variants below merely draw, so
            // they all show the same moment.
            rig.Frame();
            if (frame < WarmUpFrames)
                continue;

            (still, fading) = (still + Fallen(fading: false).Count(), fading + Fallen(fading: true).Count());

            // In a turning order, so that none always follows the same one.
            (string Name, Func<IDisposable?> Hide)[] variants =
                [.. Variants, .. perTree ? EachTree() : [], .. perKind ? EachKind() : []];
            // The list is built anew for each frame, as the trees and kinds on the stage may have
            // changed. A part that is missing in some frames simply has fewer samples.
            for (var turn = 0; turn < variants.Length; turn++)
            {
                // With the twelve fixed variants, frame 200 starts at index 8 and frame 201 at
                // index 9.
                var (name, hide) = variants[(turn + frame) % variants.Length];
                // Disposed at the end of each turn, before the next variant hides its own objects.
                using var hidden = hide();
                // Read after the hiding is done, so the work of finding and veiling objects isn't
                // charged to the drawing.
                var began = ThreadMilliseconds();
                var ms = rig.Draw();
                Add(wall, name, ms);
                Add(thread, name, ThreadMilliseconds() - began);
            }
        }

        var whole = wall[Whole].Median();
        Figures.Explain($"{Enemies} enemies, their fallen and the hero; medians of {Frames} frames, in ms of the wall "
            + "clock and of the drawing thread's processor:");
        Figures.Explain($"the fallen in a frame: {(double)still / Frames:0.0} lying, "
            + $"{(double)fading / Frames:0.0} fading");
        foreach (var (name, times) in wall)
        {
            // A median can come out above that of the whole frame by chance, and the saving is
            // then negative.
            var saved = name == Whole ? "" : $", {whole - times.Median(),6:0.00} less than the whole";
            Figures.Explain($"{name,-40} {times.Median(),6:0.00} wall, {thread[name].Median(),6:0.00} thread{saved}");
        }
    }

    /// <summary>
    /// Yields one variant per tree. Trees with the same name are hidden one at a time, but their
    /// times go into the same list.
    /// </summary>
    private static IEnumerable<(string, Func<IDisposable?>)> EachTree()
    {
        foreach (var tree in Stage.World.Children.ToArray().Where(tree => tree.Name != "Backdrops"))
            yield return ("without world's " + tree.Name, () => Veil([tree]));
        foreach (var tree in Stage.Canvas.Children.ToArray())
            yield return ("without canvas's " + tree.Name, () => Veil([tree]));
        // The fallen share part names, so each name is taken once and its variant hides that part
        // on all of them together.
        foreach (var part in Fighter.Spawner.corpses.Children.ToArray().SelectMany(corpse => corpse.Children.ToArray())
            .DistinctBy(part => part.Name))
        {
            yield return ("without the fallen's " + part.Name, () => Veil([.. PartsOfTheFallen(part.Name)]));
        }
    }

    private static IEnumerable<(string, Func<IDisposable?>)> EachKind()
    {
        // Collected once and shared by the variants of this frame, which are all drawn before the
        // list is made again.
        var graphics = Stage.AllObjects.SelectMany(node => node.Components.ToArray()).OfType<Graphic>().ToList();
        // One variant per exact type found, but hiding takes in derived types too, so a base
        // type's saving includes theirs and the savings may overlap.
        foreach (var kind in graphics.Select(graphic => graphic.GetType()).Distinct().OrderBy(kind => kind.Name))
            yield return ("without every " + kind.Name, () => Disable(graphics.Where(kind.IsInstanceOfType)));
    }

    /// <summary>The dead that are fading away, or those that lie there still in full.</summary>
    private static IEnumerable<GameObject> Fallen(bool fading) => Fighter.Spawner.corpses.Children.ToArray()
        .Where(node => node.Get<Npc>() is { } npc && (npc.anim.Skeleton.Tint.A < 1) == fading);

    private static IEnumerable<GameObject> PartsOfTheFallen(string name) =>
        Fighter.Spawner.corpses.Children.ToArray().SelectMany(corpse => corpse.Children.ToArray())
            .Where(part => part.Name == name);

    private static string HeroTree => Fighter.Hero.Object.Name;

    /// <summary>
    /// Called without names it returns all the trees of the world, which is how the variant that
    /// draws nothing is made.
    /// </summary>
    private static IEnumerable<GameObject> AllBut(params string[] kept) =>
        Stage.World.Children.ToArray().Where(tree => !kept.Contains(tree.Name));

    private static void Add(Dictionary<string, List<double>> samples, string name, double ms)
    {
        if (!samples.TryGetValue(name, out var list))
            samples[name] = list = [];
        list.Add(ms);
    }

    /// <summary>
    /// Hides whole trees by setting their group's alpha to 0. A tree without a group is given one,
    /// which stays on it after the restoring.
    /// </summary>
    private static Restoring Veil(GameObject[] trees)
    {
        var groups = trees.Select(tree => tree.Get<CanvasGroup>() ?? tree.Add(new CanvasGroup())).ToList();
        // The old values have to be read before the next line clears them, since a tree may
        // already be partly faded and must go back to that and not to 1.
        var alphas = groups.ConvertAll(group => group.Alpha);
        groups.ForEach(group => group.Alpha = 0);
        return new Restoring(() =>
        {
            for (var i = 0; i < groups.Count; i++)
                groups[i].Alpha = alphas[i];
        });
    }

    private static Restoring Disable(IEnumerable<Component?> components)
    {
        // Nulls are dropped, and components that were already off are left out so that the undo
        // doesn't switch them on. The list must be made before the change: a query run again later
        // would find none of them enabled.
        var enabled = components.OfType<Component>().Where(component => component.Enabled).ToList();
        enabled.ForEach(component => component.Enabled = false);
        return new Restoring(() => enabled.ForEach(component => component.Enabled = true));
    }

    /// <summary>
    /// Gives the processor time of the calling thread, so both readings around a drawing must be
    /// made on the thread that draws. Only their difference means anything here.
    /// </summary>
    private static double ThreadMilliseconds()
    {
        const int ThreadClock = 3;

        _ = clock_gettime(ThreadClock, out var time);
        // 2 seconds and 500,000 nanoseconds make 2000.5 ms.
        return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    /// <summary>
    /// Filled in by the C library, so the order and width of the two fields must match its own
    /// structure.
    /// </summary>
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    private sealed class Restoring(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
