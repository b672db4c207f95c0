/*
 * Makes the repeated pieces of the details panel: stat bars, tier tabs, the priced button, the
 * level-up marker and the sign for the highest level. The bars, tabs and prices are built with
 * empty contents and wrapped in a component that holds their changeable parts, through which they
 * are filled later. The rest are plain objects for the panel to place.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

// The rows and buttons that the panel repeats.
internal static partial class ItemDetails
{
    /// <summary>
    /// Priced and Maximum share the wide size, so either fits the same spot.
    /// </summary>
    private const float WideButton = 436, NarrowButton = 236, ActionHeight = 88;

    private static GameObject Pip(Color color, float size) =>
        Patch("Pip", color, size, size);

    /// <summary>
    /// The title starts at 56 and may be 150 wide, so it ends at 206, just short of the bar at 212.
    /// </summary>
    private static ItemStat StatBar() =>
        Node("Stat",
                Node("Icon").With(new Image(), out var icon).Pinned(Anchors.Left),
                Text("", Theme.Strong.Within(150) with { Size = 25 }).As(out Label title).Pinned(Anchors.Left, 56),
                Bar(out var progress, 336).Pinned(Anchors.Left, 212),
                Text("", Theme.Strong.Within(134) with { Size = 26 }).As(out Label value).Pinned(Anchors.Right))
            .Sized(InnerWidth, StatHeight)
            .Add(new ItemStat { icon = icon, title = title, progress = progress, value = value });

    /// <summary>
    /// The tier counts from zero: tier 2 takes the third numeral and three stars. The faces are
    /// stacked, the locked one lowest, the unlocked one over it and the selected one over both, so
    /// showing a higher face covers the lower ones. The item's icon comes last, to stay visible on
    /// each of them.
    /// </summary>
    private static TierButton TierTab(int tier, Action onClick)
    {
        var tab = Node("Tier " + TierNumerals[tier],
            Picture("Ui/PanelInset").Filling().Holding(Stars("Inactive_star", Color.White)),
            Picture("Ui/Panel").Filling().Holding(Stars("Active_star", Color.White)).As(out var unlocked),
            Numeral(Theme.Ivory).As(out Label text),
            Icon("Icons/Lock", 30, Theme.Muted).At(-36, 10).As(out var padlock),
            Sheet("Selected",
                Aura(Theme.GoldGlow),
                Picture("Ui/PanelGold").Filling(),
                Stars("Active_star", Theme.OnGold),
                Numeral(Theme.OnGold)).As(out var selected),
            Node("Stand", Node("Icon").With(new Image { KeepsAspect = true }, out var icon)).Scaled(1.05f).At(20, 9))
            .Sized(128, 74)
            .Clickable(() =>
            {
                // The click sounds before the action runs, so it is heard whatever the action
                // does.
                AudioManager.instance.ScreenClick();
                onClick();
            });
        // Get finds the Control that Clickable put on the tab, so this has to follow that call.
        return tab.Add(new TierButton
        {
            button = tab.Get<Control>()!,
            text = text,
            icon = icon,
            lockObj = padlock,
            frameEnable = unlocked,
            iconSelect = selected,
        });

        // Made anew for each use, as the selected face needs its own copy in another colour.
        GameObject Numeral(Color color) => Text(TierNumerals[tier], Theme.Strong, color).At(-35, 10);

        // Called for each face, since each needs a row of its own.
        GameObject Stars(string star, Color tint) =>
            Row(1, Enumerable.Range(0, tier + 1).Select(_ => Icon(star, 18, tint))).At(0, -21);
    }

    /// <summary>The orange button, with a price set into it.</summary>
    private static GameObject Priced(string text, Action onClick, out PriceTag tag) =>
        Pressable(text, "Ui/ButtonPrimary", onClick,
                Text(text, Theme.ButtonText.Within(172) with { Size = 36 }, Theme.OnOrange).Pinned(Anchors.Left, 32, 4),
                Picture("Ui/ButtonShape", Theme.OnOrange.WithAlpha(0.92f)).Sized(186, 50).Pinned(Anchors.Right, -20, 4)
                    .Holding(Row(4,
                        Icon("Stones/Chip", 42).As(out Image icon),
                        Text("", Theme.Strong.Within(122)).As(out Label amount)))
                    .With(new PriceTag { icon = icon, amount = amount }, out tag))
            .Sized(WideButton, ActionHeight)
            .Holding(Aura(Theme.OrangeGlow).Ordered(-1));

    /// <summary>
    /// Gives the badge out as well as returning it, so that it can be placed in a layout and kept
    /// for switching in one expression.
    /// </summary>
    private static GameObject Marker(out GameObject marker) =>
        marker = ItemCell.LevelUpBadge().Pinned(Anchors.TopRight, -8, -4);

    /// <summary>
    /// Named by hand, as a recess takes no name of its own here.
    /// </summary>
    private static GameObject Maximum() =>
        Recess(WideButton, ActionHeight,
            Row(16, Icon("Active_star", 34), Text("Max level", Theme.ButtonText, Theme.Gold), Icon("Active_star", 34)))
            .Named("Maximum");
}
