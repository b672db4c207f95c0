/*
 * Checks what the hero wears and how he moves in it: outfits from a dress string, equipped items,
 * the demo's outfit, flourishes and weapon trails. Showcase gives a figure to dress by hand, while
 * Character builds one from the equipped items, so those tests call Equip first. GearOn then lists
 * the look names in sorted order.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class DresserTests : OutfitTest
{
    /// <summary>
    /// The fields are level, weapon, hat, bracelet, cape and colour. A level that is no number
    /// costs the weapon, and an item in the wrong place, such as hat1 as a cape, is left out.
    /// Missing fields leave their part bare, and an unknown or missing colour gives white.
    /// </summary>
    [Theory]
    [InlineData("6;axe2;hat3;bracelet1;short4;red", "axe2_lvl6 bracelet1 hat3 short4", "#FF6450")]
    [InlineData("2;dagger1;;bracelet0;short4;red", "dagger1_lvl2 short4", "#FF6450")]
    [InlineData("x;axe2;hat3;../../Data/Config;hat1;mauve", "hat3", "#FFFFFF")]
    [InlineData("1;scythe1;hat0;bracelet5", "bracelet5", "#FFFFFF")]
    [InlineData("3", "", "#FFFFFF")]
    [InlineData(null, "", "#FFFFFF")]
    public void ADressStringReplacesTheOutfitWithEveryPartThatIsKnown(string? dress, string gear, string tint)
    {
        var dresser = Showcase();
        // Fills each part first, so that anything the second string fails to clear shows up.
        dresser.DressWithJSON("1;spear5;hat7;bracelet2;short1;blue");
        dresser.DressWithJSON(dress);

        Assert.Equal(gear, string.Join(' ', GearOn(dresser)));
        Assert.Equal(Color.Hex(tint), dresser.anim.Skeleton.Tint);
        Assert.Equal("GeneralIdle", Playing(dresser));
    }

    [Fact]
    public void EveryItemOfTheGameCanBeWornAndHasAnIcon()
    {
        var dresser = Showcase();
        foreach (var item in SetupManager.items.Values)
        {
            // A weapon has a look for each level, other items just the one named by their id.
            var looks = item.categoryIndex == Categories.Weapon
                ? Enumerable.Range(1, item.maxLevel).Select(level => Dresser.LookOf(item.id, level))
                : [item.id];
            foreach (var look in looks)
            {
                Assert.NotNull(Resources.FindSprite("Graphics/Items/" + look));
                // The icon is required even of items that are not worn in a slot and of those that
                // stand for wearing nothing; just the wearing is skipped for them.
                if (item.wieldSlots is not [var slot, ..] || look is "hat0" or "bracelet0" or "nocape")
                    continue;

                dresser.DressItem(slot, look);
                Assert.Contains(look, GearOn(dresser));
            }
        }
    }

    [Fact]
    public void TheCharacterWearsHisOutfitBelowTheTopLevelAndGetsBackWhatHeDrops()
    {
        Array.ForEach(["hat2", "short3", "green"], id => Equip(id));
        Equip("hammer1", level: 6);
        var dresser = Character();
        // Level 6 is shown with the look of level 5.
        Assert.Equal(["hammer1_lvl5", "hat2", "short3"], GearOn(dresser));
        Assert.Equal(Color.Hex(SetupManager.items["green"].color), dresser.anim.Skeleton.Tint);
        Assert.Equal("AxeIdle0", Playing(dresser));

        dresser.DropItems();
        // The weapon and hat are dropped, but the cape stays on.
        Assert.Equal(["short3"], GearOn(dresser));
        Assert.False(dresser.weaponTrail.Object.IsActive);

        dresser.SetWeaponVisible(true);
        dresser.SetHatVisible(true);
        Assert.Equal(["hammer1_lvl5", "hat2", "short3"], GearOn(dresser));
        Assert.True(dresser.weaponTrail.Object.IsActive);
    }

    [Theory]
    [InlineData("MainMenuNew", true)]
    [InlineData("Survival", false)]
    public void TheDemoOutfitIsWornOnlyWhereTheDemoPlays(string scene, bool isWorn)
    {
        // Must be set before the character is built, because the outfit is chosen then.
        SetupManager.isAutoPlay = true;
        Assert.Equal(isWorn, GearOn(Character(scene)).Contains(SetupManager.autoPlayConfig.items[Categories.Cape].id));
    }

    [Fact]
    public void AFlourishReturnsToIdleButDoesNotCutShortWhatFollowedIt()
    {
        var dresser = Showcase();
        dresser.EquipItemAnimation(Categories.Weapon, position: 3);
        Assert.Equal("Equip_lath", Playing(dresser));
        Play(1.8f);
        Assert.Equal("GeneralIdle", Playing(dresser));

        dresser.EquipItemAnimation(Categories.Weapon, position: 0);
        // Replaces the flourish before it ends. Its pending return to idle must not cut off this
        // loop.
        dresser.anim.State.SetAnimation(0, "VictoryPose1", loop: true);
        Play(1.8f);
        Assert.Equal("VictoryPose1", Playing(dresser));
    }

    [Theory]
    [InlineData("dagger1", 2, 1 / 144f)]
    [InlineData("sword1", 1, 1 / 144f)]
    [InlineData("sword1", 1, 0.1f)]
    [InlineData("axe1", 1, 1 / 60f)]
    [InlineData("spear1", 1, 1 / 60f)]
    public void EveryAttackLeavesATrailAtAnyFrameRate(string weapon, int trailCount, float frameSeconds)
    {
        Equip(weapon);
        var dresser = Character();
        var combo = Spawn(new ComboManager());
        // The dagger has a trail for each hand, the other weapons here have one.
        WeaponTrail[] trails = [.. new[] { dresser.weaponTrail, dresser.weaponTrail2 }.Where(it => it.Object.IsActive)];
        Assert.Equal(trailCount, trails.Length);

        for (var attack = 0; attack < 4; attack++)
        {
            // Gives the last attack's trail time to vanish, so what is found below belongs to the
            // new attack.
            Play(0.5f);
            Assert.All(trails, trail => Assert.Empty(trail.Points));
            dresser.anim.State.SetAnimation(0, combo.GetHitString(), loop: false);
            // With frames of 0.1 seconds this is a single step, and that one step must already
            // leave a trail longer than 1.
            for (var time = 0f; time < 0.09f; time += frameSeconds)
                Step(frameSeconds);
            Assert.Contains(trails, trail => trail.Points is [var tail, .., var head] && (head - tail).Length() > 1);
        }
    }
}
