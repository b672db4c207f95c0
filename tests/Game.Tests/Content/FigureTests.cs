/*
 * Steps skeleton animations by hand, without a running game, and measures where bones and weapon
 * tips end up. Each test loads a figure, advances its state in small steps or one jump, and reads
 * world positions after it. This ties the art to numbers used in the fight, such as the pace of a
 * run, the height of a fallen body and the timing of a move's events.
 */
namespace Vorlakia.Game.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// Joined by commas because attribute arguments must be constants; the test splits them again.
    /// </summary>
    private const string Falls = "GotHitSide0,GotHitSide1,GotHitSide2,GotHitUp0,GotHitUp1,GotHitDown0,GotHitDown1";
    private const float Tick = 0.01f;

    [Theory]
    [InlineData("Hero", Falls)]
    [InlineData("Thug", Falls + ",LightningStruct")]
    [InlineData("Assasin", "got hit,lightning struck")]
    [InlineData("Ninja", "got hit,lightning struck")]
    [InlineData("Gladiator", "got hit,lightning struck")]
    [InlineData("Zombie", "got hit,lightningstruck")]
    public void EveryDeathLeavesTheBodyLyingBeforeItFades(string name, string deaths)
    {
        foreach (var death in deaths.Split(','))
        {
            // A new figure for each death, so that no pose carries over from the one before.
            var figure = new SkeletonAnimation($"Skeletons/{name}");
            figure.State.SetAnimation(0, death, loop: false);
            figure.State.Advance(1.5f);

            Assert.InRange(figure.Skeleton.GetBone("Head").WorldPosition.Y, 0, 30);
            Assert.InRange(figure.Skeleton.GetBone("Hip").WorldPosition.Y, 0, 30);
        }
    }

    [Theory]
    [InlineData("Thug", "BlinkerRun", 0.25f)]
    [InlineData("Assasin", "run cycle", 0.25f)]
    [InlineData("Ninja", "run cycle", 0.275f)]
    [InlineData("Gladiator", "walk cycle", 0.75f)]
    [InlineData("Zombie", "walk", 0.25f)]
    public void APlantedFootKeepsPaceWithTheGround(string name, string gait, float playbackPerSpeed)
    {
        // A foot counts as planted while its height is below Flat, both before and after a step.
        const float Speed = 3, Flat = 10.01f;

        var figure = new SkeletonAnimation($"Skeletons/{name}", looping: gait);
        var foot = figure.Skeleton.GetBone("FarFoot");
        var slips = new List<float>();
        for (var time = 0f; time < 2; time += Tick)
        {
            var before = foot.WorldPosition;
            figure.State.Advance(Tick * Speed * playbackPerSpeed);
            // The figure runs on the spot, so a planted foot should move back exactly as far as
            // the ground passes. At speed 3 a step covers 0.03 units; adding that distance in
            // pixels to the foot's own movement leaves the slip, ideally 0.
            if (before.Y < Flat && foot.WorldPosition.Y < Flat)
                slips.Add(foot.WorldPosition.X - before.X + (Speed * Tick * Stage.PixelsPerUnit));
        }

        // Without any planted step the average below would throw instead of explaining the
        // failure.
        Assert.NotEmpty(slips);
        Assert.InRange(slips.Average(MathF.Abs), 0, 0.2f);
    }

    [Theory]
    [InlineData("dagger", "Dagger")]
    [InlineData("knife", "Dagger")]
    [InlineData("sword", "Sword")]
    [InlineData("lath", "Sword")]
    [InlineData("axe", "Axe")]
    [InlineData("hammer", "Axe")]
    [InlineData("polearm", "Polearm")]
    [InlineData("spear", "Polearm")]
    public void TheLongestWeaponsKeepTheirPointsOutOfTheGround(string family, string stance)
    {
        const float Frame = 0.002f, Graze = -8;

        var hero = new SkeletonAnimation("Skeletons/Hero");
        hero.Skeleton.SetSkin($"{family}5_lvl1");
        var weapons = hero.Skeleton.Slots.Where(slot => slot.Sprite?.Contains(family) == true).ToList();
        // The top edge of the weapon's sprite in its own space, which each slot's matrix then
        // carries into the world.
        var point = new Vector2(0, Resources.Sprite(weapons[0].Sprite!).Bounds.Max.Y);
        // Takes the moves shared by the stance and those named after the single family.
        var moves = hero.Skeleton.Data.Animations.Where(it => it.Name.StartsWith(stance) || it.Name.EndsWith(family));

        Assert.All(moves, move =>
        {
            hero.State.SetAnimation(0, move.Name, loop: false);
            for (var time = 0f; time < move.Duration; time += Frame)
            {
                hero.State.Advance(Frame);
                var lowest = weapons.Min(weapon => Vector2.Transform(point, weapon.World).Y);
                // During the fade the pose is still blended, so the limit applies only after it. A
                // tip may dip less than 8 below the ground.
                Assert.True(time < move.Fade || lowest > Graze, $"{move.Name} reaches {lowest:0} at {time:0.000} s.");
            }
        });
    }

    [Theory]
    [InlineData("LightningGod", "lightningStrike")]
    [InlineData("StopTime", "stopTime")]
    [InlineData("Block", "block")]
    public void ASpecialMoveStrikesAndEndsBeforeItLoops(string move, string signal)
    {
        var animation = SkeletonAnimation.Load("Skeletons/Hero").GetAnimation(move);

        Assert.Equal([(signal, 1), (signal, 0)], animation.Events.Select(it => (it.Name, it.Int)));
        // Even the longest frame must not carry the move past its last event and its end at once,
        // so the margin is one such frame.
        Assert.True(animation.Events[^1].Time < animation.Duration - Time.LongestFrame);
    }
}
