/*
 * Checks the cape's line of points in the survival scene and on the items menu: how far it
 * streams, how it mirrors, and how it reacts to a dash and a pause. The hem is the last point and
 * the first is where the cape is fastened.
 */
namespace Vorlakia.Game.Tests;

public sealed class CloakTests : OutfitTest
{
    [Theory]
    [InlineData("Survival", 7)]
    [InlineData("ItemsMenu", 19)]
    public void TheCapeStreamsBackAsFarWhateverItsNodesAndMirrorsExactly(string scene, int followed)
    {
        // Starts afresh for each direction, so the second cape takes nothing over from the first.
        Vector2 Hem(bool flipped)
        {
            Start();
            Equip("short1");
            var dresser = Character(scene);
            dresser.anim.Skeleton.FlipX = flipped;
            Play(1);
            var points = dresser.cloak.lineRenderer.Points;
            Assert.Equal(followed + 1, points.Distinct().Count());
            return points[^1] - points[0];
        }

        var (right, left) = (Hem(flipped: false), Hem(flipped: true));
        Assert.InRange(right.X, -1.7f, -0.8f);
        Assert.InRange(right.Y, -1.6f, -0.7f);
        Assert.Equal(-right.X, left.X, tolerance: 0.001f);
    }

    [Fact]
    public void ADashLiftsTheCapeAndAPauseHoldsIt()
    {
        Equip("short1");
        var dresser = Character();
        // Read again after each Play, so it relies on the cape updating this same array in place.
        var points = dresser.cloak.lineRenderer.Points;
        var hanging = points[^1];
        dresser.Object.X += 2;
        Play(0.3f);
        var flying = points[^1];
        Assert.True(flying.Y > hanging.Y + 0.5f && flying.X < hanging.X);

        // Frames still run under the hold, but the cape must not move.
        Time.Hold(this);
        Play(0.5f);
        Assert.Equal(flying, points[^1]);
    }
}
