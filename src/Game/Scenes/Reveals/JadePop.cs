/*
 * Prepares a shade and two gains, one for coins and one for a pack, all hidden, and hands them to
 * a BuyCompleteAnimation on the same sheet. Both gains share one layout of an icon over an empty
 * text.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The overlay on which a gain of coins or of a pack floats up. It takes no input.</summary>
public static class JadePop
{
    public static GameObject Build() =>
        Sheet("Jade pop",
                Sheet("Shade", Fanfare.Rays(Theme.Gold.WithAlpha(0.6f), 900).At(0, 30), Fanfare.Flash(320))
                    .With(new Wash { Color = Theme.Dimmer }).Hidden().As(out var shade),
                Gain("Stones/Coin").As(out var coins),
                Gain("Packs/1").As(out var pack))
            .With(new BuyCompleteAnimation
            {
                bg = shade,
                addCoinAnimation = coins,
                addChestAnimation = pack,
                packImageSource = [.. Enumerable.Range(1, PacksScene.PackCount).Select(PackPicture)],
            })
            .Ordered(DrawOrder.JadePop);

    /// <summary>
    /// Numbers start at 1 while the array built from them starts at 0, so chest 0 finds
    /// Graphics/Packs/1.
    /// </summary>
    private static Sprite PackPicture(int number) => Resources.Sprite($"Graphics/Packs/{number}");

    private static GameObject Gain(string picture) =>
        Node("Gain", Icon(picture, 220).Named("Icon"), OutlinedText("", Theme.Display).At(0, -170)).Hidden();
}
