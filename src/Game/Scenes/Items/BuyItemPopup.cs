/*
 * Lays out the purchase popup and gives its changeable parts to the caller as an UpgradeView,
 * which fills them for the item on offer. Two figures flank the picture of the ware and the rows
 * that compare its stats, over a button for each currency. Buying and closing go back to the
 * ItemsPanel, which is asked for only at the click.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Builds the popup that sells an item or a tier, with the hero before and after.</summary>
internal static class BuyItemPopup
{
    private const float FigureScale = 1.7f;
    private const int MostStars = 5;

    /// <summary>
    /// The panel comes as a function, so the popup can be built before the panel exists, as long as
    /// it does by the first click.
    /// </summary>
    public static GameObject Build(Func<ItemsPanel> panel, out UpgradeView view)
    {
        var popup = Overlay("BuyPopup", Frame(1600, 830,
            Side("Before", Color.Hex("#8088B0"), out var left, out var leftStars).At(-526, 30),
            Side("After", Color.White, out var right, out var rightStars).At(526, 30),
            Masthead("", 860).As(out Label name),
            Column(24,
                Row(12, Chevron(0.4f), Node("Ware").As(out var ware), Chevron(1)),
                OfferParts.Comparison(470, out var rows)).At(0, 44),
            Row(36,
                OfferParts.Pay("Pay chips", Currency.Souls, () => panel().BuyWithSoul(), out var souls, out _),
                OfferParts.Pay("Pay coins", Currency.Jades, () => panel().BuyWithJade(), out var jades, out _))
                .At(0, -316),
            CloseCorner(Close)).At(0, -60)).OnBack(Close);

        // The view gets showWare as a lambda over the ware's place, so it can show an item without
        // knowing the layout.
        view = new UpgradeView
        {
            upgradePopupPnl = popup,
            upgradeName = name,
            showWare = item => Exhibit(ware, item),
            leftPlayerDresser = left,
            rightPlayerDresser = right,
            leftStar = leftStars,
            rightStar = rightStars,
            upgradeItemContainers = rows,
            upgradeSoulBtn = souls,
            upgradeCoinButton = jades,
        };
        return popup;

        void Close() => panel().HideUpgradePopup();

        static GameObject Chevron(float alpha) => Icon("Icons/Next", 64, Theme.Gold.WithAlpha(alpha));
    }

    /// <summary>The fewer stats there are to compare, the larger the item's picture.</summary>
    private static void Exhibit(GameObject place, SetupManager.Item item)
    {
        // An item whose category has two stats gets a picture of 340 - 2 x 26 = 288; one with none
        // gets the full 340.
        const float LargestSide = 340, LessPerStat = 26;

        // The same place serves item after item, so the last picture has to go or the new one
        // would be laid over it.
        foreach (var earlier in place.Children)
            earlier.Destroy();
        var side = LargestSide - (SetupManager.data.itemCategories[item.categoryIndex].stats.Count * LessPerStat);
        // The place takes the picture's size too, as it stands in a row between the chevrons.
        place.Sized(side, side).Add(ItemCell.Framed(item, side));
    }

    /// <summary>
    /// The light tints only the window and the pedestal, so the grey of the Before side leaves the
    /// hero's own colours alone.
    /// </summary>
    private static GameObject Side(string name, Color light, out Dresser dresser, out Image[] stars)
    {
        // Spread into an array at once: a lazy query would make new icons each time it was read,
        // and the view would then hold other stars than the row shows.
        stars = [.. Enumerable.Range(0, MostStars).Select(_ => Icon("Inactive_star", 44).Get<Image>()!)];
        return Node(name,
            Picture("Menu/MoonWindow", light).Scaled(0.7f).At(0, 40),
            Picture("Menu/Pedestal", light).Scaled(0.72f).At(0, -132),
            HeroFigure.Showcase(name + " figure", FigureScale, out dresser).At(0, -178),
            Row(2, stars.Select(star => star.Object)).At(0, -300),
            Text(name, Theme.Caption with { Size = 24 }, Theme.Muted).At(0, -354));
    }
}
