using System.Numerics;
using SkiaSharp;

namespace Vorlakia.Engine;

// The walk over the scene trees, once to draw them and once, ahead of time, to learn what they will draw.
public sealed partial class Painter
{
    private static readonly SKColor BorderColor = new(0x05, 0x06, 0x12);

    private Vector2 surfaceSize;
    private bool isInHiddenBranch;
    private bool isInSoftware;

    /// <summary>A scene that is made ready before it is on the stage cannot tell by itself where it will stand.</summary>
    internal bool IsScoutingWorld { get; private set; }

    /// <summary>Starts making ready every picture that these objects show, or will show once they are activated.</summary>
    public static void Preload(ReadOnlySpan<GameObject> world, ReadOnlySpan<GameObject> canvas)
    {
        if (SpriteCache.ViewScale <= 0)
            return;

        using var scout = new Painter { IsScoutingWorld = true };
        foreach (var tree in world)
            scout.Scout(tree, Matrix3x2.CreateScale(SpriteCache.ViewScale * Stage.PixelsPerUnit), hidden: false);
        scout.IsScoutingWorld = false;
        foreach (var tree in canvas)
            scout.Scout(tree, Matrix3x2.CreateScale(SpriteCache.ViewScale), hidden: false);
    }

    internal void PaintStage(SKCanvas target, Viewport viewport)
    {
        if (viewport.Scale != SpriteCache.ViewScale)
        {
            SpriteCache.ViewScale = viewport.Scale;
            Preload(Stage.World.Children, Stage.Canvas.Children);
        }

        (canvas, surfaceSize) = (target, new Vector2(viewport.Width, viewport.Height));
        isInSoftware = target.Context is null;
        var toPixels = Transform = viewport.CanvasToPixels;
        target.Clear(BorderColor);
        PushClip(new Rect(Vector2.Zero, Stage.CanvasSize));
        Paint(Stage.World, Camera.WorldToCanvas * toPixels, 1);
        Paint(Stage.Canvas, toPixels, 1);
        target.RestoreToCount(1);
    }

    private void Paint(GameObject node, Matrix3x2 parentToPixels, float alpha)
    {
        if (!node.IsActive || (alpha *= node.Group?.Alpha ?? 1) <= 0)
            return;

        var toPixels = node.LocalMatrix * parentToPixels;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true } graphic)
                continue;

            (Transform, Alpha) = (toPixels, alpha);
            Log.Guard(node.Name, (graphic, painter: this), static turn => turn.graphic.Draw(turn.painter));
        }

        Transform = toPixels;
        if (node.ClipsChildren)
            PushClip(node.Bounds);
        foreach (var child in node.Children)
            Paint(child, toPixels, alpha);
        if (node.ClipsChildren)
            Pop();
    }

    private void Scout(GameObject node, Matrix3x2 parentToPixels, bool hidden)
    {
        hidden |= !node.IsActive;
        var toPixels = node.LocalMatrix * parentToPixels;
        foreach (var component in node.Components)
        {
            (Transform, Alpha, isInHiddenBranch) = (toPixels, 1, hidden);
            (component as Graphic)?.Preload(this);
        }

        foreach (var child in node.Children)
            Scout(child, toPixels, hidden);
    }

    private Raster? PixelsOf(Sprite sprite, float scale)
    {
        if (canvas is not null)
            return SpriteCache.Get(sprite, scale);

        if (!(isInHiddenBranch && sprite.IsScenery))
            SpriteCache.Request(sprite, scale);
        return null;
    }

    private bool IsOutOfView(Rect bounds, Matrix3x2 toPixels)
    {
        var area = Maths.Enclose(bounds, toPixels);
        return canvas is not null
            && (Vector2.GreaterThanAny(area.Min, surfaceSize) || Vector2.LessThanAny(area.Max, Vector2.Zero));
    }
}
