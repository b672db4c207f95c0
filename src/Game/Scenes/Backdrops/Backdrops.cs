using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Builds the scenery behind the lane from the layers in Graphics/Backdrops.</summary>
public static partial class Backdrops
{
    /// <summary>The camera's height at which the layers line up as they were drawn.</summary>
    public const float CameraHeight = (GroundLine - 540) / Stage.PixelsPerUnit;

    /// <summary>Layers are drawn as on the canvas, where the ground lies this far below the top.</summary>
    private const float GroundLine = 830;

    private const int BehindEverything = -100;
    private const float MistWidthsPerSecond = 0.008f;

    /// <summary>The folder and title of each backdrop, by background id, and what flies about in it.</summary>
    private static readonly (string Name, string Title, Ambience[] Air)[] Places =
    [
        ("Cliffs", "Sunset Cliffs", [new(Layer.Foreground, Height: 2, Embers)]),
        ("Bamboo", "Moonlit Grove",
            [new(Layer.Middle, Height: 3.5f, Lanterns), new(Layer.Foreground, Height: 2, Embers)]),
        ("Shrine", "Blossom Shrine", [new(Layer.Foreground, Height: 4.5f, Petals)]),
        ("Pass", "Frozen Pass", [new(Layer.Shore, Height: 5, Snow), new(Layer.Foreground, Height: 4, Snow)]),
        ("Ruins", "Buried Kingdom", [new(Layer.Lane, Height: 1, Sand)]),
        ("Volcano", "Ember Citadel",
        [
            new(Layer.Clouds, Height: 4, Lightning),
            new(Layer.Shore, Height: 6, Rain),
            new(Layer.Foreground, Height: 2, Embers),
        ]),
    ];

    /// <summary>From back to front, each with how fast it passes by, as a share of the lane's speed.</summary>
    private static readonly (Layer Layer, float Speed)[] Depths =
    [
        (Layer.Sky, 0), (Layer.Clouds, 0.03f), (Layer.Far, 0.08f), (Layer.Middle, 0.2f), (Layer.Shore, 0.4f),
        (Layer.Mist, 0.5f), (Layer.Near, 0.8f), (Layer.Lane, 1), (Layer.Foreground, 1.25f),
    ];

    /// <summary>Named as their files are.</summary>
    private enum Layer { Sky, Clouds, Far, Middle, Shore, Mist, Near, Lane, Foreground }

    public static int Count => Places.Length;

    public static string TitleOf(int id) => Places[id].Title;

    /// <summary>The resource path of a backdrop's flat picture.</summary>
    public static string PreviewPath(int id) => $"Graphics/Backdrops/{Places[id].Name}/Preview";

    /// <summary>One flat 16:9 picture of each backdrop, by background id.</summary>
    public static Sprite[] Previews() =>
        [.. Enumerable.Range(0, Count).Select(id => Resources.Sprite(PreviewPath(id)))];

    /// <summary>All the backdrops, under a picker that shows one. List it after the scene's camera.</summary>
    /// <param name="isDemo">Whether the scene will play the demo, whose backdrop is then the one loaded ahead.</param>
    public static GameObject World(bool isDemo = false)
    {
        var expected = BackgroundPicker.Pick(Count, isDemo);
        GameObject[] all = [.. Enumerable.Range(0, Count).Select(id => One(id, isDemo))];
        foreach (var other in all.Where((_, id) => id != expected))
            other.SetActive(false);
        return Node("Backdrops").With(new BackgroundPicker { isCamera = true, bgObjects = all })
            .Ordered(BehindEverything)
            .Holding(all);
    }

    /// <param name="isFramed">The near trees stay at the sides, clear of the home menu's logo and moon.</param>
    public static GameObject One(int id, bool isFramed = false) => Node(Places[id].Name)
        .Ordered(BehindEverything)
        .Holding(Depths.Select(depth =>
            Strip(id, depth.Layer, isFramed && depth.Layer == Layer.Near ? 0 : depth.Speed)));

    private static GameObject Strip(int id, Layer layer, float speed)
    {
        var strip = Node($"{layer}")
            .With(new BackgroundLayer { parallaxFactor = speed - 1, copyTile = () => Tile(id, layer) })
            .Holding(Tile(id, layer));
        return layer == Layer.Clouds ? Node("Sway").With(new BGRotater()).Holding(strip) : strip;
    }

    private static GameObject Tile(int id, Layer layer)
    {
        var (name, _, air) = Places[id];
        var sprite = Resources.Sprite($"Graphics/Backdrops/{name}/{layer}");
        var height = (GroundLine + sprite.Bounds.Centre.Y) / Stage.PixelsPerUnit;
        var tile = Node("Tile").At(0, height)
            .With(new SpriteRenderer { Sprite = sprite }, out var renderer)
            .With(new LayerObject { sr = renderer });
        if (layer == Layer.Mist)
            tile.Add(new AutoScrollUV { scrollSpeed = new Vector2(MistWidthsPerSecond, 0) });

        // Particles ride on the tiles, which gives them the layer's parallax and fills the air wherever the hero goes.
        foreach (var (_, airHeight, style) in air.Where(ambience => ambience.Layer == layer))
            tile.Add(Emitter(style()).Named("Air").At(0, airHeight - height));
        return tile;
    }
}
