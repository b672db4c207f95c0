using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>
/// The two trees that hold every living object: the world, seen by the camera, and the canvas above it.
/// </summary>
public static class Stage
{
    public const float PixelsPerUnit = 108;

    public static readonly Vector2 CanvasSize = new(1920, 1080);

    private static readonly Queue<GameObject> Destroyed = new();

    public static GameObject World { get; private set; } = GameObject.StageRoot("World");

    /// <summary>Canvas units count from the lower left corner, as touches do.</summary>
    public static GameObject Canvas { get; private set; } = GameObject.StageRoot("Canvas");

    /// <summary>Laid with its lower edge along each side of the canvas at which the window leaves room.</summary>
    public static Sprite? Border { get; set; }

    public static IEnumerable<GameObject> AllObjects => World.SelfAndDescendants().Concat(Canvas.SelfAndDescendants());

    internal static void RemoveLater(GameObject destroyed) => Destroyed.Enqueue(destroyed);

    internal static void RemoveDestroyed()
    {
        while (Destroyed.TryDequeue(out var destroyed))
            destroyed.TearDown();
    }

    internal static void DestroyAll(bool keepPersistent)
    {
        GameObject[] trees = [.. World.Children, .. Canvas.Children];

        // The scene goes first: its last steps may still call on what outlives it.
        DestroyNow(trees.Where(tree => !tree.IsPersistent));
        if (!keepPersistent)
            DestroyNow(trees.Where(tree => tree.IsPersistent));
    }

    internal static void Reset()
    {
        Destroyed.Clear();
        Border = null;
        World = GameObject.StageRoot("World");
        Canvas = GameObject.StageRoot("Canvas");
        Canvas.Size = CanvasSize;
        Canvas.Position = CanvasSize / 2;
    }

    private static void DestroyNow(IEnumerable<GameObject> trees)
    {
        foreach (var tree in trees)
            tree.Destroy();
        RemoveDestroyed();
    }
}
