using static Vorlakia.Workshop.Curve;
using static Vorlakia.Workshop.Sources;

namespace Vorlakia.Workshop;

/// <summary>Noises that several effects share. Each peaks at 1.</summary>
internal static class Foley
{
    /// <summary>Air parted by something that passes, its pitch gliding through <paramref name="hertz"/>.</summary>
    public static Signal Whoosh(double seconds, params double[] hertz)
    {
        var sweep = Glide(seconds, hertz);
        var air = Noise(seconds).BandPass(sweep, 2.2) + Noise(seconds).BandPass(sweep * 2.3, 5).Shape(0.35);
        return air.LowPass(sweep * 4).Fade(seconds * 0.25, seconds * 0.75).Level(1);
    }

    /// <summary>An edge drawn through cloth and flesh.</summary>
    public static Signal Slice(double seconds, double from, double to) =>
        Noise(seconds).BandPass(Glide(seconds, from, to), 2).Shape(Wander(seconds, 260, 0.7)).Decay(0.003).Level(1);

    public static Signal Crunch(double seconds, double hertz) =>
        Crackle(seconds, Glide(seconds, 1800, 200)).BandPass(hertz, 1.3).Decay().Drive(3).Level(1);

    public static Signal Rumble(double seconds, double hertz) =>
        Noise(seconds).LowPass(Settle(hertz * 5, hertz, seconds * 0.4)).Shape(Wander(seconds, 16, 0.7))
            .Decay(0.01).Level(1);

    /// <summary>A hinge: wood that sticks and slips faster and faster.</summary>
    public static Signal Creak(double seconds)
    {
        var slips = Saw(seconds, Glide(seconds, 38, 70, 120) * Wander(seconds, 40, 0.2)).HighPass(900);
        return (slips.BandPass(720, 12) + slips.BandPass(1350, 14)).Fade(0.03, 0.06).Level(1);
    }

    /// <summary>Coins or jade beads tumbling over one another.</summary>
    public static Signal Coins(int count, double seconds) => Signal.Sum(Enumerable.Range(0, count).Select(i =>
        Percussion.Steel(Chance(2400, 4100), 0.2)
            .Level(1 - (0.7 * i / count))
            .After(seconds * i / count * Chance(0.8, 1)))).Level(1);
}
