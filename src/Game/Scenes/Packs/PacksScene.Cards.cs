namespace Vorlakia.Game.Scenes;

// The tall cards of the packs page and the items page.
public static partial class PacksScene
{
    private const float CardWidth = 400, CardHeight = 740, InnerWidth = CardWidth - 64;
    private const float PictureY = 124, ButtonY = -292;

    private static readonly (string Name, Color Color)[] Chests =
    [
        ("Wanderer's box", Color.Hex("#9AA6CC")),
        ("Jade casket", Color.Hex("#2FB8A0")),
        ("Dawn shrine", Theme.Azure),
        ("Storm shrine", Theme.Violet),
        ("Dragon pagoda", Color.Hex("#F0503C")),
        ("Phoenix palace", Theme.Orange),
    ];

    /// <summary>In the order of the <see cref="PackItems"/>.</summary>
    private static readonly (string Stone, Color Color)[] Buffs =
    [
        ("Ruby", Theme.Crimson),
        ("Score", Theme.Orange),
        ("Soul", Theme.Azure),
        ("Time", Theme.Violet),
    ];

    /// <summary>What a chest can hold: the id of its texts, and its picture.</summary>
    private static readonly (string Id, string Icon)[] Contents = [("chip", "Stones/Chip"), ("core", "Stones/Ruby")];

    public static int PackCount => Chests.Length;

    private static GameObject ChestCard(int index, Action buy, PopUp itemPopup, out PackCard card)
    {
        var (name, color) = Chests[index];
        var view = Card(name, color,
            Picture($"Packs/{index + 1}").At(0, PictureY + 12),
            Fanfare.Twinkles(300, 260, rate: index * 0.8f).At(0, PictureY),
            ContentLine(0, Theme.Cyan, itemPopup, out var chips).At(0, -104),
            ContentLine(1, Theme.Ivory, itemPopup, out var cores).At(0, -184),
            PriceButton($"Buy pack {index + 1}", "Stones/Coin", buy, out var button, out var price, InnerWidth)
                .At(0, ButtonY));
        card = new PackCard(chips, cores, price, button);
        return view;
    }

    private static GameObject ItemCard(int id, Action buy, out BuffCard card)
    {
        var (stone, color) = Buffs[id];
        var item = SetupManager.data.packItems[id];
        var name = Translator.TranslateText(item.id + "Name");
        var view = Card(name, color,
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

    private static GameObject Card(string name, Color color, params IEnumerable<GameObject> children) =>
        Node(name,
        [
            Aura(),
            Picture("Ui/PanelDim").Filling(),
            Sheet("Light", Fanfare.Rays(color.WithAlpha(0.6f), 600).At(0, PictureY)).Filling(3).Clipping(),
            Picture("Ui/Outline", color.WithAlpha(0.6f)).Filling(),
            Text(name, Theme.Subtitle.Within(CardWidth - 48)).At(0, 320),
            Rule(CardWidth - 48).At(0, -48),
            .. children,
        ]).Sized(CardWidth, CardHeight);

    private static GameObject ContentLine(int type, Color color, PopUp itemPopup, out Label amount)
    {
        GameObject[] icons = [.. Contents.Select(content => Icon(content.Icon, 58).Pinned(Anchors.Left, 12))];
        var line = Recess(InnerWidth, 68, icons)
            .Holding(Text("", Theme.Strong.Within(236) with { Size = 30 }, color).Pinned(Anchors.Left, 82).As(out amount))
            .With(new PackItemObject { itemIcons = icons, itemPopup = itemPopup }, out var item);
        item.GotItem(type, Contents[type].Id);
        return line;
    }
}
