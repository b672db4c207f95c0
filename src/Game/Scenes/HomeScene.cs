namespace Vorlakia.Game.Scenes;

public static class HomeScene
{
    public static Scene Build() =>
        new([], [MenuScreen("Vorlakia", () => SceneLoader.instance.LoadScene(Screens.Home), Wallet())]);
}
