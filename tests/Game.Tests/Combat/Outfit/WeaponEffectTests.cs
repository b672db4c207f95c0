/*
 * Checks which glow goes with a weapon id, at what size, and how it follows the weapon's
 * visibility. Shown finds effects by the ending of their object names, so another active object
 * named that way would count too.
 */
using Vorlakia.Game.Combat;

namespace Vorlakia.Game.Tests;

public sealed class WeaponEffectTests : OutfitTest
{
    private static WeaponEffectManager Effects => WeaponEffectManager.instance;

    [Theory]
    [InlineData("knife4_lvl1", "KnifeEffect KnifeEffect", 1.2f)]
    [InlineData("lath3", "LathEffect", 0.63f)]
    [InlineData("polearm5_lvl2", "PolearmEffect", 1)]
    [InlineData("hammer", "HammerEffect", 0.5f)]
    [InlineData("spear6", "SpearEffect", 0.9f)]
    [InlineData("hat3", "AxeEffect", 0.65f)]
    public void AnIdShowsItsKindAloneAtItsTiersSize(string id, string shown, float scale)
    {
        // Begins with an axe glow, which has to go out for the other kinds. The id hat3 names no
        // weapon, and an axe glow is what shows.
        Equip("axe1");
        Character();
        Effects.EquipEffect(id);

        Assert.Equal(shown, string.Join(' ', Shown().Select(effect => effect.Name)));
        // Knives light two effects of the same name, so the right one's size is checked.
        Assert.Equal(scale, (Shown() is [var single] ? single : Effects.weaponRight).Scale.Y);
    }

    [Fact]
    public void EffectsGoOutJustAfterTheWeaponAndComeBackWithIt()
    {
        Equip("sword1");
        var dresser = Character();
        dresser.SetWeaponVisible(false);
        // Nothing has been stepped yet, so the glow is still lit. It is out 0.1 seconds later, but
        // comes back without any delay.
        Assert.Single(Shown());
        Play(0.1f);
        Assert.Empty(Shown());

        dresser.SetWeaponVisible(true);
        Assert.Same(Effects.swordVFX, Assert.Single(Shown()));
    }

    private static GameObject[] Shown() =>
    [
        .. Stage.AllObjects.Where(node => node.IsActiveInScene)
            .Where(node => node.Name.EndsWith("Effect", StringComparison.Ordinal)),
    ];
}
