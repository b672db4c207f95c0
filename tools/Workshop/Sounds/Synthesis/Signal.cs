namespace Vorlakia.Workshop;

/// <summary>
/// A mono sound being worked on. Every operation gives a new signal, and <c>+</c> layers two of them.
/// </summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = 44100;

    /// <summary>The share of a signal's length over which <see cref="Decay"/> brings it to exact silence.</summary>
    private const double ReleaseShare = 0.15;

    public float[] Samples { get; } = samples;
    public double Seconds => Samples.Length / (double)Rate;
    public float Peak => Samples.Max(MathF.Abs);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for every sample in order, so <paramref name="valueAt"/> may keep state.</summary>
    public static Signal Of(double seconds, Func<double, double> valueAt) =>
        new Signal(new float[SamplesIn(seconds)]).Map((_, time) => valueAt(time));

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((sum, layer) => sum + layer);

    public static Signal operator +(Signal first, Signal second)
    {
        var sum = new float[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.Samples.CopyTo(sum, 0);
        for (var i = 0; i < second.Samples.Length; i++)
            sum[i] += second.Samples[i];
        return new(sum);
    }

    /// <summary>Passes every sample and its time, in order, through <paramref name="change"/>.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new float[Samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = (float)change(Samples[i], i / (double)Rate);
        return new(changed);
    }

    public Signal Shape(Curve gain) => Map((sample, time) => sample * gain.At(time));

    /// <summary>Scales the signal so that its peak is <paramref name="peak"/>.</summary>
    public Signal Level(double peak) => Shape(peak / Peak);

    public Signal After(double seconds) => new([.. new float[SamplesIn(seconds)], .. Samples]);

    public Signal Reversed() => new([.. Enumerable.Reverse(Samples)]);

    /// <summary>The envelope of something struck: a quick rise, then a fall of 50 dB over the whole length.</summary>
    public Signal Decay(double attack = 0.001) =>
        Map((sample, time) => sample * Math.Exp(-5.8 * time / Seconds)).Fade(attack, Seconds * ReleaseShare);

    public Signal Fade(double rise, double fall) =>
        Map((sample, time) => sample * Smooth(time / rise) * Smooth((Seconds - time) / fall));

    /// <summary>Rounds off the peaks, which adds the overtones that carry a low sound on small speakers.</summary>
    public Signal Drive(double amount) => Level(amount).Map((sample, _) => Math.Tanh(sample));

    /// <summary>Lays whatever rings on past <paramref name="seconds"/> over the start, for a seamless loop.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new float[SamplesIn(seconds)];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new(loop);
    }

    private static double Smooth(double progress) => progress >= 1 ? 1 : progress * progress * (3 - (2 * progress));
}
