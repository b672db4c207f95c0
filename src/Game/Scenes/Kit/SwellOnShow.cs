namespace Vorlakia.Game.Scenes;

/// <summary>Lets its object spring up to its full size each time it is shown.</summary>
public sealed class SwellOnShow : Component
{
    private const float Seconds = 0.28f;

    private float shownAt;

    public float From { get; init; } = 0.94f;

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void OnLayout() =>
        Object.Scale = new Vector2(float.Lerp(From, 1, Ease.OutBack.At((Time.RealNow - shownAt) / Seconds)));
}
