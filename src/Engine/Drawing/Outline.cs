using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// The shapes that a picture is drawn on. A clear pixel costs as much to draw as any other, and a third or more of a
/// splash, a glow or a limb is clear. Each shape is convex, and no two overlap, so that no pixel is drawn twice.
/// </summary>
internal static class Outline
{
    /// <summary>What one more triangle costs the device, in the pixels that it could have filled instead.</summary>
    private const float PixelsPerTriangle = 150;

    /// <summary>The most corners that a shape is given. It is cut into two triangles fewer than its corners.</summary>
    private const int MostCorners = 32;

    /// <summary>A picture in more scattered parts than this is drawn on one shape, which is quicker to find.</summary>
    private const int MostParts = 64;

    /// <summary>Parts further apart than this are not drawn on one shape: the clear pixels between cost more.</summary>
    private const float FarthestMerge = 24;

    /// <summary>A picture with more runs of pixels than this to a line, on average, is drawn on one shape.</summary>
    private const int RunsPerLine = 16;

    /// <summary>
    /// A part is tried on wedges when its own shape holds this many times the pixels that filtering reaches.
    /// </summary>
    private const float WorthWedges = 1.4f;

    /// <summary>A part of more runs than this is not tried on wedges, which would take long to find.</summary>
    private const int MostRunsForWedges = 4096;

    /// <summary>How many wedges make a whole turn, in the tries.</summary>
    private static readonly int[] WedgeCounts = [16, 32, 64];

    /// <summary>Runs are measured in pieces of this many pixels, so that a long one reaches few wedges.</summary>
    private const int PieceLength = 4;

    /// <summary>How far apart two shapes must stay, so that rounding never lets a pixel fall within both.</summary>
    private const float Gap = 0.01f;

    /// <summary>
    /// Corners, and the triangles between them, three indices apiece, that cover all that shows of a filtered picture:
    /// a sample is not clear where it lies within a pixel's width, across and down, of the centre of a pixel that is
    /// not.
    /// </summary>
    public static (Vector2[] Corners, ushort[] Triangles) Around(SKBitmap bitmap)
    {
        var parts = Parts(bitmap);
        if (parts.Count == 0)
            return ([], []);

        var whole = parts.Aggregate(Part.Merge);
        if (parts.Count > MostParts)
            parts = [whole];

        // Parts whose shapes overlap, or that are cheaper drawn on one shape, become one.
        var gains = new Dictionary<(Part, Part), float>();
        while (parts.Count > 1 && BestMerge(parts, gains) is var (a, b))
        {
            parts[a] = Part.Merge(parts[a], parts[b]);
            parts.RemoveAt(b);
        }

        var shapes = new List<Vector2[]>();
        if (parts.Sum(part => part.Cost) <= whole.Cost)
        {
            // A wedge may reach a little beyond its part's shape, but never into what another part is drawn on.
            for (var i = 0; i < parts.Count; i++)
                shapes.AddRange(Cover(parts[i], [.. shapes, .. parts.Skip(i + 1).Select(part => part.Shape)]));
        }
        else
        {
            shapes.Add(whole.Shape);
        }

        var (corners, triangles) = (new List<Vector2>(), new List<ushort>());
        foreach (var shape in shapes)
        {
            Triangulate(shape, (ushort)corners.Count, triangles);
            corners.AddRange(shape);
        }

        return ([.. corners], [.. triangles]);
    }

