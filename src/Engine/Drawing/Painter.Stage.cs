using System.Numerics;
using SkiaSharp;

namespace Vorlakia.Engine;

// The walk over the scene trees that draws them.
public sealed partial class Painter
{
    private static readonly SKColor BorderColor = new(0x05, 0x06, 0x12);

    /// <summary>What lies in front of its whole tree, waiting for the rest of the tree to be drawn.</summary>
    private readonly List<(GameObject Node, Matrix3x2 ParentToPixels, float Alpha)> inFront = [];

    private Vector2 surfaceSize;
    private Action? submitOnce;
    private bool isDrawingInFront;

    /// <summary>The world's trees have drawn a picture of the scenery in this frame.</summary>
    private bool hasDrawnScenery;

    /// <summary>Graphics that are not drawn, so that a snapshot can tell what each one adds.</summary>
    internal IReadOnlySet<Graphic>? LeftOut { get; set; }

    internal void PaintStage(SKCanvas target, Viewport viewport, Action? submit)
    {
        submitOnce = submit;
        FitTo(viewport);
        if (target != canvas)
            Adopt(target);
        batch?.BeginFrame(target);
        surfaceSize = new Vector2(viewport.Width, viewport.Height);
        var toPixels = viewport.CanvasToPixels;
        target.Clear(BorderColor);
        batch?.DrawPrimer();
        PaintBorders(toPixels);
        Transform = toPixels;
        PushClip(new Rect(Vector2.Zero, Stage.CanvasSize));
        hasDrawnScenery = false;

        // What follows a figure has to be placed before it is drawn, and nothing in a tree may be drawn before that.
        if (Stage.World.Children is not [var first, ..] || Posing.IsPlacedWithin(first))
            Posing.Finish();
        PaintTree(Stage.World, Camera.WorldToCanvas * toPixels);
        Posing.Finish();
        PaintTree(Stage.Canvas, toPixels);
        Pop();
        target.RestoreToCount(1);
        PreloadTheRestIfDue();
    }

    /// <summary>
    /// Lets the device fill in the backdrop while the rest of the frame is being described: once the world's scenery is
    /// drawn, or at the frame's first layer if that comes sooner. A layer has to wait for all that lies behind it, so
    /// after the first there is nothing to gain.
    /// </summary>
    private void SubmitWhatIsBehind()
    {
        batch?.Flush();
        submitOnce?.Invoke();
        submitOnce = null;
    }

    /// <summary>
    /// The scenery goes to the device as soon as it has been drawn, and the figures are posed while the device draws
    /// it. A skeleton or particle system in the world's first tree catches up on its own when it is drawn.
    /// </summary>
    private void AfterWorldTree()
    {
        if (hasDrawnScenery && submitOnce is not null)
            SubmitWhatIsBehind();
        Posing.Finish();
    }

    private void Adopt(SKCanvas target)
    {
        batch?.Dispose();
        canvas = target;
        batch = target.Context is { } device ? new SpriteBatch(device) : null;
    }

    private void PaintBorders(Matrix3x2 toPixels)
    {
        const float NarrowestPixels = 4;

        var (beside, below) = (toPixels.M31, surfaceSize.Y - toPixels.M32);
        if (Stage.Border is not { } border || MathF.Max(beside, below) < NarrowestPixels)
            return;

        // The first frame does not wait for an ornament.
        if (SpriteCache.Request(border, SpriteCache.ViewScale) is null)
            return;

        var middle = Stage.CanvasSize / 2;
        var (firstTurn, distance) = beside > below ? (MathF.PI / 2, middle.X) : (0, middle.Y);
        for (var side = 0; side < 2; side++)
        {
            var turn = Matrix3x2.CreateRotation(firstTurn + (side * MathF.PI));
            (Transform, Alpha) = (turn * Matrix3x2.CreateTranslation(middle) * toPixels, 1);
            DrawSprite(border, new Rect(new Vector2(-border.Size.X / 2, distance), border.Size), Color.White);
        }
    }

    private void PaintTree(GameObject root, Matrix3x2 toPixels)
    {
        Paint(root, toPixels, 1);
        isDrawingInFront = true;
        foreach (var (node, parentToPixels, alpha) in inFront)
            Paint(node, parentToPixels, alpha);
        inFront.Clear();
        isDrawingInFront = false;
    }

    private void Paint(GameObject node, Matrix3x2 parentToPixels, float alpha)
    {
        if (node.IsInFront && !isDrawingInFront)
        {
            inFront.Add((node, parentToPixels, alpha));
            return;
        }

        alpha *= node.Group?.Alpha ?? 1;
        if (!node.IsActive || alpha <= 0)
            return;

        var toPixels = node.LocalMatrix * parentToPixels;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true } graphic || LeftOut?.Contains(graphic) == true)
                continue;

            (Transform, Alpha) = (toPixels, alpha);

            // One that fails would fail again, and be logged again, in every frame.
            if (!Log.Guard(node.Name, (graphic, painter: this), static turn => turn.graphic.Draw(turn.painter)))
                graphic.Enabled = false;
        }

        Transform = toPixels;
        if (node.ClipsChildren)
            PushClip(node.Bounds);
        foreach (var child in node.Children)
        {
            Paint(child, toPixels, alpha);
            if (node == Stage.World)
                AfterWorldTree();
        }

        if (node.ClipsChildren)
            Pop();
    }

    private bool IsOutOfView(Rect bounds, Matrix3x2 toPixels)
    {
        var area = Maths.Enclose(bounds, toPixels);
        return canvas is not null
            && (Vector2.GreaterThanAny(area.Min, surfaceSize) || Vector2.LessThanAny(area.Max, Vector2.Zero));
    }
}
