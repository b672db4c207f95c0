/*
 * Puts backdrops into the stage's world and checks which scenery shows, how its tiles cover the
 * view and what a pause stops. The constructor starts the game core and spawns a camera, which the
 * tests move by setting X. Positions follow in the next Step, so the checks come after one.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Game.Tests;

public sealed class BackdropTests : CoreTest
{
    private readonly GameObject camera;

    public BackdropTests()
    {
        Start();
        camera = Spawn(new Camera()).Object.At(0, Backdrops.CameraHeight);
    }

    /// <summary>
    /// A demo takes its scenery from demoIndex, while the picker's picture keeps to the chosen
    /// background. A chosen -1 gives Cliffs and the first picture.
    /// </summary>
    [Theory]
    [InlineData(3, false, 1, "Pass", 3)]
    [InlineData(3, true, 1, "Bamboo", 3)]
    [InlineData(3, true, 6, "Pass", 3)]
    [InlineData(-1, false, 1, "Cliffs", 0)]
    public void ShowsTheChosenBackdropOrTheDemos(int chosen, bool isDemo, int demoIndex, string scenery, int picture)
    {
        var world = Stage.World.Add(Backdrops.World());
        var image = new Image();
        Spawn(new BackgroundPicker { bgSprites = Backdrops.Previews(), image = image });
        (SetupManager.backgroundId, SetupManager.isAutoPlay) = (chosen, isDemo);
        SetupManager.autoPlayConfig.backgroundIndex = demoIndex;
        Step();

        Assert.Equal(scenery, Assert.Single(world.Children.ToArray(), child => child.IsActive).Name);
        Assert.Same(Backdrops.Previews()[picture], image.Sprite);
    }

    [Fact]
    public void TilesCoverTheViewWhereverTheCameraGoes()
    {
        var layers = Stage.World.Add(Backdrops.One(0)).SelfAndDescendants()
            .Where(node => node.Get<BackgroundLayer>() is not null)
            .ToArray();
        var halfView = Stage.CanvasSize.X / Stage.PixelsPerUnit / 2;
        Step();

        // The camera jumps from 700 to -3000 at once, so tiles have to find their place within one
        // Step.
        foreach (var x in (float[])[-0.1f, -11, -23, 5, 22.2f, 22.3f, 700, -3000])
        {
            camera.X = x;
            Step(0.1f);
            Assert.All(layers, layer =>
            {
                var width = layer.Find<SpriteRenderer>()!.Size.X;
                // Centres relative to the camera, leftmost first: one width apart leaves no gap,
                // and the outer edges must pass half the view on both sides.
                var tiles = layer.Children.ToArray().Select(tile => tile.WorldPosition.X - x).Order().ToArray();
                Assert.Equal(width, tiles[1] - tiles[0], tolerance: 0.002f);
                Assert.True(tiles[0] - (width / 2) < -halfView && tiles[1] + (width / 2) > halfView, $"{layer} at {x}");
            });
        }
    }

    [Fact]
    public void APauseStopsCloudsAndMistButNotTheParallax()
    {
        var world = Stage.World.Add(Backdrops.One(0));
        var (sway, mist) = (world.Find("Sway")!, world.Find("Mist")!);
        Step();
        var before = Drift();
        Step();
        var after = Drift();
        Assert.True(after.Clouds > before.Clouds && after.Mist > before.Mist);

        Time.Hold(this);
        camera.X += 2;
        Step();
        Assert.Equal(after, Drift());
        // The camera moved 2 and the mist 1, so the parallax runs under the hold.
        Assert.Equal(1, mist.X, tolerance: 0.001f);

        (float Clouds, float Mist) Drift() => (sway.X, mist.Find<SpriteRenderer>()!.TextureOffset.X);
    }
}
