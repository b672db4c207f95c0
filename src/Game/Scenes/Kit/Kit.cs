namespace Vorlakia.Game.Scenes;

/// <summary>
/// The widgets that screens are made of. Each returns a new object, centred on its parent until it is placed; a
/// control's object is named after its text or icon.
/// </summary>
public static partial class Kit
{
    /// <summary>Where the logo stands on each screen that has it, so that a fade between two shows one.</summary>
    public static readonly Vector2 LogoPlace = new(0, 300);

    public static GameObject Node(string name, params IEnumerable<GameObject> children) =>
        new GameObject(name).Holding(children);

    /// <summary>An object as large as the one it is put in, so that its children can be pinned to the edges.</summary>
    public static GameObject Sheet(string name, params IEnumerable<GameObject> children) =>
        Node(name, children).Filling();

    public static GameObject Row(params IEnumerable<GameObject> children) => Row(20, children);

    public static GameObject Row(float gap, params IEnumerable<GameObject> children) =>
        Node("Row", children).With(new StackLayout { Axis = Axis.Horizontal, Gap = gap });

    public static GameObject Column(float gap, params IEnumerable<GameObject> children) => Column(gap, 0.5f, children);

    /// <summary>A column whose narrower children stand at its left (0), its middle (0.5) or its right (1).</summary>
    public static GameObject Column(float gap, float alignment, params IEnumerable<GameObject> children) =>
        Node("Column", children).With(new StackLayout { Axis = Axis.Vertical, Gap = gap, Alignment = alignment });

    public static GameObject Logo() => Picture("Ui/Logo").At(LogoPlace.X, LogoPlace.Y);

    /// <summary>A picture under "Graphics/", at its own size until it is given another.</summary>
    public static GameObject Picture(string path, Color? tint = null, Blend blend = Blend.Normal)
    {
        var sprite = Resources.Sprite("Graphics/" + path);
        var image = new Image { Sprite = sprite, Color = tint ?? Color.White, Blend = blend };
        return Node(sprite.Name).With(image).Sized(sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>A picture under "Graphics/", fitted into a square.</summary>
    public static GameObject Icon(string path, float size, Color? tint = null) =>
        Picture(path, tint).Set<Image>(image => image.KeepsAspect = true).Sized(size, size);

    public static GameObject Text(string text, TextStyle style, Color? color = null) =>
        Node("Text").With(new Label { Text = text, Style = style, Color = color ?? Theme.Ivory });

    /// <summary>A text that reads on any backdrop.</summary>
    public static GameObject OutlinedText(string text, TextStyle style, Color? color = null) =>
        Text(text, style, color)
            .Set<Label>(label => (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, style.Size / 11));

    public static GameObject Paragraph(string text, float width, Color? color = null) =>
        Text(text, Theme.Body.WrappedAt(width) with { BreaksWords = true }, color);

    /// <summary>Lets a text say what the language table has under that key.</summary>
    public static GameObject Translated(this GameObject text, string key) => text.With(new Translator { id = key });

    /// <summary>A title on a stroke of red paint.</summary>
    public static GameObject Heading(string text, float width = 640) =>
        Node("Heading",
            Picture("Ui/Ribbon").Sized(width + 60, 132),
            OutlinedText(text, Theme.Title.Within(width - 120))).Sized(width, 96);

    /// <summary>A popup's title, astride the top edge of its frame or of the panel whose first child it is.</summary>
    public static GameObject Masthead(string text, float width = 640) =>
        Node("Masthead", Heading(text, width - 40).At(0, 54)).Sized(width, 20).Pinned(Anchors.Top, 0, -52);

    /// <summary>A rectangle in one flat colour, such as a hairline.</summary>
    public static GameObject Patch(string name, Color color, float width, float height) =>
        Node(name).With(new Wash { Color = color }).Sized(width, height);

    public static GameObject Rule(float width) => Picture("Ui/Rule").Sized(width, 14);

    /// <summary>A round pool of light.</summary>
    public static GameObject Halo(Color color, float size) =>
        Picture("Effects/Glow", color, Blend.Additive).Sized(size, size);

    /// <summary>A bar that is filled through its image's fill amount.</summary>
    public static GameObject Bar(out Image fill, float width = 520, Color? color = null, float height = 16) =>
        Picture("Ui/BarTrack").Sized(width, height)
            .Holding(Picture("Ui/BarFill", color ?? Theme.Gold).Filling().As(out fill));

    public static GameObject ProgressBar(out Slider slider, float width) =>
        Bar(out var fill, width, Theme.Orange, height: 22).With(new Slider { Fill = fill }, out slider);

    /// <summary>The pulsing mark on a corner that says there is something to collect.</summary>
    public static GameObject RedDot() =>
        Node("RedDot", Halo(Theme.Crimson, 72), Picture("Ui/Dot"))
            .With(new PingPongEffect { speed = 3, strength = 1.6f })
            .Pinned(Anchors.TopRight, -10, -10);

    public static GameObject Spinner() => Picture("Ui/Spinner").With(new Loading());

    /// <summary>Where the help clips play.</summary>
    public static GameObject ClipScreen(float width, float height, out VideoPlayer video) =>
        Node("Clip").Sized(width, height).With(new VideoPlayer { HeroCostume = HeroFigure.Costume }, out video);

    /// <summary>A list that scrolls inside a window of that size; add further items to the view's content.</summary>
    public static GameObject Scroller(Axis axis, float width, float height, GameObject content, out ScrollView view) =>
        Node("Scroller").Sized(width, height).With(new ScrollView { Axis = axis, Content = content }, out view);

    /// <summary>
    /// The thin line beside an upright list that shows how far it has scrolled. It can be dragged, by a grip wider
    /// than the line, for a finger.
    /// </summary>
    public static GameObject ScrollBar(ScrollView view, float height)
    {
        const float GripWidth = 48;

        var thumb = Node("Thumb").With(new Wash { Color = Theme.Gold }).With(new ScrollThumb(view));
        return Node("ScrollBar", thumb, Node("Grip").Sized(GripWidth, height).With(new ScrollGrip(view, thumb)))
            .With(new Wash { Color = Theme.Muted.WithAlpha(0.2f) })
            .Sized(5, height);
    }
}
