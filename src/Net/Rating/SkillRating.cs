namespace Vorlakia.Net;

/// <summary>
/// A player's skill as a normal distribution. It is single precision wherever it is kept or sent, so that client and
/// server calculate from the very same numbers.
/// </summary>
public readonly record struct SkillRating(float Mu, float Sigma)
{
    public static readonly SkillRating Initial = new(25f, 25f / 3f);

    // Far beyond what play can reach, yet small enough for the calculator and the displayed number.
    private const float Limit = 1000f;

    private const double CautionInSigmas = 3, PointsPerMu = 40, NewcomerPoints = 1000;

    /// <summary>The number that players see: a cautious estimate, on which a newcomer has 1000.</summary>
    public int Displayed => (int)(((Mu - (CautionInSigmas * Sigma)) * PointsPerMu) + NewcomerPoints);

    public bool IsValid => Math.Abs(Mu) <= Limit && Sigma is > 0 and <= Limit;
}
