/*
 * Plays whole runs with the bot over fixed seeds and holds medians of their length, stage and
 * purchases to broad bounds.
 */
namespace Vorlakia.Game.Tests;

/// <summary>The outline of the tuning, as the bot finds it. <c>Workshop balance</c> gives the full figures.</summary>
public sealed class BalanceTests
{
    private static readonly int[] Seeds = [1, 2, 3, 4, 5];

    [Fact]
    public void AFirstRunLastsOneToThreeMinutesAndPaysForAPurchaseAndBetterGearGetsFurther()
    {
        var firstRuns = Array.ConvertAll(Seeds, seed =>
        {
            using var career = new Career(seed);
            var run = career.PlayRun();
            // Purchases is read just below, so the spending has to come first.
            career.CollectAndSpend();
            return (run.Seconds, run.Stage, career.Purchases);
        });
        var inTopGear = Array.ConvertAll(Seeds, seed => Gear.Top.Try("dagger", seed));

        Assert.InRange(Median(firstRuns, run => run.Seconds), 60, 180);
        Assert.True(Median(firstRuns, run => run.Purchases) > 0);
        Assert.True(Median(inTopGear, run => run.Stage) >= Median(firstRuns, run => run.Stage) + 2);
    }

    /// <summary>
    /// With five runs, 5 / 2 = 2 picks the third smallest, so one extreme run cannot decide a test.
    /// </summary>
    private static double Median<T>(T[] runs, Func<T, double> figure) =>
        runs.Select(figure).Order().ElementAt(runs.Length / 2);
}
