namespace Vorlakia.Engine;

/// <summary>Its object's rectangle in one flat colour: a dimmer, a flash or a hairline.</summary>
public sealed class Wash : Graphic
{
    protected internal override void Draw(Painter painter) => painter.FillRect(Object.Bounds, Color);
}
