namespace Vorlakia.Game.Scenes;

// Surfaces: plates, framed panels and the popups that carry them.
public static partial class Kit
{
    /// <summary>The soft shadow, or with a bright colour the glow, around whatever it is put in.</summary>
    public static GameObject Aura(Color? color = null) =>
        Picture("Ui/Glow", color ?? Theme.Ink.WithAlpha(0.55f)).Named("Aura")
            .Filling(-38).At(0, color is null ? -6 : 0);

    /// <summary>A small lacquer plate with a gold edge.</summary>
    public static GameObject Plate(float width, float height, params IEnumerable<GameObject> children) =>
        Node("Plate", [Aura(), Picture("Ui/Panel").Filling(), .. children]).Sized(width, height);

    /// <summary>A word or two in dark capitals on gold.</summary>
    public static GameObject GoldTag(string text, float width, float height, float textSize = 22) =>
        Picture("Ui/PanelGold").Sized(width, height)
            .Holding(Text(text, Theme.Caption with { Size = textSize }, Theme.OnGold));

    /// <summary>A dark recess in a panel.</summary>
    public static GameObject Recess(float width, float height, params IEnumerable<GameObject> children) =>
        Picture("Ui/PanelInset").Sized(width, height).Holding(children);

    /// <summary>The large ornamented panel at a fixed size, with its children placed freely.</summary>
    public static GameObject Frame(float width, float height, params IEnumerable<GameObject> children) =>
        Node("Frame", [Aura(), Picture("Ui/Frame").Filling(), .. children]).Sized(width, height);

    /// <summary>The large ornamented panel around a column of children.</summary>
    public static GameObject Panel(string name, params IEnumerable<GameObject> children) =>
        Frame(0, 0, children).Named(name)
            .With(new StackLayout { Axis = Axis.Vertical, Gap = 30, Padding = new(64, 52) });

    /// <summary>A figure in a recess, beside its picture and what it counts.</summary>
    public static GameObject Fact(string icon, string caption, float width, out Label value, Color? color = null) =>
        Recess(width, 76,
            Icon(icon, 50).Pinned(Anchors.Left, 16),
            Text(caption, Theme.Body with { Size = 26 }).Pinned(Anchors.Left, 80),
            Text("0", Theme.Subtitle.Within(width - 300), color).Pinned(Anchors.Right, -24).As(out value));

    /// <summary>The picture of a short message: on a disc, before rays of that colour.</summary>
    public static GameObject Emblem(Color color, params IEnumerable<GameObject> content) =>
        Node("Emblem", [Fanfare.Rays(color.WithAlpha(0.7f), 410), Picture("Ui/Disc").Filling(), .. content])
            .Sized(210, 210);

    /// <summary>The recess in which a popup's message sits, below the picture that carries it.</summary>
    public static GameObject Well(GameObject message, float height = 150, float width = 600) =>
        Recess(width, height, message).Named("Well");

    /// <summary>A close button on the top right corner of the panel or frame it is put in.</summary>
    public static GameObject CloseCorner(Action close) =>
        Sheet("CloseCorner", IconButton("Close", close).Pinned(Anchors.TopRight, 22, 22));

    /// <summary>Darkens the screen and keeps all input from what lies behind. It starts hidden.</summary>
    public static GameObject Overlay(string name, params IEnumerable<GameObject> children) =>
        Sheet(name, Sheet("Content", children).With(new SwellOnShow()))
            .With(new Wash { Color = Theme.Dimmer })
            .With(new InputBlocker())
            .Hidden();

    /// <summary>An overlay at alpha 0, ready for the <see cref="PopUp"/> that is put on it to fade it in.</summary>
    public static GameObject Popup(string name, params IEnumerable<GameObject> children) =>
        Overlay(name, children).With(new CanvasGroup { Alpha = 0, BlocksInput = false });

    /// <summary>
    /// An overlay shown while an answer is awaited: the emblem of what is awaited, and its line beside a spinner.
    /// </summary>
    public static GameObject BusyOverlay(
        string name, GameObject emblem, GameObject line, params IEnumerable<GameObject> below) =>
        Overlay(name,
                Panel("Busy",
                [
                    Node("Room", emblem.At(0, -20)).Sized(210, 270),
                    Well(Row(16, Spinner().Sized(64, 64), line), 110),
                    .. below,
                ]))
            .With(new LoadingObject());

    /// <summary>Lets the back key do this while the object is the foremost one that wants it.</summary>
    public static GameObject OnBack(this GameObject node, Action back) => node.With(new BackKey(back));
}
