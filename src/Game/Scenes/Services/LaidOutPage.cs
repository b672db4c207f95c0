namespace Vorlakia.Game.Scenes;

/// <summary>All that a page shows, from its top down, and how large it is.</summary>
internal sealed class LaidOutPage
{
    // The lowest that any mark up to each one reaches, so that the first in a stretch of the page can be looked up.
    private readonly float[] reach;

    public LaidOutPage(PageMark[] marks, string text, float width, float height)
    {
        (Marks, Text, Width, Height) = (marks, text, width, height);
        reach = new float[marks.Length];
        for (var i = 0; i < marks.Length; i++)
            reach[i] = MathF.Max(i > 0 ? reach[i - 1] : float.NegativeInfinity, marks[i].Bottom);
    }

    /// <summary>In order of their tops.</summary>
    public PageMark[] Marks { get; }

    /// <summary>The texts of all the marks, one after another.</summary>
    public string Text { get; }

    public float Width { get; }

    public float Height { get; }

    public string TextOf(in PageMark mark) => Text.Substring(mark.TextStart, mark.TextLength);

    /// <summary>Where to look for the marks that reach below a height: none before this one does.</summary>
    public int FirstBelow(float top)
    {
        var (low, high) = (0, reach.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (reach[middle] > top)
                high = middle;
            else
                low = middle + 1;
        }

        return low;
    }
}
