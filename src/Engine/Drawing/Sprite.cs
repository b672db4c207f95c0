using System.Globalization;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vorlakia.Engine;

/// <summary>
/// A picture of the content folder. Opening one reads only its measures; it is turned into pixels when, and as large
/// as, it is drawn.
/// </summary>
public sealed class Sprite
{
    private const float WidestFigure = 1024;

    private readonly Lazy<SKPicture> drawing;

    private Sprite(string file, Rect bounds, float slice)
    {
        (File, Name, Bounds, Slice) = (file, Path.GetFileNameWithoutExtension(file), bounds, slice);
        drawing = new Lazy<SKPicture>(() =>
            new SKSvg().Load(file) ?? throw new InvalidDataException($"'{Path.GetFileName(file)}' cannot be drawn."));
    }

    public string Name { get; }

    /// <summary>The picture's rectangle around its own origin, in canvas units with y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The width of the border that keeps its size when the picture is stretched; 0 for none.</summary>
    public float Slice { get; }

    /// <summary>Scenery is laid edge to edge, and is too large to make ready on the chance that it is shown.</summary>
    internal bool IsScenery => Size.X > WidestFigure;

    internal string File { get; }

    /// <summary>A JPEG file, which has pixels of its own; any other sprite is a <see cref="Drawing"/>.</summary>
    internal bool IsPhoto { get; private init; }

    internal SKPicture Drawing => drawing.Value;

    internal List<Raster> Rasters { get; } = [];

    internal Task<Raster>? Pending { get; set; }

    /// <summary>It could not be turned into pixels. That was logged, and it is not tried again.</summary>
    internal bool IsBroken { get; set; }

    public override string ToString() => Name;

    internal static Sprite Open(string file) => Path.GetExtension(file) == ".svg" ? OpenSvg(file) : OpenPhoto(file);

    private static Sprite OpenSvg(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        if (Numbers(reader["viewBox"]) is not [var x, var y, var width, var height])
            throw new InvalidDataException($"'{Path.GetFileName(file)}' has no viewBox.");

        var slice = Numbers(reader["data-slice"]).FirstOrDefault();
        return new Sprite(file, new Rect(x, -y - height, width, height), slice);
    }

    private static Sprite OpenPhoto(string file)
    {
        var info = SKBitmap.DecodeBounds(file);
        return new Sprite(file, Rect.Around(Vector2.Zero, new Vector2(info.Width, info.Height)), 0) { IsPhoto = true };
    }

    private static float[] Numbers(string? text) => Array.ConvertAll(
        text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
