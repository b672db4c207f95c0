namespace Vorlakia.Game.Combat;

/// <summary>A tile that leaps over its twin when the camera has left it behind, so that the two never end.</summary>
public sealed class LayerObject : Component
{
    public required SpriteRenderer sr;

    private float width;

    protected override void OnStart() => width = sr.Size.X * Object.WorldMatrix.M11;

    protected override void OnLayout()
    {
        var behind = Camera.Position.X - Object.WorldPosition.X;
        if (width <= 0 || MathF.Abs(behind) <= width)
            return;

        // All the leaps at once, or a camera that jumps far would show a gap for some frames.
        var leap = 2 * width;
        Object.X += leap * MathF.Round(behind / leap, MidpointRounding.AwayFromZero);
    }
}
