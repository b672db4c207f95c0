namespace Vorlakia.Game.Scenes;

// The cards of the loot box, and the window in which it is upgraded.
public static partial class GameOverScreen
{
    private const float CardWidth = 500, BoxY = 62, ActionY = -244;

    private static GameObject ReadyOffer(Action open, out LootBoxCard card, out SkeletonAnimation box) =>
        Card("Ready", "Yours to open", out card,
            Box("LootBox", "idle", out box),
            Pressable("Open", "Ui/PanelGold", open, Text("Open", Theme.ButtonText, Theme.OnGold)).Sized(340, 88)
                .Holding(Aura(Theme.Gold.WithAlpha(0.4f)).Ordered(-1)));

    private static GameObject UpgradeOffer(out LootBoxCard card, out SkeletonAnimation box, GameObject payments) =>
        Card("Upgrade", "Or upgrade it first", out card, Box("LootBoxUpgrade", "idle", out box).Scaled(0.86f), payments)
            .Holding(Rule(540).Turned(90).At(-CardWidth / 2, 0));

    private static GameObject BuyOffer(out LootBoxCard card, GameObject payments) =>
        Card("Buy", "Rubies from bosses fill the box. Fill it, and it is free", out card,
            Box("LootBox", "idle", out _), payments);

    private static GameObject Collected(out LootBoxCard card, out SkeletonAnimation box) =>
        Card("Collected", "Opened", out card,
            Box("LootBox", "opened", out box).Scaled(0.86f).At(0, BoxY - 34),
            Row(12, Icon("Icons/Check", 48, Theme.Jade), Text("Collected", Theme.ButtonText, Theme.Jade)));

    private static GameObject Card(string name, string caption, out LootBoxCard card, GameObject box, GameObject action)
    {
        var amount = Theme.Subtitle.Within(170) with { Size = 34 };
        var view = Node(name,
            box,
            Text(caption, Theme.Caption with { Size = 20 }, Theme.Gold).At(0, 280),
            OutlinedText("", Theme.Subtitle with { Size = 44 }).At(0, 236).As(out Label title),
            Recess(CardWidth - 60, 72, Row(28,
                Row(8, Icon("Stones/Chip", 50), Text("", amount, Theme.Cyan).As(out Label chips)),
                Row(8, Icon("Stones/Ruby", 50), Text("", amount.Within(100)).As(out Label cores)).As(out var coresLine)))
                .At(0, -140),
            action.At(0, ActionY));
        card = new LootBoxCard(view, title, chips, cores, coresLine);
        return view.Sized(CardWidth, FrameHeight).Hidden();
    }

    private static GameObject Box(string skeleton, string animation, out SkeletonAnimation box) =>
        Node("Box").With(new SkeletonAnimation("Skeletons/" + skeleton, animation), out box).At(0, BoxY);

    private static GameObject Payments(string what, Action pay, Action watch, out PackUIButton button, out Label price) =>
        Row(16,
            PriceButton(what + " with coins", "Stones/Coin", pay, out button, out price, 196),
            Button("Free", watch, "Icons/Video", 228).Named(what + " with a video"));

    private static GameObject UpgradeWindow(out SkeletonAnimation change) => Overlay("Upgrading",
        Node("Change").With(new SkeletonAnimation("Skeletons/LootBoxUpgrade"), out change).Scaled(1.6f).At(0, -100));
}
