using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// The shape that a picture is drawn on. A clear pixel costs as much to draw as any other, and a third or more of a
/// splash, a glow or a limb is clear.
/// </summary>
internal static class Outline
{
    /// <summary>Below this many pixels, cutting off the corners costs more in triangles than it saves.</summary>
    private const int SmallestOctagon = 64 * 64;

    /// <summary>The corners, in turn, of a convex shape around all that shows of a filtered picture.</summary>
    public static Vector2[] Around(SKBitmap bitmap)
    {
        // How far the picture reaches along both axes and both diagonals: x, y, x + y and x - y.
        var (min, max) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                Include(first + 0.5f, y + 0.5f);
                Include(row.LastIndexOfAnyExcept(0u) + 0.5f, y + 0.5f);
            }
        }

        if (min.X > max.X)
            return [];

        var filterReach = new Vector4(1, 1, 2, 2);
        (min, max) = (min - filterReach, max + filterReach);
        var (left, top, right, bottom) = (min.X, min.Y, max.X, max.Y);
        if ((right - left) * (bottom - top) < SmallestOctagon)
            return [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];

        return
        [
            new(min.Z - top, top), new(max.W + top, top),
            new(right, right - max.W), new(right, max.Z - right),
            new(max.Z - bottom, bottom), new(min.W + bottom, bottom),
            new(left, left - min.W), new(left, min.Z - left),
        ];

        void Include(float x, float y)
        {
            var reach = new Vector4(x, y, x + y, x - y);
            (min, max) = (Vector4.Min(min, reach), Vector4.Max(max, reach));
        }
    }
}
