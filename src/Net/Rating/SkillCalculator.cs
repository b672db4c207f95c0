using MathNet.Numerics.Distributions;

namespace Vorlakia.Net;

/// <summary>The TrueSkill update for two teams of one player each, with the standard parameters.</summary>
public static class SkillCalculator
{
    private const double Beta = 25.0 / 6;
    private const double DynamicsFactor = 25.0 / 300;
    private const double DrawProbability = 0.10;

    // Below this probability the corrections are replaced by their limits, as the quotients lose all precision.
    private const double Negligible = 1e-150;

    private static readonly double DrawMargin = Normal.InvCDF(0, 1, (DrawProbability + 1) / 2) * Math.Sqrt(2) * Beta;

    public static DuelOutcome Outcome(int ownScore, int otherScore) =>
        (DuelOutcome)Math.Sign(ownScore.CompareTo(otherScore));

    /// <summary>A duel in which nobody scored says nothing about skill.</summary>
    public static bool IsRated(int ownScore, int otherScore) => ownScore != 0 || otherScore != 0;

    /// <summary>The new rating of the side whose rating and outcome are given.</summary>
    public static SkillRating Update(SkillRating own, SkillRating other, DuelOutcome outcome)
    {
        // Both skills have drifted since they were last rated, and each performance is a skill plus noise.
        var variance = Square(own.Sigma) + Square(DynamicsFactor);
        var otherVariance = Square(other.Sigma) + Square(DynamicsFactor);
        var spread = Math.Sqrt(variance + otherVariance + (2 * Square(Beta)));
        var lead = ((double)own.Mu - other.Mu) / spread;
        var margin = DrawMargin / spread;

        // The corrections are stated for the winner, or in a draw for whoever was ahead.
        var side = outcome == DuelOutcome.Draw ? (lead < 0 ? -1 : 1) : (int)outcome;
        var (shift, narrowing) = outcome == DuelOutcome.Draw
            ? DrawCorrections(side * lead, margin)
            : WinCorrections((side * lead) - margin);

        var mu = own.Mu + (side * variance / spread * shift);
        var sigma = Math.Sqrt(variance * (1 - (variance / Square(spread) * narrowing)));
        var updated = new SkillRating((float)mu, (float)sigma);
        return updated.IsValid ? updated : own;
    }

    private static (double Shift, double Narrowing) WinCorrections(double excess)
    {
        var chance = Cumulative(excess);
        if (chance < Negligible)
            return (-excess, 1);

        var shift = Density(excess) / chance;
        return (shift, shift * (shift + excess));
    }

    private static (double Shift, double Narrowing) DrawCorrections(double lead, double margin)
    {
        var (upper, lower) = (margin - lead, -margin - lead);
        var chance = Cumulative(upper) - Cumulative(lower);
        if (chance < Negligible)
            return (upper, 1);

        var shift = (Density(lower) - Density(upper)) / chance;
        return (shift, Square(shift) + (((upper * Density(upper)) - (lower * Density(lower))) / chance));
    }

    private static double Density(double x) => Normal.PDF(0, 1, x);

    private static double Cumulative(double x) => Normal.CDF(0, 1, x);

    private static double Square(double x) => x * x;
}
