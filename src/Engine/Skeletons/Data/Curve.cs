/*
 * Holds one channel's keys and works out the value between them. At finds the two keys around a
 * time, eases by the later key's ease and, for Smooth, adds the slopes that Slope estimates from
 * neighbouring keys. A cyclic curve stores its keys for three laps, so the same search and slopes
 * work across the seam.
 */
namespace Vorlakia.Engine;

/// <summary>One channel's value over the time of an animation.</summary>
internal sealed class Curve
{
    private const float Overshoot = 1.7f;

    private readonly CurveKey[] keys;

    /// <summary>With a period, the last key flows on into the first.</summary>
    public Curve(int channel, CurveKey[] keys, float? period)
    {
        Channel = channel;
        this.keys = period is { } length ? Repeat(keys, length) : keys;
    }

    public int Channel { get; }

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // Outside its keys the curve holds the nearest key's value.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = float.Lerp(from.Value, to.Value, Eased(to.Ease, t));
        // Eased alone would stop at both keys. This adds their slopes and is 0 at t = 0 and t = 1,
        // so the keys' values are still met.
        if (to.Ease == KeyEase.Smooth)
            value += span * t * (1 - t) * (((1 - t) * Slope(next - 1)) - (t * Slope(next)));
        return value;
    }

    /// <summary>
    /// A key a full period after the first is dropped, as the next lap's first key takes its time:
    /// 0, 0.5, 1 with period 1 becomes −1, −0.5, 0, 0.5, 1, 1.5.
    /// </summary>
    private static CurveKey[] Repeat(CurveKey[] keys, float period) =>
    [
        .. from lap in Enumerable.Range(-1, 3)
           from key in keys
           where key.Time < keys[0].Time + period
           select key with { Time = key.Time + (lap * period) },
    ];

    private static float Eased(KeyEase ease, float t) => ease switch
    {
        KeyEase.Linear => t,
        KeyEase.In => t * t,
        KeyEase.Out => t * (2 - t),
        KeyEase.Back => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        KeyEase.Step => 0,
        _ => t * t * (3 - (2 * t)),
    };

    // The harmonic mean of the two sides' slopes keeps the curve between its keys: a planted foot stays planted.
    private float Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, after) = (SlopeInto(index), SlopeInto(index + 1));
        // Slopes of 1 and 3 give 1.5; a peak, a dip or a level side gives 0.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int index) =>
        (keys[index].Value - keys[index - 1].Value) / (keys[index].Time - keys[index - 1].Time);
}
