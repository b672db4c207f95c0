using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>Two bones, each hanging along its own −y, that bend to reach a hand or a foot.</summary>
internal sealed record Limb(int Upper, int Lower, float UpperLength, float LowerLength, bool Aligned)
{
    /// <summary>
    /// Finds the joint, and the end, which falls short of a goal out of reach. A bend between −1 and 1 swings the
    /// joint toward the viewer, so that an elbow changes sides by foreshortening instead of snapping over.
    /// </summary>
    public (Vector2 Joint, Vector2 End) Reach(Vector2 start, Vector2 goal, float bend)
    {
        var distance = Vector2.Distance(start, goal);
        var direction = distance > 0 ? (goal - start) / distance : -Vector2.UnitY;
        var span = Math.Clamp(distance, MathF.Abs(UpperLength - LowerLength) + 1, UpperLength + LowerLength);
        var along = ((UpperLength * UpperLength) - (LowerLength * LowerLength) + (span * span)) / (2 * span);
        var aside = MathF.Sqrt(MathF.Max(0, (UpperLength * UpperLength) - (along * along))) * bend;
        var joint = start + (direction * along) + (new Vector2(-direction.Y, direction.X) * aside);
        return (joint, start + (direction * span));
    }

    /// <summary>The placement of a bone of the given length that runs from one point to another.</summary>
    public static Matrix3x2 Between(Vector2 from, Vector2 to, float length)
    {
        var up = (from - to) / length;
        var right = up == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(up.Y, -up.X));
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, from.X, from.Y);
    }
}
