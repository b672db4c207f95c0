using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Game.Tests;

/// <summary>
/// A bare lane that is neither a survival run nor the demo, as in a duel. It is switched on at once, as a duel's is
/// when play begins, and then held, so that a test places its own enemies.
/// </summary>
internal static class OtherFight
{
    public static GameDriver Enter(GameDriver game)
    {
        SceneManager.Register((SceneNames.Duel, Build));
        SceneManager.Load(SceneNames.Duel);
        game.Step().Spawner.Continue();
        game.Spawner.Pause();
        return game;

        static Scene Build()
        {
            var lane = new Lane();
            return new Scene(lane.World, [lane.StageHud, lane.Banners]);
        }
    }
}
