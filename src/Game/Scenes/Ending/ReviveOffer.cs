using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The revive popup, for every scene in which the player can be struck.</summary>
public static class ReviveOffer
{
    /// <summary>It belongs in front of the HUD and behind the pause popup.</summary>
    /// <param name="popup">For the character's <c>revivePopup</c>.</param>
    /// <param name="pause">What the back key does in a scene that can be paused; in any other it declines.</param>
    public static GameObject Build(out RevivePopup popup, Action? pause = null)
    {
        RevivePopup made = null!;
        void Decline() => made.OnClickNoThanks();

        var window = Popup("Revive", Panel("Offer",
            Masthead("Second chance", 720),
            Node("Hero",
                Sheet("Light", Fanfare.Rays(Theme.Cyan.WithAlpha(0.8f), 510)),
                Picture("Menu/MoonWindow").Sized(340, 340),
                HeroFigure.Meditating(1.45f).At(0, -196),
                Picture("Ui/Disc").Sized(104, 104).At(140, -112)
                    .Holding(Text("", Theme.Display with { Size = 62 }, Theme.Gold).At(-2, 0).As(out Label seconds)))
                .Sized(340, 340),
            Paragraph("Rise again, and strike every enemy with lightning.", 760),
            Bar(out var countdown, 720, height: 20),
            Row(24,
                Button("No thanks", Decline, width: 320, height: 96),
                PrimaryButton("Revive", () => made.OnClickWatchAds(), "Icons/Video", 400, 96))));

        var offer = AdOverlays.VideoOffer(out var video);
        popup = made = window.OnBack(pause ?? Decline)
            .Add(new RevivePopup { video = video, progressCountDown = countdown, secondsLeft = seconds });
        return Sheet("Revive offer", window, offer);
    }
}
