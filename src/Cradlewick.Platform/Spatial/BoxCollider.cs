namespace Cradlewick.Platform.Spatial;

/// <summary>A box, in its object's own space, that rays can hit.</summary>
public sealed class BoxCollider(Bounds box) : Component
{
    /// <summary>The nearest active object on one of the layers whose box the ray meets within the distance.</summary>
    public static SceneObject? Raycast(Ray ray, float maxDistance, int layerMask) => SceneManager.FindAll<BoxCollider>()
        .Where(collider => collider.Enabled && Layers.Holds(layerMask, collider.SceneObject))
        .Select(collider => (collider.SceneObject, Distance: collider.DistanceAlong(ray)))
        .Where(hit => hit.Distance <= maxDistance)
        .OrderBy(hit => hit.Distance)
        .FirstOrDefault().SceneObject;

    private float? DistanceAlong(Ray ray) => Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
        ? box.Entry(new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)))
        : null;
}
