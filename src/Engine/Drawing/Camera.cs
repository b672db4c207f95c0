using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>The eye on the world: its object's place is the middle of the picture. It can be shaken.</summary>
public sealed class Camera : Component
{
    private ShakePreset shake;
    private float shakeLeft;
    private Vector2 shakeOffset;

    public static Camera? Main => Singleton.Find<Camera>();

    /// <summary>The world point in the middle of the picture, shake left aside.</summary>
    public static Vector2 Position => Main?.Object.WorldPosition ?? Vector2.Zero;

    public static Matrix3x2 WorldToCanvas =>
        Matrix3x2.CreateTranslation(-Position - (Main?.shakeOffset ?? Vector2.Zero))
        * Matrix3x2.CreateScale(Stage.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Stage.CanvasSize / 2);

    public void Shake(ShakePreset preset) => (shake, shakeLeft) = (preset, preset.Seconds);

    protected override void OnCreate() => Singleton.Set(this);

    // On real time, so that a pause does not leave the picture standing askew.
    protected internal override void OnAnimate()
    {
        shakeLeft = MathF.Max(0, shakeLeft - Time.RealDelta);
        var phase = 2 * shake.Frequency * (shake.Seconds - shakeLeft);
        var swing = new Vector2(float.SinPi(phase), float.CosPi(phase * 1.37f));
        shakeOffset = shakeLeft > 0 ? swing * shake.Strength * (shakeLeft / shake.Seconds) : Vector2.Zero;
    }
}
