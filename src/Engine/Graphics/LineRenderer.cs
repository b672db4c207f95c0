using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>
/// A picture bent along a smooth curve through some points: its left edge lies at the first point, and its top on the
/// left hand of someone who walks to the last.
/// </summary>
public class LineRenderer : Graphic
{
    private const int Samples = 97;
    private const int SmoothingPasses = 40;
    private const int HeadingSpan = 8;

    /// <summary>
    /// The strip bends at every third point of the curve: it looks just as round, and the driver sets up a third of the
    /// triangles. The curve itself is still smoothed over all its points, so that its shape does not change.
    /// </summary>
    private const int CornerEvery = 3;

    /// <summary>The last corner lies at the curve's last point.</summary>
    private const int Corners = ((Samples - 2) / CornerEvery) + 2;

    public List<Vector2> Points { get; } = [];

    public Sprite? Sprite { get; set; }

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>Puts the picture's top on the right hand instead.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Where the curve runs through the picture, from 0 at its top to 1 at its bottom.</summary>
    public float Balance { get; set; } = 0.5f;

    /// <summary>The line ends here even when its points reach further.</summary>
    public float MaxLength { get; set; } = float.PositiveInfinity;

    /// <summary>Whatever would hang below this height lies on it.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            DrawAlongPoints(painter, Sprite, Color, EndWidth / Sprite.Size.Y);
    }

    protected internal override void Preload(Painter painter)
    {
        if (Sprite is not null)
            painter.Preload(Sprite, EndWidth / Sprite.Size.Y);
    }

    protected void DrawAlongPoints(Painter painter, Sprite sprite, Color tint, float unitsPerPixel)
    {
        Span<Vector2> curve = stackalloc Vector2[Samples];
        if (!TrySpreadEvenly(curve))
            return;

        Smooth(curve);
        Span<Vertex> strip = stackalloc Vertex[2 * Corners];
        for (var corner = 0; corner < Corners; corner++)
        {
            var i = Math.Min(corner * CornerEvery, Samples - 1);
            var along = i / (Samples - 1f);
            var heading = curve[Math.Min(i + HeadingSpan, Samples - 1)] - curve[Math.Max(i - HeadingSpan, 0)];
            var width = float.Lerp(StartWidth, EndWidth, along) * (Mirrored ? -1 : 1);
            var up = new Vector2(-heading.Y, heading.X) * (width / MathF.Max(heading.Length(), 1e-6f));
            strip[2 * corner] = new Vertex(AboveFloor(curve[i] + (up * Balance)), new Vector2(along, 0), tint);
            strip[(2 * corner) + 1] =
                new Vertex(AboveFloor(curve[i] - (up * (1 - Balance))), new Vector2(along, 1), tint);
        }

        painter.DrawStrip(sprite, strip, unitsPerPixel);
    }

    private Vector2 AboveFloor(Vector2 point) => point with { Y = MathF.Max(point.Y, Floor) };

    /// <summary>Fills the curve with points at equal distances; false when the line has no length.</summary>
    private bool TrySpreadEvenly(Span<Vector2> curve)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += SegmentLength(i);
        if (length <= 0)
            return false;

        var step = MathF.Min(length, MaxLength) / (curve.Length - 1);
        var (end, into) = (1, 0f);
        for (var i = 0; i < curve.Length; i++, into += step)
        {
            while (into > SegmentLength(end) && end < Points.Count - 1)
                into -= SegmentLength(end++);
            var share = SegmentLength(end) > 0 ? Maths.Clamp01(into / SegmentLength(end)) : 0;
            curve[i] = Vector2.Lerp(Points[end - 1], Points[end], share);
        }

        return true;
    }

    private float SegmentLength(int end) => Vector2.Distance(Points[end - 1], Points[end]);

    private static void Smooth(Span<Vector2> curve)
    {
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            var before = curve[0];
            for (var i = 1; i < curve.Length - 1; i++)
                (before, curve[i]) = (curve[i], (before + curve[i] + curve[i + 1]) / 3);
        }
    }
}