    /// <summary>
    /// Cuts a convex shape into triangles along the shortest cuts in all. The device fills every square of four pixels
    /// that an edge of a triangle passes through in full, so the squares along a cut are filled twice: a fan from one
    /// corner of a long limb would cut it lengthwise again and again.
    /// </summary>
    private static void Triangulate(Vector2[] shape, ushort first, List<ushort> triangles)
    {
        var n = shape.Length;
        var (length, apex) = (new float[n, n], new int[n, n]);
        for (var span = 2; span < n; span++)
        {
            for (var i = 0; i + span < n; i++)
            {
                var j = i + span;
                length[i, j] = float.MaxValue;
                for (var k = i + 1; k < j; k++)
                {
                    var cuts = length[i, k] + length[k, j]
                        + (k > i + 1 ? Vector2.Distance(shape[i], shape[k]) : 0)
                        + (j > k + 1 ? Vector2.Distance(shape[k], shape[j]) : 0);
                    if (cuts < length[i, j])
                        (length[i, j], apex[i, j]) = (cuts, k);
                }
            }
        }

        var pending = new Stack<(int, int)>();
        pending.Push((0, n - 1));
        while (pending.TryPop(out var side))
        {
            var (i, j) = side;
            if (j - i < 2)
                continue;

            var k = apex[i, j];
            triangles.AddRange([(ushort)(first + i), (ushort)(first + k), (ushort)(first + j)]);
            pending.Push((i, k));
            pending.Push((k, j));
        }
    }

    /// <summary>
    /// A part's own shape, or wedges around a point within it where they cost less: a splash, a burst of rays or a
    /// ring spreads out from a point, and its hull holds mostly the clear pixels between its strokes or in its middle.
    /// </summary>
    private static List<Vector2[]> Cover(Part part, List<Vector2[]> others)
    {
        var convex = part.Shape;
        var (best, bestCost) = (new List<Vector2[]> { convex }, Cost(convex));
        if (part.Runs.Count > MostRunsForWedges || Area(convex) < WorthWedges * part.Filled)
            return best;

        foreach (var centre in part.Centres())
        {
            foreach (var count in WedgeCounts)
            {
                var wedges = Wedges(part, centre, count, others);
                var cost = wedges.Sum(wedge => Cost(wedge));
                if (cost < bestCost)
                    (best, bestCost) = (wedges, cost);
            }
        }

        return best;
    }

