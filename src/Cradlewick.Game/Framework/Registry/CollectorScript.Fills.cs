namespace Cradlewick.Game.Framework;

// The fills give an empty reference field its element by name. They never replace an element that is already there.
public sealed partial class CollectorScript
{
    public void InitProperty<T>(ref T? _property, string _propertyName)
        where T : class, ISceneNode
    {
        if (!IsFilled(_property))
            _property = OrReportMiss(GetSceneObject<T>(_propertyName) is { SceneObject.IsAlive: true } element ? element : null);
        else if (_property is Component)
            DLog.DPrint("Already initialized property didnt inited", "red", m_debug);
    }

    public void InitPropertyWhereRootIs<T>(ref T? _property, string _propertyName, string _rootName)
        where T : class, ISceneNode => FillFromFirst(ref _property, _propertyName, node => node.Root.Name == _rootName);

    public void InitPropertyWhereAnyParentIs<T>(ref T? _property, string _propertyName, string _parentName)
        where T : class, ISceneNode => FillFromFirst(ref _property, _propertyName, node => AncestorNames(node).Contains(_parentName));

    public void InitPropertyWhereRootParentIs<T>(ref T? _property, string _propertyName, string _rootName, string _parentName)
        where T : class, ISceneNode => FillFromFirst(ref _property, _propertyName, node => IsAt(node, _rootName, _parentName));

    // A component counts even when destroyed; an object or a transform only while it lives.
    private static bool IsFilled(ISceneNode? element) => element is Component or { SceneObject.IsAlive: true };

    private void FillFromFirst<T>(ref T? property, string name, Func<SceneObject, bool> matches)
        where T : class, ISceneNode
    {
        if (!IsFilled(property) && Named(name).FirstOrDefault(matches) is { } node)
            property = OrReportMiss(ElementOf<T>(node));
    }
}
