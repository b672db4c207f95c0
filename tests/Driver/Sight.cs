using System.Collections;
using SkiaSharp;

namespace Vorlakia.Driver;

/// <summary>
/// Where graphics show in the present frame, found by drawing it with and without them, so that whatever covers,
/// clips or fades them counts as it does for the player. It draws at half the canvas's size.
/// </summary>
/// <param name="leftOut">Graphics that the frame is seen without, as if they were not there.</param>
public sealed class Sight(Runtime runtime, IReadOnlySet<Graphic>? leftOut = null) : IDisposable
{
    public const int Width = 960, Height = 540;

    private const float PixelsPerUnit = Width / 1920f;

    /// <summary>Of the four channels together, out of 1020: below this, a change is the rounding of a blend.</summary>
    private const int Noticeable = 24;

    private readonly IReadOnlySet<Graphic> absent = leftOut ?? new HashSet<Graphic>();

    private readonly SKBitmap whole = Snapshot.Take(runtime, Width, Height, leftOut ?? new HashSet<Graphic>());

    public static RectI PixelsOf(Rect canvasArea)
    {
        var left = (int)MathF.Floor(canvasArea.Min.X * PixelsPerUnit);
        var top = (int)MathF.Floor((Stage.CanvasSize.Y - canvasArea.Max.Y) * PixelsPerUnit);
        var right = (int)MathF.Ceiling(canvasArea.Max.X * PixelsPerUnit);
        var bottom = (int)MathF.Ceiling((Stage.CanvasSize.Y - canvasArea.Min.Y) * PixelsPerUnit);
        return new RectI(Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, Width), Math.Min(bottom, Height));
    }

    /// <summary>The pixels that would look different without these graphics.</summary>
    public Mask Of(IEnumerable<Graphic> graphics)
    {
        using var without = Snapshot.Take(runtime, Width, Height, graphics.Union(absent).ToHashSet());
        var with = whole.GetPixelSpan();
        var lacking = without.GetPixelSpan();
        var shown = new BitArray(Width * Height);
        for (var pixel = 0; pixel < shown.Length; pixel++)
        {
            var at = pixel * 4;
            var change = 0;
            for (var channel = 0; channel < 4; channel++)
                change += Math.Abs(with[at + channel] - lacking[at + channel]);
            shown[pixel] = change >= Noticeable;
        }

        return new Mask(shown);
    }

    public void Dispose() => whole.Dispose();

    public readonly record struct RectI(int Left, int Top, int Right, int Bottom)
    {
        public bool IsEmpty => Right <= Left || Bottom <= Top;

        public RectI Within(RectI other) => new(
            Math.Max(Left, other.Left), Math.Max(Top, other.Top),
            Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
    }

    /// <summary>Some of the pixels of a frame drawn by a <see cref="Sight"/>.</summary>
    public sealed class Mask(BitArray shown)
    {
        /// <summary>The side of the squares in which two masks are taken to meet: about six canvas units.</summary>
        private const int Cell = 3;

        public int Count => shown.Cast<bool>().Count(isSet => isSet);

        public bool this[int x, int y] => shown[(y * Width) + x];

        /// <summary>The squares of a few pixels in which both masks show something.</summary>
        public int Meetings(Mask other, RectI within)
        {
            var meetings = 0;
            for (var top = within.Top; top < within.Bottom; top += Cell)
            {
                for (var left = within.Left; left < within.Right; left += Cell)
                {
                    var square = new RectI(left, top, left + Cell, top + Cell).Within(within);
                    if (ShowsIn(square) && other.ShowsIn(square))
                        meetings++;
                }
            }

            return meetings;
        }

        private bool ShowsIn(RectI square)
        {
            for (var y = square.Top; y < square.Bottom; y++)
            {
                for (var x = square.Left; x < square.Right; x++)
                {
                    if (this[x, y])
                        return true;
                }
            }

            return false;
        }
    }
}
