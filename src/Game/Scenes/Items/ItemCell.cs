using static Vorlakia.Game.Scenes.Kit;
using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Scenes;

/// <summary>Builds the cells of the item list: a picture on a glow of its rarity, over its stars or its name.</summary>
internal static class ItemCell
{
    private const float Width = 217, Height = 182, Gap = 16;
    private const float FootHeight = 38;
    private const int Stars = 5;

    private static readonly Color[] RarityColors =
        [Color.Hex("#7E8AB0"), Color.Hex("#2FB8A0"), Theme.Azure, Theme.Violet, Theme.Orange];

    /// <summary>Gear has no tiers; it looks a grade rarer from each of these soul prices on.</summary>
    private static readonly int[] RarityPrices = [4_000, 20_000, 100_000];

    /// <summary>How much an icon is enlarged to fill its cell: weapons by family, the rest by category.</summary>
    private static readonly float[] WeaponScales = [2.1f, 2.05f, 1.66f, 1.75f, 1.52f, 1.5f, 1.75f, 1.85f];

    private static readonly float[] GearScales = [2.5f, 2.1f, 1.55f, 1.68f, 1.55f];

    public static ItemWeapon Build(ItemData data)
    {
        var (item, color) = (data.item, ColorOf(data.item));
        var stars = Enumerable.Range(0, Stars).Select(_ => Icon("Active_star", 26)).ToArray();
        var foot = data.numberOfTiers > 1
            ? Row(0, stars.Select(star => Icon("Inactive_star", 26).Holding(star)))
            : Text(Translator.TranslateText(item.id + "Name"), Theme.Small.Within(Width - 30) with { Size = 20 });

        var cell = Node(item.id,
            Picture("Ui/PanelDim").Filling(),
            Node("Window", Showing(item, out var icon)).Sized(Width - 6, Height - FootHeight - 3).Clipping()
                .Pinned(Anchors.Top, 0, -3),
            Picture("Ui/ButtonShape", Theme.Ink.WithAlpha(0.6f)).Sized(Width - 6, FootHeight - 3).Holding(foot)
                .Pinned(Anchors.Bottom, 0, 3),
            Patch("Line", color.WithAlpha(0.7f), Width - 4, 1.5f)
                .Pinned(Anchors.Bottom, 0, FootHeight),
            Picture("Ui/Outline", color.WithAlpha(0.3f)).Filling(-1),
            Corner(Icon("Icons/Lock", 30, Theme.Muted)).As(out var padlock),
            Corner(Picture("Ui/CheckOn").Sized(34, 34)).As(out var equipped),
            Node("Selected").With(new SkeletonAnimation("Skeletons/CellSelected", "animation"), out var frame).Hidden(),
            LevelUpBadge().Pinned(Anchors.BottomRight, -28, 66).As(out SkeletonAnimation badge)).Sized(Width, Height);
        padlock.SetActive(!item.IsOwned);

        var row = Node("Cell", cell).Sized(Width + Gap, Height).Add(new ItemWeapon
        {
            icon = icon,
            selectedBg = frame,
            levelUp = badge,
            starObj = stars,
            equippedMark = equipped,
        });
        cell.Clickable(row.onClickItem);
        return row;

        static GameObject Corner(GameObject mark) => mark.Pinned(Anchors.TopLeft, 11, -11);
    }

    /// <summary>An item's picture on the glow of its rarity, in a square frame.</summary>
    public static GameObject Framed(Item item, float side)
    {
        var showing = Showing(item, out var icon).Scaled(side / (item.categoryIndex == Categories.Weapon ? 190 : 160));
        ItemIcon.Load(icon, Dresser.LookOf(item));
        ItemIcon.InRow(item.id)?.Apply(icon.Object);
        return Recess(side, side,
            Sheet("Window", showing).Filling(3).Clipping(),
            Picture("Ui/Outline", ColorOf(item).WithAlpha(0.8f)).Filling(-2));
    }

    /// <summary>The glow of an item's rarity, and on it the place for its picture.</summary>
    private static GameObject Showing(Item item, out Image icon)
    {
        var isWeapon = item.categoryIndex == Categories.Weapon;
        return Node("Showing",
            Halo(ColorOf(item).WithAlpha(0.55f), 310),
            Picture("Effects/Rays", Color.White.WithAlpha(0.028f * RarityOf(item)), Blend.Additive).Sized(340, 340),
            Node("Stand", Node("Icon").With(new Image { KeepsAspect = true }, out icon))
                .Scaled(isWeapon ? WeaponScales[item.subCategory] : GearScales[item.categoryIndex - Categories.Hat])
                .Turned(isWeapon ? -13 : 0));
    }

    public static GameObject LevelUpBadge() =>
        Node("LevelUpBadge").With(new SkeletonAnimation("Skeletons/LevelUpBadge", "animation"));

    /// <summary>Cells are made as the player browses, too late for the scene to ready their pictures.</summary>
    public static void PreloadPictures()
    {
        foreach (var sprite in SetupManager.items.Values.Select(Dresser.LookOf).Select(ItemIcon.Find).OfType<Sprite>())
            SpriteCache.Preload(sprite);
    }

    private static Color ColorOf(Item item) => RarityColors[RarityOf(item)];

    private static int RarityOf(Item item) =>
        item.categoryIndex == Categories.Weapon ? Math.Min(item.tier, RarityColors.Length) - 1
        : item.jadePrice > 0 ? RarityColors.Length - 1
        : RarityPrices.Count(price => item.coinPrice >= price);
}
