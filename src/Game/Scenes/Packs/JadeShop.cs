/*
 * Builds the window that offers coins for watching a video, and puts a ShopManager over it. The
 * button reaches that manager through ShopManager.instance, while closing goes straight to the
 * PopUp. CoinPile is shared with the coins page of the packs screen.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The coin shop's window, which outlives the scenes that open it.</summary>
public static class JadeShop
{
    public static GameObject Build()
    {
        // Made before the window because popup.CloseWithSound, passed as a method and not inside a
        // lambda, binds to the object at once.
        var popup = new PopUp();
        var window = Popup("Coin shop",
            PopupWallet(),
            Panel("Offer",
                Masthead("Coin shop"),
                CoinPile().Sized(420, 300),
                OutlinedText(
                    ToolManager.Gain(ShopManager.VideoJades, Noun.Coins), Theme.Display with { Size = 64 }, Theme.Gold),
                Paragraph("Watch a video to its end and they are yours.", 660, Theme.Muted),
                PrimaryButton("Watch video", () => ShopManager.instance.BuyProductID(), "Icons/Video", 440),
                CloseCorner(popup.CloseWithSound)).At(0, -40));

        var shop = Sheet("Shop", window.With(popup).OnBack(popup.CloseWithSound), AdOverlays.VideoOffer(out var video));
        video.PlaysSounds = false;
        return shop.With(new ShopManager { popup = popup, video = video }).Ordered(DrawOrder.Shop);
    }

    public static GameObject CoinPile() => Node("Coins",
        Fanfare.Rays(Theme.Gold.WithAlpha(0.55f), 600), Picture("Packs/Coins"), Fanfare.Twinkles(380, 240, rate: 4));
}
