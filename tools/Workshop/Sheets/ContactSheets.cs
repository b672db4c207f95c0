/*
 * Lays out pictures of items, dressed heroes, backdrops and help clips as sheets of labelled
 * cells. All joins the four kinds, and every cell is a pair of a label and a game object made for
 * it. Items and backdrops are plain images, while portraits and clip stills are live objects set
 * up and left at the moment to be shown.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Scenes;
using Vorlakia.Platform;

namespace Vorlakia.Workshop;

/// <summary>Every item, alone and worn, and every backdrop side by side; each help clip as a storyboard.</summary>
internal static class ContactSheets
{
    private const int WeaponColumns = 18, GearColumns = 11, ItemRows = 5, BackdropSide = 3, ClipSide = 4;
    private const int Hats = 8, Bracelets = 6;
    private const float ItemMargin = 8, PortraitScale = 1.8f, PortraitX = -50, PortraitGround = -260, Tick = 1 / 60f;

    public static IEnumerable<Sheet> All() =>
        [.. Items(), Wardrobe(), Backdrops(), .. Sheet.PathsIn("Videos").Select(Storyboard)];

    /// <summary>
    /// Chunks make the pages: 90 weapon pictures or 55 other items fill one, and the next starts
    /// Weapons-02 or Gear-02. A weapon row has 18 columns, room for three weapons of six levels.
    /// </summary>
    private static IEnumerable<Sheet> Items() =>
        from path in Sheet.PathsIn("Graphics/Items")
        group path by path.Contains("_lvl") ? "Weapons" : "Gear" into book
        let columns = book.Key == "Weapons" ? WeaponColumns : GearColumns
        from page in book.Chunk(columns * ItemRows).Index()
        select new Sheet(
            $"{book.Key}-{page.Index + 1:00}", columns, ItemRows,
            page.Item.Select(path => (Path.GetFileName(path), Picture(path).Filling(ItemMargin))));

    private static Sheet Wardrobe() => new("Wardrobe", Hats / 2, 2, Enumerable.Range(0, Hats).Select(Portrait));

    /// <summary>
    /// Number 0 of either kind means bare, so its attachment is null. Bracelets run out before
    /// hats: portrait 6 wears hat6 and no bracelet, portrait 7 hat7 and bracelet1. The index also
    /// picks the weapon, so WeaponKind.All must hold at least as many kinds as there are hats.
    /// </summary>
    private static (string, GameObject) Portrait(int index)
    {
        var hero = new SkeletonAnimation(HeroFigure.SkeletonPath, looping: Dresser.GeneralIdle);
        var (hat, bracelet) = ($"hat{index}", $"bracelet{index % Bracelets}");
        hero.Skeleton.SetSkin($"{WeaponKind.All[index].Word}2_lvl1");
        hero.Skeleton.SetAttachment("Hat", hat == "hat0" ? null : $"Items/{hat}");
        hero.Skeleton.SetAttachment("Bracer", bracelet == "bracelet0" ? null : $"Items/{bracelet}");
        var portrait = new GameObject("Hero").With(hero).Scaled(PortraitScale).At(PortraitX, PortraitGround);
        return ($"{hat}, {bracelet}", portrait);
    }

    private static Sheet Backdrops() => new("Backdrops", BackdropSide, BackdropSide,
        from id in Enumerable.Range(0, Game.Scenes.Backdrops.Count)
        let path = Game.Scenes.Backdrops.PreviewPath(id)
        select (Path.GetFileName(Path.GetDirectoryName(path)), Picture(path).Filling()));

    private static GameObject Picture(string path) =>
        new GameObject(path).With(new Image { Sprite = Resources.Sprite(path), KeepsAspect = true });

    /// <summary>
    /// Dividing by 17 spreads the 16 stills from 1/17 to 16/17 of the clip, leaving out its very
    /// start and end.
    /// </summary>
    private static Sheet Storyboard(string clip) => new(
        $"Clip-{Path.GetFileName(clip)}", ClipSide, ClipSide,
        Enumerable.Range(1, ClipSide * ClipSide).Select(frame => Still(clip, frame / ((ClipSide * ClipSide) + 1f))));

    private static (string, GameObject) Still(string clip, float share)
    {
        var size = Sheet.CellSize(ClipSide, ClipSide);
        var player = new VideoPlayer { Clip = clip, HeroCostume = HeroFigure.Costume };
        var screen = new GameObject("Screen").Sized(size.X, size.Y).With(player);
        player.Play();
        var time = share * player.Length;
        // Plays up to the moment in steps of a 60th of a second, the last one cut short to land on
        // it: 0.04 s takes two full steps and one of about 0.007.
        for (var left = time; left > 0; left -= Tick)
            player.Advance(MathF.Min(left, Tick));
        return ($"{time:0.0}", screen);
    }
}
