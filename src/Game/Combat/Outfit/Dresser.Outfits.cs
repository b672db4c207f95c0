/*
 * Dresses a figure in a whole outfit, read either from the equipped items or from a
 * semicolon-separated string. Both ways strip the figure first, then hand the parts to DressItem
 * and the toggles, with SkipIfUnknown swallowing lookups that fail. The remaining methods hide and
 * restore the hat and the weapon from what is equipped.
 */
using System.Globalization;

namespace Vorlakia.Game.Combat;

// Whole outfits: the player's own, and another player's from a dress string.
public sealed partial class Dresser
{
    /// <summary>Wears the equipped weapon, hat, bracelet and cape; for the skin, <see cref="WearSkin"/>.</summary>
    public void DressAll()
    {
        UndressAll();
        // One guard spans the whole outfit: an unknown item ends the dressing there, and the cape,
        // which comes last, is not reached.
        SkipIfUnknown(() =>
        {
            for (var category = Categories.Weapon; category <= Categories.Bracelet; category++)
            {
                if (Worn(category) is { wieldSlots: [var slot, ..] } item)
                    DressItem(slot, LookOf(item));
            }

            WearCape();
        });
    }

    public void WearSkin() => ToggleSkin(true, SetupManager.Equipped(Categories.Skin));

    /// <summary>Wears "level;weapon;hat;bracelet;cape;skin". A part that is missing or unknown is left out.</summary>
    public void DressWithJSON(string? dressString)
    {
        UndressAll();
        // The idle comes before the parts because DressWeapon may replace it with the weapon's
        // own.
        Loop(GeneralIdle);
        if (string.IsNullOrEmpty(dressString))
            return;

        var parts = dressString.Split(';');
        // An unreadable level counts as 0. With "3;sword" the weapon's look becomes "sword_lvl3".
        var level = int.TryParse(parts[0], CultureInfo.InvariantCulture, out var written) ? written : 0;
        // The order here must match the order of the parts after the level.
        Action<string>[] wearers =
        [
            weapon => DressItem(WieldSlots.Weapon, LookOf(weapon, level), level),
            hat => DressItem(WieldSlots.Head, hat),
            bracelet => DressItem(WieldSlots.Bracelet, bracelet),
            cape => ToggleCloak(true, SetupManager.items[cape]),
            skin => ToggleSkin(true, SetupManager.items[skin]),
        ];
        // Zip stops at the shorter list, so a short string leaves the later wearers uncalled. Each
        // part has its own guard, so an unknown hat does not cost the figure its cape.
        foreach (var (wear, part) in wearers.Zip(parts.Skip(1)))
            SkipIfUnknown(() => wear(part));
    }

    public void UndressAll()
    {
        UndressWeapon();
        UndressBracelet();
        UndressHat();
        ToggleSkin(false);
        ToggleCloak(false);
    }

    public void SetHatVisible(bool visible)
    {
        if (visible)
            DressItem(WieldSlots.Head, Worn(Categories.Hat).id);
        else
            UndressHat();
    }

    public void SetWeaponVisible(bool visible)
    {
        if (!visible)
        {
            UndressWeapon();
            if (isEquipEffect)
                WeaponEffectManager.instance.HideAllVFX();
            return;
        }

        var weapon = Worn(Categories.Weapon);
        // Sets the skin directly instead of through DressWeapon, so the animation that is playing
        // carries on.
        anim.Skeleton.SetSkin(LookOf(weapon));
        if (isEquipEffect)
            WeaponEffectManager.instance.EquipEffect(weapon);
        ShowTrails(weapon);
    }

    public void DropItems()
    {
        SetHatVisible(false);
        SetWeaponVisible(false);
    }

    public void DropHat() => SetHatVisible(false);

    private void WearCape() => ToggleCloak(true, Worn(Categories.Cape));

    /// <summary>
    /// Whatever was put on before the exception stays on, and other exceptions pass through to the
    /// caller.
    /// </summary>
    internal static void SkipIfUnknown(Action dress)
    {
        try
        {
            dress();
        }
        catch (KeyNotFoundException)
        {
            // Outfits also come from other players and from remote settings, which may name items this build lacks.
        }
    }
}
