namespace Vorlakia.Game.Scenes;

/// <summary>
/// A few lines of a page's text, or a flat patch when it has no style, at a place counted from the page's top left
/// with y down.
/// </summary>
internal sealed record PageMark(
    float X, float Top, float Width, float Height, string Text, TextStyle? Style, Color Color)
{
    public float Bottom => Top + Height;
}
