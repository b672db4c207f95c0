namespace Vorlakia.Game.Scenes;

/// <summary>The screen between the home menu and a run: the background chooser and the booster popup.</summary>
public static partial class PreRunScene
{
    // The grid is laid out at the chooser's own width, and scaled to the room that the screen has for it.
    private const float TileWidth = 532, TileHeight = 404, NameHeight = 84;
    private const float GridWidth = 1900, GridHeight = 760;

    public static Scene Build()
    {
        ChoosingBacgroundPopup chooser = null!;
        var rows = ChoosingBacgroundPopup.RowsFor(Backdrops.Count);
        var grid = new Vector2(
            ChoosingBacgroundPopup.LeastContentWidth, (rows * (TileHeight + ChoosingBacgroundPopup.TileGap)) + 40);

        var screen = MenuScreen("Survival", () => chooser.OnBackPress(),
            Sheet("Preview").With(new Image { Color = Color.Hex("#5A5C88") }, out var preview),
            Embers(1920, 900),
            Row(24, Rule(300), OutlinedText("Choose your battleground", Theme.Subtitle, Theme.Gold), Rule(300))
                .At(0, 388),
            Scroller(Axis.Horizontal, grid.X, grid.Y, Node("Tiles"), out var view)
                .Scaled(MathF.Min(GridWidth / grid.X, GridHeight / grid.Y)).At(0, -4),
            Node("Play buttons",
                Pressable("Play", "Ui/ButtonDisabled", Play,
                        Text("Play", Theme.ButtonText with { Size = 42 }, Theme.Muted))
                    .Sized(480, 104).As(out var idle),
                Node("Pulse", PrimaryButton("Play", Play, "Icons/Play", 480, 108))
                    .With(new PingPongEffect { speed = 0.6f, strength = 0.4f }).Hidden().As(out var ready))
                .At(0, -438),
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
        return new Scene([], [screen, boosters]);

        void Play() => chooser.OnPlayPress();
    }

    private static BGItem Tile(int id)
    {
        const float Border = 10, PictureHeight = TileHeight - NameHeight - Border;

        var title = Backdrops.TitleOf(id);
        var style = Theme.Subtitle.Within(TileWidth - 60) with { Size = 42 };
        var nameY = (NameHeight - TileHeight) / 2;
        var picture = Node("Picture").With(new Image(), out var background)
            .Sized(PictureHeight * 16 / 9, PictureHeight);
        var window = Node("Window", picture).Sized(TileWidth - (2 * Border), PictureHeight).Clipping();

        BGItem item = null!;
        var plain = Sheet("Plain", Aura(), Picture("Ui/Panel").Filling(), Text(title, style).At(0, nameY));
        var chosen = Sheet("Chosen",
            Aura(Theme.Gold.WithAlpha(0.8f)),
            Picture("Ui/PanelGold").Filling(),
            Row(10, Icon("Icons/Check", 48, Theme.OnGold), Text(title, style, Theme.OnGold)).At(0, nameY));
        Node(title, plain, chosen.Hidden(), window.Pinned(Anchors.Top, 0, -Border))
            .Sized(TileWidth, TileHeight)
            .Clickable(() => item.OnPointerClick())
            .With(new BGItem { background = background, frame = plain, seletedHover = chosen }, out item);
        return item;
    }
}
