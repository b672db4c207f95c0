using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>The few sums that animation keeps needing.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>A triangle wave that runs from 0 to <paramref name="length"/> and back.</summary>
    public static float PingPong(float value, float length)
    {
        var period = 2 * length;
        var phase = Math.Clamp(value - (period * MathF.Floor(value / period)), 0, period);
        return length - MathF.Abs(phase - length);
    }

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The upright rectangle around one that has been turned, scaled and moved.</summary>
    public static Rect Enclose(Rect area, Matrix3x2 m) => Rect.Around(
        Vector2.Transform(area.Centre, m),
        (Vector2.Abs(new Vector2(m.M11, m.M12)) * area.Size.X)
        + (Vector2.Abs(new Vector2(m.M21, m.M22)) * area.Size.Y));

    /// <summary>Scales, then turns by degrees, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var axis = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(
            axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
    }
}
