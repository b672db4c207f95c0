namespace Vorlakia.Game.Menus;

/// <summary>Turns its object while something is awaited; on real time, as the game is often paused meanwhile.</summary>
public sealed class Loading : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float rotateSpeed { get; init; } = 200;

    protected override void OnUpdate() => Object.Rotation = (Object.Rotation - (rotateSpeed * Time.RealDelta)) % 360;
}
