namespace Vorlakia.Game.Combat;

/// <summary>Eases its object, the camera, after a target on the lane.</summary>
public sealed class CameraFollow : Component
{
    /// <summary>Slower up and down, where the scenery has little to spare.</summary>
    private static readonly Vector2 Rate = new(6, 2.2f);

    public required GameObject Target;

    /// <summary>From the target to the middle of the picture.</summary>
    public Vector2 Offset { get; init; }

    protected override void OnCreate() => Object.Position = Target.WorldPosition + Offset;

    protected override void OnAnimate() => Object.Position +=
        (Target.WorldPosition + Offset - Object.Position) * Vector2.Min(Rate * Time.Delta, Vector2.One);
}
