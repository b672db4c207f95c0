/*
 * Checks how drops fill the loot box, which kills yield a ruby and how likely a ruby is. Each test
 * starts its own survival run, overwrites the tuning it needs and reads the outcome from the
 * shared LootBoxManager instance, so the run has to exist before Box is used.
 */
using Vorlakia.Game.Combat;

namespace Vorlakia.Game.Tests;

public sealed class LootBoxTests
{
    private static LootBoxManager Box => LootBoxManager.instance;

    [Fact]
    public void TheBoxRisesOneLevelForADropThatOverfillsItsBar()
    {
        using var game = GameDriver.InSurvival();
        // A bar that is exactly full does not raise the level: 3 + 2 gives 5/5 at level 2, and the
        // next 2 makes 7, leaving 2 on level 3. The drop of 30 makes 32, leaves 24 and still
        // raises one level, though 24 is far over the new bar of 2 (8 * 0.3 = 2.4).
        Difficulty.Tuning.lootBoxProgressFill = [3, 5, 8];
        (int Drop, int Level, string Bar, string Gleam)[] steps =
        [
            (2, 1, "2/3", "+ progress"), (2, 2, "1/5", "full"), (2, 2, "3/5", "+ progress"), (2, 2, "5/5", "full"),
            (2, 3, "2/8", "full"),

            // Beyond the list, the bar is three tenths of its last entry.
            (30, 4, "24/2", "full"),
        ];

        foreach (var step in steps)
        {
            Box.Collect(step.Drop);
            var gleam = Box.progressAnim.State.GetCurrent(0)!.Animation.Name;
            Assert.Equal(step, (step.Drop, Box.lootBoxItem.level, Box.progressText.Text, gleam));
        }

        Assert.Equal(LootBoxManager.PictureOf(4), game.Wait(1.4f).The<LootBoxManager>().lootBoxImage.Sprite);
        Assert.False(Box.lootBoxAnim.Object.IsActive);
    }

    [Fact]
    public void OnlyBossesDropRubiesUntilTheBoxIsOverfull()
    {
        using var game = GameDriver.InSurvival();
        (Difficulty.Tuning.lootBoxBaseRubyDrop, Difficulty.Tuning.lootBoxRubyBossDrop) = (1, 1);
        Npc.BossType[] bosses = [Npc.BossType.Assasin, Npc.BossType.Ninja, Npc.BossType.Gladiator, Npc.BossType.Zombie];

        // With both shares at 1 chance plays no part, so an ordinary kill without a ruby is down
        // to its kind.
        Assert.False(Drops(null));
        Assert.All(bosses, boss => Assert.True(Drops(boss)));

        game.FillLootBox(7);
        Assert.False(Drops(Npc.BossType.Ninja));

        bool Drops(Npc.BossType? kind)
        {
            var before = Box.GetCurRuby();
            game.Spawn(kind, Sides.Right).LightningStruct();
            game.Step();
            return Box.GetCurRuby() > before;
        }
    }

    /// <summary>
    /// Luck counts in whole hundreds: 1099 adds 10, so 25 + 10 + 1 = 36.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 1)]
    [InlineData(0.25f, 0, 26)]
    [InlineData(0.25f, 1099, 36)]
    public void TheDropChanceIsTheTunedSharePlusLuckPlusOne(float share, int luck, int percent)
    {
        const int Rolls = 100_000;

        using var game = GameDriver.InSurvival();
        (Difficulty.Tuning.lootBoxBaseRubyDrop, game.Hero.baseLuck) = (share, luck);

        // At this many rolls the standard deviation is about 0.15 points, a third of the
        // tolerance.
        var drops = Enumerable.Range(0, Rolls).Count(_ => LootBoxManager.HaveDropRuby());

        Assert.Equal(percent, 100.0 * drops / Rolls, tolerance: 0.45);
    }
}
