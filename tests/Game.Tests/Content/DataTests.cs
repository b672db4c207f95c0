/*
 * Loads the game's documents and checks the relations between them that code relies on: positions
 * that serve as indices, ids that name art and texts, limits on stats, and prices. The constructor
 * starts the core anew for each test, after which the tests read the shared SetupManager data and
 * the tuning. Several comparisons are between whole sequences, so the order of entries in a
 * document matters as much as their presence.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

/// <summary>Holds the shipped documents to what the screens and the fight take for granted.</summary>
public sealed class DataTests : CoreTest
{
    /// <summary>
    /// The position is the weapon's subCategory, so a reordering here must match the document:
    /// subCategory 2 and tier 3 make "sword3".
    /// </summary>
    private static readonly string[] Families =
        ["dagger", "knife", "sword", "lath", "axe", "hammer", "polearm", "spear"];

    /// <summary>
    /// xUnit creates a new instance for each test, so the documents are loaded again each time.
    /// </summary>
    public DataTests() => Start();

    private static RemoteConfigValue Tuning => RemoteConfigValueManager.GetInstance().remoteValue;

    [Fact]
    public void WeaponsFormAGridOfFamiliesAndTiersInWhichATierUpRaisesEveryStat()
    {
        var weapons = Category(Categories.Weapon);
        // The order is part of the check, since stats are looked up by position.
        Assert.Equal(["range", "drain", "shock", "slowTime"], weapons.stats);
        Assert.Equal((40, 5, 8), (weapons.items.Count, weapons.numberOfTiers, weapons.numberOfSubCategories));
        Assert.True(weapons.items[0].GetBaseStat(Stats.Shock) > 0);
        Assert.All(weapons.items, weapon =>
        {
            // Tiers count from 1 but the grid from 0, hence the subtraction. The eight families in
            // five tiers fill the 40 places.
            Assert.Same(weapon, weapons.tier[weapon.tier - 1][weapon.subCategory]);
            Assert.Equal(Families[weapon.subCategory] + weapon.tier, weapon.id);
            Assert.Equal(["weapon"], weapon.wieldSlots);
            Assert.True(weapon is { reach: > 0, trailLength: > 0 });
            Assert.True(weapon.GetBaseStat(Stats.Range) >= 10 && weapon.GetMaxStat(Stats.Range) <= 50);
            Assert.True(weapon.GetMaxStat(Stats.Shock) <= 55 && weapon.GetMaxStat(Stats.SlowTime) <= 55);
            Assert.True(SetupManager.GetLinearWeaponTierSoulPrice(weapon.tier, weapon.subCategory) > 0);
        });
        // Tier 1 has nothing below it and is left out.
        Assert.All(weapons.items.Where(weapon => weapon.tier > 1), weapon =>
        {
            // Two less than the tier, because of the grid's offset and the step down: a tier 3
            // weapon sits at index 2 and its predecessor at 1.
            var below = weapons.tier[weapon.tier - 2][weapon.subCategory];
            Assert.True(weapon.jadePrice == 0 || below.jadePrice > 0, "A tier-up charges the lower tier's price.");
            // A new weapon at its base must beat the lower tier at its maximum, so that a tier-up
            // never makes the hero weaker. Stats that the lower tier lacks are skipped.
            Assert.All(
                Enumerable.Range(0, 4).Where(stat => below.GetBaseStat(stat) > 0),
                stat => Assert.True(weapon.GetBaseStat(stat) > below.GetMaxStat(stat)));
        });
        Assert.Empty(Warnings);
    }

    [Fact]
    public void TheOtherCategoriesHaveOneTierAndTheIdsThatArtAndRulesKnow()
    {
        const string Skins = "black blue brown darkblue darkbrown darkgreen darkorange darkpurple darkred green "
            + "lightblue lightgreen lightpink orange pink purple red white yellow";

        Assert.Equal(Numbered("hat", 0, 8), Ids(Categories.Hat));
        Assert.Equal(Numbered("bracelet", 0, 6), Ids(Categories.Bracelet));
        Assert.Equal(["nocape", .. Numbered("short", 1, 12)], Ids(Categories.Cape));
        // Both sides are in ordinal order, so skins may be rearranged in the document, unlike the
        // hats, bracelets, capes and poses.
        Assert.Equal(Skins.Split(' '), Ids(Categories.Skin).Order(StringComparer.Ordinal));
        Assert.Equal(Numbered("VictoryPose", 0, 6), Ids(Categories.Showcase));
        Assert.Equal([6, 6, 6, 6, 1, 1], SetupManager.data.itemCategories.Select(category => category.maxLevel));
        Assert.All(SetupManager.data.itemCategories.Skip(1), category =>
        {
            Assert.Equal(1, category.numberOfTiers);
            // The exclusive or demands exactly one price, in coins or in jades. The first item of
            // a category is exempt.
            Assert.All(category.items.Skip(1), item => Assert.True(item.coinPrice > 0 ^ item.jadePrice > 0, item.id));
        });
    }

    [Fact]
    public void GearIsWornAndStaysWithinWhatTheFightCanUse()
    {
        static int Best(int category, int stat) => Category(category).items.Max(item => item.GetMaxStat(stat));

        // Hat and cape are worn together, so the limit applies to the sum of their best recovery
        // values.
        Assert.True(Best(Categories.Hat, Stats.Recovery) + Best(Categories.Cape, Stats.Recovery) < 34);
        Assert.True(Category(Categories.Bracelet).items[1].GetBaseStat(Stats.Luck) >= 100);
        Assert.All(Category(Categories.Hat).items, hat => Assert.Equal(["head"], hat.wieldSlots));
        Assert.All(Category(Categories.Bracelet).items, bracelet => Assert.Equal(["bracelet"], bracelet.wieldSlots));
        // Holds both ways: the empty cape has no colours, and a real cape without any fails.
        Assert.All(Category(Categories.Cape).items, cape => Assert.Equal(cape.id == "nocape", cape.colors.Count == 0));

        var firstItems = SetupManager.data.itemCategories.Select(category => category.items[0]);
        var tints = firstItems.Concat(Category(Categories.Skin).items).Select(item => item.color);
        // The pattern accepts six uppercase hex digits after the hash; lowercase or an alpha part
        // fails.
        Assert.All(tints, tint => Assert.Matches("^#[0-9A-F]{6}$", tint));
    }

    [Fact]
    public void EveryItemHasItsStatsANameOfItsOwnAndItsPictures()
    {
        var items = SetupManager.items.Values;
        Assert.Distinct(items.Select(item => SetupManager.languageData[item.id + "Name"]));
        Assert.All(items, item =>
        {
            var stats = Category(item.categoryIndex).stats.Count;
            // Base values and upgrade amounts are read by the index of the stat, so both lists
            // must be as long as the category's stats.
            Assert.Equal((stats, stats), (item.baseStats.Count, item.statUpgradeAmounts.Count));

            // A weapon has five pictures, such as "sword3_lvl1" to "sword3_lvl5", while other
            // items have one named after the id.
            var icons = item.categoryIndex == Categories.Weapon ? Numbered($"{item.id}_lvl", 1, 5) : [item.id];
            Assert.All(icons, icon => Assert.NotNull(Resources.FindSprite($"Graphics/Items/{icon}")));
        });
    }

    [Fact]
    public void EveryLadderAndQuestThatTheRulesCanAdvanceExists()
    {
        var lengths = SetupManager.data.achievementCategories.Select(ladder => ladder.achievements.Count);
        // Zip pairs by position, so these minimum lengths follow the order of the achievement
        // categories. Longer ladders pass.
        Assert.All(lengths.Zip([1, 1, 13, 6, 6, 5, 10]), ladder => Assert.True(ladder.First >= ladder.Second));

        // The eighth achievement would need a sixth tier.
        var lists = Documents.Quests.Read().quests;
        Assert.Equal(Numbered("quest", 1, 12), lists[0].items.Select(quest => quest.id));
        Assert.Equal(Numbered("achievement", 1, 22).Except(["achievement8"]), lists[1].items.Select(quest => quest.id));
        Assert.All(
            lists.SelectMany(list => list.items),
            quest => Assert.True(quest is { amount: > 0, reward: > 0, description.Length: > 0 }));
    }

    [Fact]
    public void TheTuningIsCompleteAndTheDemoWearsItemsAsTheyAreConfigured()
    {
        var run = Tuning.gamePlaySceneConfig;
        Assert.Equal((1, 10, 7), (SetupManager.data.version, run.inGameStats.Count, run.lootBoxProgressFill.Count));
        // The chances are fractions, turned slot by slot into whole percentages that must add up
        // to 100.
        Assert.Equal(100, Documents.Wheel.Read().spinRewards.Sum(slot => (int)(slot.chance * 100)));
        // The demo's items carry fields of their own, which could drift from the shop's items of
        // the same id.
        Assert.All(Tuning.autoPlayConfig.items, item => Assert.Equal(Looks(SetupManager.items[item.id]), Looks(item)));

        // A tuple compares by value even when boxed, so one Equal covers the six fields.
        static object Looks(SetupManager.Item item) =>
            (item.categoryId, item.tier, item.subCategory, item.maxLevel, item.reach, item.trailLength);
    }

    /// <summary>
    /// Going round a loop must lose at least one percent, or it would create currency, and at most
    /// half.
    /// </summary>
    [Fact]
    public void NoLoopOfPurchasesReturnsWhatItCost() =>
        Assert.All(PurchaseLoops.All(), loop => Assert.InRange(loop.Return, 0.5, 0.99));

    private static SetupManager.ItemCategory Category(int index) => SetupManager.data.itemCategories[index];

    private static IEnumerable<string> Ids(int category) => Category(category).items.Select(item => item.id);
}
