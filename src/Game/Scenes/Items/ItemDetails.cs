/*
 * Lays out the selected item's panel as one tree of nodes and hands the parts that change to a
 * DetailsView. Build makes the repeated parts first, then nests them in a frame, catching labels,
 * buttons and markers in out variables on the way. The texts start empty and the row of stars has
 * no children yet. Clicks that need the ItemsPanel look it up at the moment of the click, because
 * the scene creates it after this tree.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Builds the panel of the selected item: its name, stars and level, stats, tiers and actions.</summary>
internal static partial class ItemDetails
{
    /// <summary>
    /// The frame's width less one Edge on either side: 784 - 2 * 44 = 696. The three numbers have
    /// to change together.
    /// </summary>
    public const float InnerWidth = 696;
    public const float StatHeight = 54;
    public const int MostStats = 4;

    private const int MostLevels = 6;
    private const float Edge = 44;

    /// <summary>
    /// The length also sets how many tier tabs Build makes, so a sixth numeral would add a sixth
    /// tab.
    /// </summary>
    private static readonly string[] TierNumerals = ["I", "II", "III", "IV", "V"];

    /// <summary>
    /// Call panel only inside click handlers: while the tree is being built it still returns null.
    /// </summary>
    public static GameObject Build(Func<ItemsPanel> panel, out DetailsView view)
    {
        // The arrays here are needed because each sequence is read twice, once for the tree and
        // once for the view. A lazy Select would build a second set of objects, and the view would
        // hold ones that are not on the screen.
        var stats = Enumerable.Range(0, MostStats).Select(_ => StatBar()).ToArray();
        // Tiers count from zero, so the tab at "III" calls ChangeTier(2).
        var tiers = TierNumerals.Select((_, tier) => TierTab(tier, () => panel().ChangeTier(tier))).ToArray();
        var pips = Enumerable.Range(0, MostLevels).Select(_ => Pip(Theme.Gold, 16)).ToArray();
        var levelStyle = Theme.Subtitle with { Size = 40 };

        // Each level pip is a dark square turned by 45 degrees, holding a smaller ink square and
        // then the gold pip; only the gold ones go to the view. The level-up button, the tier-up
        // button and the maximum share one node of fixed size, so they take a single place in the
        // row of actions.
        var frame = Frame(ItemsScene.PanelWidth, 614,
            Text("", Theme.Subtitle.Within(530) with { Size = 54 }).As(out Label name).Pinned(Anchors.Left, Edge, 250),
            Row(2).Pinned(Anchors.Left, Edge - 2, 191).As(out var stars),
            Sheet("Level",
                Row(0,
                    Text("", levelStyle, Theme.Gold).As(out Label level),
                    Text("", levelStyle, Theme.Gold).As(out Label maxLevel)).Pinned(Anchors.Right, -Edge, 247),
                Row(11, pips.Select(pip => Pip(Color.Hex("#4A5488"), 16).Holding(Pip(Theme.Ink, 13), pip).Turned(45)))
                    .Pinned(Anchors.Right, -Edge - 2, 193)).As(out var levels),
            Row(8, Picture("Ui/CheckOn").Sized(32, 32), Text("Equipped", Theme.Caption, Theme.Gold))
                .Named("Equipped").At(20, 192).As(out var equipped),
            Rule(InnerWidth).At(0, 153),
            Column(0, stats.Select(row => row.Object)).Pinned(Anchors.Top, 0, -169),
            Row(14, tiers.Select(tier => tier.Object)).At(0, -134),
            Sheet("Card").With(new ItemCard()),
            Row(24,
                Node("Upgrade",
                    Priced("Level up", () => panel().UpgradeButtonPressed(), out var levelUpTag)
                        .Holding(Marker(out var canLevelUp)).As(out var levelUp),
                    Priced("Tier up", () => panel().NextTierButtonPressed(), out var tierUpTag)
                        .Holding(Marker(out var canTierUp)).As(out var tierUp),
                    Maximum().As(out var maximum)).Sized(WideButton, ActionHeight).As(out var upgrades),
                Priced("Buy", () => panel().OpenBuyPopup(), out var buyTag).As(out var buy),
                Button("Equip", () => panel().EquipItem(), width: NarrowButton).As(out var equip),
                Button("Play", ItemsPanel.SurvivalClicked, "Icons/Play", NarrowButton).As(out var play)).At(0, -238),
            IconButton("Help", () => panel().ClickInfoHelp(), 52).Pinned(Anchors.TopRight, 12, 12));

        // starTemplate is a factory: each call makes a new star of 40 by 40 for the given sprite.
        view = new DetailsView
        {
            statsPnl = frame,
            itemNameText = name,
            starPnl = stars,
            starTemplate = sprite => Node("Star").With(new Image { Sprite = sprite }).Sized(40, 40),
            levelPnl = levels,
            currentLevelObj = level,
            maxLevelObj = maxLevel,
            levelPips = pips,
            itemStatContainers = stats,
            tierButtons = tiers,
            buyButton = buy,
            equipButton = equip,
            equippedButton = equipped,
            playButtons = play,
            upgradePanels = (upgrades, levelUp, tierUp, maximum),
            upgradePanelLevelUpActive = canLevelUp,
            upgradePanelUpgradeActive = canTierUp,
            buyPriceTag = buyTag,
            levelUpPriceTag = levelUpTag,
            tierUpPriceTag = tierUpTag,
        };
        return frame.Named("Details");
    }
}