    /// <summary>
    /// Wedges around a centre that cover all that filtering reaches of a part, cut to its box. Each wedge reaches from
    /// a little inside the nearest pixel of the part that it holds to a little beyond the furthest, and neighbours
    /// share the corners on the line between them, so that no pixel is drawn twice or left out there.
    /// </summary>
    private static List<Vector2[]> Wedges(Part part, Vector2 centre, int count, List<Vector2[]> others)
    {
        var turn = MathF.Tau / count;
        var (far, near) = (new float[count], Enumerable.Repeat(float.MaxValue, count).ToArray());
        var holds = new bool[count];
        foreach (var (y, first, last) in part.Runs)
        {
            for (var from = first; from <= last; from += PieceLength)
            {
                var to = Math.Min(last, from + PieceLength - 1);
                Reach(new Vector2(from - 0.5f, y - 0.5f), new Vector2(to + 1.5f, y + 1.5f));
            }
        }

        var turning = MathF.Sign(SignedArea(part.Shape));
        var (low, high) = (part.Shape.Aggregate(Vector2.Min), part.Shape.Aggregate(Vector2.Max));
        Vector2[] box = [low, new(high.X, low.Y), high, new(low.X, high.Y)];

        // The chord between two corners comes nearer the centre than they are, by the cosine of half the turn.
        var (outer, inner) = (new Vector2[count], new Vector2[count]);
        for (var line = 0; line < count; line++)
        {
            var before = (line + count - 1) % count;
            var reach = MathF.Max(holds[before] ? far[before] : 0, holds[line] ? far[line] : 0);
            var from = MathF.Min(
                holds[before] ? near[before] : float.MaxValue, holds[line] ? near[line] : float.MaxValue);
            var direction = new Vector2(MathF.Cos(line * turn), MathF.Sin(line * turn));
            outer[line] = centre + (direction * ((reach / MathF.Cos(turn / 2)) + 0.5f));
            inner[line] = from < 1.5f ? centre : centre + (direction * (from - 0.5f));
        }

        var wedges = new List<Vector2[]>();
        for (var wedge = 0; wedge < count; wedge++)
        {
            if (!holds[wedge])
                continue;

            var next = (wedge + 1) % count;
            List<Vector2> corners = [inner[wedge], outer[wedge], outer[next], inner[next]];
            if (inner[wedge] == inner[next])
                corners.RemoveAt(3);
            if (MathF.Sign(SignedArea(corners)) != turning)
                corners.Reverse();

            // A wedge reaches a little beyond the part's own shape, and where that would meet another part's it is
            // cut to the shape.
            var kept = ClipTo(corners, box);
            if (kept.Length >= 3 && others.Any(other => Overlap(kept, other)))
                kept = ClipTo(corners, part.Shape);
            if (kept.Length >= 3)
                wedges.Add(kept);
        }

        return wedges;

        // Marks the wedges that a box meets with how near and how far from the centre it lies.
        void Reach(Vector2 low, Vector2 high)
        {
            Span<Vector2> corners = [low - centre, new Vector2(high.X, low.Y) - centre, high - centre,
                new Vector2(low.X, high.Y) - centre];
            var nearest = Vector2.Distance(Vector2.Clamp(centre, low, high), centre);
            var furthest = 0f;
            foreach (var corner in corners)
                furthest = MathF.Max(furthest, corner.Length());

            var (firstWedge, lastWedge) = (0, count - 1);
            if (nearest > 0)
            {
                // Seen from outside, a box spans less than half a turn, so its corners' angles can be compared with
                // the first one's.
                var start = MathF.Atan2(corners[0].Y, corners[0].X);
                var (least, most) = (0f, 0f);
                foreach (var corner in corners[1..])
                {
                    var angle = MathF.IEEERemainder(MathF.Atan2(corner.Y, corner.X) - start, MathF.Tau);
                    (least, most) = (MathF.Min(least, angle), MathF.Max(most, angle));
                }

                firstWedge = (int)MathF.Floor((start + least) / turn);
                lastWedge = (int)MathF.Floor((start + most) / turn);
            }

            for (var i = firstWedge; i <= lastWedge; i++)
            {
                var wedge = ((i % count) + count) % count;
                (holds[wedge], far[wedge], near[wedge]) =
                    (true, MathF.Max(far[wedge], furthest), MathF.Min(near[wedge], nearest));
            }
        }
    }

    /// <summary>
    /// Cuts a convex shape down to another, one side at a time. Where an edge is cut, the point is found from its two
    /// ends taken in one order, so that two shapes which share the edge are cut at the very same point.
    /// </summary>
    private static Vector2[] ClipTo(List<Vector2> shape, Vector2[] within)
    {
        var turning = MathF.Sign(SignedArea(within));
        var kept = shape;
        for (var side = 0; side < within.Length; side++)
        {
            var (a, b) = (within[side], within[(side + 1) % within.Length]);
            bool Inside(Vector2 point) => turning * Cross(b - a, point - a) >= 0;
            var input = kept;
            kept = [];
            for (var i = 0; i < input.Count; i++)
            {
                var (from, to) = (input[i], input[(i + 1) % input.Count]);
                if (Inside(from))
                    kept.Add(from);
                if (Inside(from) != Inside(to))
                {
                    var (p, q) = (from.X, from.Y).CompareTo((to.X, to.Y)) < 0 ? (from, to) : (to, from);
                    kept.Add(p + ((q - p) * (Cross(b - a, a - p) / Cross(b - a, q - p))));
                }
            }

            if (kept.Count == 0)
                return [];
        }

        return [.. kept.Where((point, i) => Vector2.DistanceSquared(point, kept[(i + 1) % kept.Count]) > 1e-6f)];
    }

    /// <summary>
    /// Runs of pixels that show, gathered into parts that lie too far apart for filtering to reach from one to
    /// another. Each part keeps the corners of the square that filtering reaches around both ends of each of its runs.
    /// </summary>
    private static List<Part> Parts(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var runs = new List<(int Y, int First, int Last)>();
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            var x = 0;
            while (x < row.Length && row[x..].IndexOfAnyExcept(0u) is var skip and >= 0)
            {
                var first = x + skip;
                var length = row[first..].IndexOf(0u);
                var last = length < 0 ? row.Length - 1 : first + length - 1;
                runs.Add((y, first, last));
                x = last + 1;
            }
        }

