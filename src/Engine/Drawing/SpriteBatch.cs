using System.Numerics;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// Gathers the sprites that follow one another into one mesh. A crowd has hundreds of limbs, and a graphics driver
/// spends far longer on being told about each than on drawing it.
/// </summary>
internal sealed class SpriteBatch(GRRecordingContext device) : IDisposable
{
    private const int MostVertices = 8 * 1024, MostIndices = 3 * 6 * 1024;

    private readonly SpriteAtlas atlas = new(device);
    private readonly SKPaint paint = new();
    private readonly Vector2[] points = new Vector2[MostVertices];
    private readonly Vector2[] texels = new Vector2[MostVertices];
    private readonly uint[] colors = new uint[MostVertices];

    /// <summary>Three corners a triangle; a picture's corners are shared by the triangles it is cut into.</summary>
    private readonly ushort[] indices = new ushort[MostIndices];

    private SKCanvas canvas = null!;
    private SKBlendMode blend;
    private int count, indexCount;

    public void BeginFrame(SKCanvas target)
    {
        canvas = target;
        atlas.BeginFrame();
    }

    /// <summary>
    /// Draws one clear triangle the way that every batch is drawn, at the top of a frame. Software OpenGL was seen, in
    /// some runs of the game and not in others, to make the first batch of a frame wait until all that came before it
    /// had been drawn, which is the whole scenery, and so to draw nothing of the frame while the figures were being
    /// described. At the top of the frame there is nothing to wait for.
    /// </summary>
    public void DrawPrimer()
    {
        if (!atlas.IsMade)
            return;

        Flush();
        for (var i = 0; i < 3; i++)
            (points[i], texels[i], colors[i], indices[i]) = (new Vector2(i & 1, i >> 1), Vector2.Zero, 0, (ushort)i);
        count = 3;
        indexCount = 3;
        blend = SKBlendMode.SrcOver;
        Flush();
    }

    /// <summary>False for a picture that has to be drawn by itself.</summary>
    public bool TryAdd(Raster raster, Matrix3x2 texelsToPixels, SKColor tint, SKBlendMode blendMode)
    {
        if (tint.Alpha == 0)
            return true;
        if (atlas.PlaceOf(raster) is not { } place)
            return false;

        var corners = raster.Corners;
        var triangles = raster.Triangles;
        var isFull = count + corners.Length > MostVertices || indexCount + triangles.Length > MostIndices;
        if (blendMode != blend || isFull)
            Flush();
        blend = blendMode;
        var first = count;
        foreach (var texel in corners)
        {
            (points[count], texels[count], colors[count]) =
                (Vector2.Transform(texel, texelsToPixels), place + texel, (uint)tint);
            count++;
        }

        foreach (var corner in triangles)
            indices[indexCount++] = (ushort)(first + corner);

        return true;
    }

    /// <summary>Draws what has been gathered. Anything else that touches the canvas must call this first.</summary>
    public void Flush()
    {
        if (count == 0)
            return;

        canvas.ResetMatrix();
        (paint.BlendMode, paint.Shader) = (blend, atlas.Shader);
        SkiaCalls.DrawMesh(canvas, points.AsSpan(0, count), texels, colors, indices.AsSpan(0, indexCount), paint);
        paint.Shader = null;
        count = indexCount = 0;
    }

    public void Dispose()
    {
        atlas.Dispose();
        paint.Dispose();
    }
}
