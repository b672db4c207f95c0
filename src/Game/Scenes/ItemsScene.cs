/*
 * Builds a screen with just a wallet, leading back home.
 */
namespace Vorlakia.Game.Scenes;

public static class ItemsScene
{
    public static Scene Build() =>
        new([], [MenuScreen("Items", () => SceneLoader.instance.LoadScene(Screens.Home), Wallet())]);
}
