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
    /// pose of that frame; what follows a bone and what it sheds have to come out where they would have.
    /// </summary>
    [Fact]
    public void PosingLaterShowsWhatPosingAtOnceWould()
    {
        var atOnce = Play(isDrawnNext: false);
        Restart(new RuntimeOptions { RethrowErrors = true });

        Assert.Equal(atOnce, Play(isDrawnNext: true));
    }

    private List<string> Play(bool isDrawnNext)
    {
        var figure = new SkeletonAnimation("Skeletons/Gladiator", looping: "block");
        var trail = new ParticleSystem
        {
            Style = new ParticleStyle
            {
                Sprite = Resources.Sprite("Graphics/Effects/Glow"),
                Size = 0.3f,
                Burst = 3,
                Rate = 30,
                Speed = 2,
                Direction = 90,
                Lifetime = 0.4f,
                LeavesTrail = true,
            },
            PlaysOnEnable = false,
        };
        Stage.World.Add(new GameObject("scenery")
            .With(new SpriteRenderer { Sprite = Resources.Sprite("Graphics/Backdrops/Shrine/Far") }));
        var seen = new List<string>();
        var frame = 0;
        var script = new Script(() =>
        {
            if (frame is 10 or 25)
                trail.Play();
            if (frame == 20)
                figure.State.SetAnimation(0, "hit", loop: false);
            if (frame == 30)
                seen.Add($"hand {figure.LocalPositionOf(figure.Skeleton.GetBone("NearHand"))}");
        });
        Stage.World.Add(new GameObject("figure").At(-2, -2).With(figure).With(script)
            .Holding(new GameObject("hip").With(new BoneFollower(figure, "Hip")).With(trail)));

        for (; frame < 45; frame++)
        {
            Stage.World.Children[1].X += 0.05f;
            Runtime.Step(Frame, isDrawnNext);
            using var picture = Snapshot.Take(Runtime, Width, Height);
            var hip = figure.Skeleton.GetBone("Hip").World;
            seen.Add($"{frame}: hip {hip.Translation} {Vector2.Normalize(new(hip.M21, hip.M22))}, " +
                $"follower {Stage.World.Children[1].Children[0].WorldPosition}, " +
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
