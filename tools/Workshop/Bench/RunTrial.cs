using Vorlakia.Driver;
using Vorlakia.Game.Combat;

namespace Vorlakia.Workshop;

/// <summary>Plays three minutes of a real run, and looks at its slow frames.</summary>
internal static class RunTrial
{
    private const float RunSeconds = 180;

    public static void Run(string dataFolder)
    {
        using var rig = new Rig(dataFolder);
        Fighter.StartRun(rig);
        var stallsBefore = SpriteCache.Stalls;
        var frames = new List<double>();
        while (frames.Count * Rig.FrameSeconds < RunSeconds)
        {
            if (Fighter.Hero.state == CharacterController.States.Dead)
                throw new InvalidOperationException("The hero fell before the run's time was up.");

            GameDriver.PressAtNextTarget();
            frames.Add(rig.Frame().WholeMs);
        }

        var (median, slow) = (frames.Median(), frames.Quantile(0.99));
        Figures.Explain($"run: median frame {median:0.00} ms, 99th percentile {slow:0.00} ms, "
            + $"worst {frames.Max():0} ms; {SpriteCache.Stalls - stallsBefore} pictures first made in mid-fight");
        Figures.Print("hitch_ratio", slow / median);
    }
}
