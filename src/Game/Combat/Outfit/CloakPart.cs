namespace Vorlakia.Game.Combat;

/// <summary>A node of the cape's chain. It eases toward its place under the node above, so the cape trails.</summary>
public sealed class CloakPart
{
    private const float SwayReach = 0.04f;
    private const float SwaySlowness = 20;
    private const float Stiffness = 30;

    /// <summary>The node above; the anchor has none.</summary>
    public CloakPart? parent;

    public Vector2 offset;
    public Vector2 position;

    /// <param name="facing">+1 or −1.</param>
    /// <param name="wind">How far the node is blown aside, for a figure that faces right.</param>
    /// <param name="seconds">The time that has passed; infinity takes the node straight to its place.</param>
    public void Follow(int facing, Vector2 wind, float seconds)
    {
        if (parent is null)
            return;

        var sway = Maths.PingPong(Time.Now / SwaySlowness, SwayReach);
        var target = parent.position + new Vector2(facing * (sway - offset.X + wind.X), offset.Y + wind.Y);
        position = Vector2.Lerp(position, target, Maths.Clamp01(Stiffness * seconds));
    }
}
