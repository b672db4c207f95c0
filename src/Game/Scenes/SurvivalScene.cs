/*
 * Builds a survival screen with a wallet and an empty world.
 */
namespace Vorlakia.Game.Scenes;

public static class SurvivalScene
{
    public static Scene Build() =>
        new([], [MenuScreen("Survival", () => SceneLoader.instance.LoadScene(Screens.Home), Wallet())]);
}
