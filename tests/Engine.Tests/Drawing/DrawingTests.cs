/*
 * Draws small scenes through the runtime and checks pixels, text sizes, the order of work and
 * memory use. Most tests put objects on Stage.Canvas or Stage.World and draw them with
 * Snapshot.Take or Runtime.Draw, while the text tests only read the Size of a node with a Label.
 * Noted graphics and the submit callback write to the Diary inherited from EngineTest, so one list
 * shows how drawing and submitting interleave.
 */
using SkiaSharp;

namespace Vorlakia.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Theory]
    [InlineData(FillMode.Linear, 0.5f, "TL BL")]
    [InlineData(FillMode.Radial, 0.25f, "TR")]
    [InlineData(FillMode.Radial, 0.75f, "TR BR BL")]
    public void AFillShowsItsShareInItsTint(FillMode mode, float amount, string quarters)
    {
        var sprite = Resources.Sprite("Graphics/Ui/ButtonShape");
        Stage.Canvas.Add(new GameObject("dial").Sized(400, 400)
            .With(new Image { Sprite = sprite, FillMode = mode, FillAmount = amount, Color = Color.Green }));

        // The canvas is 1920 by 1080, so this picture is a tenth of it and the dial covers 40 by
        // 40 pixels round (96, 54). The probes lie 8 pixels across and down from that centre, one
        // to a quarter: a radial share of 0.25 lights TR alone, and 0.75 goes on clockwise to BR
        // and BL.
        using var picture = Snapshot.Take(Runtime, 192, 108);
        (string Name, int X, int Y)[] probes = [("TL", 88, 46), ("TR", 104, 46), ("BR", 104, 62), ("BL", 88, 62)];
        var lit = probes.Where(probe => picture.GetPixel(probe.X, probe.Y) == SKColors.Lime)
            .Select(probe => probe.Name);
        Assert.Equal(quarters, string.Join(' ', lit));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextStaysInsideItsBox(bool wraps)
    {
        var style = new TextStyle(40) { MaxWidth = 200, MaxHeight = 120, Wraps = wraps };
        var node = new GameObject("text")
            .With(new Label { Text = "The longest name of any weapon in the land", Style = style });

        Assert.InRange(node.Size.X, 120, 200);
        // Unwrapped, the text has to shrink well below its size of 40 to fit 200 across, which
        // leaves one low line; wrapped, it has to make use of the height.
        Assert.InRange(node.Size.Y, wraps ? 60 : 1, wraps ? 120 : 30);
    }

    [Fact]
    public void AWordTooLongForItsLineCanBeBrokenInsteadOfShrinkingTheText()
    {
        var style = new TextStyle(40) { MaxWidth = 200, LineHeight = 1, Wraps = true, BreaksWords = true };
        var node = new GameObject("text").With(new Label { Text = $"See {new string('0', 70)}", Style = style });

        // Seven noughts fit on a line.
        Assert.InRange(node.Size.X, 160, 200);
        // "See" has the first line to itself and 70 noughts at seven a line take ten more; a line
        // is 40 high, the size times a LineHeight of 1.
        Assert.Equal(11 * 40, node.Size.Y);
    }

    [Fact]
    public void ALongParagraphIsBrokenIntoTheFullestLinesThatFit()
    {
        var style = new TextStyle(28) { MaxWidth = 600, Wraps = true, Spacing = 1 };
        var unbounded = style with { Wraps = false, MaxWidth = float.PositiveInfinity };
        string[] kinds = ["AVery", "Tall", "word,", "of", "an", "ever-changing", "length", "WAVY", "Tea"];
        // 7 and 9 share no factor, so the index runs through all nine kinds before it repeats: 0,
        // 7, 5, 3, 1, 8, 6, 4, 2.
        var words = Enumerable.Range(0, 3000).Select(word => kinds[(word * 7) % kinds.Length]).ToList();

        var lines = style.LinesOf(string.Join(' ', words)).ToList();

        Assert.Equal(words, lines.SelectMany(line => line.Split(' ')));
        for (var line = 0; line < lines.Count; line++)
        {
            Assert.InRange(WidthOf(lines[line]), 1, style.MaxWidth);
            // A line is full if the first word of the next would push it past MaxWidth; the last
            // line has no next and may be short.
            if (line + 1 < lines.Count)
                Assert.True(WidthOf($"{lines[line]} {lines[line + 1].Split(' ')[0]}") > style.MaxWidth);
        }

        float WidthOf(string line) => new GameObject("line").With(new Label { Text = line, Style = unbounded }).Size.X;
    }

    [Theory]
    [InlineData(false, "figures submit hud")]
    [InlineData(true, "scenery submit figures hud")]
    public void TheDeviceStartsOnTheSceneryBeforeTheFiguresAreDescribed(bool hasScenery, string order)
    {
        var far = Resources.Sprite("Graphics/Backdrops/Shrine/Far");
        if (hasScenery)
        {
            Stage.World.Add(new GameObject("scenery")
                .With(new SpriteRenderer { Sprite = far }).With(Noting("scenery")));
        }

        Stage.World.Add(new GameObject("figures").With(Noting("figures")));

        // A layer has to wait for all behind it, which is the one other reason to submit.
        Stage.Canvas.Add(new GameObject("hud").With(new Noted(Diary, "hud") { Alpha = 0.5f }));
        using var picture = Snapshot.Take(Runtime, 192, 108);
        using var canvas = new SKCanvas(picture);
        // Snapshot.Take has already drawn the scene and filled Diary; only the drawing below
        // counts.
        Diary.Clear();

        Runtime.Draw(canvas, new Viewport(192, 108), () => Diary.Add("submit"));

        Assert.Equal(order, string.Join(' ', Diary));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var glow = Resources.Sprite("Graphics/Effects/Glow");
        Stage.Canvas.Add(new GameObject("all").With(new CanvasGroup { Alpha = 0.5f })
            .Sized(500, 500).Clipping().Holding(
            new GameObject("dial").Sized(90, 90)
                .With(new Image { Sprite = glow, FillMode = FillMode.Radial, FillAmount = 0.4f }).With(new Button()),
            new GameObject("panel").Sized(300, 90).With(new Image { Sprite = Resources.Sprite("Graphics/Ui/Panel") }),
            new GameObject("text").With(new Label { Text = "Steady", Style = new TextStyle(30), OutlineWidth = 2 }),
            new GameObject("sparks").With(new ParticleSystem
            {
                Style = new ParticleStyle { Sprite = glow, Size = 20, Rate = 30, EndColor = Color.Red },
            })));
        Input.PointerMove(Input.Mouse, Stage.CanvasSize / 2);
        Run(2);
        using var picture = Snapshot.Take(Runtime, 320, 180);
        using var canvas = new SKCanvas(picture);
        Runtime.Step(Frame, isDrawnNext: true);
        Runtime.Draw(canvas, new Viewport(320, 180));

        // Two seconds of running, the snapshot and one drawing on this canvas come before the
        // first reading, so what they make on first use stays out of the count. The count covers
        // the calling thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            // Alternating isDrawnNext measures both ways of stepping, 15 frames each.
            Runtime.Step(Frame, isDrawnNext: frame % 2 == 0);
            Runtime.Draw(canvas, new Viewport(320, 180));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Noted Noting(string name) => new(Diary, name);

    /// <summary>Notes its turn, and pushes a fade when it is not opaque.</summary>
    private sealed class Noted(List<string> diary, string name) : Graphic
    {
        protected internal override void Draw(Painter painter)
        {
            // The fade is pushed before the name is noted, so a submit that it causes stands ahead
            // of the name in Diary.
            if (Alpha < 1)
                painter.PushFade(new Rect(Vector2.Zero, new Vector2(10)), Alpha);
            diary.Add(name);
            if (Alpha < 1)
                painter.Pop();
        }
    }
}
