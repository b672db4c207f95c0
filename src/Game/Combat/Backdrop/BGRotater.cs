namespace Vorlakia.Game.Combat;

/// <summary>Sways a part of the backdrop slowly from side to side.</summary>
public sealed class BGRotater : Component
{
    private const float Reach = 3;
    private const float SecondsPerRadian = 3;

    protected override void OnStart() => Sway();

    protected override void OnUpdate() => Sway();

    private void Sway() => Object.WorldPosition = new Vector2(Reach * MathF.Sin(Time.Now / SecondsPerRadian), 0);
}
