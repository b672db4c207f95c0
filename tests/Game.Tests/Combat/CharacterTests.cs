/*
 * Plays fights in a running game through GameDriver, which taps, waits and spawns enemies, and
 * then reads the states of the hero and his enemies. A tap is acted on in a later frame, so the
 * tests step or wait before they look. Proc times are moments on the game clock, and setting one
 * to 0 makes that power ready at once.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using static Vorlakia.Game.Combat.CharacterController.States;
using static Vorlakia.Game.Combat.Npc.BossType;

namespace Vorlakia.Game.Tests;

public sealed class CharacterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapStartsTheDashInTheNextFrame(bool byKey)
    {
        using var game = GameDriver.InSurvival();
        _ = byKey ? game.Press(Key.Left) : game.TapLeft();
        Assert.Equal(Idle, game.Hero.state);
        Assert.Equal((Running, Sides.Left), (game.Step().Hero.state, game.Hero.side));
    }

    [Fact]
    public void AMissDashesTheRangeAndLosesEveryTapUntilItHasRecovered()
    {
        using var game = GameDriver.InSurvival();
        // The second tap follows at once and the third comes during recovery. Had one of them
        // counted, the hero would end beyond 2.1, the range of a single dash.
        game.TapRight().TapRight().WaitUntil(() => game.Hero.state == Recovering).TapRight().Wait(0.8f);
        Assert.Equal(Recovering, game.Hero.state);
        game.Wait(0.3f);
        Assert.Equal(Idle, game.Hero.state);
        Assert.Equal(2.1f, game.Hero.Object.X, 0.001f);
    }

    [Fact]
    public void EachHalfCountsOnceAFrameAndThePauseCornerEndsTheScan()
    {
        using var game = GameDriver.InSurvival();
        // The first two touches are in the right half and count as one. The third is in the pause
        // corner and ends the scan, so the left touch after it is not seen.
        foreach (var touch in (Vector2[])[new(1200, 500), new(1300, 500), new(1600, 900), new(200, 500)])
        {
            Input.PointerDown(Input.Mouse, touch);
            Input.PointerUp(Input.Mouse, touch);
        }

        Assert.Equal([Sides.Right], game.Step().Hero.moveQueue);
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(3f, true)]
    public void ADashStopsItsReachShortOfTheTargetOrTakesAShortStep(float distance, bool isFar)
    {
        using var game = GameDriver.InSurvival();
        var thug = game.Spawn(null, Sides.Right, distance);
        var bystander = game.Spawn(null, Sides.Left);
        // NaN makes the next check fail if the hero is not running. The bystander must keep its
        // place over the following Step of the dash.
        var standsAt = game.TapRight().Step().Hero.state == Running ? bystander.Object.X : float.NaN;
        Assert.Equal(standsAt, game.Step().Spawner.GetFrontNpc(Sides.Left)!.Object.X);

        game.WaitUntil(() => thug.GetState() == Npc.States.Dead, withinSeconds: 0.1f);
        // At 0.9 the thug is near and the hero moves by 0.1; at 3 he stops baseReach short of it.
        Assert.Equal(isFar ? thug.Object.X - game.Hero.baseReach : 0.1f, game.Hero.Object.X, 0.001f);
    }

    /// <summary>
    /// The first tap triggers the boss. Gladiator then falls to +1 and Ninja to -1, while Zombie
    /// answers -1, and Assasin +1, with a blow that brings up the revive.
    /// </summary>
    [Theory]
    [InlineData(Gladiator, +1, true)]
    [InlineData(Zombie, -1, false)]
    [InlineData(Ninja, -1, true)]
    [InlineData(Assasin, +1, false)]
    public void TheSecondTapKillsABossOrProvokesIt(Npc.BossType kind, int secondTap, bool kills)
    {
        using var game = GameDriver.InSurvival();
        var boss = game.WaitUntilInReach(game.Spawn(kind, Sides.Right));
        game.TapRight().WaitUntil(() => boss.IsTriggered).Tap(secondTap).Wait(0.15f);
        Assert.Equal(kills ? Npc.States.Dead : Npc.States.Hitting, boss.GetState());
        Assert.Equal(!kills, game.Hero.isRevive);
    }

    [Theory]
    [InlineData(Zombie, Sides.Right)]
    [InlineData(Ninja, Sides.Left)]
    public void ARevivedHeroFacesWhereTheBlowCameFrom(Npc.BossType kind, int blowFrom)
    {
        using var game = GameDriver.InSurvival();
        var boss = game.WaitUntilInReach(game.Spawn(kind, Sides.Right));
        game.TapRight().WaitUntil(() => game.Hero.isRevive, withinSeconds: 0.7f);

        // While the revive is pending, input is dropped instead of queued, so no stale dash
        // follows it.
        game.Hero.OnInputReceived(Sides.Right);
        Assert.Empty(game.Hero.moveQueue);
        game.Hero.WatchReviveSuccess();
        Assert.Equal((Npc.States.Dead, 1f), (boss.GetState(), Time.Scale));
        Assert.Equal(blowFrom == Sides.Left, game.Hero.anim.Skeleton.FlipX);
    }

    [Fact]
    public void ABlowFromBehindStopsAMissWhereItIs()
    {
        // The lambda goes through CharacterController.player because game is not yet assigned
        // inside its own initializer.
        using var game = GameDriver.InSurvival().TapRight().WaitUntil(() => CharacterController.player.Object.X > 0);
        var struckAt = game.Hero.Object.X;
        game.Spawn(null, Sides.Left, distance: 0.3f);
        Assert.Equal((true, struckAt), (game.Wait(0.3f).IsShown("Revive"), game.Hero.Object.X));
    }

    [Fact]
    public void TheHatBlocksOnceWhateverWasQueuedAndTheNextBlowKills()
    {
        using var game = GameDriver.InSurvival();
        (game.Hero.hatBlockChance, game.Hero.revivePopup) = (CharacterController.HatBlockOdds, null);
        var attacker = game.Spawn(null, Sides.Left, 0.7f);
        game.TapRight().TapRight();
        attacker.Hit();
        Assert.True(game.Hero.blockState);

        game.Wait(1.2f);
        Assert.Equal((Npc.States.Dead, false, false), (attacker.GetState(), game.Hero.blockState, game.Hero.hatOn));
        game.Defeat(game.Spawn(null, Sides.Right));

        game.Spawn(null, Sides.Left, 2);
        // The hat is used up and revivePopup is null, so this blow leads to Dead and not to a
        // revive.
        game.WaitUntil(() => game.Hero.state == Dead, withinSeconds: 1);
    }

    [Fact]
    public void LightningSurvivesTapsOfItsOwnFrameAndKillsEveryone()
    {
        using var game = GameDriver.InSurvival();
        Npc[] enemies =
            [game.Spawn(Gladiator, Sides.Right, 3), game.Spawn(Ninja, Sides.Left), game.Spawn(null, Sides.Left, 9)];
        game.TapRight().TapRight();
        // Lightning becomes ready with two taps already made, and both arrow keys go down in the
        // same frame. None of these may cut it short.
        game.Hero.lightningProcTime = 0;
        Input.KeyDown(Key.Left);
        game.Press(Key.Right).Wait(0.5f).TapLeft();
        Assert.Equal(0.4f, FadeManager.GetInstance().sr.Alpha);

        game.Wait(1);
        Assert.All(enemies, enemy => Assert.Equal(Npc.States.Dead, enemy.GetState()));
        Assert.Equal(0, FadeManager.GetInstance().sr.Alpha);
        game.Defeat(game.Spawn(null, Sides.Right));
    }

    [Fact]
    public void TheDialsTellTheSecondsLeftAsSecondsAndNothingOnceReady()
    {
        using var game = GameDriver.Launch().Wear("sword1").StartRun();
        (game.Hero.lightningProcTime, game.Hero.slowTimeProcTime) = (Time.Now + 52.34f, Time.Now + 9.04f);
        // The 4 in the hundredths leaves room for one frame to pass without changing the first
        // decimal.
        game.Step();
        Assert.True(game.Shows("52.3s") && game.Shows("9.0s"));
        Assert.False(game.Shows("52.3") || game.Shows("9.0"));

        game.Hero.lightningProcTime = 0;
        Assert.DoesNotContain(game.Step().Texts, text => text.StartsWith("52.", StringComparison.Ordinal));
    }

    [Fact]
    public void LightningComesFirstAndSlowTimeLastsTenRealSeconds()
    {
        using var game = GameDriver.Launch().Wear("sword1").StartRun();
        game.Hero.lightningProcTime = game.Hero.slowTimeProcTime = 0;
        Assert.False(game.TapRight().Wait(1.5f).Hero.timeSlowed);

        // Lightning has been spent on the first tap, so this one sets off slow time.
        game.TapRight().WaitUntil(() => Time.Scale == 0.7f, withinSeconds: 1).TapRight().Step();
        Assert.Equal((Running, false), (game.Hero.state, game.Hero.blockState));
        Assert.True(game.Wait(9.8f).Hero.timeSlowed);
        // Ten real seconds are 7 on the game clock at a scale of 0.7; timed in game seconds, the
        // effect would last about 14.3 real ones.
        game.WaitUntil(() => Time.Scale == 1, withinSeconds: 0.3f);
        Assert.Equal(Time.Now + 77.5f, game.Hero.slowTimeProcTime, 0.02f);
    }

    [Fact]
    public void TheOverlayFadesOutWithoutHavingFadedInAndIsClearInTheNextScene()
    {
        using var game = GameDriver.InSurvival();
        // Nothing has faded in, so the fade out must not start from full cover and flash.
        FadeManager.GetInstance().FadeOut(1);
        Assert.Equal(0, game.Wait(0.1f).The<FadeManager>().sr.Alpha);

        FadeManager.GetInstance().FadeIn(1, 0.4f);
        Assert.Equal(0, game.Wait(0.5f).GoTo(Screens.Home).The<FadeManager>().sr.Alpha);
    }
}
