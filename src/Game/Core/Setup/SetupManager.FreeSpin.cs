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
    public static void RestartFreeSpinClock()
    {
        lastFreeSpin = WallClock.Now;
        var encoded = lastFreeSpin.UtcTicks | LocalTimeMark;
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
