/*
 * Plays clips through a VideoPlayer on the stage, with the runtime stepped by hand so that time
 * moves only by the amounts given. One test takes every file in the Videos folder past its end,
 * and the other asks for a clip that does not exist.
 */
using Vorlakia.Engine;

namespace Vorlakia.Platform.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly Runtime runtime = new(new RuntimeOptions { RethrowErrors = true });
    private readonly VideoPlayer player = new();

    public VideoPlayerTests() => Stage.Canvas.Add(new GameObject("Screen").Sized(640, 360).With(player));

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void EveryClipPlaysThroughAndStartsOverWhileTheGameIsHeld()
    {
        const float Frame = 0.1f;

        Time.Hold(this);
        var clips = Directory.GetFiles(Path.Combine(Resources.Folder, "Videos"));
        Assert.NotEmpty(clips);
        foreach (var file in clips)
        {
            player.Clip = $"Videos/{Path.GetFileNameWithoutExtension(file)}";
            player.Play();
            // A step of no time brings up the first caption without moving the clip on.
            runtime.Step(0);
            var caption = player.Object.Find<Label>()!;
            var opening = caption.Text;
            // Runs about one frame past the end, so the clip has started over when the loop stops.
            for (var time = 0f; time < player.Length + Frame; time += Frame)
                runtime.Step(Frame);

            // The label from the first round must have changed, while the one looked up afresh
            // shows the opening text. Both hold only if starting over makes a new label.
            Assert.NotEqual(opening, caption.Text);
            Assert.Equal(opening, player.Object.Find<Label>()!.Text);
            Assert.Equal(1, player.Object.Children.Length);
        }
    }

    [Fact]
    public void AMissingClipReplacesTheLastOneWithNothing()
    {
        // A working clip plays first, so that there is something for the missing one to clear
        // away.
        player.Clip = "Videos/range";
        player.Play();
        player.Clip = "Videos/nothing";
        player.Play();
        runtime.Step(0.1f);

        Assert.False(player.IsPlaying);
        Assert.True(player.Object.Children.IsEmpty);
    }
}
