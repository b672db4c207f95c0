namespace Vorlakia.Engine;

/// <summary>The components that are running, in the order they were enabled, and the way to call them all.</summary>
internal static class ComponentLoop
{
    private static readonly List<Component> Components = [];

    public static void Add(Component component)
    {
        if (component.IsInLoop)
            return;

        component.IsInLoop = true;
        Components.Add(component);
    }

    /// <summary>Starts what has not started yet, including what those start steps activate or make.</summary>
    public static void RunStarts()
    {
        foreach (var component in Components)
            component.IsInLoop = component.IsRunning;
        Components.RemoveAll(static component => !component.IsInLoop);
        for (var i = 0; i < Components.Count; i++)
        {
            var component = Components[i];
            if (component.HasStarted || !component.IsRunning)
                continue;

            component.HasStarted = true;
            Log.Guard(component.Object.Name, component, static starting => starting.OnStart());
        }
    }

    public static void Run(Action<Component> step, bool beforeStart = false)
    {
        for (var i = 0; i < Components.Count; i++)
        {
            var component = Components[i];
            if (component.IsRunning && (component.HasStarted || beforeStart))
                Log.Guard(component.Object.Name, component, step);
        }
    }

    public static void Reset() => Components.Clear();
}
