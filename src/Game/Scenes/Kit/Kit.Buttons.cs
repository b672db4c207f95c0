namespace Vorlakia.Game.Scenes;

// Everything that is clicked. Icons are named by their path under "Graphics/".
public static partial class Kit
{
    private const float ButtonHeight = 88;

    private static readonly Color PressedShade = Theme.Ink.WithAlpha(0.35f);

    /// <summary>The orange button; a screen has one.</summary>
    public static GameObject PrimaryButton(
        string text, Action onClick, string? icon = null, float width = 340, float height = ButtonHeight) =>
        TextButton("Ui/ButtonPrimary", Theme.OnOrange, text, onClick, icon, width, height);

    public static GameObject Button(
        string text, Action onClick, string? icon = null, float width = 300, float height = ButtonHeight) =>
        TextButton("Ui/ButtonSecondary", Theme.Ivory, text, onClick, icon, width, height);

    /// <summary>The lacquer button with gold corners, which leads to another screen.</summary>
    public static GameObject DarkButton(
        string text, Action onClick, string? icon = null, float width = 268, float height = 102) =>
        TextButton("Ui/ButtonDark", Theme.Ivory, text, onClick, icon, width, height);

    /// <summary>A small plate with one of the pictures of "Graphics/Icons".</summary>
    public static GameObject IconButton(string icon, Action onClick, float size = 72) =>
        Pressable(icon, "Ui/Panel", onClick, Icon("Icons/" + icon, size * 0.72f)).Sized(size, size);

    /// <summary>A diamond that steps back (-1) or on (+1).</summary>
    public static GameObject ArrowButton(int side, Action onClick) =>
        Pressable(side < 0 ? "Previous" : "Next", "Ui/Diamond", onClick,
            Icon(side < 0 ? "Icons/Back" : "Icons/Next", 52)).Sized(92, 92);

    /// <summary>A disc with its name on a plate beneath, as at the side of the home menu.</summary>
    public static GameObject RoundButton(string text, string icon, Action onClick) =>
        Pressable(text, "Ui/Disc", onClick,
            Icon(icon, 76).At(0, 4),
            Plate(132, 36, Text(text, Theme.Caption.Within(108))).At(0, -60)).Sized(116, 116);

    /// <summary>A price beside its currency, on a button that can be disabled.</summary>
    public static GameObject PriceButton(
        string name, string currency, Action onClick, out PackUIButton button, out Label price, float width = 280)
    {
        var content = Row(10,
            Icon(currency, 54).As(out Image icon),
            OutlinedText("0", Theme.Strong.Within(width - 110) with { Size = 32 }, Color.White).As(out price));
        var (normal, disabled) = (Face("Ui/ButtonSecondary"), Face("Ui/ButtonDisabled").Hidden());
        return Lit(name, "Ui/ButtonSecondary", out var pressed, normal, disabled, content)
            .Sized(width, ButtonHeight)
            .With(new PackUIButton
            {
                normalImage = normal,
                disableImage = disabled,
                clickedImage = pressed,
                iconOptional = icon,
                textOptional = price,
                onClick = onClick,
            }, out button);
    }

    /// <summary>Any content on a face of one's choice, with the click, the punch and the hover of a button.</summary>
    public static GameObject Pressable(
        string name, string face, Action onClick, params IEnumerable<GameObject> content) =>
        Lit(name, face, out var pressed, [Face(face).As(out var normal), .. content])
            .With(new UIButton { normalImage = normal, clickedImage = pressed, onClick = onClick });

    /// <summary>As <see cref="Pressable"/>, for an action that decides for itself whether it is heard.</summary>
    public static GameObject SilentPressable(
        string name, string face, Action onClick, params IEnumerable<GameObject> content)
    {
        var (normal, pressed) = (Face(face), Picture(face, Color.Grey(0.7f)).Filling().Hidden());
        return Node(name, [normal, pressed, .. content])
            .WithHoverLight(face)
            .With(new CommonButton { normalImage = normal, clickedImage = pressed, onClick = onClick });
    }

    /// <summary>Makes a cell or a tab clickable as it is, without sound or punch.</summary>
    public static GameObject Clickable(this GameObject node, Action onClick) =>
        node.WithHoverLight("Ui/PanelDim").With(new Button { Clicked = onClick });

