using System.Globalization;

namespace Vorlakia.Game.Core;

// The time of the prize wheel's last free spin.
public sealed partial class SetupManager
{
    // The save holds UTC ticks in the low 62 bits of a number whose top bit marks a local time.
    private const long TicksMask = (1L << 62) - 1;
    private const long LocalTimeMark = long.MinValue;

    /// <summary>When the prize wheel last gave a free spin.</summary>
    public static DateTimeOffset lastFreeSpin;

    /// <summary>Sets <see cref="lastFreeSpin"/> to now and stores it.</summary>
    public static void RestartFreeSpinClock() => StoreFreeSpinClock(WallClock.Now);

    /// <summary>
    /// How long ago the last free spin was. A time later than now, left by a clock that was once set wrong, counts as
    /// now: a clock set right again must not wait for that time to come round.
    /// </summary>
    public static double SecondsSinceFreeSpin()
    {
        var now = WallClock.Now;
        if (lastFreeSpin > now)
            StoreFreeSpinClock(now);
        return (now - lastFreeSpin).TotalSeconds;
    }

    private static void StoreFreeSpinClock(DateTimeOffset time)
    {
        lastFreeSpin = time;
        var encoded = time.UtcTicks | LocalTimeMark;
        PreferenceStore.SetString(SaveKeys.LastFreeSpin, encoded.ToString(CultureInfo.InvariantCulture));
    }

    private static void LoadFreeSpinClock()
    {
        if (long.TryParse(PreferenceStore.GetString(SaveKeys.LastFreeSpin), CultureInfo.InvariantCulture, out var saved)
            && (saved & TicksMask) <= DateTimeOffset.MaxValue.UtcTicks)
        {
            var instant = new DateTimeOffset(saved & TicksMask, TimeSpan.Zero);
            lastFreeSpin = TimeZoneInfo.ConvertTime(instant, WallClock.Zone);
        }
        else
        {
            RestartFreeSpinClock();
        }
    }
}
