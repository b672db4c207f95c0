namespace Vorlakia.Game.Combat;

/// <summary>The two directions of the lane, for taps, for facing and for where an enemy came from.</summary>
public static class Sides
{
    public const int Left = -1;
    public const int Right = +1;

    /// <summary>The half of the screen that a touch lies on.</summary>
    public static int Of(Vector2 touch) => touch.X > Stage.CanvasSize.X / 2 ? Right : Left;
}
