using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;
using State = Vorlakia.Game.Duel.DuelManager.State;

namespace Vorlakia.Game.Tests;

public sealed class CountdownTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void TheCountdownBeginsOnceTheSceneCanBeSeenAndShowsItsThreeForASecond(bool asMaster, bool poorNetwork)
    {
        using var duel = new DuelDriver(poorNetwork: poorNetwork);
        var shown = new List<(double At, bool Covered)>();

        duel.Search().Meet(asMaster).Until(() =>
        {
            if (duel.Game.All<DuelHud>().SingleOrDefault()?.countdownText.Text == "3")
                shown.Add((MatchmakingManager.instance.Room.Time, SceneLoader.instance.covering));
            return duel.State == State.Game;
        });

        Assert.DoesNotContain(shown, frame => frame.Covered);
        Assert.InRange(shown[^1].At - shown[0].At, 0.9, 1.05);
    }
}
