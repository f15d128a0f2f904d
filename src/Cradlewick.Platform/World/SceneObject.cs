namespace Cradlewick.Platform;

/// <summary>Marks for objects that the scene-object registry and other tools should pass over.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    HideInHierarchy = 1,
    DontSave = 2,
}

/// <summary>A named node of a scene that carries components. It comes to life when it is active under a loaded scene.</summary>
public sealed class SceneObject(string name) : ISceneNode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Transform? transform;
    private RectTransform? rect;

    public SceneObject(string name, Place place)
        : this(name) => Rect.Place = place;

    public string Name { get; set; } = name;

    /// <summary>0 to 31; cameras and ray casts choose objects by layer.</summary>
    public int Layer { get; set; }

    public HideFlags HideFlags { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the object has been destroyed or its scene unloaded.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This object and all its ancestors are active, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// The real time at which the object last appeared by itself inside one that was already visible: it was activated, or
    /// its group was faded in or made to take input again, as a panel is when it opens.
    /// </summary>
    public double AppearedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Where the object stands in 3D.</summary>
    public Transform Transform => transform ??= new Transform(this);

    /// <summary>Where the object lies on the screen. Unless placed, it fills its parent.</summary>
    public RectTransform Rect => rect ??= new RectTransform(this);

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneNode.SceneObject => this;

    /// <summary>The scene that holds this object as one of its roots.</summary>
    internal Scene? RootOf { get; private set; }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        Parent?.rect?.Layout?.Invalidate();
        if (active)
            MarkAppeared();
        RefreshActivity();
    }

    /// <summary>Notes that the object has just come into sight, if what holds it is already in sight.</summary>
    internal void MarkAppeared()
    {
        if (Parent?.rect?.IsVisible == true)
            AppearedAt = Time.RealNow;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; with none, a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent) => MoveTo(parent, parent is null ? Root.RootOf : null);

    /// <summary>Moves the object among its siblings; 0 is first, and drawn lowest.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.rect?.Layout?.Invalidate();
    }

    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of the class on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of the class, which the object's builder has promised.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of the class on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component of the class on this object and below it, inactive ones included.</summary>
    public IEnumerable<T> GetInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first object of that name at or below this one, inactive ones included.</summary>
    public SceneObject? Find(string objectName) => SelfAndDescendants().FirstOrDefault(node => node.Name == objectName);

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Collect(all, activeOnly: false);
        return all;
    }

    /// <summary>Ends this object and all below it, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        var doomed = SelfAndDescendants();
        doomed.ForEach(node => node.IsAlive = false);
        MoveTo(null, null);
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.NotifyDestroyed();
    }

    public override string ToString() => Name;

    internal void Collect(List<SceneObject> into, bool activeOnly)
    {
        if (activeOnly && !ActiveInHierarchy)
            return;

        into.Add(this);
        foreach (var child in children)
            child.Collect(into, activeOnly);
    }

    /// <summary>Re-links the object. With <paramref name="refresh"/> false it stays as it is until <see cref="RefreshActivity"/>.</summary>
    internal void MoveTo(SceneObject? parent, Scene? scene, bool refresh = true)
    {
        Parent?.children.Remove(this);
        Parent?.rect?.Layout?.Invalidate();
        RootOf?.Roots.Remove(this);
        Parent = parent;
        RootOf = scene;
        Parent?.children.Add(this);
        Parent?.rect?.Layout?.Invalidate();
        RootOf?.Roots.Add(this);
        if (refresh)
            RefreshActivity();
    }

    /// <summary>Updates the active state of this subtree and lists the components that must now be told.</summary>
    internal void PropagateActivity(List<Component> affected)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(affected);
    }

    private bool ShouldBeActive() => IsAlive && ActiveSelf && (Parent?.ActiveInHierarchy ?? RootOf is not null);

    private void RefreshActivity()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        // The whole subtree changes state before any hook runs, so a hook can find its neighbours.
        var affected = new List<Component>();
        PropagateActivity(affected);
        affected.ForEach(component => component.SyncState());
    }
}
