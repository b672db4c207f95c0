/*
 * Checks the triangles that Outline.Around lays over the visible pixels of a bitmap: they have to
 * cover what filtering reaches, not overlap, waste little area and have few long inner edges.
 * Picture draws a named test shape, Triangles turns the corner and index arrays into triples, and
 * Cross, Area and Holds do the geometry. Area and Holds count on the winding that makes Cross
 * positive, which the first test verifies for all the named pictures.
 */
using SkiaSharp;

namespace Vorlakia.Engine.Tests;

public sealed class OutlineTests
{
    public static TheoryData<string> Pictures =>
        ["fan", "drops", "ring", "rays", "disc", "dot", "slant", "ell", "corner", "noise"];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void TheShapesHoldAllThatFilteringReachesAndNeverOverlap(string name)
    {
        using var bitmap = Picture(name);

        var triangles = Triangles(Outline.Around(bitmap)).ToList();

        Assert.NotEmpty(triangles);
        foreach (var (a, b, c) in triangles)
        {
            foreach (var corner in new[] { a, b, c })
            {
                Assert.InRange(corner.X, 0, bitmap.Width);
                Assert.InRange(corner.Y, 0, bitmap.Height);
            }

            // Corners have to run in one direction, which makes this product positive; the small
            // allowance lets a sliver with no area through.
            Assert.True(Cross(b - a, c - b) >= -1e-3f, $"a triangle of {name} is turned over");
        }

        // A sample is filtered from the pixels whose centres lie within a pixel of it across and down.
        const float Nearly = 0.999f;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Even an alpha of 1 out of 255, as in "dot", has to be covered.
                if (bitmap.GetPixel(x, y).Alpha == 0)
                    continue;

                var centre = new Vector2(x + 0.5f, y + 0.5f);
                foreach (var reach in new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) })
                {
                    // These are the corners of the two-pixel square round the centre: (40.5, 60.5)
                    // gives samples from near (39.5, 59.5) to near (41.5, 61.5). They stop just
                    // short of a full pixel, where the pixel's weight falls to 0.
                    var sample = centre + (reach * Nearly);
                    Assert.True(triangles.Any(triangle => Holds(triangle, sample, -1e-3f)), $"{name} misses {sample}");
                }
            }
        }

        // Sixteen points a pixel are tried. The positive margin leaves out points on an edge,
        // which two neighbours share without overlapping.
        for (var y = 0.125f; y < bitmap.Height; y += 0.25f)
        {
            for (var x = 0.125f; x < bitmap.Width; x += 0.25f)
            {
                var point = new Vector2(x, y);
                Assert.True(triangles.Count(triangle => Holds(triangle, point, 1e-3f)) <= 1, $"{name} doubles {point}");
            }
        }
    }

    [Theory]
    [InlineData("slant", 0.2f)]
    [InlineData("drops", 0.25f)]
    [InlineData("ring", 0.35f)]
    public void AThinOrScatteredPictureIsDrawnOnLittleMoreThanItself(string name, float mostOfItsBox)
    {
        using var bitmap = Picture(name);

        var area = Triangles(Outline.Around(bitmap)).Sum(triangle => Area(triangle));

        // The slanted line is about 172 long and 3 wide, some 515 of 16000 pixels, and may take
        // 3200. The ring is about 9500 of 57600 and may take 20160, so its hole has to stay open:
        // a filled disc would need some 41500.
        Assert.InRange(area, 1, mostOfItsBox * bitmap.Width * bitmap.Height);
    }

    [Fact]
    public void ALongShapeIsCutAcrossNotAlong()
    {
        // The device fills every square of pixels that a cut between two triangles passes through twice. One cut
        // along a long shape, about half its rim, cannot be helped; a fan from one end makes several.
        using var bitmap = Picture("slant");

        // Two triangles run along a shared edge in opposite directions. Putting the end with the
        // smaller X, then Y, first gives both the same key: (1, 2)-(5, 0) and (5, 0)-(1, 2) become
        // one.
        var edges = Triangles(Outline.Around(bitmap))
            .SelectMany(triangle =>
                new[] { (triangle.A, triangle.B), (triangle.B, triangle.C), (triangle.C, triangle.A) })
            .Select(edge => (edge.Item1.X, edge.Item1.Y).CompareTo((edge.Item2.X, edge.Item2.Y)) < 0
                ? edge
                : (edge.Item2, edge.Item1))
            .GroupBy(edge => edge)
            .ToList();
        // An edge found twice is a cut inside the shape; one found once is rim.
        var cuts = edges.Where(edge => edge.Count() > 1).Sum(edge => Vector2.Distance(edge.Key.Item1, edge.Key.Item2));
        var rim = edges.Where(edge => edge.Count() == 1).Sum(edge => Vector2.Distance(edge.Key.Item1, edge.Key.Item2));

        // A strip of length L has a rim of a little over 2L, so one cut along it gives about 0.5;
        // a second would come near 1 and fail.
        Assert.InRange(cuts, 0, rim * 0.6f);
    }

    [Fact]
    public void AClearPictureHasNoShape()
    {
        using var bitmap = new SKBitmap(20, 20);
        bitmap.Erase(SKColors.Transparent);

        Assert.Empty(Outline.Around(bitmap).Corners);
    }

    /// <summary>Drawn as sprites are, with two clear pixels all round.</summary>
    private static SKBitmap Picture(string name)
    {
        // The caller owns the bitmap and has to dispose it; the canvas and paint end here.
        var bitmap = name == "ring" ? new SKBitmap(240, 240) : new SKBitmap(160, 100);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 3 };
        canvas.Clear(SKColors.Transparent);
        switch (name)
        {
            case "fan" or "drops":
                for (var ray = -3; ray <= 3; ray++)
                {
                    var (x, y) = (6 + (100 * MathF.Cos(ray * 0.18f)), 50 + (35 * MathF.Sin(ray * 0.18f)));
                    canvas.DrawLine(6, 50, x, y, paint);
                }

                if (name == "drops")
                {
                    canvas.DrawCircle(152, 8, 3, paint);
                    canvas.DrawCircle(150, 90, 2, paint);
                    canvas.DrawCircle(8, 92, 2, paint);
                }

                break;
            case "ring":
                paint.IsStroke = true;
                paint.StrokeWidth = 14;
                canvas.DrawCircle(120, 120, 108, paint);
                break;
            case "rays":
                for (var ray = 0; ray < 12; ray++)
                {
                    // A quarter step of offset, 7.5 degrees, keeps the rays off the horizontal and
                    // the vertical.
                    var turn = (ray + 0.25f) * MathF.Tau / 12;
                    canvas.DrawLine(80, 50, 80 + (46 * MathF.Cos(turn)), 50 + (46 * MathF.Sin(turn)), paint);
                }

                break;
            case "disc":
                canvas.DrawCircle(80, 50, 45, paint);
                break;
            case "dot":
                bitmap.SetPixel(40, 60, new SKColor(255, 0, 0, 1));
                break;
            case "slant":
                canvas.DrawLine(4, 90, 155, 8, paint);
                break;
            case "noise":
                for (var y = 2; y < 98; y++)
                {
                    // Starting at 2 and 3 by turns makes a checkerboard, whose 7488 white pixels
                    // touch only at their corners.
                    for (var x = 2 + (y % 2); x < 158; x += 2)
                        bitmap.SetPixel(x, y, SKColors.White);
                }

                break;
            case "ell":
                canvas.DrawRect(4, 4, 12, 90, paint);
                canvas.DrawRect(4, 82, 150, 12, paint);
                break;
            default:
                canvas.DrawRect(2, 2, 6, 6, paint);
                break;
        }

        return bitmap;
    }

    private static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(
        (Vector2[] Corners, ushort[] Triangles) mesh)
    {
        var (corners, indices) = mesh;
        // Indices come in threes. Enumeration is lazy, so a caller that goes through the triangles
        // repeatedly should keep a list.
        for (var i = 0; i < indices.Length; i += 3)
            yield return (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
    }

    /// <summary>
    /// The area is signed: a triangle turned over would lower the sum.
    /// </summary>
    private static float Area((Vector2 A, Vector2 B, Vector2 C) triangle) =>
        Cross(triangle.B - triangle.A, triangle.C - triangle.A) / 2;

    /// <summary>Whether a point is inside a triangle by more than a margin, which below 0 lets it be outside.</summary>
    private static bool Holds((Vector2 A, Vector2 B, Vector2 C) triangle, Vector2 point, float margin)
    {
        var (a, b, c) = triangle;
        return Side(a, b) > margin && Side(b, c) > margin && Side(c, a) > margin;

        // Dividing by the length turns the product into a distance, so margin is in pixels. An
        // edge of no length gives NaN, which fails the comparison, and such a triangle holds no
        // point.
        float Side(Vector2 from, Vector2 to) => Cross(to - from, point - from) / Vector2.Distance(from, to);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
