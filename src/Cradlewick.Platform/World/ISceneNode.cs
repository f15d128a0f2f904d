namespace Cradlewick.Platform;

/// <summary>A scene object, or something that stands for one (a component, a named reference), so that builders can nest either.</summary>
public interface ISceneNode
{
    SceneObject SceneObject { get; }
}

/// <summary>Composition steps. Each returns its receiver, so a screen can be written as one nested expression.</summary>
public static class SceneNodeExtensions
{
    /// <summary>Appends children; later ones are drawn over earlier ones.</summary>
    public static T With<T>(this T node, params IEnumerable<ISceneNode> children)
        where T : ISceneNode
    {
        foreach (var child in children)
            child.SceneObject.SetParent(node.SceneObject);
        return node;
    }

    /// <summary>Puts one more component on the node's object.</summary>
    public static T And<T>(this T node, Component component)
        where T : ISceneNode
    {
        node.SceneObject.Add(component);
        return node;
    }

    /// <summary>Makes the node's object start inactive.</summary>
    public static T Hidden<T>(this T node)
        where T : ISceneNode
    {
        node.SceneObject.SetActive(false);
        return node;
    }

    public static T Configure<T>(this T node, Action<T> configure)
        where T : ISceneNode
    {
        configure(node);
        return node;
    }
}
