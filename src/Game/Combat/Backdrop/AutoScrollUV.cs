namespace Vorlakia.Game.Combat;

/// <summary>Scrolls the picture of its object's sprite while the sprite stays in place: drifting mist.</summary>
public sealed class AutoScrollUV : Component
{
    /// <summary>In widths and heights of the picture a second.</summary>
    public required Vector2 scrollSpeed;

    private SpriteRenderer rend = null!;
    private Vector2 offset;

    protected override void OnStart()
    {
        rend = Object.Get<SpriteRenderer>()!;
        offset = rend.TextureOffset;
    }

    protected override void OnUpdate()
    {
        offset += scrollSpeed * Time.Delta;
        rend.TextureOffset = offset;
    }
}
