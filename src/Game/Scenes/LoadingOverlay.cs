/*
 * Puts a backdrop, a pulsing logo and a plate with a caption and a bar on one sheet, then hands
 * those parts to the SceneLoader on the same sheet. The canvas group starts at alpha 0 without
 * blocking input, so the overlay is there but unseen at first.
 */
namespace Vorlakia.Game.Scenes;

/// <summary>The picture and the bar that cover a scene change.</summary>
public static class LoadingOverlay
{
    /// <summary>
    /// The children are built first because they fill the out variables that the SceneLoader
    /// initializer reads.
    /// </summary>
    public static GameObject Build() =>
        Sheet("Loading",
                Sheet("Backdrop").With(new Image { Color = Color.Grey(0.62f) }, out var picture)
                    .With(new BackgroundPicker { image = picture, bgSprites = Backdrops.Previews() }, out var picker),
                Picture("Ui/Logo").At(0, 150).With(new PingPongEffect { speed = 0.4f, strength = 0.3f }, out var pulse),
                Plate(860, 150,
                    Text("", Theme.ButtonText).At(0, 26).As(out Label text),
                    ProgressBar(out var progress, 760).At(0, -32)).Pinned(Anchors.Bottom, 0, 90))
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
            .Ordered(Layer.Loader);
}
