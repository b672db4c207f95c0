/*
 * Builds the object tree of one run and keeps hold of the parts that playback changes. The
 * constructor makes an actor for each role, stands them on the ground and then takes the opening
 * cues, so the tree is ready to show as soon as it returns. Set is the root, which the owner adds
 * to its own object and destroys when the run ends.
 */
namespace Vorlakia.Platform;

// What the clip is played on: a backdrop, the ground, a caption, a dial and a curtain that hides the loop's seam.
internal sealed partial class Performance
{
    private const float GroundHeight = -230, BackdropHeight = 60;
    private const float DialSize = 150, DialMargin = 24, BandHeight = 96;

    private static readonly Color Ink = Color.Hex("#0B0D21"), Ivory = Color.Hex("#FFF4DF"), Gold = Color.Hex("#FFD860");
    private static readonly TextStyle CaptionStyle = new(50) { Italic = true, MaxWidth = 880 };

    private readonly GameObject ground;
    private readonly Label caption;
    private readonly Image dial;
    private readonly Wash curtain;

    public Performance(Timeline timeline, Func<SkeletonAnimation, GameObject>? heroCostume)
    {
        this.timeline = timeline;
        cast = timeline.Cast.ToDictionary(role => role.Key, role => new Actor(role.Value));
        Set = new GameObject("Clip").Sized(Frame.X, Frame.Y).Holding(
            Picture($"Backdrops/{timeline.Backdrop}/Preview", Color.White)
                .Sized(Stage.CanvasSize.X, Stage.CanvasSize.Y).At(0, BackdropHeight),
            new GameObject("Ground").At(0, GroundHeight).As(out ground).Holding(cast.Values.Select(it => it.Object)),
            new GameObject("Band").Sized(Frame.X, BandHeight).Pinned(Anchors.Top)
                .With(new Wash { Color = Ink.WithAlpha(0.6f) })
                .Holding(new GameObject("Caption")
                    .With(new Label { Style = CaptionStyle, Color = Ivory }, out caption)),
            Dial(timeline.Gauge, out dial),
            new GameObject("Curtain").Filling().With(new Wash { Color = Ink }, out curtain));
        // Must follow the tree, since it writes to the dial, the caption and the curtain. It takes
        // the cues at time 0 and leaves the curtain opaque, as 0 / 0.25 gives an alpha of 1. The
        // costume comes afterwards, so its builder gets the hero as those cues left him; a cast
        // without "hero" ignores it.
        Advance(0);
        if (heroCostume is not null)
            cast.GetValueOrDefault("hero")?.Wear(heroCostume);
    }

    public GameObject Set { get; }

    private static GameObject Dial(string? icon, out Image ring)
    {
        var face = Picture("Ui/Disc", Color.White).Sized(DialSize, DialSize)
            .Pinned(Anchors.TopLeft, DialMargin, -DialMargin)
            .Holding(Picture("Ui/Ring", Gold).Filling().As(out ring));
        ring.FillMode = FillMode.Radial;
        // Without an icon the dial is hidden but still built, so playback can set its fill without
        // a check.
        return icon is null ? face.Hidden() : face.Holding(Picture(icon, Color.White).Filling(DialSize / 4));
    }

    private static GameObject Picture(string path, Color color) =>
        new GameObject(path).With(new Image { Sprite = Resources.Sprite($"Graphics/{path}"), Color = color });
}
