using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>
/// The path of a weapon's point through the stroke that opens an animation, in world units and facing right. A stroke
/// is over in three or four frames, far too few to draw an arc from, so it is traced from the animation itself.
/// </summary>
public sealed class Swing
{
    /// <summary>The time between two points of the path.</summary>
    public const float Step = 1 / 400f;

    private const float LongestStroke = 0.2f;
    private const float SpentSpeed = 0.08f;

    private readonly List<Vector2> path = [];

    /// <param name="data">The skeleton.</param>
    /// <param name="animation">The attack.</param>
    /// <param name="boneName">The bone that holds the weapon.</param>
    /// <param name="reach">How far along the bone's y axis the point is.</param>
    public Swing(SkeletonData data, string animation, string boneName, float reach)
    {
        var skeleton = new Skeleton(data);
        var (state, bone) = (new AnimationState(skeleton), skeleton.GetBone(boneName));
        state.SetAnimation(0, animation, loop: false);
        state.Advance(0);
        path.Add(Point());

        for (var fastest = 0f; Seconds < LongestStroke;)
        {
            state.Advance(Step);
            var speed = Vector2.Distance(path[^1], Point());
            if (speed < fastest * SpentSpeed)
                break;

            fastest = MathF.Max(fastest, speed);
            path.Add(Point());
        }

        Aim = Maths.Direction(bone.WorldRotationY);

        Vector2 Point() => Vector2.Transform(new(0, reach * Stage.PixelsPerUnit), bone.World) / Stage.PixelsPerUnit;
    }

    public IReadOnlyList<Vector2> Path => path;

    /// <summary>Where the weapon points when the stroke is spent.</summary>
    public Vector2 Aim { get; }

    public float Seconds => (path.Count - 1) * Step;

    /// <summary>How far the path bulges, as a share of the distance between its ends; positive if clockwise.</summary>
    public float Bulge()
    {
        var chord = path[^1] - path[0];
        return path.Select(point => Vector2.Cross(chord, point - path[0])).MaxBy(MathF.Abs)
            / MathF.Max(chord.LengthSquared(), float.Epsilon);
    }
}
