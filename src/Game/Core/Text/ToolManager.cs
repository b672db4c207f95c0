using System.Globalization;

namespace Vorlakia.Game.Core;

/// <summary>Formats the numbers of counters and the dots of waiting texts.</summary>
public static class ToolManager
{
    private const float DotsPerSecond = 2.1f;

    private static readonly NumberFormatInfo DottedGroups = new() { NumberGroupSeparator = "." };
    private static readonly string[] Dots = [".", "..", "..."];

    /// <summary>1234567 gives 1.234.567.</summary>
    public static string SetNumberFormat(int number) => number.ToString("N0", DottedGroups);

    /// <summary>One, two or three dots, cycling on game time.</summary>
    public static string GetLoadingDots() => Dots[(int)(Time.Now * DotsPerSecond) % Dots.Length];
}
