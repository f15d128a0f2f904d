namespace Cradlewick.Game.Framework;

/// <summary>A scene element paired with the saved name of its object. The game uses the element; the name serves the naming tools.</summary>
public abstract class NamedReference : ISceneNode
{
    public string m_nameOfObject = "";

    public SceneObject sceneObject => Element!.SceneObject;

    /// <summary>The element, or none while the reference is empty.</summary>
    public abstract ISceneNode? Element { get; }

    SceneObject ISceneNode.SceneObject => sceneObject;

    /// <summary>Shows or hides the element's whole object.</summary>
    public void SetActive(bool value) => sceneObject.SetActive(value);

    /// <summary>Saves the name of the element's object; an empty reference keeps the name it has.</summary>
    public void SaveName() => m_nameOfObject = Element?.SceneObject.Name ?? m_nameOfObject ?? "";
}

/// <summary>A named reference to an element of one kind.</summary>
public abstract class NamedReference<T> : NamedReference
    where T : class, ISceneNode
{
    public T Value = null!;

    public override ISceneNode? Element => Value;
}
