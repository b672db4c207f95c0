/*
 * Adds filtering and reverberation to Signal. The three passes share one filter and differ only in
 * which of its outputs they keep. Reverberation sums parallel feedback echoes, then sends them
 * through a chain of diffusers that blur them into a smooth tail.
 */
namespace Vorlakia.Workshop;

internal sealed partial class Signal
{
    private const double Flat = 0.707;

    /// <summary>
    /// The delays are unequal so that the repeats do not fall together and ring as one pitch.
    /// </summary>
    private static readonly double[] EchoSeconds = [0.0253, 0.0269, 0.0290, 0.0307, 0.0322, 0.0338, 0.0353, 0.0367];
    private static readonly double[] DiffusionSeconds = [0.0126, 0.0100, 0.0077, 0.0051];

    public Signal LowPass(Curve hertz, double q = Flat) => Filter(hertz, q, (low, _, _) => low);
    /// <summary>
    /// At its centre the band output is q times the input, so dividing by q keeps the level there
    /// unchanged.
    /// </summary>
    public Signal BandPass(Curve hertz, double q) => Filter(hertz, q, (_, band, _) => band / q);
    public Signal HighPass(Curve hertz, double q = Flat) => Filter(hertz, q, (_, _, high) => high);

    /// <summary>The signal with its reverberation, which dies away in <paramref name="seconds"/>.</summary>
    public Signal Room(double wet, double seconds) => this + Reverberation(seconds).Shape(wet);

    /// <summary>The reflections alone. Rooms of different <paramref name="size"/> give each ear its own.</summary>
    public Signal Reverberation(double seconds, double size = 1)
    {
        // Adding silence lengthens the signal, as a sum takes the longer length, and so leaves the
        // tail room to ring out.
        var dry = (this + new Signal(new float[Samples.Length + SamplesIn(seconds)])).HighPass(180);
        var echoes = Sum(EchoSeconds.Select(delay => dry.Echo(delay * size, seconds)));
        return DiffusionSeconds.Aggregate(echoes, (signal, delay) => signal.Diffuse(delay * size)).Shape(0.25);
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency sweeps.</summary>
    private Signal Filter(Curve hertz, double q, Func<double, double, double, double> output)
    {
        // Both states carry over from sample to sample, which relies on Map visiting them in
        // order.
        double bandState = 0, lowState = 0;
        return Map((sample, time) =>
        {
            // The tangent grows without bound towards half the sample rate, so the frequency stops
            // at 0.45 of it, 19845 Hz.
            var g = Math.Tan(Math.PI * Math.Min(hertz.At(time) / Rate, 0.45));
            var high = (sample - (((1 / q) + g) * bandState) - lowState) / (1 + (g / q) + (g * g));
            var band = (g * high) + bandState;
            var low = (g * band) + lowState;
            bandState = (g * high) + band;
            lowState = (g * band) + low;
            return output(low, band, high);
        });
    }

    private Signal Echo(double delay, double ringSeconds)
    {
        // Each trip loses enough to fall to a thousandth after ringSeconds: a delay of 0.0253 in 1
        // second keeps about 0.84 per trip.
        var feedback = Math.Pow(0.001, delay / ringSeconds);
        var lag = SamplesIn(delay);
        var echo = new float[Samples.Length];
        double dulled = 0;
        for (var i = lag; i < echo.Length; i++)
        {
            // Smoothing the fed-back sound makes treble die sooner than bass.
            dulled += 0.6 * (echo[i - lag] - dulled);
            echo[i] = (float)(Samples[i - lag] + (dulled * feedback));
        }
        return new(echo);
    }

    /// <summary>
    /// An all-pass: it spreads sound in time but keeps the balance of frequencies. A single 1
    /// becomes -0.5, then 0.75 and 0.375 at each further lag.
    /// </summary>
    private Signal Diffuse(double delay)
    {
        var lag = SamplesIn(delay);
        var diffused = new float[Samples.Length];
        for (var i = 0; i < diffused.Length; i++)
            diffused[i] = (-0.5f * Samples[i]) + (i < lag ? 0 : Samples[i - lag] + (0.5f * diffused[i - lag]));
        return new(diffused);
    }
}
