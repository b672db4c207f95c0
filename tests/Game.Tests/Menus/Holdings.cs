/*
 * Reads the player's balances and item counts from the running game into one value, so that tests
 * can compare them whole and derive an expected one by a with-expression.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests.Menus;

/// <summary>Everything that a purchase or a prize can change, to compare in one piece.</summary>
internal sealed record Holdings(int Souls = 0, int Jades = 0, int Cores = 0, int Score = 0, int Soul = 0, int Time = 0)
{
    public static Holdings Now => new(
        EconomyManager.GetInstance().souls,
        EconomyManager.GetInstance().jades,
        Count(PackItems.Core),
        Count(PackItems.ScoreStone),
        Count(PackItems.SoulStone),
        Count(PackItems.TimeStone));

    /// <summary>
    /// Only souls and jades go into the save; the item counts are not passed on.
    /// </summary>
    public GameDriver StartOn(int screen) =>
        GameDriver.On(screen, new GameSetup { Saved = { [SaveKeys.Souls] = Souls, [SaveKeys.Jades] = Jades } });

    private static int Count(int item) => SetupManager.data.packItems[item].amount;
}
