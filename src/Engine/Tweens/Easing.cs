namespace Vorlakia.Engine;

/// <summary>The formula of each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the way the curve is when <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return t >= 1 ? 1 : ease switch
        {
            Ease.InQuad => t * t,
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.OutSine => float.SinPi(t / 2),
            Ease.OutQuad => 1 - MathF.Pow(left, 2),
            Ease.OutCubic => 1 - MathF.Pow(left, 3),
            Ease.OutQuart => 1 - MathF.Pow(left, 4),
            Ease.OutQuint => 1 - MathF.Pow(left, 5),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.OutCirc => MathF.Sqrt(1 - (left * left)),
            Ease.OutBack => 1 - (left * left * (((Overshoot + 1) * left) - Overshoot)),
            _ => t,
        };
    }
}
