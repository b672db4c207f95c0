using System.Numerics;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>A sprite turned into pixels at one scale.</summary>
internal sealed class Raster : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Clear pixels all round, so that a turned picture's edge is filtered rather than cut.</summary>
    private const int ClearMargin = 2;

    private SKShader? shader;

    public Raster(Sprite sprite, float scale)
    {
        Scale = scale;
        Margin = sprite.IsPhoto || sprite.IsScenery || sprite.Slice > 0 ? 0 : ClearMargin;
        using var bitmap = sprite.IsPhoto ? Decode(sprite.File, scale) : Draw(sprite, scale, Margin);
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        (Corners, Triangles) = Margin > 0 ? Outline.Around(bitmap) : ([], []);
        Bytes = bitmap.ByteCount;
        Size = new Vector2(bitmap.Width, bitmap.Height);

        var pixelSize = sprite.Size / Pixels;
        ToSprite = Matrix3x2.CreateTranslation(-Margin, -Margin)
            * new Matrix3x2(pixelSize.X, 0, 0, -pixelSize.Y, sprite.Bounds.Min.X, sprite.Bounds.Max.Y);
    }

    public float Scale { get; }

    /// <summary>The <see cref="SpriteCache.ViewScale"/> that it was made for.</summary>
    public required float ViewScale { get; init; }

    public int Margin { get; }

    /// <summary>The size of the image, margin and all.</summary>
    public Vector2 Size { get; }

    /// <summary>The size of the picture itself, without the margin.</summary>
    public Vector2 Pixels => Size - new Vector2(2 * Margin);

    /// <summary>Its <see cref="Outline"/>, if it has a margin.</summary>
    public Vector2[] Corners { get; }

    /// <summary>Three indices into <see cref="Corners"/> for each triangle of its outline.</summary>
    public ushort[] Triangles { get; }

    public SKImage Image { get; }

    public long Bytes { get; }

    public Matrix3x2 ToSprite { get; }

    public long LastUse { get; set; }

    /// <summary>Where it was last copied into a <see cref="SpriteAtlas"/>, and before which of its clears.</summary>
    public (SpriteAtlas Atlas, int Round, Vector2 Place)? AtlasPlace { get; set; }

    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }

    private static SKBitmap Draw(Sprite sprite, float scale, int margin)
    {
        var source = sprite.Drawing.CullRect;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        var bitmap = new SKBitmap((int)pixels.X + (2 * margin), (int)pixels.Y + (2 * margin));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y));
        canvas.Scale(pixels.X / source.Width, pixels.Y / source.Height);
        canvas.DrawPicture(sprite.Drawing);
        return bitmap;
    }

    /// <summary>The decoder shrinks by eighths at no cost, where resampling would take longer than decoding.</summary>
    private static SKBitmap Decode(string file, float scale)
    {
        const float Steps = 8, Tolerance = 0.01f;

        using var codec = SKCodec.Create(file);
        var size = codec.GetScaledDimensions(MathF.Min(1, MathF.Ceiling((scale * Steps) - Tolerance) / Steps));
        var layout = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        return SKBitmap.Decode(codec, layout) ?? throw new InvalidDataException($"'{file}' cannot be decoded.");
    }
}
