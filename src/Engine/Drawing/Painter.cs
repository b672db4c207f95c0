using System.Numerics;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with, in its object's own coordinates. The same calls, made without a surface,
/// tell the <see cref="SpriteCache"/> which pictures are about to be needed and how large.
/// </summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>Not quite a half, which is where layouts often put things and neighbouring tiles could part.</summary>
    private const float SnapBias = 0.47f;

    private readonly SKPaint paint = new();
    private SKCanvas? canvas;

    /// <summary>Null when the CPU draws, which is quicker picture by picture.</summary>
    private SpriteBatch? batch;

    /// <summary>
    /// From the coordinates being drawn in to pixels. A graphic may change it for the rest of its turn.
    /// </summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>
    /// The opacity of the groups around the graphic. A graphic may change it for the rest of its turn.
    /// </summary>
    public float Alpha { get; set; }

    /// <summary>
    /// Draws a sprite that <paramref name="placement"/> takes from its own coordinates to the graphic's.
    /// </summary>
    public void DrawSprite(Sprite sprite, Matrix3x2 placement, Color tint, Blend blend = Blend.Normal)
    {
        var toPixels = placement * Transform;
        hasDrawnScenery |= sprite.IsScenery;
        if (IsOutOfView(sprite.Bounds, toPixels) || PixelsOf(sprite, ScaleOf(toPixels)) is not { } raster)
            return;

        var texelsToPixels = raster.ToSprite * toPixels;
        if (batch?.TryAdd(raster, texelsToPixels, ToSkia(tint, tint.A * Alpha), ToSkia(blend)) == true)
            return;
        if (Prepare(sprite.IsScenery && batch is null ? Snapped(texelsToPixels) : texelsToPixels, tint, blend))
            canvas!.DrawImage(raster.Image, 0, 0, Raster.Smooth, paint);
    }

    /// <summary>Stretches a sprite over an area; a nine-slice keeps its border.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, Blend blend = Blend.Normal)
    {
        if (sprite.Slice > 0)
        {
            DrawSliced(sprite, area, tint, blend);
            return;
        }

        var stretch = area.Size / sprite.Size;
        DrawSprite(sprite, Maths.Placement(area.Min - (sprite.Bounds.Min * stretch), 0, stretch), tint, blend);
    }

    /// <summary>Draws a textured ribbon; the vertices alternate between its two edges.</summary>
    /// <param name="sprite">The texture.</param>
    /// <param name="vertices">The corners, at least three.</param>
    /// <param name="unitsPerPixel">About how large a pixel of the sprite comes out, which picks its sharpness.</param>
    public void DrawStrip(Sprite sprite, ReadOnlySpan<Vertex> vertices, float unitsPerPixel) =>
        DrawMesh(sprite, SKVertexMode.TriangleStrip, vertices, unitsPerPixel, Blend.Normal);

    /// <summary>Draws the part of a sprite that a clock's hand sweeps in the given share of a turn.</summary>
    public void DrawSector(Sprite sprite, Rect area, float share, Color tint, Blend blend = Blend.Normal)
    {
        const int Octants = 8;

        var swept = Maths.Clamp01(share) * Octants;
        Span<Vertex> fan = stackalloc Vertex[(int)MathF.Ceiling(swept) + 2];
        for (var i = 0; i < fan.Length; i++)
        {
            var hand = Maths.Direction(90 - (MathF.Min(i - 1, swept) * 360 / Octants));
            var edge = i == 0 ? Vector2.Zero : hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
            fan[i] = new Vertex(area.Centre + (edge * area.Size), new Vector2(0.5f + edge.X, 0.5f - edge.Y), tint);
        }

        DrawMesh(sprite, SKVertexMode.TriangleFan, fan, area.Size.X / sprite.Size.X, blend);
    }

    public void FillRect(Rect area, Color color)
    {
        if (!Prepare(Transform, Color.White.WithAlpha(color.A), Blend.Normal))
            return;

        paint.Color = ToSkia(color, color.A * Alpha);
        canvas!.DrawRect(ToSkia(area), paint);
    }

    /// <summary>Confines drawing to an area until <see cref="Pop"/>.</summary>
    public void PushClip(Rect area)
    {
        batch?.Flush();
        canvas?.Save();
        canvas?.SetMatrix(ToSkia(Transform));
        canvas?.ClipRect(ToSkia(area));
    }

    /// <summary>
    /// Until <see cref="Pop"/>, draws apart and then fades the whole, so that overlaps do not show through.
    /// </summary>
    public void PushFade(Rect area, float alpha)
    {
        SubmitWhatIsBehind();
        Prepare(Transform, Color.White, Blend.Normal);
        paint.Color = ToSkia(Color.White, alpha);
        canvas?.SaveLayer(ToSkia(area), paint);
    }

    public void Pop()
    {
        batch?.Flush();
        canvas?.Restore();
    }

    /// <summary>
    /// Makes a sprite ready that the graphic will draw later, with pixels of that size in its coordinates.
    /// </summary>
    public void Preload(Sprite sprite, float unitsPerPixel) =>
        SpriteCache.Request(sprite, ScaleOf(Transform) * unitsPerPixel);

    public void Dispose()
    {
        batch?.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// Draws shaped text, whose y runs down from <paramref name="origin"/>; a stroke width outlines it.
    /// </summary>
    internal void DrawText(SKTextBlob text, Vector2 origin, Color color, float strokeWidth = 0)
    {
        if (!Prepare(new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y) * Transform, Color.White, Blend.Normal))
            return;

        paint.Color = ToSkia(color, color.A * Alpha);
        paint.IsAntialias = true;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas!.DrawText(text, 0, 0, paint);
        paint.IsAntialias = paint.IsStroke = false;
    }

    private void DrawSliced(Sprite sprite, Rect area, Color tint, Blend blend)
    {
        if (PixelsOf(sprite, ScaleOf(Transform)) is not { } raster)
            return;

        var density = raster.Pixels / sprite.Size;
        var toArea = new Matrix3x2(1 / density.X, 0, 0, -1 / density.Y, area.Min.X, area.Max.Y);
        if (!Prepare(toArea * Transform, tint, blend))
            return;

        var border = Vector2.Min(Vector2.Round(sprite.Slice * density), (raster.Pixels - Vector2.One) / 2);
        var (x, y) = ((int)border.X, (int)border.Y);
        var middle = new SKRectI(x, y, (int)raster.Pixels.X - x, (int)raster.Pixels.Y - y);
        var target = SKRect.Create(area.Size.X * density.X, area.Size.Y * density.Y);
        canvas!.DrawImageNinePatch(raster.Image, middle, target, SKFilterMode.Linear, paint);
    }

    private void DrawMesh(
        Sprite sprite, SKVertexMode mode, ReadOnlySpan<Vertex> vertices, float unitsPerPixel, Blend blend)
    {
        if (PixelsOf(sprite, ScaleOf(Transform) * unitsPerPixel) is not { } raster)
            return;
        if (vertices.Length < 3 || !Prepare(Transform, Color.White, blend))
            return;

        Span<Vector2> points = stackalloc Vector2[vertices.Length];
        Span<Vector2> texels = stackalloc Vector2[vertices.Length];
        Span<uint> colors = stackalloc uint[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            points[i] = position;
            texels[i] = (uv * raster.Pixels) + new Vector2(raster.Margin);
            colors[i] = (uint)ToSkia(color, color.A);
        }

        paint.Shader = raster.Shader;
        SkiaCalls.DrawMesh(canvas!, mode, points, texels, colors, paint);
        paint.Shader = null;
    }

    /// <summary>Sets up the surface and the paint; false when nothing would show.</summary>
    private bool Prepare(Matrix3x2 toPixels, Color tint, Blend blend)
    {
        if (canvas is null || tint.A * Alpha <= 0)
            return false;

        batch?.Flush();
        canvas.SetMatrix(ToSkia(toPixels));
        paint.Color = ToSkia(Color.White, tint.A * Alpha);
        paint.BlendMode = ToSkia(blend);
        SkiaCalls.SetTint(paint, ToSkia(tint, 1));
        return true;
    }

    /// <summary>
    /// A picture that is only shifted goes to the nearest whole pixel, where it is copied, not filtered.
    /// </summary>
    private static Matrix3x2 Snapped(Matrix3x2 m)
    {
        const float Tolerance = 0.00001f;

        var distortion = MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21);
        return distortion < Tolerance
            ? Matrix3x2.CreateTranslation(MathF.Floor(m.M31 + SnapBias), MathF.Floor(m.M32 + SnapBias))
            : m;
    }

    private static float ScaleOf(Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max((m.M11 * m.M11) + (m.M12 * m.M12), (m.M21 * m.M21) + (m.M22 * m.M22)));

    private static SKBlendMode ToSkia(Blend blend) => blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKRect ToSkia(Rect area) => SKRect.Create(area.Min.X, area.Min.Y, area.Size.X, area.Size.Y);

    private static SKColor ToSkia(Color color, float alpha) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(alpha));

    private static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
