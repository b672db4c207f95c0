namespace Vorlakia.Game.Scenes;

public static class DuelScene
{
    public static Scene Build() =>
        new([], [MenuScreen("Duel", () => SceneLoader.instance.LoadScene(Screens.Home), Wallet())]);
}
