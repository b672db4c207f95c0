namespace Vorlakia.Driver;

// What the player sees.
public sealed partial class GameDriver
{
    /// <summary>The controls that are on the screen, whether or not something covers them.</summary>
    public IEnumerable<Control> Controls => All<Control>().Where(control => control.IsRunning);

    /// <summary>Every text that is on the screen.</summary>
    public IEnumerable<string> Texts => TextsOf(Stage.Canvas).Concat(TextsOf(Stage.World));

    public static Vector2 MiddleOf(GameObject target) => target.ToWorld(target.Bounds.Centre);

    public static bool IsReachable(Control control) => HitTest.At(MiddleOf(control.Object)) == control;

    public static IEnumerable<string> TextsOf(GameObject tree) => tree.SelfAndDescendants()
        .Where(IsVisible).Select(node => node.Get<Label>()?.Text ?? "").Where(text => text.Length > 0);

    public bool IsShown(string objectName) => Stage.AllObjects.Any(node => node.Name == objectName && IsVisible(node));

    public bool Shows(string text) => Texts.Contains(text, StringComparer.OrdinalIgnoreCase);

    /// <summary>The living components of a type, shown or not.</summary>
    public IEnumerable<T> All<T>() where T : class =>
        Stage.AllObjects.Where(node => !node.IsDestroyed).Select(node => node.Get<T>()).OfType<T>();

    public T The<T>() where T : class => All<T>().Single();

    public GameDriver Screenshot(string file, int width = 1920, int height = 1080)
    {
        using var picture = Snapshot.Take(Runtime, width, height);
        picture.SavePng(file);
        return this;
    }

    public static bool IsVisible(GameObject node) =>
        node.IsActiveInScene && node.Get<CanvasGroup>() is not { Alpha: 0 }
        && (node.Parent is null || IsVisible(node.Parent));

    /// <summary>The graphics that the present frame draws, first to last: the later lie over the earlier.</summary>
    public IReadOnlyList<Graphic> DrawingOrder()
    {
        var seen = new DrawnGraphics();
        Snapshot.Take(Runtime, Sight.Width / 8, Sight.Height / 8, seen).Dispose();
        return seen.InOrder;
    }

    /// <summary>Leaves nothing out, and notes what it is asked about: each graphic as it comes to be drawn.</summary>
    private sealed class DrawnGraphics : IReadOnlySet<Graphic>
    {
        private readonly HashSet<Graphic> noted = [];

        public List<Graphic> InOrder { get; } = [];

        public int Count => 0;

        public bool Contains(Graphic item)
        {
            if (noted.Add(item))
                InOrder.Add(item);
            return false;
        }

        public bool IsProperSubsetOf(IEnumerable<Graphic> other) => other.Any();

        public bool IsProperSupersetOf(IEnumerable<Graphic> other) => false;

        public bool IsSubsetOf(IEnumerable<Graphic> other) => true;

        public bool IsSupersetOf(IEnumerable<Graphic> other) => !other.Any();

        public bool Overlaps(IEnumerable<Graphic> other) => false;

        public bool SetEquals(IEnumerable<Graphic> other) => !other.Any();

        public IEnumerator<Graphic> GetEnumerator() => Enumerable.Empty<Graphic>().GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
