/*
 * Plays the game by weighted chance. `PlayASpell` picks a range of frame lengths and then a mood;
 * the moods queue input through single deeds and let time pass through `Step`, the one place that
 * moves `now` and has the soak play a frame. Loops here end by `now`, so each must reach `Step` in
 * its body. The choices all draw on the one `dice`, so an added or reordered draw changes every
 * later one of the same seed.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;

namespace Vorlakia.Driver;

/// <summary>A player without a plan, who is by turns curious, frantic, idle and a fine fighter.</summary>
internal sealed partial class Monkey(Soak soak, Random dice)
{
    private const float ShortestFrame = 0.004f, LongestFrame = 0.1f;

    private (float Shortest, float Longest) frames = (ShortestFrame, LongestFrame);
    /// <summary>
    /// The sum of the frame lengths asked for. It is not set back between spells, so deadlines are
    /// always `now` plus a span.
    /// </summary>
    private double now;

    private GameDriver Game => soak.Game;

    private static bool IsFighting => SurvivalManager.instance is { gameOverPopUp.isOpen: false }
        || DuelManager.instance is { currentState: <= DuelManager.State.Game };

    /// <summary>Plays for a while in one mood and at one frame rate.</summary>
    public void PlayASpell()
    {
        frames = Pick<(float, float)>(
            (5, (ShortestFrame, LongestFrame)), (3, (0.016f, 0.017f)), (1, (ShortestFrame, 0.008f)),
            (2, (0.09f, LongestFrame)));
        // `Pick` only returns the mood, and the last brackets run it. Weight 0 rules a row out:
        // outside a fight the weights are 10, 4, 1 and 7, so `Browse` comes up 10 times in 22.
        Pick<Action>(
            (IsFighting ? 3 : 10, Browse),
            (4, () => Repeat(Between(1, 5), () => Fiddle(Between(0, 0.1f)))),
            (1, () => Pass(Between(2, 12))),
            (IsFighting ? 12 : 0, () => Fight(Between(10, 50), slipsPerSecond: 0.15f)),
            (IsFighting ? 4 : 0, () => Fight(Between(60, 200), slipsPerSecond: 0.005f)),
            (IsFighting ? 16 : 0, Fall),
            (IsFighting ? 1 : 7, Visit))();
    }

    private void Browse() => Repeat(Between(5, 20), () => Fiddle(Between(0.05f, 0.6f)));

    private void Fiddle(float pause)
    {
        // The weights follow the state of the game: typing rises from 5 to 400 while something has
        // the focus, and a restart from 1 to 6 while something is owed.
        Pick<Action>(
            (560, () => ClickAt(SomeControl())),
            (130, () => DoubleClickAt(SomeControl())),
            (30, ClickTwoAtOnce),
            (30, HoldAndLetGo),
            (90, () => ClickAt(Anywhere())),
            (30, Drag),
            (30, Roll),
            (50, () => Press(Pick((4, Key.Left), (4, Key.Right), (1, Key.Backspace), (2, Key.Enter)))),
            (SceneManager.ActiveName is SceneNames.Home or SceneNames.Opening ? 6 : 25, () => Press(Key.Back)),
            (Input.Focus is null ? 5 : 400, Type),
            (8, Minimise),
            (Holdings.OwedIn(Game.Save.Values) == Holdings.None ? 1 : 6, Restart))();
        Pass(pause);
    }

    private void Fight(float seconds, float slipsPerSecond)
    {
        for (var end = now + seconds; now < end && IsFighting;)
        {
            // Scaled by the frame, so that slips come equally often at any frame rate: at 0.02 s
            // and 0.15 a second, the chance is 0.003 a frame.
            if (dice.NextDouble() < Game.FrameSeconds * slipsPerSecond)
                Fiddle(Between(0, 0.3f));
            else if (HitTest.IsScreenCovered)
                Fiddle(Between(0.2f, 2));
            else
                Strike();
        }
    }

    private void Strike()
    {
        GameDriver.PressAtNextTarget();
        Step();
    }

    // Random clicks would seldom let a run come to its end: the pause button is the only control there is.
    private void Fall()
    {
        // Stops early at a freeze for a tap, since waiting is most of what this loop does.
        for (var end = now + 30; now < end && IsFighting && !Game.Spawner.IsFrozenForTap;)
        {
            if (HitTest.IsScreenCovered)
                Fiddle(Between(0, 2));
            else
                Pass(Between(0, 0.5f));
        }

        Browse();
    }

    private void Repeat(float seconds, Action act)
    {
        for (var end = now + seconds; now < end;)
            act();
    }

    /// <summary>
    /// Plays at least one frame even for 0 seconds, so input queued before it gets handled.
    /// </summary>
    private void Pass(float seconds)
    {
        Step();
        Repeat(seconds, Step);
    }

    private void Step()
    {
        var seconds = Between(frames.Shortest, frames.Longest);
        now += seconds;
        soak.Step(seconds);
    }

    private void Say(string deed) => soak.Trace?.Invoke($"{now,8:F3} {SceneManager.ActiveName}: {deed}");

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    /// <summary>
    /// Walks down the table, taking each weight off the roll. With weights 5, 3, 1 and 2, a roll of
    /// 8 becomes 3, then 0, and lands on the third row. The weights must add up to more than 0, or
    /// the walk runs off the table.
    /// </summary>
    private T Pick<T>(params ReadOnlySpan<(int Weight, T Choice)> table)
    {
        var total = 0;
        foreach (var (weight, _) in table)
            total += weight;

        var (roll, row) = (dice.Next(total), 0);
        for (; roll >= table[row].Weight; row++)
            roll -= table[row].Weight;
        return table[row].Choice;
    }
}
