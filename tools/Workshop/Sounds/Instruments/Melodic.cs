using static Vorlakia.Workshop.Curve;
using static Vorlakia.Workshop.Sources;

namespace Vorlakia.Workshop;

/// <summary>The instruments that carry a pitch. Each plays one note, at a peak of 1.</summary>
internal static class Melodic
{
    /// <summary>A long zither string, left to ring over the notes that follow.</summary>
    public static Signal Koto(double hertz, double seconds)
    {
        var ring = Math.Min((seconds * 2) + 0.7, 2.6);
        var wire = PluckedString(hertz, ring, brightness: 6000, pluckPoint: 0.17);
        var body = wire.BandPass(240, 2) + wire.BandPass(620, 3).Shape(0.7);
        return (wire + body + Percussion.Snap(2600, 0.015).Level(0.12)).Level(1);
    }

    /// <summary>A buzzing lute string, struck hard with a plectrum that also slaps the skin.</summary>
    public static Signal Lute(double hertz, double seconds)
    {
        var wire = PluckedString(hertz, seconds + 0.3, brightness: 5200, pluckPoint: 0.09).Drive(2.2).LowPass(4800);
        return (wire + Percussion.Snap(1300, 0.03).Level(0.3)).Level(1);
    }

    /// <summary>A bamboo flute: scoops up to the note, opens into vibrato, and is never free of breath.</summary>
    public static Signal Flute(double hertz, double seconds)
    {
        var length = seconds + 0.07;
        var pitch = Settle(hertz * 0.965, hertz, 0.1) * Wobble(5.2, Glide(0.9, 0.0005, 0.004, 0.011));
        var tone = Tone(length, pitch * Wander(length, 9, 0.002), 0.3, 0.22, 0.06, 0.04).Level(1);
        var breath = Noise(length).BandPass(pitch * 2, 9).Level(0.16) + Noise(length).BandPass(2800, 0.9).Level(0.07);
        var chiff = Noise(0.16).BandPass(hertz * 3, 2).Decay(0.01).Level(0.5);
        var swell = Glide(length, 0.8, 1, 0.9, 0.6) * Wander(length, 7, 0.08);
        return ((tone + breath).Shape(swell) + chiff).Fade(0.045, Math.Min(0.25, length * 0.4)).Level(1);
    }

    /// <summary>Soft bowed strings, which overlap the next chord as they fade.</summary>
    public static Signal Drone(double hertz, double seconds)
    {
        var length = seconds + 0.9;
        return Ensemble(hertz, length).LowPass(Glide(length, 380, 820, 420)).Fade(0.9, 1.1).Level(1);
    }

    /// <summary>A war horn, which brightens as it is blown harder.</summary>
    public static Signal Horn(double hertz, double seconds)
    {
        var length = seconds + 0.1;
        var reeds = Ensemble(Settle(hertz * 0.96, hertz, 0.12), length);
        return reeds.LowPass(Glide(length, 700, 2000, 1500, 900), 1.2).Drive(1.4).Fade(0.04, 0.16).Level(1);
    }

    public static Signal Bass(double hertz, double seconds) =>
        Tone((seconds * 2) + 0.3, hertz, 0.6, 0.3, 0.12).Decay(0.006).Level(1);

    /// <summary>A small bell or wind chime.</summary>
    public static Signal Chime(double hertz, double seconds) =>
        Percussion.Struck(hertz, seconds, (1, 1), (1.004, 0.4), (2.76, 0.35), (5.4, 0.14), (8.93, 0.05));

    /// <summary>Plays space-separated notes one after another, each ringing for <paramref name="seconds"/>.</summary>
    public static Signal Run(Func<double, double, Signal> instrument, string notes, double gap, double seconds) =>
        Signal.Sum(notes.Split(' ').Select((note, i) => instrument(Pitch(note), seconds).After(i * gap))).Level(1);

    private static Signal Ensemble(Curve hertz, double seconds) =>
        Saw(seconds, hertz) + Saw(seconds, hertz * 1.004).Shape(0.6) + Saw(seconds, hertz * 0.9965).Shape(0.6);

    /// <summary>A burst of noise circling in a delay line one period long, a little duller at every pass.</summary>
    private static Signal PluckedString(double hertz, double seconds, double brightness, double pluckPoint)
    {
        var period = 1 / hertz;
        var burst = (Noise(period).Shape(0.6) + Signal.Of(period, time => 1 - (2 * time / period))).LowPass(brightness);
        var pluck = burst + burst.Shape(-1).After(period * pluckPoint);
        var wire = (pluck + Signal.Of(seconds, _ => 0)).Samples;

        // The string starts a little sharp, as one does while it swings widely. The smoothing delays by one sample.
        var delay = Settle(0.994, 1, 0.12) * (Signal.Rate * period);
        var feedback = Math.Pow(0.02, period / seconds);
        var dulling = Math.Min(0.2, 22 / hertz);
        double Smoothed(int i) => i < 2 ? 0 : (dulling * (wire[i] + wire[i - 2])) + ((1 - (2 * dulling)) * wire[i - 1]);
        for (var i = 0; i < wire.Length; i++)
        {
            var from = Math.Max(0, i + 1 - delay.At(i / (double)Signal.Rate));
            wire[i] += (float)(feedback * double.Lerp(Smoothed((int)from), Smoothed((int)from + 1), from % 1));
        }
        return new Signal(wire).HighPass(50).Fade(0.001, seconds * 0.4).Level(1);
    }
}
