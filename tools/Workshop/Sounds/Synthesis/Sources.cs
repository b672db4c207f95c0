namespace Vorlakia.Workshop;

/// <summary>The raw material of every recipe: oscillators, noise and repeatable chance.</summary>
internal static class Sources
{
    [ThreadStatic]
    private static Random? dice;

    /// <summary>Restarts this thread's chance from a name, so that no recipe's result depends on another's.</summary>
    public static void Seed(string name) => dice = new(name.Aggregate(17, (hash, letter) => (hash * 31) + letter));

    public static double Chance(double from, double to) => from + ((to - from) * dice!.NextDouble());

    public static Signal Noise(double seconds) => Signal.Of(seconds, _ => Chance(-1, 1));

    /// <summary>A fundamental, and overtones of the given strengths.</summary>
    public static Signal Tone(double seconds, Curve hertz, params double[] overtones)
    {
        double phase = 0;
        return Signal.Of(seconds, time =>
        {
            phase += Math.Tau * hertz.At(time) / Signal.Rate;
            var value = Math.Sin(phase);
            for (var i = 0; i < overtones.Length; i++)
                value += overtones[i] * Math.Sin(phase * (i + 2));
            return value;
        });
    }

    /// <summary>A sawtooth whose step is rounded off, so that it does not alias.</summary>
    public static Signal Saw(double seconds, Curve hertz)
    {
        var phase = Chance(0, 1);
        return Signal.Of(seconds, time =>
        {
            var step = hertz.At(time) / Signal.Rate;
            phase = (phase + step) % 1;
            var nearness = Math.Max(0, 1 - (Math.Min(phase, 1 - phase) / step));
            return (2 * phase) - 1 + ((phase < 0.5 ? 1 : -1) * nearness * nearness);
        });
    }

    /// <summary>Sparse random impulses: sparks, grit, splinters.</summary>
    public static Signal Crackle(double seconds, Curve perSecond) =>
        Signal.Of(seconds, time => Chance(0, Signal.Rate) < perSecond.At(time) ? Chance(-1, 1) : 0);

    /// <summary>Strays around 1 at random, turning about <paramref name="hertz"/> times a second.</summary>
    public static Curve Wander(double seconds, double hertz, double depth) => Curve.Glide(
        seconds, [.. Enumerable.Range(0, 2 + (int)(seconds * hertz)).Select(_ => 1 + Chance(-depth, depth))]);

    /// <summary>The frequency of a note such as "A4", "Bb3" or "F#5".</summary>
    public static double Pitch(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = "C D EF G A B".IndexOf(note[0]) + accidental + (12 * (note[^1] - '4'));
        return 440 * Math.Pow(2, (semitones - 9) / 12.0);
    }
}
