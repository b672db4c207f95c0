/*
 * Makes the particle styles that the backdrops' table of places hands to its layers as delegates,
 * so each tile that asks for one gets a style of its own. The named styles all start from one
 * shared base and replace only what differs in a `with` expression. An Ambience ties such a style
 * to a layer and a height, from which Tile makes an emitter that travels with the tile.
 */
namespace Vorlakia.Game.Scenes;

// What drifts, falls and flashes in the air of the backdrops.
public static partial class Backdrops
{
    private const float TileWidth = 2400 / Stage.PixelsPerUnit;

    /// <summary>
    /// Directions are degrees counter-clockwise from the right: 20 to 80 rises to the right, while
    /// the snow's 240 to 260 falls to the left.
    /// </summary>
    private static ParticleStyle Embers() => Drifting("Ember", size: (0.14f, 0.36f), spread: 7) with
    {
        Rate = 10,
        Speed = (0.3f, 0.9f),
        Direction = (20, 80),
        Sway = 0.15f,
        Rotation = (-25, 25),
    };

    private static ParticleStyle Lanterns() => Drifting("Lantern", size: (0.4f, 0.85f), spread: 2) with
    {
        Rate = 0.6f,
        Lifetime = (12, 16),
        Speed = (0.12f, 0.24f),
        Direction = (70, 95),
        Sway = 0.04f,
        Rotation = (-10, 10),
    };

    private static ParticleStyle Petals() => Drifting("Petal", size: (0.12f, 0.24f), spread: 8) with
    {
        Rate = 12,
        Speed = (0.6f, 1.1f),
        Direction = (-65, -40),
        Sway = 0.25f,
        Rotation = (0, 360),
        Spin = (-140, 140),
    };

    private static ParticleStyle Snow() => Drifting("Snow", size: (0.05f, 0.14f), spread: 9) with
    {
        Rate = 18,
        Speed = (0.6f, 1.3f),
        Direction = (240, 260),
        Sway = 0.15f,
    };

    private static ParticleStyle Sand() => Drifting("Sand", size: (0.7f, 1.6f), spread: 4) with
    {
        Rate = 18,
        Lifetime = (0.7f, 1.2f),
        Speed = (2, 3.5f),
        Direction = (174, 180),
    };

    /// <summary>
    /// Drops live briefly but move fast: speed times lifetime gives a path of 4 to 7.8 units. The
    /// single direction keeps them parallel.
    /// </summary>
    private static ParticleStyle Rain() => Drifting("Rain", size: (0.14f, 0.24f), spread: 6) with
    {
        Rate = 110,
        Lifetime = (0.4f, 0.6f),
        Speed = (10, 13),
        Direction = 255,
    };

    /// <summary>
    /// With no spread, every bolt is born at exactly the height that its Ambience names.
    /// </summary>
    private static ParticleStyle Lightning() => Drifting("Bolt", size: (3.2f, 4), spread: 0) with
    {
        Rate = 0.22f,
        Lifetime = (0.25f, 0.45f),
        Rotation = (-12, 12),
        Fade = (0, 0.8f),
    };

    /// <summary>
    /// What is set here holds unless a style replaces it: Embers keeps the lifetime of 3 to 5, Rain
    /// does not.
    /// </summary>
    private static ParticleStyle Drifting(string picture, Between size, float spread) => new()
    {
        Sprite = Resources.Sprite($"Graphics/Backdrops/Ambient/{picture}"),
        Size = size,
        Area = new Vector2(TileWidth, spread),
        Lifetime = (3, 5),
        Fade = (0.2f, 0.3f),
        Prewarm = true,
    };

    /// <summary>Particles in front of a layer, born around a height above the ground.</summary>
    private sealed record Ambience(Layer Layer, float Height, Func<ParticleStyle> Style);
}
