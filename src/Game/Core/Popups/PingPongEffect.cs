namespace Vorlakia.Game.Core;

/// <summary>Pulses its object between its own size and a tenth of <see cref="strength"/> more, on real time.</summary>
public sealed class PingPongEffect : Component
{
    public required float speed;
    public required float strength;

    protected override void OnUpdate() =>
        Object.Scale = new Vector2(1 + Maths.PingPong(Time.RealNow * speed / 10, strength / 10));
}
