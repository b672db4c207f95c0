/*
 * Covers scene changes with one sheet whose SceneLoader holds the parts it works with. Build makes
 * the backdrop, the logo and, through Progress, an empty caption over a bar, then passes them on
 * with a canvas group that starts at alpha 0 and lets input through. Progress takes its caption as
 * a parameter and is public, so other screens can show the same block.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The picture and the bar that cover a scene change.</summary>
public static class LoadingOverlay
{
    /// <summary>
    /// The SceneLoader must come after the children and the group, whose out variables it reads.
    /// </summary>
    public static GameObject Build() =>
        Sheet("Loading",
                Sheet("Backdrop").With(new Image { Color = Color.Grey(0.8f) }, out var picture)
                    .With(new BackgroundPicker { image = picture, bgSprites = Backdrops.Previews() }, out var picker),
                Logo().With(new PingPongEffect { speed = 0.4f, strength = 0.3f }, out var pulse),
                Progress("", out var text, out var progress))
            .With(new InputBlocker())
            .With(new CanvasGroup { Alpha = 0, BlocksInput = false }, out var group)
            .With(new SceneLoader
            {
                cg = group,
                progress = progress,
                loadingText = text,
                bgPicker = picker,
                pingPongEffect = pulse,
            })
            .Ordered(DrawOrder.Loader);

    /// <summary>A caption over a bar, at the foot of a picture that fills the screen.</summary>
    public static GameObject Progress(string caption, out Label text, out Slider progress) =>
        Frame(860, 140,
            Text(caption, Theme.ButtonText).At(0, 24).As(out text),
            ProgressBar(out progress, 760).At(0, -30)).Pinned(Anchors.Bottom, 0, Theme.Margin);
}
