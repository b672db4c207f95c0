namespace Vorlakia.Game.Scenes;

/// <summary>The home menu, over a fight that plays itself.</summary>
public static class HomeScene
{
    public static Scene Build() => new(new Lane(isDemo: true).World, [HomeMenu.Build()]);
}
