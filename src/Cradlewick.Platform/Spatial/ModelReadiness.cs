namespace Cradlewick.Platform.Spatial;

/// <summary>Makes sure that a model can be drawn whole, with every mesh that it shows.</summary>
public static class ModelReadiness
{
    /// <summary>Waits until every mesh that the object and the active objects below it show is built. A failed one throws.</summary>
    public static void WaitUntilReadyToDraw(this SceneObject model)
    {
        foreach (var renderer in model.GetInChildren<MeshRenderer>())
        {
            if (renderer.SceneObject.ActiveInHierarchy)
                renderer.Mesh.Build();
        }
    }
}
