namespace Vorlakia.Game.Combat;

/// <summary>Moves a layer against the camera for parallax, and lays a second tile beside its first.</summary>
public sealed class BackgroundLayer : Component
{
    /// <summary>At 0 the layer stands still in the world; at -1 it travels with the camera, like the sky.</summary>
    public required float parallaxFactor;

    /// <summary>Makes a copy of the layer's first child.</summary>
    public required Func<GameObject> copyTile;

    private GameObject? cam;
    private Vector2 offset;
    private Vector2 camOffset;

    protected override void OnStart()
    {
        cam = Camera.Main?.Object;
        camOffset = Camera.Position;
        offset = Object.Position;

        var tile = Object.Children[0];
        var width = tile.Get<SpriteRenderer>()!.Size.X * tile.Scale.X;
        Object.Add(copyTile().At(tile.X + width, tile.Y).Turned(tile.Rotation));
    }

    // After everything that moves the camera: a layer that lagged a frame behind it would judder.
    protected override void OnLayout()
    {
        if (cam is not null)
            Object.Position = offset - (parallaxFactor * (cam.WorldPosition - camOffset));
    }
}
