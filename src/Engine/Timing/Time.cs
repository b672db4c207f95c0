namespace Vorlakia.Engine;

/// <summary>
/// Game time and real time. Game time runs at <see cref="Speed"/> unless something holds it; each holder lets go of
/// its own hold only, so whatever was in force before a pause is still in force after it.
/// </summary>
public static class Time
{
    /// <summary>A stall must not carry the fight forward in one leap.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly HashSet<object> Holders = [];

    public static float Speed { get; set; } = 1;

    /// <summary>The time scale in force: 0 while anything holds the game, else <see cref="Speed"/>.</summary>
    public static float Scale => Holders.Count > 0 ? 0 : Speed;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)GameSeconds;

    public static float RealNow => (float)RealSeconds;

    public static long Frame { get; private set; }

    internal static double GameSeconds { get; private set; }

    internal static double RealSeconds { get; private set; }

    /// <summary>Stops game time. Holding twice is holding once; a destroyed component's hold ends with it.</summary>
    public static void Hold(object holder) => Holders.Add(holder);

    public static void Release(object holder) => Holders.Remove(holder);

    public static bool IsHeldBy(object holder) => Holders.Contains(holder);

    public static bool IsHeldOnlyBy(object holder) => Holders.Count == 1 && IsHeldBy(holder);

    /// <summary>Returns to normal speed and drops every hold but those of objects that outlive the scene.</summary>
    public static void ResetScale()
    {
        Speed = 1;
        Holders.RemoveWhere(static holder => holder is not Component { Object.IsPersistent: true });
    }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealSeconds += realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        GameSeconds += Delta;
    }

    internal static void Reset()
    {
        Holders.Clear();
        (Speed, Delta, RealDelta, Frame, GameSeconds, RealSeconds) = (1, 0, 0, 0, 0, 0);
    }
}
