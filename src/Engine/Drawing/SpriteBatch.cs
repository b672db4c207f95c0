using System.Numerics;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// Gathers the sprites that follow one another into one mesh. A crowd has hundreds of limbs, and a graphics driver
/// spends far longer on being told about each than on drawing it.
/// </summary>
internal sealed class SpriteBatch(GRRecordingContext device) : IDisposable
{
    private const int MostSprites = 1024;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(0, 1), new(1, 0), new(1, 1)];

    private readonly SpriteAtlas atlas = new(device);
    private readonly SKPaint paint = new();
    private readonly Vector2[] points = new Vector2[MostSprites * Corners.Length];
    private readonly Vector2[] texels = new Vector2[MostSprites * Corners.Length];
    private readonly uint[] colors = new uint[MostSprites * Corners.Length];
    private SKCanvas canvas = null!;
    private SKBlendMode blend;
    private int count;

    public void BeginFrame(SKCanvas target)
    {
        canvas = target;
        atlas.BeginFrame();
    }

    /// <summary>False for a picture that has to be drawn by itself.</summary>
    public bool TryAdd(Raster raster, Matrix3x2 texelsToPixels, SKColor tint, SKBlendMode blendMode)
    {
        if (tint.Alpha == 0)
            return true;
        if (atlas.PlaceOf(raster) is not { } place)
            return false;

        if (blendMode != blend || count == points.Length)
            Flush();
        blend = blendMode;
        foreach (var corner in Corners)
        {
            var texel = corner * raster.Size;
            (points[count], texels[count], colors[count]) =
                (Vector2.Transform(texel, texelsToPixels), place + texel, (uint)tint);
            count++;
        }

        return true;
    }

    /// <summary>Draws what has been gathered. Anything else that touches the canvas must call this first.</summary>
    public void Flush()
    {
        if (count == 0)
            return;

        canvas.ResetMatrix();
        (paint.BlendMode, paint.Shader) = (blend, atlas.Shader);
        SkiaCalls.DrawMesh(canvas, SKVertexMode.Triangles, points.AsSpan(0, count), texels, colors, paint);
        paint.Shader = null;
        count = 0;
    }

    public void Dispose()
    {
        atlas.Dispose();
        paint.Dispose();
    }
}
