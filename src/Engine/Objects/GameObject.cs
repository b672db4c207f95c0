using System.Runtime.InteropServices;

namespace Vorlakia.Engine;

/// <summary>
/// A node of the scene tree: a place, a rectangle, components and children. It is built off the stage and comes to
/// life when it is added to something that is on it.
/// </summary>
public sealed partial class GameObject(string name)
{
    private readonly List<Component> components = [];
    private readonly List<GameObject> children = [];

    public string Name { get; set; } = name;

    public GameObject? Parent { get; private set; }

    /// <summary>In drawing order: by <see cref="Order"/>, then as they were added.</summary>
    public ReadOnlySpan<GameObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>
    /// Among siblings, a higher order is drawn in front. Setting it also puts the object last of its order.
    /// </summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            Parent?.Adopt(this);
        }
    }

    /// <summary>What lies outside this object's rectangle is neither drawn nor touched.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Drawn after everything else of its tree, world or canvas, whatever the orders around it say; no clip of the
    /// objects above it applies.
    /// </summary>
    public bool IsInFront { get; set; }

    internal CanvasGroup? Group { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        Group ??= component as CanvasGroup;
        component.AttachTo(this);
        if (isOnStage)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Makes the child one of this object's, keeping its local place, and returns it.</summary>
    public GameObject Add(GameObject child)
    {
        Adopt(child);
        if (isOnStage)
            Enter([child]);
        return child;
    }

    /// <summary>Moves the object to another parent without moving it on the screen.</summary>
    public void MoveTo(GameObject parent)
    {
        var place = WorldPosition;
        parent.Add(this);
        WorldPosition = place;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>The first such component on this object or below it.</summary>
    public T? Find<T>() where T : class =>
        SelfAndDescendants().Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first object of that name, this one or one below it.</summary>
    public GameObject? Find(string wantedName) => SelfAndDescendants().FirstOrDefault(node => node.Name == wantedName);

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public IEnumerable<GameObject> SelfAndDescendants()
    {
        var open = new Stack<GameObject>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Adopt(GameObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        var index = children.Count;
        while (index > 0 && children[index - 1].Order > child.Order)
            index--;
        children.Insert(index, child);
    }
}
