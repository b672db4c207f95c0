using System.Numerics;

namespace Vorlakia.Engine;

// The walk over the scene trees, ahead of time and without a surface, that learns what they will draw.
public sealed partial class Painter
{
    private bool skipsScenery;
    private int framesUntilFullPreload;

    /// <summary>
    /// A scene that is made ready before it is on the stage cannot tell by itself where it will stand.
    /// </summary>
    internal bool IsScoutingWorld { get; private set; }

    /// <summary>
    /// Starts making ready every picture that these objects show, or will show once they are activated.
    /// </summary>
    public static void Preload(ReadOnlySpan<GameObject> world, ReadOnlySpan<GameObject> canvas)
    {
        // Orders are worked off in turn, so what the next frame needs goes first.
        Scout(world, canvas, shownOnly: true);
        Scout(world, canvas, shownOnly: false);
    }

    private void FitTo(Viewport viewport)
    {
        if (viewport.Scale == SpriteCache.ViewScale)
            return;

        SpriteCache.ViewScale = viewport.Scale;
        Scout(Stage.World.Children, Stage.Canvas.Children, shownOnly: true);
        framesUntilFullPreload = 2;
    }

    private static void Scout(ReadOnlySpan<GameObject> world, ReadOnlySpan<GameObject> canvas, bool shownOnly)
    {
        if (!SpriteCache.IsInUse)
            return;

        using var scout = new Painter { IsScoutingWorld = true };
        var toPixels = Matrix3x2.CreateScale(SpriteCache.ViewScale);
        foreach (var tree in world)
            scout.Scout(tree, toPixels * Matrix3x2.CreateScale(Stage.PixelsPerUnit), shownOnly, inactive: false);
        scout.IsScoutingWorld = false;
        foreach (var tree in canvas)
            scout.Scout(tree, toPixels, shownOnly, inactive: false);
    }

    /// <summary>
    /// What is hidden waits until a picture of the new size is on the display, and the size stands still.
    /// </summary>
    private void PreloadTheRestIfDue()
    {
        if (framesUntilFullPreload > 0 && --framesUntilFullPreload == 0)
            Scout(Stage.World.Children, Stage.Canvas.Children, shownOnly: false);
    }

    private void Scout(GameObject node, Matrix3x2 parentToPixels, bool shownOnly, bool inactive)
    {
        inactive |= !node.IsActive;
        if (shownOnly && (inactive || node.Group is { Alpha: 0 }))
            return;

        var toPixels = node.LocalMatrix * parentToPixels;
        foreach (var component in node.Components)
        {
            if (component is not Graphic graphic)
                continue;

            (Transform, Alpha, skipsScenery) = (toPixels, 1, inactive);
            Log.Guard(node.Name, (graphic, painter: this), static turn => turn.graphic.Preload(turn.painter));
        }

        foreach (var child in node.Children)
            Scout(child, toPixels, shownOnly, inactive);
    }

    private Raster? PixelsOf(Sprite sprite, float scale)
    {
        if (canvas is not null)
            return SpriteCache.Get(sprite, scale);

        if (!(skipsScenery && sprite.IsScenery))
            SpriteCache.Request(sprite, scale);
        return null;
    }
}
