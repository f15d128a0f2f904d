namespace Cradlewick.Game.Framework;

/// <summary>Finds a manager through the registry, and so even while it is hidden: on the object of that name, or on any.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FoundInRegistryAttribute(string? objectName = null) : ManagerLookupAttribute
{
    public string? ObjectName => objectName;

    public override T? Find<T>()
        where T : class => objectName is null
        ? CollectorScript.InstanceOrNull?.GetSceneObject<T>()
        : CollectorScript.InstanceOrNull?.GetSceneObject<T>(objectName);
}
