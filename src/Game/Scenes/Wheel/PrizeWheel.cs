/*
 * Builds the prize wheel's popup and the button that opens it, and ties both to one SpinManager.
 * The face is an object of its own, apart from the rim, the lights and the pointer, so that the
 * manager can turn it alone while the WheelPointer reads its rotation. The reward reveal and the
 * video offer are added to the window before the manager, which takes them both.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The prize wheel's window and the round button that opens it.</summary>
public static class PrizeWheel
{
    /// <param name="makesWay">Hidden while the wheel is open. It may hold the button, but not the window.</param>
    /// <param name="button">For the scene to place.</param>
    public static GameObject Build(GameObject makesWay, out GameObject button)
    {
        // The button and the window need the manager in their handlers, and the manager needs
        // their parts, so the handlers capture this variable and read it only when clicked.
        SpinManager wheel = null!;
        button = RoundButton("Wheel", "Icons/Wheel", () => wheel.Show()).Holding(RedDot().Hidden().As(out var redDot));

        // Filled as a side effect of the query below: while Holding reads it, each slot writes its
        // label into the array. Only the index is used, because the elements are still null then.
        // The manager gets the array afterwards, with slot n's label at index n.
        var amounts = new Label[SpinRemoteConfig.SlotCount];
        var face = Picture("Wheel/Face").Holding(amounts.Select((_, slot) => Slot(slot, out amounts[slot])));
        var window = Popup("Prize wheel",
            Node("Wheel",
                Fanfare.Rays(Theme.Cyan.WithAlpha(0.5f), 1300),
                face,
                Picture("Wheel/Rim"),
                Node("Lights", Picture("Wheel/Lights"), Fanfare.Twinkles(860, 860, rate: 5)).As(out var lights),
                Picture("Wheel/Pointer").Pivoted(new(0.5f, 0.66f)).At(0, 404).With(new WheelPointer(face)))
                .At(-340, -34),
            Frame(620, 620,
                Masthead("Prize wheel", 500),
                Paragraph("Every spin wins a prize.", 520, Theme.Muted).At(0, 192),
                PrimaryButton("Spin", () => wheel.FreeSpin(), width: 460, height: 116).At(0, 62).As(out Control free),
                Sheet("Ready",
                    Tag("Free", "Icons/Gift"),
                    Text("Your free spin is ready!", Theme.Strong, Theme.Jade).At(0, -38)).As(out var freeTag),
                Tag("Video", "Icons/Video").As(out var videoTag),
                Text("", Theme.Strong, Theme.Gold).At(0, -38).As(out Label cooldown),
                Rule(500).At(0, -90),
                Text("Or spin for chips", Theme.Caption with { Size = 22 }, Theme.Muted).At(0, -136),
                PriceButton("Buy spin", "Stones/Chip", () => wheel.BuySpin(), out var paid, out var price, 460)
                    .At(0, -216),
                CloseCorner(() => wheel.Close())).At(490, -34),
            PopupWallet());

        window.Holding(Reveals.Reward(out var reward), AdOverlays.VideoOffer(out var video))
            .OnBack(() => wheel.Close());
        video.PlaysSounds = false;
        // Some of these names say little about what they get: Free takes the lights, FreeText the
        // whole "Ready" sheet with its tag and line, and AdsText the "Video" tag.
        wheel = window.Add(new SpinManager
        {
            character = makesWay,
            RewardTexts = amounts,
            RotateObject = face,
            Free = lights,
            FreeButton = free,
            CoinButton = paid,
            FreeText = freeTag,
            FreeCooldownText = cooldown,
            AdsText = videoTag,
            BuySpinPriceText = price,
            redDot = redDot,
            video = video,
            rewardClaimAnimController = reward,
        });

        // It begins active and unseen, so that its start step sets the red dot.
        window.SetActive(true);
        return window;
    }

    /// <summary>
    /// The slot's number is cast to the reward type, so the order of that enum decides which
    /// picture stands where on the face. The picture and the amount are placed straight above the
    /// centre, at 208 and 298, and the whole node is then turned: slot 0 stays at the top and slot
    /// 3 turns by -3 times SlotDegrees.
    /// </summary>
    private static GameObject Slot(int slot, out Label amount)
    {
        // Asks for a prize of amount 0, since only its icon is used. The amount shown is the
        // label's, which starts empty.
        var icon = SpinManager.PrizeOf((SpinManager.SpinRewardType)slot, 0).Icon;
        return Node("Slot",
                Node("Prize").With(new Image { Sprite = icon }).Sized(108, 108).At(0, 208),
                OutlinedText("", Theme.Subtitle.Within(170) with { Size = 46 }).At(0, 298).As(out amount))
            .Turned(-slot * SpinManager.SlotDegrees);
    }

    /// <summary>The plate on the spin button's corner that says what the spin costs.</summary>
    private static GameObject Tag(string text, string icon) =>
        Plate(156, 46, Row(8, Icon(icon, 32), Text(text, Theme.Caption with { Size = 22 }))).At(176, 122);
}
