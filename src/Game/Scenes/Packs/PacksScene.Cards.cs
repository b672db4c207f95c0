/*
 * Builds one card per chest and per item, all on the frame that Card makes. Each builder returns
 * the view and gives back, through an out parameter, a record of the labels and the button that
 * the PacksPanel works with. The chest cards' content lines also open the shared popup about an
 * item. Positions in the tables are identifiers, so their order matters.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

// The tall cards of the packs page and the items page.
public static partial class PacksScene
{
    /// <summary>
    /// 400 - 64 leaves 336 for the buttons and content lines, a margin of 32 on either side.
    /// </summary>
    private const float CardWidth = 400, CardHeight = 740, InnerWidth = CardWidth - 64;
    private const float PictureY = 124, ButtonY = -292;

    /// <summary>
    /// The index picks the picture as well: entry 0 shows Packs/1 and entry 5 shows Packs/6. A
    /// chest added or moved here needs its picture numbered to match.
    /// </summary>
    private static readonly (string Name, string Face)[] Chests =
    [
        ("Wanderer's box", "Iron"),
        ("Jade casket", "Jade"),
        ("Dawn shrine", "Azure"),
        ("Storm shrine", "Violet"),
        ("Dragon pagoda", "Crimson"),
        ("Phoenix palace", "Amber"),
    ];

    /// <summary>In the order of the <see cref="PackItems"/>.</summary>
    private static readonly (string Stone, string Face)[] Buffs =
    [
        ("Core", "Crimson"),
        ("Score", "Amber"),
        ("Soul", "Azure"),
        ("Time", "Violet"),
    ];

    /// <summary>What a chest can hold: the id of its texts, and its picture.</summary>
    private static readonly (string Id, string Icon)[] Contents = [("chip", "Stones/Chip"), ("core", "Stones/Core")];

    /// <summary>
    /// Sizes the card array in Build and the list of pack pictures in JadePop, so both follow the
    /// table.
    /// </summary>
    public static int PackCount => Chests.Length;

    /// <summary>
    /// The twinkle rate grows with the index, from 0 for the first chest to 4 for the sixth (5 *
    /// 0.8).
    /// </summary>
    private static GameObject ChestCard(int index, Action buy, AboutPopup about, out PackCard card)
    {
        var (name, face) = Chests[index];
        var view = Card(name, face,
            Picture($"Packs/{index + 1}").At(0, PictureY + 12),
            Fanfare.Twinkles(300, 260, rate: index * 0.8f).At(0, PictureY),
            ContentLine(0, Theme.Cyan, about, out var chips).At(0, -104),
            ContentLine(1, Theme.Ivory, about, out var cores).At(0, -184),
            PriceButton($"Buy pack {index + 1}", "Stones/Coin", buy, out var button, out var price, InnerWidth)
                .At(0, ButtonY));
        card = new PackCard(chips, cores, price, button);
        return view;
    }

    /// <summary>
    /// The id indexes both Buffs and the loaded packItems, so the game data must be loaded before
    /// the scene is built and must have an entry for each row of Buffs.
    /// </summary>
    private static GameObject ItemCard(int id, Action buy, out BuffCard card)
    {
        var (stone, face) = Buffs[id];
        var item = SetupManager.data.packItems[id];
        var name = Translator.TranslateText(item.id + "Name");
        var view = Card(name, face,
            Icon("Stones/" + stone, 210).At(0, PictureY + 10),
            Plate(210, 48, Row(12,
                Text("Owned", Theme.Caption, Theme.Muted),
                Text("0", Theme.Strong.Within(90)).With(new PackItemText(id)))).At(0, -48),
            Text(Translator.TranslateText(item.id + "Description"),
                Theme.Body.WrappedAt(InnerWidth) with { Size = 25, MaxHeight = 140 }).At(0, -158),
            PriceButton("Buy " + name, "Stones/Chip", buy, out var button, out var price, InnerWidth)
                .At(0, ButtonY));
        card = new BuffCard(price, button);
        return view;
    }

    private static GameObject Card(string name, string face, params IEnumerable<GameObject> children) =>
        Picture("Packs/Cards/" + face).Named(name)
            .Holding([Text(name, Theme.Subtitle.Within(CardWidth - 48)).At(0, 320), .. children]);

    /// <summary>
    /// The type is an index into Contents: 0 is the chip and 1 the core; any other value is out of
    /// range.
    /// </summary>
    private static GameObject ContentLine(int type, Color color, AboutPopup about, out Label amount)
    {
        // The icons all lie on the same spot, 12 from the left, and go to PackItemObject as a set.
        // The amount starts at 82, which is 12 + 58 for the icon and a gap of 12.
        GameObject[] icons = [.. Contents.Select(content => Icon(content.Icon, 58).Pinned(Anchors.Left, 12))];
        var text = Text("", Theme.Strong.Within(236) with { Size = 30 }, color).As(out amount);
        var line = Recess(InnerWidth, 68, [.. icons, text.Pinned(Anchors.Left, 82)])
            .WithHoverLight("Ui/PanelInset");
        var item = line.Add(
            new PackItemObject { itemIcons = icons, itemPopup = about.Popup, popupPicture = about.Picture });
        // Called after the initializer above, so the icons and the popup are already in place when
        // the type arrives.
        item.GotItem(type, Contents[type].Id);
        return line;
    }
}
