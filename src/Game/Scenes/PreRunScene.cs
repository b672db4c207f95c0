/*
 * Builds a menu screen that holds just the wallet and whose action loads the Home scene.
 */
namespace Vorlakia.Game.Scenes;

public static class PreRunScene
{
    public static Scene Build() =>
        new([], [MenuScreen("Survival", () => SceneLoader.instance.LoadScene(Screens.Home), Wallet())]);
}
