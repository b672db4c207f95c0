/*
 * Builds the battlefield chooser and, beside it, the booster popup. The grid's size follows from
 * the number of backdrops, and Tile is handed to the ChoosingBacgroundPopup as the maker of single
 * tiles. Back and both Play buttons call that chooser, which also holds the booster popup and the
 * preview picture behind the grid. The chooser is added last, when the parts it refers to exist.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The screen between the home menu and a run: the background chooser and the booster popup.</summary>
public static partial class PreRunScene
{
    private const float TileWidth = 594, TileHeight = 376, NameHeight = 64;
    private const float PlayY = -452;

    /// <summary>The room for the tiles, each with a gap; a larger grid is scaled down to it.</summary>
    private static readonly Vector2 GridRoom = new(1878, 816);

    public static Scene Build()
    {
        // Null until the chooser is added below; the back action and Play read it when they are
        // pressed.
        ChoosingBacgroundPopup chooser = null!;
        var (columns, rows) = ChoosingBacgroundPopup.GridFor(Backdrops.Count);
        // The gap is added to both sides of the tile, so a grid's size is simply its columns and
        // rows times the pitch.
        var pitch = new Vector2(TileWidth, TileHeight) + new Vector2(ChoosingBacgroundPopup.TileGap);
        // Room divided by need, for each axis. With a pitch of 600 by 400, four columns and three
        // rows need 2400 by 1200, which gives 0.7825 and 0.68; the scroller below takes the
        // smaller, so that neither side overflows.
        var fit = GridRoom / (new Vector2(columns, rows) * pitch);

        // All the tiles are in view, so the window is as wide as its content and nothing scrolls.
        var grid = new Vector2(ChoosingBacgroundPopup.ContentWidth(Backdrops.Count, TileWidth), (rows * pitch.Y) + 40);

        // The two Play buttons stand in one place: the dull one shows at first and the pulsing one
        // is hidden. Both call Play, so a press on the dull one reaches the chooser too.
        var screen = MenuScreen("Survival", () => chooser.OnBackPress(),
            Sheet("Preview").With(new Image { Color = Color.Hex("#5A5C88") }, out var preview),
            Embers(1920, 900),
            Scroller(Axis.Horizontal, grid.X, grid.Y, Node("Tiles"), out var view)
                .Scaled(MathF.Min(fit.X, fit.Y)).At(0, 24),
            Row(24, OutlinedText("Choose your battlefield", Theme.Subtitle with { Size = 46 }, Theme.Gold), Rule(640))
                .Pinned(Anchors.Left, Theme.Margin + 8, PlayY),
            Node("Play buttons",
                Pressable("Play", "Ui/ButtonDisabled", Play,
                        Text("Play", Theme.ButtonText with { Size = 42 }, Theme.Muted))
                    .Sized(TileWidth, 104).As(out var idle),
                Node("Pulse", PrimaryButton("Play", Play, "Icons/Play", TileWidth, 108))
                    .With(new PingPongEffect { speed = 0.6f, strength = 0.4f }).Hidden().As(out var ready))
                .At(pitch.X, PlayY),
            Wallet(moreCoins: ChoosingBacgroundPopup.StoreClickled));

        var boosters = Boosters(out var boosterPopup);
        screen.Add(new CanvasGroup());
        chooser = screen.Add(new ChoosingBacgroundPopup
        {
            btnPlay = idle,
            btnPlayAnim = ready,
            boosterPopup = boosterPopup,
            scrollRectRank = view,
            tileTemplate = Tile,
            bgSprites = Backdrops.Previews(),
            preview = preview,
        });
        // The boosters are a root of their own, not a child of the screen, and so stay outside the
        // CanvasGroup added to it.
        return new Scene([], [screen, boosters]);

        void Play() => chooser.OnPlayPress();
    }

    /// <summary>
    /// Returns the BGItem, not the node. The id must be a valid backdrop, since the title is looked
    /// up by it; the picture is left empty here.
    /// </summary>
    private static BGItem Tile(int id)
    {
        // The picture area is 594 - 20 = 574 wide and 376 - 64 - 10 = 302 high, which leaves the
        // 64 at the foot for the name.
        const float Border = 10, PictureWidth = TileWidth - (2 * Border);
        const float PictureHeight = TileHeight - NameHeight - Border, LaneY = -98;

        var title = Backdrops.TitleOf(id);
        var style = Theme.Subtitle.Within(TileWidth - 120) with { Size = 36 };
        // The middle of the name strip, measured from the tile's centre: (64 - 376) / 2 = -156.
        var nameY = (NameHeight - TileHeight) / 2;
        // At 16 to 9 the picture is about 323 high, more than the 302 of its window, so the window
        // clips the rest instead of squashing it.
        var picture = Node("Picture").With(new Image(), out var background).Sized(PictureWidth, PictureWidth * 9 / 16);
        var window = Node("Window", picture).Sized(PictureWidth, PictureHeight).Clipping();

        BGItem item = null!;
        var plain = Sheet("Plain", Aura(), Picture("Ui/Panel").Filling(), Text(title, style).At(0, nameY));
        var chosen = Sheet("Chosen",
            Aura(Theme.Gold.WithAlpha(0.8f)),
            Picture("Ui/PanelGold").Filling(),
            Row(10, Icon("Icons/Check", 42, Theme.OnGold), Text(title, style, Theme.OnGold)).At(0, nameY));
        var visitor = Node("Visitor",
                Picture("Effects/Shadow", Theme.Ink.WithAlpha(0.5f)).Sized(150, 26), HeroFigure.Portrait(0.7f))
            .With(new SwellOnShow { From = 0.4f });
        // The visitor is not handed to the BGItem; ShownUnless pairs it with the plain face
        // instead. It starts hidden, as the plain face starts visible.
        window.Holding(visitor.At(0, LaneY).Hidden()).With(new ShownUnless { Shown = visitor, Rival = plain });
        // The window is a sibling of both faces, so the picture stays when the faces change
        // places.
        Node(title, plain, chosen.Hidden(), window.Pinned(Anchors.Top, 0, -Border))
            .Sized(TileWidth, TileHeight)
            .Clickable(() => item.OnPointerClick())
            .With(new BGItem { background = background, frame = plain, seletedHover = chosen }, out item);
        return item;
    }
}
