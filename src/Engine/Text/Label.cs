using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>
/// A text. Its object takes the size of the text, so the object's pivot says which way it grows. It is shaped only when
/// the text or the style changes.
/// </summary>
public sealed class Label : Graphic
{
    private ShapedText? shaped;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Reshape();
        }
    } = "";

    public required TextStyle Style
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>How far the outline reaches beyond the letters. It hangs a little low, like a shadow.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    protected internal override void Draw(Painter painter)
    {
        if (shaped?.Glyphs is not { } glyphs)
            return;

        var topLeft = new Vector2(Object.Bounds.Min.X, Object.Bounds.Max.Y);
        if (OutlineWidth > 0)
        {
            var outline = OutlineColor.WithAlpha(OutlineColor.A * Alpha * Alpha);
            painter.DrawText(glyphs, topLeft - new Vector2(0, OutlineWidth / 3), outline, 2 * OutlineWidth);
        }

        painter.DrawText(glyphs, topLeft, Color);
    }

    protected override void OnAttach() => Reshape();

    protected override void OnDestroy()
    {
        shaped?.Dispose();
        shaped = null;
    }

    private void Reshape()
    {
        if (Object is null)
            return;

        shaped?.Dispose();
        shaped = new ShapedText(Text, Style);
        Object.Size = shaped.Size;
    }
}
