/*
 * Lays out three pages on one spot, with the packs page showing at first, and adds tabs, a wallet
 * and the reveal windows. The cards and windows are made first and their changeable parts
 * collected; the PacksPanel, added last, receives them all. Buttons reach the panel through
 * lambdas, so it need not exist while they are built. The wallet's buttons switch tabs: chips lead
 * to packs, coins to coins and cores to items.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The packs screen: three pages under their tabs, and the reveals in front of them.</summary>
public static partial class PacksScene
{
    /// <summary>
    /// Shared by the three pages, so that switching tabs does not shift them.
    /// </summary>
    private const float PageY = -84;

    public static Scene Build()
    {
        // Stays null until the end of Build. The lambdas capture the variable, not its value, so
        // they find the finished panel when a button is pressed.
        PacksPanel panel = null!;
        var about = ItemPopup();
        var (packs, buffs) = (new PackCard[PackCount], new BuffCard[Buffs.Length]);
        // Enumerating the query builds the cards and fills the array as it goes: card 2 writes
        // packs[2] and its button buys pack 2. A second enumeration would build new cards and
        // overwrite the entries.
        var chests = Row(28, packs.Select((_, i) => ChestCard(i, () => panel.BuyPack(i), about, out packs[i])));
        var items = Row(28, buffs.Select((_, id) => ItemCard(id, () => panel.BuyBuff(id), out buffs[id])));
        var screen = MenuScreen("Packs", PacksPanel.BackButtonPressed,
            Embers(1920, 900),
            Node("Packs page",
                Scroller(Axis.Horizontal, 1920, 860, Padded(chests), out var list),
                Edge(-1, () => list.CentreOn(chests.Children[0])).As(out var dimLeft),
                Edge(+1, () => list.CentreOn(chests.Children[^1])).As(out var dimRight))
                .At(0, PageY).As(out var packPage),
            CoinsPage(() => panel.BuyProductID(), out var coinReward).At(0, PageY).Hidden().As(out var coinPage),
            items.At(0, PageY).Hidden().As(out var itemPage),
            Row(12,
                TabHeader("Packs", PacksPanel.PacksTab),
                TabHeader("Coins", PacksPanel.CoinsTab),
                TabHeader("Items", PacksPanel.ItemsTab)).Pinned(Anchors.Top, 0, -138),
            Wallet(
                moreChips: () => PacksPanel.OnTabChooseTopControl(PacksPanel.PacksTab),
                moreCoins: () => PacksPanel.OnTabChooseTopControl(PacksPanel.CoinsTab),
                moreCores: () => PacksPanel.OnTabChooseTopControl(PacksPanel.ItemsTab)));

        screen.Holding(
            about.Popup.Object,
            Reveals.Chest(out var chest),
            Reveals.Reward(out var reward),
            AdOverlays.VideoOffer(out var video));
        // Comes last because its fields need the pages, the filled card arrays and the reveal
        // controllers.
        panel = screen.Add(new PacksPanel
        {
            packPanel = packPage,
            coinPanel = coinPage,
            itemPanel = itemPage,
            packScrollRect = list,
            dimLeft = dimLeft,
            dimRight = dimRight,
            packs = packs,
            buffs = buffs,
            coin1Reward = coinReward,
            chestAnimController = chest,
            rewardClaimAnimController = reward,
            video = video,
        });
        // No managers are listed, since those made by the opening scene are still there.
        return new Scene([], [screen]);
    }

    /// <summary>
    /// The starting look must agree with the page left visible in Build: for PacksTab the selected
    /// face is on and the normal one off, and for the other ids it is the reverse.
    /// </summary>
    private static GameObject TabHeader(string text, int id)
    {
        PackTabItem item = null!;
        var tab = Tab(text, () => item.OnClick(id), out var normal, out var selected, width: 300);
        normal.SetActive(id != PacksPanel.PacksTab);
        selected.SetActive(id == PacksPanel.PacksTab);
        return tab.With(new PackTabItem { normal = normal, selected = selected, tabId = id }, out item);
    }

    /// <summary>
    /// The padding sits inside the scrolled content, so it moves with the row and keeps the first
    /// and last cards off the edges. The cards stay children of the row, where the arrows look for
    /// them.
    /// </summary>
    private static GameObject Padded(GameObject row) =>
        Node("Margins", row).With(new StackLayout { Axis = Axis.Horizontal, Padding = new(Theme.Margin, 0) });

    /// <summary>The shade over the left (-1) or right (+1) end of the list, with an arrow that scrolls.</summary>
    private static GameObject Edge(int side, Action scroll) => Node("Edge",
        Picture("Ui/EdgeShade").Sized(200, CardHeight + 60).Scaled(-side, 1).At(side * 860, 0),
        ArrowButton(side, scroll).At(side * 896, 0));

    /// <summary>
    /// The reward text is empty here; the label goes to the panel as coin1Reward.
    /// </summary>
    private static GameObject CoinsPage(Action watch, out Label reward) => Frame(1240, CardHeight,
        JadeShop.CoinPile().Scaled(1.2f).At(-270, 0),
        Column(30,
            Text("Free coins", Theme.Title),
            Rule(480),
            OutlinedText("", Theme.Display.Within(520), Theme.Gold).As(out reward),
            Paragraph("", 540, Theme.Muted).Translated("coinDescription"),
            PrimaryButton("Watch video", watch, "Icons/Video", 440)).At(290, 0));

    /// <summary>
    /// Closing goes through a local function because the PopUp can be made only after the panel has
    /// supplied its title and description labels, while the buttons in that panel already need
    /// something to call.
    /// </summary>
    private static AboutPopup ItemPopup()
    {
        PopUp popup = null!;
        void Close() => popup.CloseWithSound();

        Popup("Pack item", Panel("About",
                Masthead("").As(out Label title),
                Emblem(Theme.Gold, Icon("Stones/Chip", 150).As(out Image picture), Fanfare.Twinkles(260, 260, 5)),
                Well(Paragraph("", 520).As(out Label description)),
                PrimaryButton("OK", Close)))
            .With(new PopUp { title = title, description = description }, out popup)
            .OnBack(Close);
        // The view itself is not returned; Build reaches it through the PopUp's Object.
        return new(popup, picture);
    }

    /// <summary>
    /// The PopUp is given no picture, so the picture travels beside it to each content line.
    /// </summary>
    private sealed record AboutPopup(PopUp Popup, Image Picture);
}
