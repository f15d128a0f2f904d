namespace Cradlewick.Platform;

/// <summary>Loads and unloads scenes and searches them. Searches walk every object, so they do not belong in per-frame code.</summary>
public static class SceneManager
{
    public static string ActiveScene => Scenes.Active.Name;

    /// <summary>Game seconds since a scene was last loaded.</summary>
    public static float TimeSinceLoad => (float)(Time.Now - Scenes.LoadedAt);

    /// <summary>The root objects of every loaded scene.</summary>
    public static IEnumerable<SceneObject> Roots => Scenes.Loaded.SelectMany(scene => scene.Roots);

    private static SceneSet Scenes => Engine.Current.Scenes;

    /// <summary>Replaces every loaded scene by the one at this index of the game's scene list.</summary>
    public static void Load(int buildIndex)
    {
        foreach (var scene in Scenes.Loaded.Skip(1).ToList())
            Unload(scene);
        Open(Scenes.Definitions[buildIndex]);
    }

    /// <summary>Loads a scene on top of those already loaded.</summary>
    public static void LoadOnTop(string name) => Open(Scenes.Definitions.First(definition => definition.Name == name));

    public static void Unload(string name)
    {
        if (Named(name) is { } scene)
            Unload(scene);
    }

    public static bool IsLoaded(string name) => Named(name) is not null;

    /// <summary>Chooses the scene that <see cref="Add"/> puts objects in.</summary>
    public static void SetActiveScene(string name) => Scenes.Active = Named(name) ?? Scenes.Active;

    /// <summary>Makes a new object a root of the active scene.</summary>
    public static T Add<T>(T node)
        where T : ISceneNode
    {
        node.SceneObject.MoveTo(null, Scenes.Active);
        return node;
    }

    /// <summary>Detaches the object from its parent and lets it outlive its scene.</summary>
    public static void KeepAcrossScenes(SceneObject sceneObject) => sceneObject.MoveTo(null, Scenes.Lasting);

    /// <summary>Every object of every loaded scene, depth first.</summary>
    public static List<SceneObject> AllObjects(bool activeOnly = false)
    {
        var all = new List<SceneObject>();
        foreach (var root in Roots)
            root.Collect(all, activeOnly);
        return all;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => AllObjects(activeOnly: true).Find(node => node.Name == name);

    /// <summary>The first component of the class on an active object.</summary>
    public static T? FindFirst<T>()
        where T : class
    {
        foreach (var scene in Scenes.Loaded)
        {
            if (FindFirst<T>(scene.Roots) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of the class.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. AllObjects(!includeInactive).SelectMany(node => node.Components.OfType<T>())];

    private static T? FindFirst<T>(IReadOnlyList<SceneObject> nodes)
        where T : class
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].ActiveInHierarchy && (nodes[i].Get<T>() ?? FindFirst<T>(nodes[i].Children)) is { } found)
                return found;
        }

        return null;
    }

    private static Scene? Named(string name) => Scenes.Loaded.Find(scene => scene.Name == name);

    private static void Open(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        foreach (var root in definition.Build())
            root.SceneObject.MoveTo(null, scene, refresh: false);

        Scenes.Loaded.Add(scene);
        Scenes.LoadedAt = Time.Now;
        if (Scenes.Active == Scenes.Lasting)
            Scenes.Active = scene;

        // Every root is active before the first one wakes, so managers find each other in any order.
        var affected = new List<Component>();
        scene.Roots.ForEach(root => root.PropagateActivity(affected));
        affected.ForEach(component => component.SyncState());
    }

    private static void Unload(Scene scene)
    {
        while (scene.Roots.Count > 0)
            scene.Roots[^1].Destroy();

        Scenes.Loaded.Remove(scene);
        if (Scenes.Active == scene)
            Scenes.Active = Scenes.Loaded[^1];
        Log.Info($"Scene {scene.Name} unloaded");
    }
}
