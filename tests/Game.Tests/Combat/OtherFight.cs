using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Game.Tests;

/// <summary>A bare lane that is neither a survival run nor the demo, as in a duel.</summary>
internal static class OtherFight
{
    public static GameDriver Enter(GameDriver game)
    {
        SceneManager.Register((SceneNames.Duel, Build));
        SceneManager.Load(SceneNames.Duel);
        return game.Step();

        static Scene Build()
        {
            var lane = new Lane();
            return new Scene(lane.World, [lane.StageHud, lane.Banners]);
        }
    }
}
