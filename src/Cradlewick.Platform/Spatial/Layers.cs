namespace Cradlewick.Platform.Spatial;

/// <summary>Sets of <see cref="SceneObject.Layer"/> values, a bit for each.</summary>
public static class Layers
{
    public const int All = -1;

    public static int Mask(params IEnumerable<int> layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);

    public static bool Holds(int mask, SceneObject sceneObject) => (mask & 1 << sceneObject.Layer) != 0;
}
