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

    private readonly Lazy<SKPicture> picture;

    private Sprite(string file, Rect bounds, float slice, Func<string, SKPicture> read)
    {
        (Name, Bounds, Slice) = (Path.GetFileNameWithoutExtension(file), bounds, slice);
        picture = new Lazy<SKPicture>(() => read(file));
    }

    public string Name { get; }

    /// <summary>The picture's rectangle around its own origin, in canvas units with y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The width of the border that keeps its size when the picture is stretched; 0 for none.</summary>
    public float Slice { get; }

    /// <summary>Scenery is laid edge to edge, and is too large to make ready on the chance that it is shown.</summary>
    internal bool IsScenery => Size.X > WidestFigure;

    internal SKPicture Picture => picture.Value;

    internal List<Raster> Rasters { get; } = [];

    internal Task<Raster>? Pending { get; set; }

    public override string ToString() => Name;

    /// <summary>Pays the drawing library's start-up cost, for a host to call while it waits for something else.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
              <g transform="scale(1)"><path d="M0,0H2V2Z" fill="url(#a)" stroke="#000"/></g>
            </svg>
            """);
    }

    internal static Sprite Open(string file) => Path.GetExtension(file) == ".svg" ? OpenSvg(file) : OpenBitmap(file);

    private static Sprite OpenSvg(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        if (Numbers(reader["viewBox"]) is not [var x, var y, var width, var height])
            throw new InvalidDataException($"'{Path.GetFileName(file)}' has no viewBox.");

        return new Sprite(
            file,
            new Rect(x, -y - height, width, height),
            Numbers(reader["data-slice"]).FirstOrDefault(),
            static path => new SKSvg().Load(path) ?? throw new InvalidDataException($"'{path}' cannot be drawn."));
    }

    private static Sprite OpenBitmap(string file)
    {
        var info = SKBitmap.DecodeBounds(file);
        return new Sprite(file, Rect.Around(Vector2.Zero, new Vector2(info.Width, info.Height)), 0, static path =>
        {
            using var image = SKImage.FromEncodedData(path);
            using var recorder = new SKPictureRecorder();
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, sampling);
            return recorder.EndRecording();
        });
    }

    private static float[] Numbers(string? text) => Array.ConvertAll(
        text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
