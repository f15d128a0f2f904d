namespace Cradlewick.Platform;

/// <summary>Offers a parameterless method as a button in the developer overlay.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InspectorButtonAttribute : Attribute;
