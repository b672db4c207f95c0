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
        Margin = sprite.IsScenery || sprite.Slice > 0 ? 0 : ClearMargin;
        Pixels = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));

        var info = new SKImageInfo((int)Pixels.X + (2 * Margin), (int)Pixels.Y + (2 * Margin));
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        var source = sprite.Picture.CullRect;
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(SKRect.Create(Pixels.X, Pixels.Y));
        canvas.Scale(Pixels.X / source.Width, Pixels.Y / source.Height);
        canvas.DrawPicture(sprite.Picture);
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        Bytes = info.BytesSize64;

        var pixelSize = sprite.Size / Pixels;
        ToSprite = Matrix3x2.CreateTranslation(-Margin, -Margin)
            * new Matrix3x2(pixelSize.X, 0, 0, -pixelSize.Y, sprite.Bounds.Min.X, sprite.Bounds.Max.Y);
    }

    public float Scale { get; }

    public int Margin { get; }

    /// <summary>The size of the picture itself, without the margin.</summary>
    public Vector2 Pixels { get; }

    public SKImage Image { get; }

    public long Bytes { get; }

    public Matrix3x2 ToSprite { get; }

    public long LastUse { get; set; }

    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}
