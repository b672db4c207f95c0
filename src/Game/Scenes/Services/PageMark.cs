namespace Vorlakia.Game.Scenes;

/// <summary>
/// A few lines of a page's text, or a flat patch when it has no style, at a place counted from the page's top left
/// with y down. A page may have tens of thousands, which stay alive as long as it is shown; kept in one array, with
/// their texts in one text, rather than as objects of their own, they cost a collection little to look through.
/// </summary>
/// <param name="TextStart">Where its text begins in the page's <see cref="LaidOutPage.Text"/>.</param>
internal readonly record struct PageMark(
    float X, float Top, float Width, float Height, int TextStart, int TextLength, TextStyle? Style, Color Color)
{
    public float Bottom => Top + Height;
}
