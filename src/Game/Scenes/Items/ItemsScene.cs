/*
 * Assembles the items screen and connects its controls to one ItemsPanel. The tree is built first,
 * while the panel variable is still null, and yields the views, the dresser and the nodes that the
 * panel needs. The panel is then created from these and added to the screen. Handlers capture the
 * variable rather than its value, so they find the finished panel when they run.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The items screen: the hero before a moon window, the selected item's panel, and the list.</summary>
public static class ItemsScene
{
    /// <summary>The middle of the right-hand column, and of the hero's stand.</summary>
    internal const float PanelX = 532, StandX = -330;

    /// <summary>
    /// Around PanelX this spans 532 - 392 = 140 to 924. The right arrow, 92 wide at StandX + 394 =
    /// 64, ends at 110 and so stays clear of it. ItemDetails.InnerWidth is derived from this width.
    /// </summary>
    internal const float PanelWidth = 784;

    private const float HeroScale = 2.2f;
    /// <summary>
    /// The hero and the flourish share FeetY, so the light keeps rising from the feet if the stand
    /// is moved.
    /// </summary>
    private const float PedestalY = -142, FeetY = -206;

    public static Scene Build()
    {
        ItemsPanel panel = null!;
        // Instance methods of the panel must stay wrapped in lambdas here: a bare panel.Dress
        // would bind to null at once and throw. Static ones such as ItemsPanel.Back can be passed
        // directly. The out variables fill from left to right, so the two guards can be listed at
        // the end only because their popups are built earlier in the list.
        var screen = MenuScreen("Items", ItemsPanel.Back,
            Picture("Menu/MoonWindow").At(StandX, 100),
            Picture("Menu/Pedestal").At(StandX, PedestalY),
            Embers(760, 640).At(StandX, 20),
            HeroFigure.Showcase("Hero", HeroScale, out var dresser, withEffects: true).At(StandX, FeetY),
            PedestalFlourish.Build().At(StandX, FeetY).As(out var flourish),
            Sheet("Controls",
                ArrowButton(-1, () => panel.ChangeItem(-1)).At(StandX - 394, 90),
                ArrowButton(+1, () => panel.ChangeItem(+1)).At(StandX + 394, 90),
                SideButton("Outfit", "Icons/Replay", () => panel.Dress(), 346),
                SideButton("Packs", "Icons/Packs", ItemsPanel.PacksClicked, 166),
                SideButton("Shop", "Stones/Coin", ItemsPanel.ShopClicked, -14),
                SideButton("Rankings", "Icons/Trophy", () => panel.RankingsClicked(), -194)).As(out var controls),
            Row(8).Named("Categories").At(PanelX, 374).As(out var categories),
            ItemDetails.Build(() => panel, out var details).At(PanelX, 7),
            Scroller(Axis.Horizontal, Stage.CanvasSize.X, 242, Node("Cells"), out var list).At(0, -419),
            TouchGuard.Over(LevelUpPopup.Build(() => panel, out var levelUp), out var levelUpGuard),
            TouchGuard.Over(BuyItemPopup.Build(() => panel, out var upgrade), out var upgradeGuard),
            HelpPopup.Build(dresser.Object, out var help),
            Wallet(ItemsPanel.PacksClicked, ItemsPanel.ShopClicked, ItemsPanel.PacksClicked),
            SigningIn().As(out var signingIn),
            levelUpGuard,
            upgradeGuard);

        // This assignment is what makes the handlers above usable. The category template also
        // reads the variable when called, so it must not run before the assignment is done.
        panel = screen.Add(new ItemsPanel
        {
            playerDresser = dresser,
            flourish = flourish,
            categoryPnl = categories,
            categoryButtonTemplate = () => CategoryTab(panel),
            details = details,
            itemsPnl = list.Object,
            scrollRectRank = list,
            itemRowTemplate = ItemCell.Build,
            nextPnl = controls,
            levelUp = levelUp,
            upgrade = upgrade,
            helpManager = help,
            signingIn = signingIn,
        });
        ItemCell.PreloadPictures();
        return new([], [screen]);
    }

    /// <summary>
    /// Scale and position go on an outer node, which leaves the button's own scale at its default.
    /// The disc of 116 shows at about 107.
    /// </summary>
    private static GameObject SideButton(string text, string icon, Action onClick, float y) =>
        Node(text + " place", RoundButton(text, icon, onClick)).Scaled(0.92f).At(-864, y);

    /// <summary>
    /// Both looks are built visible and handed to the CategoryButton. The icon comes after them, so
    /// that neither covers it, and has no sprite yet.
    /// </summary>
    private static CategoryButton CategoryTab(ItemsPanel panel) =>
        Node("Category",
                Picture("Ui/PanelDim").Filling().As(out var normal),
                Sheet("Selected",
                    Aura(Theme.GoldGlow),
                    Picture("Props/CellPointer", Color.Hex("#D9B478")).Turned(180).Pinned(Anchors.Bottom, 0, 2),
                    Picture("Ui/PanelGold").Filling()).As(out var active),
                Node("Icon").With(new Image(), out var icon))
            .Sized(124, 84)
            .WithHoverLight("Ui/PanelDim")
            .Add(new CategoryButton { itemsPanel = panel, icon = icon, normal = normal, active = active });
}
