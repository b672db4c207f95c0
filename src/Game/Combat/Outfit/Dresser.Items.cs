using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Combat;

// One item at a time. An item that the game or the skeleton does not know throws KeyNotFoundException.
public sealed partial class Dresser
{
    /// <summary>As a level: the weapon is to be looked up among the game's own.</summary>
    public const int LookUpLevel = -1;

    private const string LevelMark = "_lvl";
    private const string HatSlot = "Hat";
    private const string BraceletSlot = "Bracer";

    private static readonly string[] WeaponSlots =
        ["Weapon", "InnerLeftHandWeapon", "OuterLeftHandWeapon", "InnerRightHandWeapon", "OuterRightHandWeapon"];

    /// <summary>The id that an item is worn and pictured under. A weapon's has its level, short of the top.</summary>
    public static string LookOf(Item item) =>
        item.categoryId == Categories.WeaponId ? LookOf(item.id, Math.Min(item.level, item.maxLevel - 1)) : item.id;

    public static string LookOf(string weaponId, int level) =>
        FormattableString.Invariant($"{weaponId}{LevelMark}{level}");

    /// <param name="slot">One of the <see cref="WieldSlots"/>; any other means the weapon.</param>
    /// <param name="itemId">For a weapon, with its level: see <see cref="LookOf(Item)"/>.</param>
    /// <param name="level">The weapon's level.</param>
    public void DressItem(string slot, string itemId, int level = LookUpLevel)
    {
        if (itemId == "")
            return;

        switch (slot)
        {
            case WieldSlots.Head:
                anim.Skeleton.SetAttachment(HatSlot, itemId == "hat0" ? null : "Items/" + itemId);
                break;
            case WieldSlots.Bracelet:
                anim.Skeleton.SetAttachment(BraceletSlot, itemId == "bracelet0" ? null : "Items/" + itemId);
                break;
            case WieldSlots.Cloak:
                ToggleCloak(true, SetupManager.items[itemId]);
                break;
            default:
                DressWeapon(itemId, level);
                break;
        }
    }

    public void UndressWeapon()
    {
        foreach (var slot in WeaponSlots)
            anim.Skeleton.SetAttachment(slot, null);
        anim.Skeleton.SetSkin(SkeletonData.DefaultSkin);
        weaponTrail.SetActive(false);
        weaponTrail2.SetActive(false);
    }

    public void UndressHat() => anim.Skeleton.SetAttachment(HatSlot, null);

    public void UndressBracelet() => anim.Skeleton.SetAttachment(BraceletSlot, null);

    public void ToggleCloak(bool active, Item? item = null)
    {
        if (!active || item is not { colors.Count: > 0 })
        {
            cloak.SetActive(false);
            return;
        }

        cloak.anim = anim;
        cloak.SetActive(true);
        SetCloakColor(item);
        cloak.SetLength(item);
    }

    public void SetCloakColor(Item item)
    {
        if (CapeStyle.ById.TryGetValue(item.id, out var style))
            (cloak.cloakSprite.Color, cloak.lineRenderer.Color) = (style.Collar, Color.White);
    }

    public void ToggleSkin(bool active, Item? item = null)
    {
        if (active)
            anim.Skeleton.Tint = Color.TryParse(item?.color, out var tint) ? tint : Color.White;
        else if (defaultTexture)
            anim.Skeleton.Tint = Color.White;
    }

    private void DressWeapon(string look, int level)
    {
        var id = look.Split(LevelMark)[0];
        if (level == LookUpLevel && !SetupManager.data.itemCategories[Categories.Weapon].itemsByName.ContainsKey(id))
            throw new KeyNotFoundException($"There is no weapon \"{id}\".");

        anim.Skeleton.SetSkin(look);
        if (isEquipEffect)
            WeaponEffectManager.instance.EquipEffect(look);
        Loop(isShowcase ? GeneralIdle : ComboManager.GetIdleString(SetupManager.items[id]));
    }
}
