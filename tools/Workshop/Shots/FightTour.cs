/*
 * Plays one survival run from the countdown to the pause and takes pictures on the way. Walk
 * dresses the hero and pauses the spawner, so that Blows, Blink and SpecialMoves can place their
 * own foes at set distances. It then lets the spawner go on until the banners for the next phase
 * and the new stage appear. The helpers share the same game and run in this order, and the first
 * two leave time for the field to settle before the next.
 */
using Vorlakia.Driver;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary>A survival run: the countdown, blows of every kind, the special moves, the banners and the pause.</summary>
internal sealed class FightTour : Tour
{
    protected override void Walk()
    {
        using var game = GameDriver.Launch(new GameSetup { Saved = { [SaveKeys.HighestScore] = 4120 } });
        game.Wear("sword3", level: 2).Wear("hat1").Wear("bracelet4").Wear("short11");
        // The boosts and the stones are static state, set before the survival scene loads so that
        // the run begins with them.
        SetupManager.isUseScoreBuff = SetupManager.isUseSoulBuff = SetupManager.isUseTimeBuff = true;
        SetupManager.data.packItems.ForEach(stone => stone.amount = 4);
        Shoot(game.GoTo(Screens.Survival).Wait(0.2f), "fight-countdown");
        Shoot(game.WaitUntil(() => game.Spawner.isActive), "fight-boosters");
        // From here on only foes placed by the helpers appear, until Continue is called below.
        game.Spawner.Pause();
        // The first Back pauses and the second resumes, and the picture is taken 0.3 seconds into
        // the return.
        Shoot(game.Press(Key.Back).Wait(0.3f).Press(Key.Back).Wait(0.3f), "fight-resume");
        game.Wait(3);
        game.Wait(2);

        Blows(game);
        Blink(game);
        SpecialMoves(game);

        game.Spawner.Continue();
        Shoot(game.PlayUntil(() => game.IsShown("NextPhase")).Wait(0.5f), "fight-phase");
        Shoot(game.PlayUntil(() => game.IsShown("NewStage")).Wait(0.8f), "fight-stage");
        Shoot(game.Wait(1.5f).Press(Key.Back).Wait(0.5f), "fight-pause");
    }

    private void Blows(GameDriver game)
    {
        // The thug is the nearest foe on the right, at 3.8, so it is the one the hero waits for
        // and strikes first; the others stand further back or on the left.
        var thug = game.Spawn(null, Sides.Right, 3.8f);
        game.Spawn(null, Sides.Right, 7.4f);
        game.Spawn(Npc.BossType.Ninja, Sides.Right, 9.6f);
        game.Spawn(null, Sides.Left, 2.6f);
        game.Spawn(Npc.BossType.Gladiator, Sides.Left, 4.2f);
        game.WaitUntilInReach(thug);
        Shoot(game.Wait(0.2f).TapRight().Wait(0.15f), "fight");
        // Play goes on until some foe has triggered, and the picture follows 0.08 seconds later to
        // catch it in the act.
        Shoot(game.PlayUntil(() => game.All<Npc>().Any(npc => npc.IsTriggered)).Wait(0.08f), "fight-answer");
        // All the placed foes must be gone before Blink, whose taps are meant for its own ninja.
        game.PlayUntil(() => game.Spawner.GetNpcCount() == 0).Wait(2.5f);
    }

    /// <summary>A blinker lands on the hero and dies there, in a burst of smoke, blood and sparks.</summary>
    private void Blink(GameDriver game)
    {
        var ninja = game.WaitUntilInReach(game.Spawn(Npc.BossType.Ninja, Sides.Right, 4));
        // The first tap makes the ninja trigger; the tap to the left then kills it, as it has
        // landed on the other side of the hero.
        Shoot(game.TapRight().WaitUntil(() => ninja.IsTriggered).Wait(0.1f), "fight-blink");
        Shoot(game.TapLeft().WaitUntil(() => ninja.GetState() == Npc.States.Dead).Wait(0.1f), "fight-blink-kill");

        // The next one walks over the corpse with its marker lit.
        var next = game.Spawn(null, Sides.Left, 4.5f);
        // The foe comes from the left, so the difference is positive and shrinks as it walks: a
        // hero at 0 and a foe at -1.1 give 1.1, which ends the wait.
        Shoot(game.WaitUntil(() => game.Hero.Object.X - next.Object.X < 1.2f), "fight-corpse-marker");
        game.Defeat(next).Wait(2.5f);
    }

    private void SpecialMoves(GameDriver game)
    {
        // Two foes on each side: at 4 a plain one faces a Zombie, and at 6.5 a plain one faces an
        // Assasin.
        foreach (var distance in (float[])[4, 6.5f])
        {
            game.Spawn(null, Sides.Left, distance);
            game.Spawn(distance > 5 ? Npc.BossType.Assasin : Npc.BossType.Zombie, Sides.Right, distance);
        }

        // With both times at zero the moves need no waiting, so the next two taps can set off the
        // lightning and then the slow time.
        game.Hero.lightningProcTime = game.Hero.slowTimeProcTime = 0;
        Shoot(game.Wait(0.3f).TapRight().Wait(0.85f), "fight-lightning");
        Shoot(game.Wait(1).TapRight().Wait(0.7f), "fight-slow-time");
    }
}
