namespace Vorlakia.Engine;

/// <summary>The date and time on the player's wall.</summary>
public static class WallClock
{
    private static TimeProvider clock = TimeProvider.System;

    /// <summary>The local time, with its offset from UTC.</summary>
    public static DateTimeOffset Now => clock.GetLocalNow();

    public static long UnixMilliseconds => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static TimeZoneInfo Zone => clock.LocalTimeZone;

    internal static void Reset(TimeProvider runClock) => clock = runClock;
}
