/*
 * Checks buying and upgrading items and the achievements that follow from them. The constructor
 * starts a run on an empty save, and the tests then act on the items held by SetupManager and read
 * their stats or the completed steps of a ladder. Ownership comes first throughout, because an
 * upgrade does nothing to an item that is not owned.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class ItemTests : CoreTest
{
    public ItemTests() => Start();

    [Fact]
    public void OnlyAnOwnedItemLevelsUpAndOnlyToItsMaximum()
    {
        var axe = SetupManager.items["axe1"];
        // Not owned yet, so the stat stays at its base value.
        axe.Upgrade();
        Assert.Equal(axe.GetBaseStat(Stats.Drain), axe.GetStat(Stats.Drain));

        axe.Buy();
        // Read before the upgrade, since afterwards it would speak of the level after that.
        var promised = axe.GetNextStat(Stats.Drain);
        axe.Upgrade();
        Assert.Equal(promised, axe.GetStat(Stats.Drain));

        // Ten presses are more than the levels left, so the surplus must change nothing and the
        // level stays at 6.
        for (var press = 0; press < 10; press++)
            axe.Upgrade();
        Assert.Equal((6, axe.GetMaxStat(Stats.Drain)), (axe.level, axe.GetStat(Stats.Drain)));
        Assert.Equal([0, 1, 2, 3, 4], Achieved(AchievementCategories.Weapons));
    }

    /// <summary>
    /// Capes and showcases share the Style ladder: capes fill steps 0 to 2 and showcases 3 and 4,
    /// while skins complete nothing there.
    /// </summary>
    [Theory]
    [InlineData(Categories.Weapon, 8, AchievementCategories.Weapons, new[] { 0, 7 })]
    [InlineData(Categories.Weapon, 17, AchievementCategories.Weapons, new[] { 0, 5, 6, 7, 8 })]
    [InlineData(Categories.Hat, 7, AchievementCategories.Hats, new[] { 0 })]
    [InlineData(Categories.Bracelet, 6, AchievementCategories.Bracelets, new[] { 0, 4 })]
    [InlineData(Categories.Cape, 4, AchievementCategories.Style, new int[0])]
    [InlineData(Categories.Cape, 9, AchievementCategories.Style, new[] { 0 })]
    [InlineData(Categories.Cape, 13, AchievementCategories.Style, new[] { 0, 1, 2 })]
    [InlineData(Categories.Showcase, 6, AchievementCategories.Style, new[] { 3, 4 })]
    [InlineData(Categories.Skin, 19, AchievementCategories.Style, new int[0])]
    public void BuyingCompletesTheCategorysAchievements(int category, int owned, int ladder, int[] achieved)
    {
        // The item at index 0 is not bought but counts as owned. For 8 owned, the range buys the
        // seven at indexes 1 to 7.
        foreach (var item in SetupManager.data.itemCategories[category].items[1..owned])
            item.Buy();

        Assert.Equal(achieved, Achieved(ladder));
    }

    [Theory]
    [InlineData(Categories.Weapon, AchievementCategories.Weapons)]
    [InlineData(Categories.Hat, AchievementCategories.Hats)]
    [InlineData(Categories.Bracelet, AchievementCategories.Bracelets)]
    public void MasteringACategoryCompletesItsWholeLadder(int category, int ladder)
    {
        foreach (var item in SetupManager.data.itemCategories[category].items)
        {
            // Buying has to come before the loop, which would never end on an item that refuses
            // upgrades.
            item.Buy();
            while (item.level < item.maxLevel)
                item.Upgrade();
        }

        Assert.All(SetupManager.data.achievementCategories[ladder].achievements, step => Assert.True(step.achieved));
    }
}
