/*
 * Plays a duel up to the start of the fight while recording what the countdown shows on each poll,
 * then judges the recording. Times come from the room's clock, so the length of the "3" is
 * measured on the time the duel itself uses.
 */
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
        var frames = new List<(double At, string Text, bool Covered)>();

        // The condition doubles as the recorder: it notes a frame whenever a HUD exists, and ends
        // the wait only in State.Game.
        duel.Search().Meet(asMaster).Until(() =>
        {
            if (duel.Game.All<DuelHud>().SingleOrDefault() is { } hud)
            {
                var at = MatchmakingManager.instance.Room.Time;
                frames.Add((at, hud.countdownText.Text, SceneLoader.instance.covering));
            }

            return duel.State == State.Game;
        });

        var first = frames.FindIndex(frame => frame.Text == "3");
        var last = frames.FindLastIndex(frame => frame.Text == "3");
        Assert.True(first >= 0, "The three was never shown");
        Assert.DoesNotContain(frames[first..(last + 1)], frame => frame.Covered);

        // To the frames that this machine gave: up for a second, short only by what fell between two frames.
        var between = (first > 0 ? frames[first].At - frames[first - 1].At : 0) + frames[last + 1].At - frames[last].At;
        // With gaps of 0.02 s before the first and after the last "3", between is 0.04 and the
        // lower bound 0.91.
        Assert.InRange(frames[last].At - frames[first].At, 0.95 - between, 1.05);
    }
}
