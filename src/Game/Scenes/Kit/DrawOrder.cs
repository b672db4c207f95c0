namespace Vorlakia.Game.Scenes;

/// <summary>The drawing order of what outlives a scene. A scene's own objects lie behind all of it, at 0.</summary>
public static class DrawOrder
{
    public const int Shop = 100;
    public const int JadePop = 200;
    public const int Loader = 300;
    public const int Page = 400;
    public const int AdOverlay = 500;
    public const int AdCard = 600;
    public const int QuitQuestion = 650;
    public const int Notice = 700;
}
