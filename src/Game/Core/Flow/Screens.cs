namespace Vorlakia.Game.Core;

/// <summary>
/// The numbers that <see cref="SceneLoader.LoadScene"/> takes; each is its scene's build index less one.
/// </summary>
public static class Screens
{
    public const int Home = 0;
    public const int Items = 1;
    public const int Survival = 2;
    public const int Duel = 3;
    public const int Packs = 4;
    public const int Leaderboards = 5;
    public const int PreRun = 6;

    public static int BuildIndex(int screen) => screen + 1;
}
