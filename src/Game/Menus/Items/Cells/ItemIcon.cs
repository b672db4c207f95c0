/*
 * Picks the size, turn and mirroring of an item's picture by matching its id against known words.
 * InRow serves the item list and OnTierButton the tier buttons, both falling back on OfSmallGear.
 * The result is null for an id that matches nothing, and callers then skip Apply, so the picture
 * keeps the size it had.
 */
namespace Vorlakia.Game.Menus;

/// <summary>The size and turn of an item's picture, which follow from the words in its id.</summary>
public readonly record struct ItemIcon(float Width, float Height, float Turn = 0, bool IsMirrored = false)
{
    private static readonly string[] SlimWeapons = ["dagger", "knife", "sword", "lath", "polearm", "spear"];
    private static readonly string[] BroadWeapons = ["axe", "hammer"];

    private static readonly string[] Skins =
    [
        "green", "yellow", "darkblue", "darkgreen", "pink", "brown", "darkbrown", "darkorange", "red", "orange",
        "black", "lightpink", "blue", "darkpurple", "purple", "lightgreen", "lightblue", "white", "darkred",
    ];

    /// <summary>
    /// The first arm that fits wins. Skins must equal the id, while weapons only need to contain a
    /// word. The exact "hat0" has to come before OfSmallGear, which would find "hat" in it and give
    /// 56 by 43 in place of 50 by 50.
    /// </summary>
    public static ItemIcon? InRow(string id) => id switch
    {
        _ when Skins.Contains(id) => new(30, 100),
        _ when SlimWeapons.Any(id.Contains) => new(32, 118, -45),
        _ when BroadWeapons.Any(id.Contains) => new(55, 118, -45),
        "hat0" or "nocape" => new(50, 50),
        _ when id.Contains("VictoryPose") => new(50, 100),
        _ when id.Contains("short") => new(82, 57, -90, IsMirrored: id == "short10"),
        _ => OfSmallGear(id),
    };

    public static ItemIcon? OnTierButton(string id) => id switch
    {
        _ when SlimWeapons.Any(id.Contains) => new(34, 98, -60),
        _ when BroadWeapons.Any(id.Contains) => new(50, 98, -60),
        _ => OfSmallGear(id),
    };

    public static Sprite? Find(string look) => Resources.FindSprite("Graphics/Items/" + look);

    /// <summary>Shows the picture of an item, or nothing where it has none.</summary>
    public static void Load(Image icon, string look)
    {
        icon.Sprite = Find(look);
        // An image without a sprite is made fully transparent, and is made opaque again when the
        // next item has a picture.
        icon.Alpha = icon.Sprite is null ? 0 : 1;
    }

    /// <summary>
    /// Mirroring is a vertical scale of -1, so code that sets the scale after this call undoes it.
    /// </summary>
    public void Apply(GameObject icon) => icon.Sized(Width, Height).Turned(Turn).Scaled(1, IsMirrored ? -1 : 1);

    private static ItemIcon? OfSmallGear(string id) =>
        id.Contains("bracelet") ? new(50, 50) : id.Contains("hat") ? new(56, 43) : null;
}
