/*
 * Holds a colour as four floats, builds it from bytes or hex text, and mixes colours channel by
 * channel. Hex leans on TryParse and throws where that returns false. Nothing here clamps a
 * channel, so sums on colours can leave the 0 to 1 range.
 */
using System.Globalization;

namespace Vorlakia.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Grey(float level) => new(level, level, level);

    public static Color FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    public static Color Hex(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"'{html}' is not a colour.");

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA". Anything else gives white and false.</summary>
    public static bool TryParse(string? html, out Color color)
    {
        color = White;
        // Each form is brought to eight digits, red first and alpha last: "#F80" becomes
        // "FF8800FF", opaque.
        var digits = html switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}FF",
            ['#', .. { Length: 6 } rgb] => rgb + "FF",
            ['#', .. { Length: 8 } rgba] => rgba,
            _ => null,
        };
        // Text of the wrong shape arrives here as null and fails just as a non-hex digit does,
        // leaving the white set above.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
            return false;

        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        // The cast keeps the low eight bits: for "#FF8000", shifting by 16 leaves FF80, cut to 80,
        // so green is 128 / 255, about 0.5.
        float Channel(int shift) => (byte)(packed >> shift) / 255f;
    }

    /// <summary>
    /// An amount outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
