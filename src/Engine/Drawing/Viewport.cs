using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A surface of some size in pixels, with the canvas fitted into its middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(Width / Stage.CanvasSize.X, Height / Stage.CanvasSize.Y);

    internal Matrix3x2 CanvasToPixels
    {
        get
        {
            var border = Vector2.Round((new Vector2(Width, Height) - (Stage.CanvasSize * Scale)) / 2);
            return new Matrix3x2(Scale, 0, 0, -Scale, border.X, Height - border.Y);
        }
    }

    /// <summary>
    /// The canvas point under a pixel counted from the top left; the borders count as the canvas's edge.
    /// </summary>
    public Vector2 ToCanvas(Vector2 pixel) => Matrix3x2.Invert(CanvasToPixels, out var inverse)
        ? Vector2.Clamp(Vector2.Transform(pixel, inverse), Vector2.Zero, Stage.CanvasSize)
        : Vector2.Zero;
}
