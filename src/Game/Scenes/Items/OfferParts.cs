/*
 * Supplies the stat comparison and the pay buttons of an offer. Both return a node for the tree
 * and pass out the parts that are updated later.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>What the level-up popup and the buy popup share.</summary>
internal static class OfferParts
{
    /// <summary>
    /// Two buttons with the level-up popup's gap of 36 fill its inner width: 330 + 36 + 330 = 696.
    /// </summary>
    private const float PayWidth = 330;

    public static readonly Color Gain = Color.Hex("#6FE8A0");

    /// <summary>A column of stats, each with its value before and after.</summary>
    public static GameObject Comparison(float width, out UpgradeItem[] rows)
    {
        // Stored as an array so that the column and the caller share the same rows. Four rows of
        // 64 with gaps of 10 are 286 high.
        rows = [.. Enumerable.Range(0, ItemDetails.MostStats).Select(_ => ComparisonRow(width))];
        return Column(10, rows.Select(row => row.Object));
    }

    /// <summary>A button for one currency that turns orange while it can be paid.</summary>
    public static GameObject Pay(
        string name, Currency currency, Action onClick, out PayButton pay, out GameObject orange)
    {
        var node = PriceButton(name, PriceTag.PictureOf(currency), onClick, out var button, out var price, PayWidth);
        orange = Sheet("Orange", Aura(Theme.OrangeGlow), Picture("Ui/ButtonPrimary").Filling());
        // The orange lies under the normal face, behind the icon and price. Its extra parent gives
        // two separate switches: the marker for being affordable, and the orange itself, which the
        // level-up popup holds back for cores while chips are suggested.
        var marker = button.normalImage.Add(Sheet("Affordable", orange));
        pay = new PayButton(button, price, marker);
        return node;
    }

    /// <summary>
    /// Only the title grows with the width, which keeps 310 back for the rest: 696 leaves it 386.
    /// </summary>
    private static UpgradeItem ComparisonRow(float width) =>
        Recess(width, 64,
                Node("Icon").With(new Image(), out var icon).Pinned(Anchors.Left, 18),
                Text("", Theme.Strong.Within(width - 310)).As(out Label title).Pinned(Anchors.Left, 74),
                Text("", Theme.Strong.Within(84), Theme.Muted).As(out Label before).Pinned(Anchors.Right, -172),
                Icon("Icons/Next", 30, Theme.Gold).Pinned(Anchors.Right, -124),
                Text("", Theme.Strong.Within(92) with { Size = 32 }, Gain).As(out Label after)
                    .Pinned(Anchors.Right, -22))
            .Add(new UpgradeItem { icon = icon, title = title, valueCurLevel = before, valueNextLevel = after });
}
