using System.Globalization;

namespace Vorlakia.Game.Core;

/// <summary>
/// Writes every amount that a player reads, in groups of three, and the dots of waiting texts.
/// </summary>
public static class ToolManager
{
    private const float DotsPerSecond = 2.1f;

    private static readonly NumberFormatInfo DottedGroups = new() { NumberGroupSeparator = "." };
    private static readonly string[] Dots = [".", "..", "..."];

    /// <summary>1234567 gives 1.234.567.</summary>
    public static string SetNumberFormat(int number) => number.ToString("N0", DottedGroups);

    /// <summary>A whole number that came as text, from a score service say; any other text is left as it is.</summary>
    public static string SetNumberFormat(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? SetNumberFormat(number)
            : text ?? "";

    /// <summary>1500 chips gives 1.500 chips, and 1 core gives 1 core.</summary>
    public static string Amount(int number, Noun noun) => $"{SetNumberFormat(number)} {noun.For(number)}";

    /// <summary>An amount that is gained: +1.500.</summary>
    public static string Gain(int number) => "+" + SetNumberFormat(number);

    /// <summary>An amount that is gained, with its word: +1.500 chips, +1 core.</summary>
    public static string Gain(int number, Noun noun) => "+" + Amount(number, noun);

    /// <summary>One, two or three dots, cycling on game time.</summary>
    public static string GetLoadingDots() => Dots[(int)(Time.Now * DotsPerSecond) % Dots.Length];
}
