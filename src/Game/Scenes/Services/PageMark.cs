namespace Vorlakia.Game.Scenes;

/// <summary>
/// A few lines of a page's text, or a flat patch when it has no style, at a place counted from the page's top left
/// with y down. A page may have tens of thousands, which stay alive as long as it is shown: they hold no reference, so
/// that they can be kept in one array that the collector never copies.
/// </summary>
/// <param name="TextStart">Where its text begins in the page's text.</param>
/// <param name="Style">Which of the page's styles it is set in, or -1 for a patch.</param>
internal readonly record struct PageMark(
    float X, float Top, float Width, float Height, int TextStart, int TextLength, int Style, Color Color)
{
    public float Bottom => Top + Height;
}
