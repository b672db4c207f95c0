using System.Text;

namespace Vorlakia.Game.Scenes;

/// <summary>All that a page shows, from its top down, and how large it is.</summary>
/// <remarks>
/// It lives as long as the page is shown, which for a long page is tens of thousands of marks. They and their texts
/// are kept where the collector never copies them, so that the collection after a page is set does not have to.
/// </remarks>
internal sealed class LaidOutPage
{
    // The texts of all the marks, one after another.
    private readonly char[] text;

    private readonly TextStyle[] styles;

    // The lowest that any mark up to each one reaches, so that the first in a stretch of the page can be looked up.
    private readonly float[] reach;

    /// <param name="marks">In any order.</param>
    public LaidOutPage(
        IEnumerable<PageMark> marks, int count, StringBuilder text, TextStyle[] styles, float width, float height)
    {
        Marks = GC.AllocateUninitializedArray<PageMark>(count, pinned: true);
        var at = 0;
        foreach (var mark in marks.OrderBy(mark => mark.Top))
            Marks[at++] = mark;
        this.text = GC.AllocateUninitializedArray<char>(text.Length, pinned: true);
        text.CopyTo(0, this.text, text.Length);
        (this.styles, Width, Height) = (styles, width, height);
        reach = GC.AllocateUninitializedArray<float>(count, pinned: true);
        for (var i = 0; i < count; i++)
            reach[i] = MathF.Max(i > 0 ? reach[i - 1] : float.NegativeInfinity, Marks[i].Bottom);
    }

    /// <summary>In order of their tops.</summary>
    public PageMark[] Marks { get; }

    public float Width { get; }

    public float Height { get; }

    public string TextOf(in PageMark mark) => new(text, mark.TextStart, mark.TextLength);

    public TextStyle? StyleOf(in PageMark mark) => mark.Style >= 0 ? styles[mark.Style] : null;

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
