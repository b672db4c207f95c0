namespace Vorlakia.Workshop;

/// <summary>A pitch, cut-off or gain that changes over a sound's time. A plain number is a level curve.</summary>
internal readonly record struct Curve(Func<double, double> At)
{
    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve first, Curve second) => new(time => first.At(time) * second.At(time));

    /// <summary>Glides through evenly spaced, positive values by equal ratios, as the ear measures them.</summary>
    public static Curve Glide(double seconds, params double[] values) => new(time =>
    {
        var position = Math.Clamp(time / seconds, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        return values[index] * Math.Pow(values[index + 1] / values[index], position - index);
    });

    /// <summary>Leaves <paramref name="from"/> quickly and settles on <paramref name="to"/>.</summary>
    public static Curve Settle(double from, double to, double seconds) =>
        new(time => to + ((from - to) * Math.Exp(-3 * time / seconds)));

    /// <summary>Swings around 1: vibrato when it multiplies a pitch, tremolo when it is a gain.</summary>
    public static Curve Wobble(double hertz, Curve depth) =>
        new(time => 1 + (depth.At(time) * Math.Sin(Math.Tau * hertz * time)));
}
