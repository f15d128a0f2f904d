namespace Cradlewick.Platform.Spatial;

/// <summary>Marks a model that is slow to build: cameras draw without it until all its meshes are there, instead of waiting.</summary>
public sealed class Latecomer : Component
{
    private static readonly PerRun<List<Latecomer>> StillAwaited = new(() => []);

    private bool hasArrived;

    /// <summary>The shown models that are not yet complete.</summary>
    internal static List<Latecomer> Awaited => StillAwaited.Value;

    internal static bool Hides(SceneObject sceneObject)
    {
        foreach (var latecomer in Awaited)
        {
            if (sceneObject.IsInside(latecomer.SceneObject))
                return true;
        }

        return false;
    }

    /// <summary>Starts building all its meshes, and stops being awaited once they are built.</summary>
    internal bool TryArrive()
    {
        hasArrived = true;
        foreach (var renderer in SceneObject.GetInChildren<MeshRenderer>())
            hasArrived &= renderer.Mesh.Request() is not null;
        return hasArrived && Awaited.Remove(this);
    }

    protected override void OnEnable()
    {
        if (!hasArrived)
            Awaited.Add(this);
    }

    protected override void OnDisable() => Awaited.Remove(this);
}
