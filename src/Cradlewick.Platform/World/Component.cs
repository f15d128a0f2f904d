namespace Cradlewick.Platform;

internal enum Hook
{
    Awake,
    Enable,
    Start,
    Update,
    Animate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}

/// <summary>A behaviour on a scene object. An exception in a hook is logged with its place and does not end the game.</summary>
public abstract class Component : ISceneNode
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool awoken;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    public RectTransform Rect => SceneObject.Rect;

    public bool IsAlive => owner?.IsAlive == true;

    /// <summary>A disabled component gets no per-frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value == enabled)
                return;

            enabled = value;
            if (awoken)
                SyncState();
        }
    }

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The roster's lists in which this component stands, a bit for each hook.</summary>
    internal int ListedFor { get; set; }

    /// <summary>Rises whenever the object goes inactive, which ends the routines started before.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Shows or hides the component's whole object.</summary>
    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Runs the first step at once and the others as they fall due, for as long as the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public override string ToString() => $"{GetType().Name} on {owner?.Path}";

    internal void AttachTo(SceneObject sceneObject)
    {
        owner = sceneObject;
        OnAttached();
        SyncState();
    }

    internal void SyncState()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!awoken)
        {
            awoken = true;
            Call(Hook.Awake);
        }

        bool shouldRun = enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Current.Roster.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void NotifyDestroyed()
    {
        if (awoken)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.Animate: Animate(); break;
                case Hook.Awake: Awake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(true); break;
                case Hook.Resume: OnPause(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{hook} of {this}");
        }
    }

    /// <summary>The component has been put on its object, usually while the scene is still being built.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the object first becomes active in a loaded scene, even if the component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>; by then every object of the scene is awake.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Every frame, after all updates and timed routines and before drawing.</summary>
    protected virtual void Animate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The player has left the game (true) or come back (false). No frames run in between.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}
