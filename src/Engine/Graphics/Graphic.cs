namespace Vorlakia.Engine;

/// <summary>A component that draws. An object's graphics are drawn in order, and then its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(Painter painter);

    /// <summary>Names the pictures that will be drawn. Override it where one drawing does not show them all.</summary>
    protected internal virtual void Preload(Painter painter) => Draw(painter);
}
