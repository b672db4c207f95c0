/*
 * Builds the loot box's cards: ready to open, upgrade, buy and collected. Card lays out the common
 * parts and returns the node, along with a LootBoxCard that holds the panel and the labels to fill
 * in later. Each card starts hidden, and GameOverPopup receives the records to show the one it
 * needs. Ready and upgrade can stand side by side; buy and collected are instead joined with a
 * panel of advice, so that they take up the same width.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

// The cards of the loot box.
public static partial class GameOverScreen
{
    /// <summary>
    /// Two cards make 1080, which leaves 28 at each side of the loot frame's 1136. The shared
    /// heights keep boxes and buttons level from card to card.
    /// </summary>
    private const float CardWidth = 540, BoxY = 50, ActionY = -244;

    private static GameObject ReadyOffer(Action open, out LootBoxCard card, out SkeletonAnimation box) =>
        Card("Ready", "Yours to open", out card,
            Shining(Box("LootBox", "idle", out box).Scaled(0.94f)),
            Pressable("Open", "Ui/PanelGold", open, Text("Open", Theme.ButtonText, Theme.OnGold))
                .Sized(CardWidth - 60, 88)
                .Holding(Aura(Theme.Gold.WithAlpha(0.4f)).Ordered(-1)));

    /// <summary>
    /// The divider is a child of this card, so the line between the two offers comes and goes with
    /// it.
    /// </summary>
    private static GameObject UpgradeOffer(out LootBoxCard card, out SkeletonAnimation box, GameObject payments) =>
        Card("Upgrade", "Or upgrade it first", out card, Box("LootBoxUpgrade", "idle", out box).Scaled(0.9f), payments)
            .Holding(Divider());

    /// <summary>
    /// The node that Card returns can be ignored, because the record holds the same one as its
    /// Panel and BesideAdvice puts that into a row. The skeleton is discarded too, as this box just
    /// stays idle.
    /// </summary>
    private static GameObject BuyOffer(out LootBoxCard card, GameObject payments)
    {
        Card("Buy", "Unlock it now", out card, Box("LootBox", "idle", out _), payments);
        return BesideAdvice(ref card, "Or earn it next time");
    }

    /// <summary>A card that would stand alone shares the frame with how a box is earned.</summary>
    private static GameObject BesideAdvice(ref LootBoxCard card, string caption)
    {
        // Card has hidden the panel. From here on the surrounding row is what gets shown and
        // hidden, so the inner panel must be active, or showing the row would bring up the advice
        // alone.
        card.Panel.SetActive(true);
        // The record now points to the row, so its user switches card and advice together. The row
        // is named after the card inside it: "Buy" becomes "Buy offer".
        card = card with { Panel = Row(0, card.Panel, HowToEarn(caption)).Named(card.Panel.Name + " offer").Hidden() };
        return card.Panel;
    }

    private static GameObject HowToEarn(string caption) => Node("How to earn",
            Divider(),
            Fanfare.Rays(Theme.Crimson.WithAlpha(0.7f), 440).At(0, BoxY),
            Titles(caption, "Collect rubies", out _),
            Icon("Stones/Ruby", 104).Turned(18).At(-104, BoxY - 34),
            Icon("Stones/Ruby", 104).Turned(-18).At(104, BoxY - 34),
            Icon("Stones/Ruby", 170).At(0, BoxY),
            Paragraph("The strongest enemies drop rubies. Fill the bar in a run, and a better box is yours for free.",
                CardWidth - 100).At(0, -190))
        .Sized(CardWidth, FrameHeight);

    /// <summary>
    /// Wrapped in the same way as the buy card, but its skeleton is handed out, since the popup
    /// takes it as lootBoxCollected.
    /// </summary>
    private static GameObject Collected(out LootBoxCard card, out SkeletonAnimation box)
    {
        Card("Collected", "Opened", out card,
            Shining(Box("LootBox", "opened", out box).Scaled(0.86f).At(0, BoxY - 26)),
            Row(12, Icon("Icons/Check", 48, Theme.Jade), Text("Collected", Theme.ButtonText, Theme.Jade)));
        return BesideAdvice(ref card, "For your next box");
    }

    /// <summary>
    /// The title and both amounts start empty. The cores' whole row goes into the record besides
    /// its label, so that icon and number can be switched off together.
    /// </summary>
    private static GameObject Card(string name, string caption, out LootBoxCard card, GameObject box, GameObject action)
    {
        var amount = Theme.Subtitle.Within(170) with { Size = 34 };
        var view = Node(name,
            box,
            Titles(caption, "", out var title),
            Recess(CardWidth - 60, 72, Row(28,
                Row(8, Icon("Stones/Chip", 50), Text("", amount, Theme.Cyan).As(out Label chips)),
                Row(8, Icon("Stones/Core", 50), Text("", amount.Within(100)).As(out Label cores))
                    .As(out var coresLine)))
                .At(0, -140),
            action.At(0, ActionY));
        card = new LootBoxCard(view, title, chips, cores, coresLine);
        return view.Sized(CardWidth, FrameHeight).Hidden();
    }

    private static GameObject Titles(string caption, string text, out Label title) => Node("Titles",
        Text(caption, Theme.Caption with { Size = 20 }, Theme.Gold).At(0, 280),
        OutlinedText(text, Theme.Subtitle with { Size = 44 }).At(0, 236).As(out title));

    /// <summary>
    /// A rule of 540, turned upright and moved by half a card's width to the card's left edge,
    /// where it meets its neighbour.
    /// </summary>
    private static GameObject Divider() => Rule(FrameHeight - 120).Turned(90).At(-CardWidth / 2, 0);

    private static GameObject Shining(GameObject box) => Node("Shining",
        Fanfare.Rays(Theme.Gold.WithAlpha(0.6f), 520).At(0, BoxY),
        box,
        Fanfare.Twinkles(400, 260, rate: 4).At(0, BoxY));

    private static GameObject Box(string skeleton, string animation, out SkeletonAnimation box) =>
        Node("Box").At(0, BoxY)
            .With(new SkeletonAnimation("Skeletons/" + skeleton, animation) { PreloadsAllSkins = true }, out box);

    /// <summary>
    /// The two buttons and their gap make 216 + 16 + 248 = 480, the same as the recess above them
    /// at CardWidth - 60. Change one width and the other has to make up for it.
    /// </summary>
    private static GameObject Payments(
        string what, Action pay, Action watch, out PackUIButton button, out Label price) =>
        Row(16,
            PriceButton(what + " with coins", "Stones/Coin", pay, out button, out price, 216),
            Button("Free", watch, "Icons/Video", 248).Named(what + " with a video"));
}
