/*
 * Answers lookups by name, type or place in the hierarchy from a snapshot of the scene objects
 * whose hide flags are None. Initialize takes the snapshot as a list, plus a dictionary holding
 * the first object of each name. Objects created later stay unknown until the next collection, and
 * destroyed ones can linger. A typed lookup first picks objects, then has ElementOf turn each into
 * the requested type.
 */
namespace Cradlewick.Game.Framework;

/// <summary>The scene-object registry. Unlike a search of the scenes it finds inactive objects too, as of its last collection.</summary>
public sealed partial class CollectorScript : Singleton<CollectorScript>
{
    public DLogValue m_debug = new();

    private List<SceneObject> m_allSceneObjects = [];
    private Dictionary<string, SceneObject> m_allSceneObjectsDictionary = [];

    /// <summary>
    /// Each collector that awakes makes Singleton run Initialize again, so the snapshot is replaced
    /// and no duplicate is destroyed.
    /// </summary>
    protected override CreationRule Creation => CreationRule.AlwaysInit;

    [InspectorButton]
    public void Reinitialize() => Initialize();

    /// <summary>The first object of that name; it may have been destroyed since the collection.</summary>
    public SceneObject? GetSceneObject(string _objectNameInScene) =>
        OrReportMiss(m_allSceneObjectsDictionary.GetValueOrDefault(_objectNameInScene));

    public SceneObject? GetSceneObject(string _objectNameInScene, string _rootName, string _parentName) =>
        OrReportMiss(Named(_objectNameInScene).FirstOrDefault(node => IsAt(node, _rootName, _parentName)));

    public T? GetSceneObject<T>()
        where T : class, ISceneNode
    {
        // Drops destroyed objects from the list only; the dictionary still holds them, so a lookup
        // by name can return one.
        m_allSceneObjects.RemoveAll(node => !node.IsAlive);
        return ElementsOf<T>(m_allSceneObjects).FirstOrDefault();
    }

    /// <summary>
    /// Only the first object of the name is tried: if it lacks a T the result is null, even when a
    /// later namesake has one.
    /// </summary>
    public T? GetSceneObject<T>(string _objectNameInScene)
        where T : class, ISceneNode => GetSceneObject(_objectNameInScene) is { } node ? ElementOf<T>(node) : null;

    public SceneObject[] GetSceneObjects(string _objectNameInScene) => [.. Named(_objectNameInScene)];

    public T[] GetSceneObjects<T>()
        where T : class, ISceneNode => [.. ElementsOf<T>(m_allSceneObjects)];

    public T[] GetSceneObjects<T>(string _objectNameInScene)
        where T : class, ISceneNode => [.. ElementsOf<T>(Named(_objectNameInScene))];

    /// <summary>
    /// The match is case-sensitive, and an empty text matches every living object.
    /// </summary>
    public SceneObject[] GetSceneObjectsNameContain(string _objectNameContainInScene) =>
        [.. m_allSceneObjects.Where(node => node.IsAlive && node.Name.Contains(_objectNameContainInScene))];

    /// <summary>Both arguments are parts of names; an empty <paramref name="_parentName"/> asks for no ancestor.</summary>
    public List<SceneObject> FindAllWhereAnyParentIs(string _propertyName, string _parentName) =>
    [
        .. GetSceneObjectsNameContain(_propertyName)
            .Where(node => _parentName == "" || AncestorNames(node).Any(name => name.Contains(_parentName))),
    ];

    protected override void Initialize()
    {
        m_debug.RegisterAuto(this);
        m_allSceneObjects = SceneManager.AllObjects().FindAll(node => node.HideFlags == HideFlags.None);
        // ToDictionary throws on a repeated key, so DistinctBy first keeps one object per name,
        // the earliest in the list.
        m_allSceneObjectsDictionary = m_allSceneObjects.DistinctBy(node => node.Name).ToDictionary(node => node.Name);
        DLog.DPrint("CollectorScript is Initialized", "grey", m_debug);
        Enabled = true;
    }

    /// <summary>The object itself, one of its two transforms, or its first component of the class.</summary>
    private static T? ElementOf<T>(SceneObject node)
        where T : class, ISceneNode
    {
        if (typeof(T) == typeof(Transform))
            return node.Transform as T;
        return typeof(T) == typeof(RectTransform) ? node.Rect as T : node as T ?? node.Get<T>();
    }

    /// <summary>
    /// OfType drops the nulls that ElementOf gives for objects without a T, so each object yields
    /// at most one element.
    /// </summary>
    private static IEnumerable<T> ElementsOf<T>(IEnumerable<SceneObject> nodes)
        where T : class, ISceneNode => nodes.Select(ElementOf<T>).OfType<T>();

    private static bool IsAt(SceneObject node, string rootName, string parentName) =>
        node.Parent?.Name == parentName && node.Root.Name == rootName;

    /// <summary>
    /// Starts at the parent, so an object's own name never counts as its ancestor's.
    /// </summary>
    private static IEnumerable<string> AncestorNames(SceneObject node)
    {
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
            yield return ancestor.Name;
    }

    private IEnumerable<SceneObject> Named(string name) => m_allSceneObjects.Where(node => node.Name == name);

    private T? OrReportMiss<T>(T? found)
        where T : class
    {
        if (found is null)
            DLog.DPrint("Probably you must Re-initialize Collector through context menu", "red", m_debug);
        return found;
    }
}
