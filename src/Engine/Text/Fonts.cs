using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>The game's typeface, unpacked from the font package that is embedded in the engine.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface[]> Typefaces = new(Unpack);

    /// <summary>Unpacks the typeface, for a host to call while it waits for something else.</summary>
    public static void WarmUp() => _ = Typefaces.Value;

    /// <summary>The typeface has Latin, Greek and Cyrillic letters; any other is drawn as a box.</summary>
    internal static bool CanDraw(Rune letter)
    {
        using var font = Open(new TextStyle(1), 1);
        return !Rune.IsControl(letter) && font.ContainsGlyph(letter.Value);
    }

    internal static SKFont Open(TextStyle style, float size)
    {
        const float ItalicSkew = -0.16f;

        return new SKFont(Typefaces.Value[(int)style.Weight], size, skewX: style.Italic ? ItalicSkew : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };
    }

    /// <summary>How much closer two letters stand than their boxes say, as a share of the text size.</summary>
    internal static float Kerning(char left, char right) => (left, right) switch
    {
        ('A' or 'L', 'T' or 'V' or 'Y') or ('T' or 'V' or 'Y' or 'P' or 'F', 'A') => 0.08f,
        ('A', 'W') or ('W', 'A') => 0.06f,
        ('T' or 'Y' or 'V' or 'W', 'a' or 'e' or 'o') => 0.06f,
        _ => 0,
    };

    private static SKTypeface[] Unpack()
    {
        using var embedded = new BinaryReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);

        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The version of the index.
        var files = new Dictionary<string, (int Offset, int Size)>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            files[reader.ReadString()] = (reader.ReadInt32(), reader.ReadInt32());

        return Array.ConvertAll(Enum.GetValues<FontWeight>(), weight =>
        {
            var (offset, size) = files[$"/Assets/Inter-{weight}.ttf"];
            reader.BaseStream.Position = dataStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        });
    }
}
