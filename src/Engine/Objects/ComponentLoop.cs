using System.Reflection;

namespace Vorlakia.Engine;

/// <summary>The components that are running, in the order they were enabled, and the way to call them all.</summary>
internal static class ComponentLoop
{
    private static readonly string[] StepNames =
        [nameof(Component.OnUpdate), nameof(Component.OnAnimate), nameof(Component.OnEndOfFrame),
            nameof(Component.OnLayout), nameof(Component.OnPose)];

    private static readonly List<Component> Components = [];

    /// <summary>
    /// For each frame step, the components whose type has it, in the same order as the whole list: most of a scene's
    /// components are widgets with no step of their own, and a frame need not visit them four times.
    /// </summary>
    private static readonly List<Component>[] ByStep = [[], [], [], [], []];

    private static readonly Dictionary<Type, bool[]> StepsOfType = [];

    /// <summary>
    /// Since the last starts, whether a component has stopped running, which leaves the lists to sweep, and whether one
    /// has begun, which may have to start. Most frames have neither, and a scene has thousands of components.
    /// </summary>
    private static bool hasStopped, hasBegun;

    public static void Add(Component component)
    {
        hasBegun = true;
        if (component.IsInLoop)
            return;

        component.IsInLoop = true;
        Components.Add(component);
        var steps = StepsOf(component.GetType());
        for (var step = 0; step < ByStep.Length; step++)
        {
            if (steps[step])
                ByStep[step].Add(component);
        }
    }

    /// <summary>Starts what has not started yet, including what those start steps activate or make.</summary>
    public static void RunStarts()
    {
        if (hasStopped)
        {
            hasStopped = false;
            foreach (var component in Components)
                component.IsInLoop = component.IsRunning;
            Components.RemoveAll(static component => !component.IsInLoop);
            foreach (var list in ByStep)
                list.RemoveAll(static component => !component.IsInLoop);
        }

        if (!hasBegun)
            return;

        hasBegun = false;
        for (var i = 0; i < Components.Count; i++)
        {
            var component = Components[i];
            if (component.HasStarted || !component.IsRunning)
                continue;

            component.HasStarted = true;
            Log.Guard(component.Object.Name, component, static starting => starting.OnStart());
        }
    }

    /// <summary>Calls every running component: for the steps that come seldom.</summary>
    public static void Run(Action<Component> step, bool beforeStart = false) => Run(Components, step, beforeStart);

    /// <summary>Calls the running components that have this step.</summary>
    public static void Run(FrameStep frameStep, Action<Component> step, bool beforeStart = false) =>
        Run(ByStep[(int)frameStep], step, beforeStart);

    /// <summary>Whether a running component that has this step lies within a tree.</summary>
    public static bool AnyRunning(FrameStep frameStep, GameObject tree)
    {
        foreach (var component in ByStep[(int)frameStep])
        {
            if (!component.IsRunning)
                continue;
            for (var node = component.Object; node is not null; node = node.Parent)
            {
                if (node == tree)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Notes that a component in the lists has stopped running.</summary>
    public static void Stopped() => hasStopped = true;

    public static void Reset()
    {
        (hasStopped, hasBegun) = (false, false);
        Components.Clear();
        foreach (var list in ByStep)
            list.Clear();
    }

    private static void Run(List<Component> components, Action<Component> step, bool beforeStart)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && (component.HasStarted || beforeStart))
                Log.Guard(component.Object.Name, component, step);
        }
    }

    /// <summary>Which of the frame steps this type overrides, looked up once a type.</summary>
    private static bool[] StepsOf(Type type)
    {
        if (StepsOfType.TryGetValue(type, out var known))
            return known;

        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var steps = new bool[StepNames.Length];
        for (var step = 0; step < steps.Length; step++)
        {
            var method = type.GetMethod(StepNames[step], Instance, Type.EmptyTypes)!;
            steps[step] = method.DeclaringType != typeof(Component);
        }

        return StepsOfType[type] = steps;
    }
}
