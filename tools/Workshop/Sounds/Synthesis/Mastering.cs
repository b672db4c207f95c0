namespace Vorlakia.Workshop;

/// <summary>Brings finished sounds to a set loudness without clipping, and gives them clean edges.</summary>
internal static class Mastering
{
    private const int MusicRate = 24000;
    private const double Ceiling = 0.89;
    private const double Knee = 0.6;

    /// <summary>How far a peak may be pushed into the limiter before the whole sound is turned down instead.</summary>
    private const double MostOvershoot = 1.3;

    /// <summary>An effect is as loud as its loudest stretch of this length.</summary>
    private const double LoudnessSeconds = 0.1;

    /// <summary>The share of its peak under which an effect's tail is cut off.</summary>
    private const double Inaudible = 0.008;

    public static Wave Effect(Signal signal, double decibels)
    {
        var clean = signal.HighPass(30).Level(1).Samples;
        var trimmed = new Signal(clean[..Array.FindLastIndex(clean, sample => Math.Abs(sample) > Inaudible)]);
        var faded = trimmed.Fade(0.0005, trimmed.Seconds * 0.15);
        return Finish([faded], Signal.Rate, decibels - Loudness(faded, LoudnessSeconds));
    }

    public static Wave LoopedEffect(Signal loop, double decibels) =>
        Finish([loop], Signal.Rate, decibels - Loudness(loop, loop.Seconds));

    public static Wave Music(Signal[] channels, double decibels)
    {
        var gain = decibels - channels.Average(channel => Loudness(channel, channel.Seconds));
        return Finish([.. channels.Select(channel => ResampleLoop(channel, MusicRate))], MusicRate, gain);
    }

    private static Wave Finish(Signal[] channels, int rate, double decibels)
    {
        var gain = Math.Min(Math.Pow(10, decibels / 20), MostOvershoot / channels.Max(channel => channel.Peak));
        return new(rate, [.. channels.Select(channel => channel.Map((sample, _) => Limit(sample * gain)).Samples)]);
    }

    private static double Limit(double sample) => Math.Abs(sample) <= Knee
        ? sample
        : Math.CopySign(Knee + ((Ceiling - Knee) * Math.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee))), sample);

    /// <summary>The level of the loudest stretch, weighted as the ear does: less for bass, more for treble.</summary>
    private static double Loudness(Signal signal, double seconds)
    {
        var heard = (signal.HighPass(110, 0.5) + signal.HighPass(1800, 0.5).Shape(0.6)).Samples;
        var window = Signal.SamplesIn(seconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += (heard[i] * heard[i]) - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return 10 * Math.Log10(most / window);
    }

    /// <summary>Windowed-sinc resampling that reads around the loop's ends, so that the seam survives.</summary>
    private static Signal ResampleLoop(Signal loop, int rate)
    {
        const int Reach = 32;
        var source = loop.Samples;
        var cutOff = 0.92 * rate / Signal.Rate;
        var resampled = new float[(int)Math.Round(loop.Seconds * rate)];
        for (var i = 0; i < resampled.Length; i++)
        {
            var centre = i * (double)source.Length / resampled.Length;
            for (var tap = (int)centre - Reach + 1; tap <= (int)centre + Reach; tap++)
            {
                var distance = tap - centre;
                var sinc = distance == 0 ? cutOff : double.SinPi(cutOff * distance) / (Math.PI * distance);
                var window = 0.5 + (0.5 * double.CosPi(distance / Reach));
                resampled[i] += (float)(source[(tap + source.Length) % source.Length] * sinc * window);
            }
        }
        return new(resampled);
    }
}
