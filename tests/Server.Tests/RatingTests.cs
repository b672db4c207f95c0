/*
 * Checks the rating calculation against known results, its behaviour for uneven players, and which
 * login answers yield a rating. These are plain calls without a server.
 */
namespace Vorlakia.Server.Tests;

public sealed class RatingTests
{
    [Theory]
    [InlineData(DuelOutcome.Win, 29.396, 7.171)]
    [InlineData(DuelOutcome.Loss, 20.604, 7.171)]
    [InlineData(DuelOutcome.Draw, 25.000, 6.458)]
    public void NewcomersEndAtTheKnownRatings(DuelOutcome outcome, double newMu, double newSigma)
    {
        var updated = SkillCalculator.Update(SkillRating.Initial, SkillRating.Initial, outcome);

        Assert.Equal((newMu, newSigma), (Math.Round(updated.Mu, 3), Math.Round(updated.Sigma, 3)));
    }

    [Theory]
    [InlineData(35, DuelOutcome.Draw)]
    [InlineData(35, DuelOutcome.Loss)]
    [InlineData(900, DuelOutcome.Draw)]
    [InlineData(900, DuelOutcome.Loss)]
    public void AFavouriteWhoDoesNotWinMovesTowardTheUnderdog(float mu, DuelOutcome outcome)
    {
        // The uncertainties are equal, so what the favourite loses the underdog must gain. The gap
        // of 880 tries the far tail, where a result that is not a number would fail the range
        // checks.
        SkillRating favourite = new(mu, 3), underdog = new(20, 3);

        var lowered = SkillCalculator.Update(favourite, underdog, outcome);
        // Negating the outcome gives the other player's view: a loss becomes a win, and a draw
        // stays a draw.
        var raised = SkillCalculator.Update(underdog, favourite, (DuelOutcome)(-(int)outcome));

        Assert.InRange(lowered.Mu, underdog.Mu, favourite.Mu - 0.1f);
        Assert.Equal(favourite.Mu - lowered.Mu, raised.Mu - underdog.Mu, 0.001);
        Assert.InRange(lowered.Sigma, 2, 2.99f);
    }

    /// <summary>
    /// The accepted cases fit 1000 + 40 × (mu − 3 × sigma): 30 and 5 give 1000 + 40 × 15 = 1600. A
    /// null stands for numbers that are not finite, a sigma of zero, a huge mu, or a mu that is not
    /// numeric text.
    /// </summary>
    [Theory]
    [InlineData("25", "8.333333", 1000)]
    [InlineData("30", "5", 1600)]
    [InlineData("20", "7.5", 900)]
    [InlineData("NaN", "5", null)]
    [InlineData("25", "Infinity", null)]
    [InlineData("25", "0", null)]
    [InlineData("1e30", "5", null)]
    [InlineData("strong", "5", null)]
    [InlineData(25f, "5", null)]
    public void ALoginAnswerGivesARatingOnlyFromSoundNumbers(object mu, string sigma, int? rating) =>
        Assert.Equal(rating, LoginAnswer.From(new() { ["mu"] = mu, ["sigma"] = sigma })?.Skill.Displayed);
}
