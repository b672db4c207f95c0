using System.Security.Cryptography;
using SkiaSharp;

namespace Vorlakia.Engine.Tests;

/// <summary>A frame that is drawn next poses its figures while the device draws the scenery.</summary>
public sealed class PosingTests : EngineTest
{
    private const int Width = 320, Height = 180;

    [Theory]
    [InlineData(false, "posed scenery submit figure")]
    [InlineData(true, "scenery submit posed figure")]
    public void TheFiguresArePosedOnceTheSceneryIsWithTheDevice(bool isDrawnNext, string order)
    {
        Stage.World.Add(new GameObject("scenery")
            .With(new SpriteRenderer { Sprite = Resources.Sprite("Graphics/Backdrops/Shrine/Far") })
            .With(new Noted(Diary, "scenery")));
        Stage.World.Add(new GameObject("figure").With(new Noted(Diary, "figure")).With(new PoseNoted(Diary)));
        using var picture = Snapshot.Take(Runtime, Width, Height);
        using var canvas = new SKCanvas(picture);
        Diary.Clear();

        Runtime.Step(Frame, isDrawnNext);
        Runtime.Draw(canvas, new Viewport(Width, Height), () => Diary.Add("submit"));

        Assert.Equal(order, string.Join(' ', Diary));
    }

    /// <summary>
    /// After the skeletons have animated, a frame has the game look at a figure and change it, which has to find the
    /// pose of that frame, and draws chance for a look after the particles have drawn theirs. What follows a bone and
    /// what it sheds have to come out where they would have, and the particles of the scenery, which came on the
    /// stage after the figure but are drawn before it, the same.
    /// </summary>
    [Fact]
    public void PosingLaterShowsWhatPosingAtOnceWould()
    {
        var atOnce = Play(isDrawnNext: false);

        Assert.Equal(atOnce, Play(isDrawnNext: true));
    }

    private List<string> Play(bool isDrawnNext)
    {
        Restart(new RuntimeOptions { RethrowErrors = true, Seed = 7 });
        var figure = new SkeletonAnimation("Skeletons/Gladiator", looping: "block");
        var glow = Resources.Sprite("Graphics/Effects/Glow");
        var trail = new ParticleSystem
        {
            Style = new ParticleStyle
            {
                Sprite = glow,
                Size = (0.2f, 0.4f),
                Burst = 3,
                Rate = 30,
                Speed = (1, 3),
                Direction = (60, 120),
                Lifetime = (0.3f, 0.5f),
                LeavesTrail = true,
            },
            PlaysOnEnable = false,
        };
        var air = new ParticleStyle
        {
            Sprite = glow,
            Size = (0.1f, 0.3f),
            Rate = 20,
            Speed = (0.5f, 1),
            Area = new Vector2(6, 3),
            Lifetime = 1,
        };
        var seen = new List<string>();
        var frame = 0;
        var script = new Script(() =>
        {
            if (frame is 10 or 25)
                trail.Play();
            if (frame is > 12 and < 18)
                seen.Add($"chance {Rng.Cosmetic(0, 1)}");
            if (frame == 20)
                figure.State.SetAnimation(0, "hit", loop: false);
            if (frame == 30)
                seen.Add($"hand {figure.LocalPositionOf(figure.Skeleton.GetBone("NearHand"))}");
        });
        var body = new GameObject("figure").At(-2, -2).With(figure).With(script)
            .Holding(new GameObject("hip").With(new BoneFollower(figure, "Hip")).With(trail));
        Stage.World.Add(body);
        Stage.World.Add(new GameObject("scenery").Ordered(-1)
            .With(new SpriteRenderer { Sprite = Resources.Sprite("Graphics/Backdrops/Shrine/Far") })
            .With(new ParticleSystem { Style = air }));

        // One drawing a frame, as the window has, with every picture it asks for ready.
        using var picture = Snapshot.Take(Runtime, Width, Height);
        using var canvas = new SKCanvas(picture);
        for (; frame < 45; frame++)
        {
            body.X += 0.05f;
            Runtime.Step(Frame, isDrawnNext);
            SpriteCache.WaitForPending();
            Runtime.Draw(canvas, new Viewport(Width, Height));
            var hip = figure.Skeleton.GetBone("Hip").World;
            seen.Add($"{frame}: hip {hip.Translation} {Vector2.Normalize(new(hip.M21, hip.M22))}, " +
                $"follower {body.Children[0].WorldPosition}, " +
                $"picture {Convert.ToHexString(SHA256.HashData(picture.GetPixelSpan()))}");
        }

        return seen;
    }

    /// <summary>Notes its turn to draw.</summary>
    private sealed class Noted(List<string> diary, string name) : Graphic
    {
        protected internal override void Draw(Painter painter) => diary.Add(name);
    }

    /// <summary>What the game does once the skeletons have animated.</summary>
    private sealed class Script(Action act) : Component
    {
        protected internal override void OnLayout() => act();
    }

    private sealed class PoseNoted(List<string> diary) : Component
    {
        protected internal override void OnPose() => diary.Add("posed");
    }
}
