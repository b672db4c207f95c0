namespace Vorlakia.Engine;

/// <summary>Knows the game's scenes by build index and swaps one for another at the end of a frame.</summary>
public static class SceneManager
{
    /// <summary>Where the progress of a load stands while it only waits for the swap.</summary>
    public const float Loaded = 0.9f;

    private static (string Name, Func<Scene> Build)[] scenes = [];
    private static Request? request;

    public static int ActiveIndex { get; private set; } = -1;

    public static string ActiveName => ActiveIndex < 0 ? "" : scenes[ActiveIndex].Name;

    /// <summary>
    /// How far <see cref="LoadInBackground"/> has come, from 0 to <see cref="Loaded"/>; 1 when it is done.
    /// </summary>
    public static float Progress => request switch
    {
        null => 1,
        { InBackground: true, Built: null } => 0,
        { Pictures: > 0 } => Loaded * Maths.Clamp01(1 - (SpriteCache.PendingCount / (float)request.Pictures)),
        _ => Loaded,
    };

    public static void Register(params (string Name, Func<Scene> Build)[] byBuildIndex) => scenes = byBuildIndex;

    /// <param name="buildIndex">The scene that replaces the present one at the end of this frame.</param>
    /// <param name="atSwap">Runs when the old scene is gone and the new one is not yet built.</param>
    public static void Load(int buildIndex, Action? atSwap = null) => request = new Request(buildIndex, atSwap);

    public static void Load(string name) => Load(Array.FindIndex(scenes, scene => scene.Name == name));

    /// <summary>
    /// Starts making a scene's pictures ready for a later load, from a copy that never comes to life.
    /// </summary>
    public static void Preload(int buildIndex)
    {
        if (!SpriteCache.IsInUse)
            return;

        var copy = scenes[buildIndex].Build();
        Painter.Preload(copy.World, copy.Canvas);
    }

    /// <summary>
    /// Builds the scene at the end of this frame, and swaps once other threads have its pictures ready.
    /// </summary>
    public static void LoadInBackground(int buildIndex) => request = new Request(buildIndex, null, InBackground: true);

    internal static void SwapIfDue()
    {
        // Built here and not in the caller's callback, where a failure would be logged and the wait never end.
        if (request is { InBackground: true, Built: null })
        {
            var built = scenes[request.BuildIndex].Build();
            Painter.Preload(built.World, built.Canvas);
            request = request with { Built = built, Pictures = SpriteCache.PendingCount };
        }

        if (request is not { } due || (due.InBackground && SpriteCache.PendingCount > 0))
            return;

        request = null;
        var (name, build) = scenes[due.BuildIndex];
        Stage.DestroyAll(keepPersistent: true);
        SpriteCache.Trim();
        ActiveIndex = due.BuildIndex;
        due.AtSwap?.Invoke();

        var scene = due.Built ?? build();
        Array.ForEach(scene.World, Stage.World.Adopt);
        Array.ForEach(scene.Canvas, Stage.Canvas.Adopt);
        GameObject.Enter([.. scene.World, .. scene.Canvas]);
        Log.Info($"Scene loaded: {name}");
        ComponentLoop.Run(static component => component.OnSceneLoaded(ActiveIndex), beforeStart: true);
        ComponentLoop.RunStarts();
        Painter.Preload(Stage.World.Children, Stage.Canvas.Children);
    }

    internal static void Reset() => (scenes, request, ActiveIndex) = ([], null, -1);

    private sealed record Request(
        int BuildIndex, Action? AtSwap, bool InBackground = false, Scene? Built = null, int Pictures = 0);
}
