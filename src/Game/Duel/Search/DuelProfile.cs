/*
 * Builds the property table that describes the local player to an opponent, and reads such a table
 * back to dress a figure or pick a pose. Stats and worn items share one flat table, with the wield
 * slot as the key and the item id as the value. Reading tolerates gaps: a missing level counts as
 * 0, unknown items are skipped and an unknown pose becomes the default.
 */
using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

/// <summary>What a player tells an opponent about themselves, and how a figure is dressed from that.</summary>
public static class DuelProfile
{
    public const string DefaultVictoryPose = "VictoryPose0";

    private static readonly string[] NotWorn =
    [
        DuelKeys.Sigma, DuelKeys.Mu, DuelKeys.IsDead, DuelKeys.WeaponLevel, DuelKeys.IsTeam1, DuelKeys.IsReady,
        DuelKeys.Rating, DuelKeys.Multiplier, DuelKeys.VictoryPose,
    ];

    public static PropertyTable OfLocalPlayer(SkillRating skill)
    {
        var profile = new PropertyTable
        {
            [DuelKeys.Mu] = skill.Mu,
            [DuelKeys.Sigma] = skill.Sigma,
            [DuelKeys.Rating] = skill.Displayed,
            [DuelKeys.Mastery] = SetupManager.mastery,
            [DuelKeys.Multiplier] = 0f,
            [DuelKeys.WeaponLevel] = SetupManager.Equipped(Categories.Weapon).level,
        };
        for (var category = Categories.Weapon; category <= Categories.Bracelet; category++)
        {
            // The item's first wield slot becomes the key; an item without slots is left out.
            if (SetupManager.Equipped(category) is { wieldSlots: [var slot, ..] } item)
                profile[slot] = item.id;
        }

        profile[DuelKeys.Cape] = SetupManager.Equipped(Categories.Cape).id;
        return profile;
    }

    /// <summary>Puts on every entry that names an item of this game, and skips the rest.</summary>
    public static void Dress(Dresser figure, PropertyTable profile)
    {
        // Slots that the profile does not mention would otherwise keep what the figure wore
        // before.
        figure.UndressAll();
        var level = profile.Int(DuelKeys.WeaponLevel) ?? 0;
        foreach (var (key, value) in profile)
        {
            if (!NotWorn.Contains(key) && value is string id && SetupManager.items.TryGetValue(id, out var item))
                Dresser.SkipIfUnknown(() => Wear(figure, key, item, level));
        }
    }

    public static string VictoryPose(PropertyTable profile) =>
        profile.Text(DuelKeys.VictoryPose) is { } id
        && SetupManager.data.itemCategories[Categories.Showcase].itemsByName.ContainsKey(id)
            ? id
            : DefaultVictoryPose;

    /// <summary>
    /// Only the look is capped, while the real level is still passed on: with a maxLevel of 5,
    /// level 5 takes look 4 and level 3 takes look 3.
    /// </summary>
    private static void Wear(Dresser figure, string key, SetupManager.Item item, int level)
    {
        if (key == DuelKeys.Skin)
            figure.ToggleSkin(true, item);
        else if (key == DuelKeys.Cape)
            figure.ToggleCloak(true, item);
        else if (key is WieldSlots.Head or WieldSlots.Bracelet or WieldSlots.Cloak)
            figure.DressItem(key, item.id, level);
        else // The highest level has no look of its own.
            figure.DressItem(key, Dresser.LookOf(item.id, Math.Min(level, item.maxLevel - 1)), level);
    }
}
