namespace Cradlewick.Game.Framework;

/// <summary>A scene element paired with the saved name of its object. The name serves only the naming tools.</summary>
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

    /// <summary>Fills an empty reference with the object of the saved name.</summary>
    public void LoadByName() => LoadIfNamed(root: null, ancestor: null);

    public void LoadByRootChildName(string rootName) => LoadIfNamed(rootName, ancestor: null);

    public void LoadByParentChildName(string parentName) => LoadIfNamed(root: null, parentName);

    /// <summary>Hands the field that holds the element to <see cref="Fill"/>.</summary>
    protected abstract void Load(string? root, string? ancestor);

    protected void Fill<TElement>(ref TElement? element, string? root, string? ancestor)
        where TElement : class, ISceneNode
    {
        if (root is not null)
            CollectorScript.Instance.InitPropertyWhereRootIs(ref element, m_nameOfObject, root);
        else if (ancestor is not null)
            CollectorScript.Instance.InitPropertyWhereAnyParentIs(ref element, m_nameOfObject, ancestor);
        else
            CollectorScript.Instance.InitProperty(ref element, m_nameOfObject);
    }

    private void LoadIfNamed(string? root, string? ancestor)
    {
        if (!string.IsNullOrEmpty(m_nameOfObject))
            Load(root, ancestor);
    }
}

/// <summary>A named reference to an element of one kind.</summary>
public abstract class NamedReference<T> : NamedReference
    where T : class, ISceneNode
{
    public T Value = null!;

    public override ISceneNode? Element => Value;

    protected override void Load(string? root, string? ancestor) => Fill(ref Value!, root, ancestor);
}
