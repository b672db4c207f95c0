using System.Numerics;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// Gathers the sprites that follow one another into one mesh. A crowd has hundreds of limbs, and a graphics driver
/// spends far longer on being told about each than on drawing it.
/// </summary>
internal sealed class SpriteBatch(GRRecordingContext device) : IDisposable
{
    private const int MostVertices = 3 * 2048;

    private readonly SpriteAtlas atlas = new(device);
    private readonly SKPaint paint = new();
    private readonly Vector2[] points = new Vector2[MostVertices];
    private readonly Vector2[] texels = new Vector2[MostVertices];
    private readonly uint[] colors = new uint[MostVertices];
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

        var corners = raster.Corners;
        if (blendMode != blend || count + (3 * corners.Length) > MostVertices)
            Flush();
        blend = blendMode;
        for (var i = 2; i < corners.Length; i++)
        {
            Add(corners[0]);
            Add(corners[i - 1]);
            Add(corners[i]);
        }

        return true;

        void Add(Vector2 texel)
        {
            (points[count], texels[count], colors[count]) =
                (Vector2.Transform(texel, texelsToPixels), place + texel, (uint)tint);
            count++;
        }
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
