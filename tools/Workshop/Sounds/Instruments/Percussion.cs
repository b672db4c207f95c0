using static Vorlakia.Workshop.Curve;
using static Vorlakia.Workshop.Sources;

namespace Vorlakia.Workshop;

/// <summary>Things that are struck, for the music and the effects alike. Each peaks at 1.</summary>
internal static class Percussion
{
    /// <summary>An object ringing in its modes, given as multiples of its pitch. Higher ones die sooner.</summary>
    public static Signal Struck(double hertz, double seconds, params (double Ratio, double Strength)[] modes) =>
        Signal.Sum(modes
            .Where(mode => hertz * mode.Ratio < Signal.Rate * 0.4)
            .Select(mode => Tone(seconds / Math.Sqrt(mode.Ratio), hertz * mode.Ratio).Decay().Shape(mode.Strength)))
        .Level(1);

    /// <summary>The instant of contact: a very short band of noise.</summary>
    public static Signal Snap(double hertz, double seconds) =>
        Noise(seconds).BandPass(hertz, 0.8).Decay(0.0005).Level(1);

    /// <summary>The weight of a blow: a low tone that drops as the surface gives.</summary>
    public static Signal Thump(double hertz, double seconds) =>
        Tone(seconds, Settle(hertz * 2.4, hertz, 0.05), 0.25).Decay().Drive(1.8).Level(1);

    public static Signal Taiko(double hertz, double seconds)
    {
        var head = Tone(seconds, Settle(hertz * 1.6, hertz, 0.06)).Decay(0.002);
        var skin = Struck(hertz, seconds * 0.6, (1.59, 1), (2.14, 0.8), (2.65, 0.6), (3.16, 0.4), (4.06, 0.3));
        var barrel = Noise(seconds * 0.4).LowPass(hertz * 7).Decay();
        return (head + skin.Level(0.6) + barrel.Level(0.5) + Snap(1400, 0.03).Level(0.4)).Drive(1.5).Level(1);
    }

    /// <summary>The small, tight drum that keeps time over the taiko.</summary>
    public static Signal TightDrum() =>
        (Struck(410, 0.13, (1, 1), (1.59, 0.6), (2.3, 0.4)) + Snap(2600, 0.06).Level(0.8)).Level(1);

    public static Signal Wood(double hertz, double seconds = 0.09) =>
        (Struck(hertz, seconds, (1, 1), (1.52, 0.35), (2.57, 0.4), (4.2, 0.15)) + Snap(hertz * 3, 0.012).Level(0.4))
        .Level(1);

    public static Signal Steel(double hertz, double seconds) =>
        Struck(hertz, seconds, (1, 1), (1.012, 0.5), (1.47, 0.7), (2.09, 0.8), (2.56, 0.5), (3.41, 0.45), (4.73, 0.3));

    public static Signal Shaker() => Noise(0.09).BandPass(6500, 1.2).Decay(0.012).Level(1);

    public static Signal Cymbal(double seconds) =>
        (Shimmer(seconds, 2200, 9000, attack: 0.002) + Noise(seconds).HighPass(4000).Decay().Level(0.7)).Level(1);

    /// <summary>A gong, whose upper partials bloom a moment after the blow.</summary>
    public static Signal Gong(double hertz, double seconds)
    {
        var hum = Struck(hertz, seconds, (1, 1), (1.015, 0.5), (1.5, 0.5), (2.01, 0.7), (2.74, 0.6), (3.52, 0.4));
        var bloom = Shimmer(seconds * 0.9, hertz * 4, hertz * 26, attack: 0.14);
        return (hum + bloom.Level(0.55) + Snap(500, 0.05).Level(0.4)).Level(1);
    }

    /// <summary>A cloud of unrelated partials, as thin metal gives.</summary>
    public static Signal Shimmer(double seconds, double lowest, double highest, double attack) =>
        Signal.Sum(Enumerable.Range(0, 36).Select(_ =>
        {
            var height = Math.Pow(highest / lowest, Chance(0, 1));
            return Tone(seconds * Chance(0.6, 1), lowest * height).Decay(attack).Shape(1 / Math.Sqrt(height));
        })).Level(1);
}
