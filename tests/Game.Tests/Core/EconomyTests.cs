/*
 * Checks the balances of souls and jades, and that rewards are neither lost nor paid twice. Each
 * test gets a fresh save and a started run from the constructor, changes the balances through the
 * economy or PendingReward, and compares Holdings. Restarts matter here: a reward still pending
 * when a run ends must be paid from the save by the next Start.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class EconomyTests : CoreTest
{
    /// <summary>
    /// The three amounts differ, so a mix-up between the kinds of holding would show.
    /// </summary>
    private static readonly Reward Chest = new(Souls: 500, Jades: 7, PackAmount: 2, PackItem: PackItems.SoulStone);

    public EconomyTests() => Start();

    public enum Ending
    {
        Credited,
        ScreenHidden,
        ScreenDestroyed,
        Quit,
        Killed,
    }

    private static (int, int, int) Holdings =>
        (Economy.souls, Economy.jades, SetupManager.data.packItems[PackItems.SoulStone].amount);

    /// <summary>
    /// A price equal to the balance is paid and leaves 0. A price of 101 is refused, and so is -1,
    /// which would otherwise add to the balance.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    [InlineData(-1, false, 100)]
    public void APurchaseNeedsAPriceThatTheBalanceCovers(int price, bool paid, int left)
    {
        Economy.GainSoul(100);
        Economy.GainJade(100);

        Assert.Equal((paid, paid), (Economy.TryBuyWithSoul(price), Economy.TryBuyWithJade(price)));
        Assert.Equal((left, left, 0), Holdings);
    }

    [Fact]
    public void BalancesAndCountsStopAtTheirMaximum()
    {
        // The first gain reaches the maximum exactly from zero; the second would overflow an int
        // if it were simply added.
        for (var gain = 0; gain < 2; gain++)
        {
            Economy.GainSoul(int.MaxValue);
            Economy.GainJade(int.MaxValue);
            SetupManager.data.packItems[PackItems.SoulStone].Gain(int.MaxValue);
        }

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), Holdings);
    }

    [Fact]
    public void SoulsAreSavedWhenTheGameIsPausedAndWhenItEnds()
    {
        Economy.GainSoul(5);
        Step();
        Runtime.SetPaused(true);
        Assert.Equal(5L, Saved["souls"]);

        Economy.GainSoul(5);
        Runtime.Dispose();
        Assert.Equal(10L, Saved["souls"]);
    }

    [Fact]
    public void SavingSoulsCompletesOnlyTheHighestAchievementBelowTheBalance()
    {
        // The balance equals the amount of the step at index 2, which is not enough, as the
        // balance must exceed it. Only index 1 is completed, and index 0 below it is left open.
        Economy.GainSoul(SetupManager.data.achievementCategories[AchievementCategories.Souls].achievements[2].amount);
        Economy.SaveSouls();

        Assert.Equal([1], Achieved(AchievementCategories.Souls));
    }

    [Theory]
    [InlineData(Ending.Credited)]
    [InlineData(Ending.ScreenHidden)]
    [InlineData(Ending.ScreenDestroyed)]
    [InlineData(Ending.Quit)]
    [InlineData(Ending.Killed)]
    public void ARewardIsPaidExactlyOnceHoweverItsRevealEnds(Ending ending)
    {
        var screen = Spawn(new Screen());
        var reward = PendingReward.Earn(screen, Chest);
        Step();
        // Earning alone pays nothing while the screen is still there.
        Assert.Equal((0, 0, 0), Holdings);

        // Quit joins two delegates that run in order, an orderly end and then the next start.
        // Killed only starts, which drops the running game without disposing it.
        Action end = ending switch
        {
            Ending.Credited => reward.Credit,
            Ending.ScreenHidden => () => screen.SetActive(false),
            Ending.ScreenDestroyed => screen.Object.Destroy,
            Ending.Quit => (Action)Runtime.Dispose + Start,
            _ => Start,
        };
        end();
        Assert.Equal((500, 7, 2), Holdings);

        // The other endings belong to a run that is over, so only these can still be credited or
        // have their screen destroyed a second time.
        if (ending is not (Ending.Quit or Ending.Killed))
        {
            reward.Credit();
            screen.Object.Destroy();
            Step();
        }

        // One more restart shows that the save no longer holds the reward as owed.
        Start();
        Assert.Equal((500, 7, 2), Holdings);
    }

    [Fact]
    public void OverlappingRewardsAreOwedSeparately()
    {
        var screen = Spawn(new Screen());
        var first = PendingReward.Earn(screen, Chest);
        PendingReward.Earn(screen, new Reward(Souls: 30));
        first.Credit();
        Step();

        // The first reward is already paid and the second only recorded, so this start adds 30
        // souls to 500 and leaves the jades and stones alone.
        Start();

        Assert.Equal((530, 7, 2), Holdings);
    }

    [Fact]
    public void ARewardEarnedOnAScreenThatIsAlreadyGoneIsPaidAtOnce()
    {
        var screen = Spawn(new Screen());
        screen.SetActive(false);

        PendingReward.Earn(screen, Chest);

        // No step or restart comes in between: a hidden screen cannot be hidden again to trigger
        // the payment later.
        Assert.Equal((500, 7, 2), Holdings);
    }

    private sealed class Screen : Component;
}
