namespace Vorlakia.Engine;

// Coming onto the stage, being shown and hidden, and leaving it.
public sealed partial class GameObject
{
    private bool isOnStage;
    private bool isKept;

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>On the stage, with itself and everything above it active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsPersistent => isKept || Parent is { IsPersistent: true };

    /// <summary>The object of the scene's top level that this one belongs to.</summary>
    public GameObject Root => Parent?.Parent is null ? this : Parent.Root;

    public void SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed)
            return;

        IsActive = active;
        RefreshActivity();
        RefreshComponents();
    }

    /// <summary>Lets this object's <see cref="Root"/>, and so the object, survive scene changes.</summary>
    public void KeepAcrossScenes() => Root.isKept = true;

    /// <summary>Stops the object and everything below it now; its destroy steps run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        foreach (var node in SelfAndDescendants())
            node.IsDestroyed = true;
        RefreshActivity();
        RefreshComponents();
        Stage.RemoveLater(this);
    }

    internal static GameObject StageRoot(string name) => new(name) { isOnStage = true, IsActiveInScene = true };

    /// <summary>Brings whole trees to life together: every creation step runs before any enable step.</summary>
    internal static void Enter(GameObject[] trees)
    {
        var nodes = trees.SelectMany(tree => tree.SelfAndDescendants()).ToArray();
        foreach (var node in nodes)
            node.isOnStage = true;
        foreach (var tree in trees)
            tree.RefreshActivity();
        foreach (var component in nodes.SelectMany(node => node.components).ToArray())
            component.Create();
        foreach (var tree in trees)
            tree.RefreshComponents();
    }

    internal void TearDown()
    {
        foreach (var component in SelfAndDescendants().SelectMany(node => node.components).ToArray())
            component.TearDown();
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void RefreshActivity()
    {
        IsActiveInScene = isOnStage && IsActive && !IsDestroyed && Parent is { IsActiveInScene: true };
        foreach (var child in children)
            child.RefreshActivity();
    }

    // By index, because enable and disable steps may add components and children.
    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }
}
