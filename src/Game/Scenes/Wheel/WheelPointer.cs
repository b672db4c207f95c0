namespace Vorlakia.Game.Scenes;

/// <summary>Lets the wheel's pegs push its pointer aside as they pass, clockwise.</summary>
public sealed class WheelPointer(GameObject wheel) : Component
{
    /// <summary>A peg touches the pointer this many degrees before it is under it.</summary>
    private const float Contact = 7;
    private const float FullTilt = 26;
    private const float ReturnPerSecond = 260;

    private float lastToPeg = SpinManager.SlotDegrees;

    protected override void OnLayout()
    {
        const float Slot = SpinManager.SlotDegrees;

        var toPeg = (((wheel.Rotation + (Slot / 2)) % Slot) + Slot) % Slot;
        var pushed = toPeg > lastToPeg + Contact ? 1 : Maths.Clamp01(1 - (toPeg / Contact));
        Object.Rotation = MathF.Max(pushed * FullTilt, Object.Rotation - (ReturnPerSecond * Time.RealDelta));
        lastToPeg = toPeg;
    }
}
