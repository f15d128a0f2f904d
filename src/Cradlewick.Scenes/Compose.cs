namespace Cradlewick.Scenes;

/// <summary>Shorthand for the objects of a scene that are not drawn.</summary>
public static class Compose
{
    /// <summary>Puts a component on an object of its own, named after its class.</summary>
    public static T Manager<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Adds a piece to a component's list of references and returns it, so that it can stay inside a nested expression.</summary>
    public static T ListedIn<T>(this T node, List<T> list)
    {
        list.Add(node);
        return node;
    }
}