    /// <summary>A tab header with a plain look and a gold one, of which its owner shows one.</summary>
    public static GameObject Tab(
        string text, Action onClick, out GameObject normal, out GameObject selected, float width = 260)
    {
        var style = Theme.ButtonText.Within(width - 40) with { Size = 28 };
        return Node(text,
                Face("Ui/PanelDim").Holding(Text(text, style, Theme.Muted)).As(out normal),
                Sheet("Selected", Aura(Theme.GoldGlow), Face("Ui/PanelGold"), Text(text, style, Theme.OnGold))
                    .Hidden().As(out selected))
            .Sized(width, 76)
            .Clickable(onClick);
    }

    /// <summary>The action with the light tick of a control that is not a button.</summary>
    public static Action Ticking(Action onClick) => Tick + onClick;

    public static GameObject Link(string text, Action onClick) => Link(text, new Button { Clicked = Ticking(onClick) });

    /// <summary>A text that is clicked, underlined in gold.</summary>
    public static GameObject Link(string text, Control control) =>
        Text(text, Theme.Body, Theme.Gold).Named(text).As(out var link)
            .Holding(Patch("Underline", Theme.Gold, link.Size.X, 2).Pinned(Anchors.Bottom))
            .With(control);

    public static GameObject Checkbox(string name, out Toggle toggle) =>
        Node(name,
                Face("Ui/CheckOff"),
                Face("Ui/CheckOn").With(new SwellOnShow { From = 0.6f }).Hidden().As(out var mark))
            .Sized(64, 64)
            .WithHoverLight("Ui/CheckOff")
            .With(new Toggle { Mark = mark }, out toggle)
            .Set<Toggle>(box => box.Changed += _ => Tick());

    public static GameObject TextBox(string placeholder, Action onEnter, out TextField field, float width = 560) =>
        Recess(width, ButtonHeight,
                Text(placeholder, Theme.Subtitle.Within(width - 60), Theme.Muted.WithAlpha(0.5f)).As(out var hint),
                Text("", Theme.Subtitle.Within(width - 60)).As(out Label label).Holding(
                    Patch("Caret", Theme.Gold, 3, 44).Pinned(Anchors.Right, 8).As(out var caret)))
            .Named("TextBox")
            .With(new TextField { Label = label, Caret = caret, Placeholder = hint, Submitted = onEnter }, out field);

    /// <summary>Lights the control up, in the shape of that face, while the mouse is over it.</summary>
    public static GameObject WithHoverLight(this GameObject node, string face) =>
        node.Holding(Picture(face, Color.White.WithAlpha(0), Blend.Additive).Filling().As(out Image light))
            .With(new HoverLight { Light = light });

    private static GameObject TextButton(
        string face, Color ink, string text, Action onClick, string? icon, float width, float height)
    {
        var iconSize = icon is null ? 0 : height * 0.64f;
        var style = Theme.ButtonText.Within(width - iconSize - 64) with { Size = height * 0.38f };
        var caption = Text(text, style, ink).As(out Label label);
        var disabled = Face("Ui/ButtonDisabled").Hidden();
        var isOrange = ink == Theme.OnOrange;
        var content = icon is null ? caption : Row(14, Icon(icon, iconSize, isOrange ? ink : null), caption);

        // The orange face has a lip along its lower edge, and sheds light where the others cast a shadow.
        return Pressable(text, face, onClick, disabled, content.At(0, isOrange ? 3 : 0))
            .Sized(width, height)
            .Holding(Aura(isOrange ? Theme.OrangeGlow : null).Ordered(-1).As(out var glow))
            .As(out Control control)
            .With(new DisabledLook
            {
                Control = control,
                Face = disabled,
                Glow = glow,
                Caption = label,
                CaptionColor = ink,
            });
    }

    private static void Tick() => AudioManager.instance.playButtonSound();

    private static GameObject Face(string path) => Picture(path).Filling();

    private static GameObject Lit(
        string name, string face, out GameObject pressed, params IEnumerable<GameObject> content) =>
        Node(name, [.. content, Picture(face, PressedShade).Filling().Hidden().As(out pressed)]).WithHoverLight(face);
}
