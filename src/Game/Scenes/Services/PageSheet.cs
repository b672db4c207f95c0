using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// The scrolling content of a page. It holds only the lines that are in view or about to be, so that a frame costs
/// the same for a page of any length, and it makes no more than a few thousand letters of them in a frame.
/// </summary>
public sealed class PageSheet : Component
{
    public const int LettersPerFrame = 6000;

    /// <summary>How far beyond the view lines are made ahead, so that a glide finds them ready.</summary>
    private const float Ahead = 300;

    private readonly CancellationTokenSource closing = new();
    private readonly Dictionary<PageMark, GameObject> shown = new(ReferenceEqualityComparer.Instance);
    private readonly List<PageMark> leaving = [];
    private LaidOutPage? page;

    public required ScrollView View { get; init; }

    /// <summary>Whether the whole page is laid out, and all of it that is in view is shown.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Cancelled when the sheet goes, so that a page that is no longer shown is no longer laid out.</summary>
    public CancellationToken Closing => closing.Token;

    internal void Show(LaidOutPage laidOut)
    {
        page = laidOut;
        Object.Size = new Vector2(laidOut.Width, laidOut.Height);
        Follow();
    }

    protected override void OnLayout() => Follow();

    protected override void OnDestroy() => closing.Cancel();

    private void Follow()
    {
        if (page is null)
            return;

        var top = View.Offset - Ahead;
        var bottom = View.Offset + View.Object.Size.Y + Ahead;
        foreach (var (mark, node) in shown)
        {
            if (mark.Bottom < top || mark.Top > bottom)
                leaving.Add(mark);
        }

        foreach (var mark in leaving)
        {
            shown.Remove(mark, out var node);
            node!.Destroy();
        }

        leaving.Clear();
        var letters = 0;
        IsSettled = true;
        var marks = page.Marks;
        for (var i = page.FirstBelow(top); i < marks.Length && marks[i].Top <= bottom; i++)
        {
            var mark = marks[i];
            if (mark.Bottom < top || shown.ContainsKey(mark))
                continue;
            if (letters > 0 && letters + mark.Text.Length > LettersPerFrame)
            {
                IsSettled = false;
                break;
            }

            letters += mark.Text.Length;
            shown[mark] = Object.Add(Make(mark));
        }
    }

    private static GameObject Make(PageMark mark) => (mark.Style is { } style
            ? Text(mark.Text, style, mark.Color)
            : Patch("Patch", mark.Color, mark.Width, mark.Height).Ordered(-1))
        .Pinned(Anchors.TopLeft, mark.X, -mark.Top);
}
