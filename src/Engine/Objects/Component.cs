namespace Vorlakia.Engine;

/// <summary>A piece of behaviour on a <see cref="GameObject"/>. Its steps are listed in the order they run.</summary>
public abstract partial class Component
{
    private bool isCreated;
    private bool isDuplicate;

    public GameObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    internal bool HasStarted { get; set; }

    internal bool IsInLoop { get; set; }

    /// <summary>Shows or hides the object that carries this component.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>Runs when the component is put on an object, which may not be on the stage yet.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, when the object comes onto the stage, active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected internal virtual void OnSceneLoaded(int buildIndex) { }

    /// <summary>Runs once, before the first update, when the object has first been active.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after the timers and tweens: the step of skeletons and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnEndOfFrame() { }

    /// <summary>Runs last before drawing, for components that only place things.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>
    /// Runs once the skeletons have taken the frame's pose, for components that place things on a posed figure. In a
    /// frame that is drawn next, that is while the scenery is being drawn.
    /// </summary>
    protected internal virtual void OnPose() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(GameObject owner)
    {
        Object = owner;
        OnAttach();
    }

    internal void MarkDuplicate() => isDuplicate = true;

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;

        isCreated = true;
        Log.Guard(Object.Name, this, static component => component.OnCreate());
    }

    internal void Refresh()
    {
        if (!Object.IsActiveInScene)
            StopRoutines();

        var shouldRun = isCreated && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            ComponentLoop.Add(this);
        else
            ComponentLoop.Stopped();
        Log.Guard(Object.Name, this, shouldRun ? static it => it.OnEnable() : static it => it.OnDisable());
    }

    internal void TearDown()
    {
        Time.Release(this);
        if (isCreated && !isDuplicate)
            Log.Guard(Object.Name, this, static component => component.OnDestroy());
    }
}
