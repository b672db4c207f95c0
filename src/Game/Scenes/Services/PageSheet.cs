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
    // By their places in the page's marks.
    private readonly Dictionary<int, GameObject> shown = [];
    private readonly List<int> leaving = [];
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
        var marks = page.Marks;
        foreach (var (at, node) in shown)
        {
            if (marks[at].Bottom < top || marks[at].Top > bottom)
                leaving.Add(at);
        }

        foreach (var at in leaving)
        {
            shown.Remove(at, out var node);
            node!.Destroy();
        }

        leaving.Clear();
        var letters = 0;
        IsSettled = true;
        for (var i = page.FirstBelow(top); i < marks.Length && marks[i].Top <= bottom; i++)
        {
            var mark = marks[i];
            if (mark.Bottom < top || shown.ContainsKey(i))
                continue;
            if (letters > 0 && letters + mark.TextLength > LettersPerFrame)
            {
                IsSettled = false;
                break;
            }

            letters += mark.TextLength;
            shown[i] = Object.Add(Make(mark, page));
        }
    }

    private static GameObject Make(in PageMark mark, LaidOutPage page) => (page.StyleOf(mark) is { } style
            ? Text(page.TextOf(mark), style, mark.Color)
            : Patch("Patch", mark.Color, mark.Width, mark.Height).Ordered(-1))
        .Pinned(Anchors.TopLeft, mark.X, -mark.Top);
}
