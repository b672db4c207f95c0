/*
 * Builds a menu screen that holds just the wallet and whose action loads the Home scene.
 */
namespace Vorlakia.Game.Scenes;

public static class LeaderboardsScene
{
    public static Scene Build() =>
        new([], [MenuScreen("Leaderboards", () => SceneLoader.instance.LoadScene(Screens.Home), Wallet())]);
}