        // Runs are joined by comparing each with those of the two lines above it, which in a picture of noise would
        // take far longer than drawing it. So scattered a picture gains nothing from shapes of its own anyway.
        if (runs.Count > RunsPerLine * bitmap.Height)
            return runs.Count == 0 ? [] : [Part.Of(runs)];

        // Two runs touch when the squares around their pixels do: within two pixels of each other.
        var group = Enumerable.Range(0, runs.Count).ToArray();
        for (var (i, earliest) = (0, 0); i < runs.Count; i++)
        {
            while (runs[earliest].Y < runs[i].Y - 2)
                earliest++;
            for (var j = earliest; j < i; j++)
            {
                if (runs[j].First <= runs[i].Last + 2 && runs[i].First <= runs[j].Last + 2)
                    Join(i, j);
            }
        }

        return runs.Select((run, i) => (Group: Find(i), run))
            .GroupBy(entry => entry.Group, entry => entry.run)
            .Select(part => Part.Of([.. part]))
            .ToList();

        int Find(int i) => group[i] == i ? i : group[i] = Find(group[i]);

        void Join(int i, int j) => group[Find(i)] = Find(j);
    }

    /// <summary>
    /// The two parts that gain most by becoming one, if any do. What a pair would gain is judged by a shape around
    /// both their shapes, which is quick to find, and kept for the next turn.
    /// </summary>
    private static (int A, int B)? BestMerge(List<Part> parts, Dictionary<(Part, Part), float> gains)
    {
        (int, int)? best = null;
        var bestGain = 0f;
        for (var a = 0; a < parts.Count; a++)
        {
            for (var b = a + 1; b < parts.Count; b++)
            {
                if (Apart(parts[a].Shape, parts[b].Shape) > FarthestMerge)
                    continue;
                if (!gains.TryGetValue((parts[a], parts[b]), out var gain))
                    gains[(parts[a], parts[b])] = gain = Gain(parts[a], parts[b]);
                if (gain > bestGain)
                    (best, bestGain) = ((a, b), gain);
            }
        }

        return best;
    }

    private static float Gain(Part a, Part b)
    {
        if (Overlap(a.Shape, b.Shape))
            return float.MaxValue;

        var corners = a.Shape.Concat(b.Shape).OrderBy(point => point.Y).ThenBy(point => point.X).ToList();
        var hull = Hull(corners);
        return a.Cost + b.Cost - (Area(hull) + (PixelsPerTriangle * (Math.Min(hull.Count, MostCorners) - 2)));
    }

    /// <summary>How far apart the boxes of two shapes lie, along the axis on which they lie furthest apart.</summary>
    private static float Apart(Vector2[] a, Vector2[] b)
    {
        var (lowA, highA, lowB, highB) = (a.Aggregate(Vector2.Min), a.Aggregate(Vector2.Max),
            b.Aggregate(Vector2.Min), b.Aggregate(Vector2.Max));
        var gap = Vector2.Max(lowB - highA, lowA - highB);
        return MathF.Max(gap.X, gap.Y);
    }

    /// <summary>Whether two convex shapes come nearer than <see cref="Gap"/>: no side of either parts them.</summary>
    private static bool Overlap(Vector2[] a, Vector2[] b) => !Parted(a, b) && !Parted(b, a);

    private static bool Parted(Vector2[] by, Vector2[] other)
    {
        for (var i = 0; i < by.Length; i++)
        {
            var (from, to) = (by[i], by[(i + 1) % by.Length]);
            if (other.All(point => Cross(to - from, point - from) < -Gap * Vector2.Distance(from, to)))
                return true;
        }

        return false;
    }

    private static float Cost(IReadOnlyList<Vector2> shape) => Area(shape) + (PixelsPerTriangle * (shape.Count - 2));

    private static float Area(IReadOnlyList<Vector2> shape) => MathF.Abs(SignedArea(shape));

    private static float SignedArea(IReadOnlyList<Vector2> shape)
    {
        var sum = 0f;
        for (var i = 0; i < shape.Count; i++)
            sum += Cross(shape[i], shape[(i + 1) % shape.Count]);
        return sum / 2;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>
    /// The cheapest convex shape around some points: their hull, or the hull with fewer corners, which reaches further
    /// out, or their box. What reaches beyond the box is cut off: beyond it lie clear pixels at best and, in an atlas,
    /// the picture's neighbours.
    /// </summary>
    private static Vector2[] ShapeAround(List<Vector2> points)
    {
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Vector2[] box = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
        var (best, bestCost) = (box, Cost(box));
        var shrinking = new Shrinking(Hull(points));
        while (shrinking.Count > 3)
        {
            if (shrinking.Count <= MostCorners - box.Length)
            {
                var corners = shrinking.Corners();
                var shape = corners.TrueForAll(corner => corner == Vector2.Clamp(corner, low, high))
                    ? [.. corners]
                    : ClipTo(corners, box);
                if (Cost(shape) < bestCost)
                    (best, bestCost) = (shape, Cost(shape));
            }

            if (!shrinking.TryDropEdge())
                break;
        }

        return best;
    }

    /// <summary>
    /// The convex hull of points that come top to bottom, and left to right along a line, by the monotone chain: one
    /// side top to bottom, then the other back up.
    /// </summary>
    private static List<Vector2> Hull(List<Vector2> sorted)
    {
        var hull = new List<Vector2>();
        foreach (var chain in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            var start = hull.Count;
            foreach (var point in chain)
            {
                // Points on a straight edge are left out.
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^1]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>
    /// A convex shape that loses an edge at a time, always the one whose loss adds the least area: the edges on either
    /// side of it are drawn on until they meet.
    /// </summary>
    private sealed class Shrinking
    {
        private readonly Vector2[] corners;
        private readonly int[] next, previous, stamps;
        private readonly bool[] dropped;
        private readonly PriorityQueue<(int Edge, int Stamp), float> cheapest = new();
        private int first;

        public Shrinking(List<Vector2> hull)
        {
            corners = [.. hull];
            Count = corners.Length;
            next = [.. Enumerable.Range(0, Count).Select(i => (i + 1) % Count)];
            previous = [.. Enumerable.Range(0, Count).Select(i => (i + Count - 1) % Count)];
            (stamps, dropped) = (new int[Count], new bool[Count]);
            for (var edge = 0; edge < Count; edge++)
                Weigh(edge);
        }

        public int Count { get; private set; }

        public List<Vector2> Corners()
        {
            var list = new List<Vector2>(Count);
            for (var (corner, i) = (first, 0); i < Count; (corner, i) = (next[corner], i + 1))
                list.Add(corners[corner]);
            return list;
        }

        public bool TryDropEdge()
        {
            while (Count > 3 && cheapest.TryDequeue(out var entry, out _))
            {
                var (edge, stamp) = entry;
                if (dropped[edge] || stamp != stamps[edge] || Meeting(edge) is not { } meeting)
                    continue;

                var gone = next[edge];
                (corners[edge], dropped[gone], next[edge], previous[next[gone]]) = (meeting, true, next[gone], edge);
                first = first == gone ? edge : first;
                Count--;
                foreach (var changed in new[] { previous[previous[edge]], previous[edge], edge, next[edge] })
                    Weigh(changed);
                return true;
            }

            return false;
        }

        /// <summary>Where the edges on either side meet, if ahead: if they turn by less than half a circle.</summary>
        private Vector2? Meeting(int edge)
        {
            var (before, from, to, after) =
                (corners[previous[edge]], corners[edge], corners[next[edge]], corners[next[next[edge]]]);
            var (incoming, outgoing) = (from - before, after - to);
            var turn = Cross(incoming, outgoing);
            return turn <= 1e-6f ? null : from + (incoming * (Cross(to - from, outgoing) / turn));
        }

        private void Weigh(int edge)
        {
            stamps[edge]++;
            if (Meeting(edge) is { } meeting)
            {
                var added = MathF.Abs(Cross(meeting - corners[edge], corners[next[edge]] - corners[edge])) / 2;
                cheapest.Enqueue((edge, stamps[edge]), added);
            }
        }
    }

    /// <summary>
    /// Pixels that lie near enough together to share a shape. Filtering reaches a square around each, whose top and
    /// bottom corners lie on lines half a pixel above the pixel's row and two below that: for each such line, the part
    /// keeps how far left and right its corners reach.
    /// </summary>
    private sealed class Part
    {
        private readonly int top;
        private readonly float[] left, right;

        private Part(int top, float[] left, float[] right, List<(int Y, int First, int Last)> runs)
        {
            (this.top, this.left, this.right, Runs) = (top, left, right, runs);
            Shape = ShapeAround(Corners().ToList());
        }

        public Vector2[] Shape { get; }

        public List<(int Y, int First, int Last)> Runs { get; }

        /// <summary>About how many pixels filtering reaches: its runs, two pixels longer each.</summary>
        public float Filled => Runs.Sum(run => run.Last - run.First + 2);

        /// <summary>Where wedges are tried from: the middle of its pixels, and the middle and rim of its box.</summary>
        public IEnumerable<Vector2> Centres()
        {
            var weight = Runs.Sum(run => run.Last - run.First + 1f);
            yield return new Vector2(
                Runs.Sum(run => (run.First + run.Last + 1) / 2f * (run.Last - run.First + 1)) / weight,
                Runs.Sum(run => (run.Y + 0.5f) * (run.Last - run.First + 1)) / weight);

            var (low, high) = (Shape.Aggregate(Vector2.Min), Shape.Aggregate(Vector2.Max));
            for (var x = 0; x <= 2; x++)
            {
                for (var y = 0; y <= 2; y++)
                    yield return Vector2.Lerp(low, high, new Vector2(x, y) / 2);
            }
        }

        public float Cost => Outline.Cost(Shape);

        public static Part Of(List<(int Y, int First, int Last)> runs)
        {
            var (top, bottom) = (runs.Min(run => run.Y), runs.Max(run => run.Y) + 2);
            var (left, right) = (Empty(bottom - top + 1, float.MaxValue), Empty(bottom - top + 1, float.MinValue));
            foreach (var (y, first, last) in runs)
            {
                foreach (var line in new[] { y - top, y + 2 - top })
                {
                    left[line] = MathF.Min(left[line], first - 0.5f);
                    right[line] = MathF.Max(right[line], last + 1.5f);
                }
            }

            return new Part(top, left, right, runs);
        }

        public static Part Merge(Part a, Part b)
        {
            var top = Math.Min(a.top, b.top);
            var lines = Math.Max(a.top + a.left.Length, b.top + b.left.Length) - top;
            var (left, right) = (Empty(lines, float.MaxValue), Empty(lines, float.MinValue));
            foreach (var part in new[] { a, b })
            {
                for (var i = 0; i < part.left.Length; i++)
                {
                    left[part.top - top + i] = MathF.Min(left[part.top - top + i], part.left[i]);
                    right[part.top - top + i] = MathF.Max(right[part.top - top + i], part.right[i]);
                }
            }

            return new Part(top, left, right, [.. a.Runs, .. b.Runs]);
        }

        private static float[] Empty(int lines, float value) => Enumerable.Repeat(value, lines).ToArray();

        /// <summary>Top to bottom, and left to right along each line, as the hull wants them.</summary>
        private IEnumerable<Vector2> Corners()
        {
            for (var i = 0; i < left.Length; i++)
            {
                if (left[i] > right[i])
                    continue;

                var y = top + i - 0.5f;
                yield return new Vector2(left[i], y);
                yield return new Vector2(right[i], y);
            }
        }
    }
}
