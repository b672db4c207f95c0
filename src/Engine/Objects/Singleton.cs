namespace Vorlakia.Engine;

/// <summary>Keeps the one living component of a type, behind that type's static <c>instance</c>.</summary>
public static class Singleton
{
    private static readonly Dictionary<Type, Component> Instances = [];

    /// <summary>The instance, or null when there is none or it has been destroyed.</summary>
    public static T? Find<T>() where T : Component =>
        Instances.TryGetValue(typeof(T), out var found) && !found.IsDestroyed ? (T)found : null;

    /// <summary>The instance of a type that the caller's scene is sure to hold.</summary>
    public static T Require<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Makes this the instance; the newest copy wins.</summary>
    public static void Set<T>(T component) where T : Component => Instances[typeof(T)] = component;

    /// <summary>
    /// The first copy wins and survives scene changes. A later one destroys its root object, gets no further step, and
    /// is told so by false.
    /// </summary>
    public static bool Keep<T>(T component) where T : Component
    {
        if (Find<T>() is { } first && first != component)
        {
            component.MarkDuplicate();
            component.Object.Root.Destroy();
            return false;
        }

        Set(component);
        component.Object.KeepAcrossScenes();
        return true;
    }

    /// <summary>The instance, made at first use on an object of its own that survives scene changes.</summary>
    public static T FindOrCreate<T>() where T : Component, new()
    {
        if (Find<T>() is { } existing)
            return existing;

        var owner = new GameObject(typeof(T).Name).With(new T(), out var made);
        Keep(made);
        Stage.World.Add(owner);
        return made;
    }

    internal static void Reset() => Instances.Clear();
}
