/*
 * Turns a purchase or a level-up into completed achievements. LadderOf picks the configured ladder
 * for the item's category, the two entry points decide what was earned, and CompleteWhere walks
 * tables that pair a tier or level with a position. Positions are indexes into that ladder's
 * achievements list, so constants, tables and configuration must keep the same order. Earning a
 * position again does nothing, because Achievement.Complete skips what is already achieved.
 */
using static Vorlakia.Game.Core.SetupManager;

namespace Vorlakia.Game.Core;

/// <summary>Completes the achievements that buying and levelling items earn.</summary>
internal static class ItemAchievements
{
    // Positions on the ladders of weapons, hats and bracelets.
    private const int FirstItem = 0;
    private const int FirstWeaponLevelUp = 1;
    private const int AllGearOwned = 4;

    // Positions on the ladder of capes and poses.
    private const int FiveCapes = 0;
    private const int TenCapes = 1;
    private const int AllCapes = 2;
    private const int FirstPose = 3;
    private const int AllPoses = 4;

    private static readonly (int Tier, int Position)[] WeaponOfTier = [(3, 6), (2, 5)];
    private static readonly (int Tier, int Position)[] AllWeaponsOfTier = [(3, 9), (2, 8), (1, 7)];
    private static readonly (int Level, int Position)[] WeaponAtLevel = [(6, 4), (5, 3), (3, 2)];
    private static readonly (int Level, int Position)[] AllWeaponsAtLevel = [(6, 12), (5, 11), (3, 10)];
    /// <summary>
    /// Hats and bracelets share these positions; 0, 4 and 5 on the same ladders belong to
    /// FirstItem, AllGearOwned and AllGearAtLevel.
    /// </summary>
    private static readonly (int Level, int Position)[] GearAtLevel = [(6, 3), (5, 2), (3, 1)];
    private static readonly (int Level, int Position)[] AllGearAtLevel = [(6, 5)];

    public static void OnBought(Item item, ItemCategory category)
    {
        if (LadderOf(item) is not { } ladder)
            return;

        switch (item.categoryIndex)
        {
            case Categories.Weapon:
                ladder.Complete(FirstItem);
                CompleteWhere(ladder, WeaponOfTier, tier => item.tier == tier);
                CompleteWhere(ladder, AllWeaponsOfTier, category.CheckIfBoughtAllOfTier);
                break;
            case Categories.Hat or Categories.Bracelet:
                ladder.Complete(FirstItem);
                ladder.CompleteIf(category.CheckIfBoughtAll(), AllGearOwned);
                break;
            // Must stand before the count case: a switch takes the first match, so an owner of
            // every cape would otherwise never reach AllCapes.
            case Categories.Cape when category.CheckIfBoughtAll():
                ladder.Complete(AllCapes);
                break;
            case Categories.Cape when category.GetBoughtItemsCount() is >= 5 and var owned:
                // Five to nine capes complete FiveCapes, ten or more TenCapes; with four, no case
                // matches.
                ladder.Complete(owned >= 10 ? TenCapes : FiveCapes);
                break;
            case Categories.Showcase:
                ladder.Complete(FirstPose);
                ladder.CompleteIf(category.CheckIfBoughtAll(), AllPoses);
                break;
        }
    }

    public static void OnUpgraded(Item item, ItemCategory category)
    {
        // Relies on the category order, in which capes come after bracelets: they have a ladder
        // but no level goals.
        if (item.categoryIndex > Categories.Bracelet || LadderOf(item) is not { } ladder)
            return;

        var isWeapon = item.categoryIndex == Categories.Weapon;
        // Gear has no position for a first level-up, so it completes FirstItem.
        ladder.Complete(isWeapon ? FirstWeaponLevelUp : FirstItem);
        // The level must match exactly: a weapon reaching 5 completes position 3, and one reaching
        // 4 completes nothing here.
        CompleteWhere(ladder, isWeapon ? WeaponAtLevel : GearAtLevel, level => item.level == level);
        CompleteWhere(ladder, isWeapon ? AllWeaponsAtLevel : AllGearAtLevel, category.CheckIfAllUpgradedTo);
    }

    private static AchievementCategory? LadderOf(Item item) => item.categoryIndex switch
    {
        Categories.Weapon => data.achievementCategories[AchievementCategories.Weapons],
        Categories.Hat => data.achievementCategories[AchievementCategories.Hats],
        Categories.Bracelet => data.achievementCategories[AchievementCategories.Bracelets],
        Categories.Cape or Categories.Showcase => data.achievementCategories[AchievementCategories.Style],
        _ => null,
    };

    private static void CompleteWhere(AchievementCategory ladder, (int, int)[] goals, Func<int, bool> isMet)
    {
        foreach (var (goal, position) in goals)
            ladder.CompleteIf(isMet(goal), position);
    }
}
