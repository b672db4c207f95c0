/*
 * Checks enemies in a running game: how they die and fade, where they queue and spawn, what is
 * drawn over what, and how the demo and a large crowd hold up. Tests place enemies through
 * GameDriver, move the game on by waiting or tapping, and then read the enemies, the spawner or
 * the drawing order. Distances given to Spawn count outwards from the hero, so an enemy on the
 * left stands at a negative X.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using static Vorlakia.Game.Combat.Npc.BossType;

namespace Vorlakia.Game.Tests;

public sealed class EnemyTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(Gladiator)]
    public void TheDeadTakeNoBlowAndNoLightningAndThenFadeAway(Npc.BossType? kind)
    {
        using var game = GameDriver.InSurvival();
        // Counted before the spawn, so that the last assertion also catches effects or popups the
        // enemy leaves behind.
        var objects = Stage.AllObjects.Count();
        var enemy = game.Spawn(kind, Sides.Right);
        game.Defeat(enemy);
        // A second blow or a bolt must not count as another kill, which is why enemyKilled has to
        // stay at 1.
        enemy.GotHit();
        enemy.LightningStruct();
        game.Wait(2);
        Assert.Equal(
            (Npc.States.Dead, 1, false), (enemy.GetState(), SurvivalManager.instance!.enemyKilled, enemy.IsDestroyed));

        // The body is still there after 2 seconds and gone 0.3 seconds later.
        game.Wait(0.3f);
        Assert.Equal(objects, Stage.AllObjects.Count());
    }

    [Fact]
    public void ABlinkerThatLandsOnTheHeroAndDiesThereLeavesHimInSight()
    {
        using var game = GameDriver.InSurvival();
        var ninja = game.Spawn(Ninja, Sides.Right, 4);
        game.WaitUntilInReach(ninja);
        // The first tap does not kill the ninja but makes him blink to the hero's other side,
        // which is why the killing tap below goes left.
        game.TapRight().WaitUntil(() => ninja.IsTriggered).Wait(0.1f);
        // The upper bound is over 1 because an enemy behind the hero can make slightly more of him
        // count as visible.
        Assert.InRange(ShareOfTheHeroInSight(game, ninja), 0.97f, 1.01f);

        game.TapLeft().WaitUntil(() => ninja.GetState() == Npc.States.Dead).Wait(0.1f);
        Assert.InRange(ShareOfTheHeroInSight(game, ninja), 0.97f, 1.01f);
    }

    /// <summary>
    /// Builds one crowded moment with two corpses, a ninja who has just blinked, two living enemies
    /// with markers and the hero's own effects, then compares places in the drawing order. A higher
    /// index is drawn later and so lies on top.
    /// </summary>
    [Fact]
    public void MarkersAndTheHeroAreDrawnOverCorpsesAndEffects()
    {
        using var game = GameDriver.Launch().Wear("sword3").StartRun();
        game.Hero.lightningProcTime = float.MaxValue;
        var waiting = game.Spawn(null, Sides.Left, 30);
        game.Defeat(game.Spawn(null, Sides.Right, 3));
        var ninja = game.WaitUntilInReach(game.Spawn(Ninja, Sides.Right, 4));
        game.TapRight().WaitUntil(() => ninja.IsTriggered).TapLeft();
        game.WaitUntil(() => ninja.GetState() == Npc.States.Dead).Wait(0.1f);
        var blinked = game.WaitUntilInReach(game.Spawn(Ninja, Sides.Right, 4));
        game.TapRight().WaitUntil(() => blinked.IsTriggered);
        var walking = game.Spawn(Gladiator, Sides.Right, 9);
        // Set just before the tap so that this very blow slows time and brings the slow-time
        // effect into the picture.
        game.Hero.slowTimeProcTime = 0;
        game.TapRight().WaitUntil(() => game.Hero.timeSlowed).Wait(0.2f);

        // Holds just the graphics drawn in this frame. Drawn filters by its keys, so the lookups
        // below cannot fail on a hidden graphic.
        var order = game.DrawingOrder().Index().ToDictionary(drawn => drawn.Item, drawn => drawn.Index);
        var corpses = game.All<Npc>().Where(npc => npc.IsRunning && npc.GetState() == Npc.States.Dead)
            .SelectMany(npc => Drawn(npc.Object)).ToList();
        var effects = new[] { game.Hero.dashEffect, game.Hero.lightningEffect, game.Hero.slowTimeEffect }
            .SelectMany(Drawn).Concat(blinked.blinkParticles).ToList();
        var enemies = game.All<Npc>().Where(npc => npc.IsRunning).SelectMany(npc => Drawn(npc.Object)).ToList();
        // These two checks keep the comparisons from passing on empty lists: both corpses must be
        // drawn, and at least one effect besides the ninja's particles.
        Assert.Equal(2, corpses.Select(graphic => graphic.Object.FindAbove<Npc>()).Distinct().Count());
        Assert.True(blinked.IsTriggered && effects.Count > blinked.blinkParticles.Length);

        foreach (var marker in new[] { waiting.rangeMarker, walking.rangeMarker })
        {
            Assert.True(marker.Object.IsActiveInScene);
            Assert.All(corpses.Concat(effects), under => Assert.True(order[under] < order[marker], Path(under)));
        }

        // The enemies here include the corpses, since both lists are taken from all running
        // enemies.
        Assert.All(enemies.Concat(effects), under => Assert.True(order[under] < order[game.Hero.anim], Path(under)));

        // Over him in the world: only his own weapon's glow and flashes, and the kill popups.
        var over = order.Keys.Where(graphic => graphic.Object.IsInWorld && order[graphic] > order[game.Hero.anim]);
        Assert.All(over, graphic => Assert.True(
            graphic.Object.FindAbove<CharacterController>() is not null
            || Lineage(graphic.Object).Contains("KillPopup"),
            Path(graphic)));

        // What the kill popups show is told over everything, as the HUD is.
        IEnumerable<Graphic> Drawn(GameObject tree) => tree.SelfAndDescendants()
            .Where(node => !Lineage(node).Contains("KillPopup"))
            .SelectMany(node => node.Components.ToArray()).OfType<Graphic>().Where(order.ContainsKey);

        static string Path(Graphic graphic) => Lineage(graphic.Object);

        static string Lineage(GameObject node) =>
            node.Parent is { } parent ? $"{Lineage(parent)}/{node.Name}" : node.Name;
    }

    [Fact]
    public void AKillInOneLongFrameStillFalls()
    {
        // At 0.1 seconds a frame, the blow and the start of the fall have very few frames to
        // happen in.
        using var game = GameDriver.InSurvival(setup: new GameSetup { FrameSeconds = 0.1f });
        var thug = game.Spawn(null, Sides.Left);
        game.Defeat(thug);
        Assert.True(thug.IsFalling);
    }

    [Fact]
    public void TheSettingsHideTheMarkerAndBlackenTheBlood()
    {
        using var game = GameDriver.InSurvival(setup: new GameSetup
        {
            Saved = { [SaveKeys.RangeMarkers] = 0, [SaveKeys.BloodRed] = 0, [SaveKeys.Vibrate] = 0 },
        });
        var thug = game.Spawn(null, Sides.Right, 2.5f);
        game.Wait(0.2f).TapRight().Wait(0.2f);
        // The kill itself must still work with the settings off; vibration is switched off too and
        // has to stay at 0.
        Assert.Equal((Npc.States.Dead, false, 0), (thug.GetState(), thug.marked, game.Vibrations));
        Assert.All(thug.blood, blood => Assert.Equal(Color.Black, blood.Color));
    }

    /// <summary>
    /// The gap depends on the weapon worn: 2 with the dagger and 4 with the spear.
    /// </summary>
    [Theory]
    [InlineData("dagger1", 2)]
    [InlineData("spear1", 4)]
    public void EnemiesQueueBehindEachOtherAndAreBroughtBackFromAfar(string weapon, float gap)
    {
        using var game = GameDriver.Launch().Wear(weapon).StartRun();
        // On a side without enemies the next place is 13 to 13.7 from the hero.
        Assert.InRange(game.Spawner.GetLastNpcPos(Sides.Right, index: 2), 13, 13.7f);
        Assert.InRange(game.Spawner.GetLastNpcPos(Sides.Left, index: 2), -13, -12.3f);

        var near = game.Spawn(null, Sides.Left, 11.9f);
        // With an enemy at -11.9 the next place is one gap further out: -13.9 with the dagger,
        // -15.9 with the spear.
        Assert.Equal(-11.9f - gap, game.Spawner.GetLastNpcPos(Sides.Left, index: 0), 0.001f);

        var (first, second) = (game.Spawn(null, Sides.Right, 30), game.Spawn(null, Sides.Right, 40));
        // Enemies at 30 and 40 are pulled in to just over 14 with at least the gap between them,
        // while the one at -11.9 is near enough to stay put.
        game.Spawner.UpdateAllNpcPosition();
        Assert.Equal(-11.9f, near.Object.X);
        Assert.InRange(first.Object.X, 14, 14.7f);
        Assert.InRange(second.Object.X - first.Object.X, gap - 0.001f, 4.001f);
    }

    [Fact]
    public void SpawnsAlternateFromTheLeftAndAreLostWhileAllStandStill()
    {
        using var game = GameDriver.InSurvival();
        // A stage has three phases, and its enemies are spread evenly over them.
        var interval = 3 * Difficulty.Tuning.timeInPhase / Difficulty.Tuning.inGameStats[0].allNpcs;
        game.Spawner.Continue();
        // The first enemy comes at once on the left, and the right side has to wait a full
        // interval.
        Assert.NotNull(game.Step().Spawner.GetFrontNpc(Sides.Left));
        Assert.Null(game.Wait(interval - 0.05f).Spawner.GetFrontNpc(Sides.Right));
        Assert.NotNull(game.Wait(0.1f).Spawner.GetFrontNpc(Sides.Right));

        game.Spawner.StopAllNpcs();
        // Three intervals would have brought three more enemies had the spawner kept sending.
        Assert.Equal(2, game.Wait(3 * interval).Spawner.GetNpcCount());
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(3, 20)]
    public void TheDemoPlaysTenMinutesWithoutJammingOrChangingTheSave(int seed, int framesPerSecond)
    {
        using var game = GameDriver.On(
            Screens.Items, new GameSetup { Seed = seed, FrameSeconds = 1f / framesPerSecond });
        // Taken on the items screen, before the demo on the home screen begins.
        var saved = Progress();
        game.GoTo(Screens.Home);
        var kills = 0;
        ObserverCenter.GetInstance().AddObserver<EnemyKillInfo>(Messages.EnemyKilled, _ => kills++, Stage.World);
        // Sixty stretches of 10 seconds make the ten minutes. Checking kills per stretch finds a
        // jam that a total would hide.
        for (var stretch = 0; stretch < 60; stretch++)
        {
            var killsBefore = kills;
            game.Wait(10);
            Assert.True(kills - killsBefore >= 5, $"Only {kills - killsBefore} kills in stretch {stretch}.");
            Assert.InRange(game.Spawner.GetNpcCount(), 0, 40);
        }

        // Forces a save, so that any chips the demo had earned would show up in the comparison.
        EconomyManager.GetInstance().SaveSouls();
        Assert.Equal(saved, Progress());

        string[] Progress() => [.. game.Step().Save.Values.Select(entry => $"{entry}").Order()];
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingEvenInACrowd()
    {
        using var game = GameDriver.InSurvival();
        game.Hero.lightningProcTime = 0;
        // Kinds alternate singly and sides in pairs, so both sides get both kinds: 0 and 1 go
        // left, 2 and 3 right.
        for (var i = 0; i < 200; i++)
            game.Spawn(i % 2 == 0 ? null : Ninja, i % 4 < 2 ? Sides.Left : Sides.Right, 20 + i);
        // Lets one-time allocations happen before the count begins. The counter covers this
        // thread, so Wait itself must not allocate either.
        game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The share of the hero that shows beside the enemy, its effects and its blood. A little over 1 when the enemy
    /// behind him makes more of his edges stand out.
    /// </summary>
    private static float ShareOfTheHeroInSight(GameDriver game, Npc enemy)
    {
        var hero = new[] { game.Hero.anim };
        // The foreground is a tree of its own, so it has to be added to the enemy's descendants.
        var enemyParts = enemy.Object.SelfAndDescendants().Concat(enemy.foreground.SelfAndDescendants())
            .SelectMany(node => node.Components.ToArray()).OfType<Graphic>().ToHashSet();
        using var withEnemy = new Sight(game.Runtime);
        using var alone = new Sight(game.Runtime, enemyParts);
        return withEnemy.Of(hero).Count / (float)alone.Of(hero).Count;
    }
}
