namespace Cradlewick.Platform.Spatial;

/// <summary>Composition steps for 3D objects. Each returns its receiver.</summary>
public static class Staging
{
    public static T At<T>(this T node, float x, float y, float z)
        where T : ISceneNode => node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector3 localPosition)
        where T : ISceneNode
    {
        node.SceneObject.Transform.LocalPosition = localPosition;
        return node;
    }

    public static T Turned<T>(this T node, float x, float y, float z)
        where T : ISceneNode
    {
        node.SceneObject.Transform.LocalRotation = Transform.Euler(x, y, z);
        return node;
    }

    public static T Sized<T>(this T node, float scale)
        where T : ISceneNode
    {
        node.SceneObject.Transform.LocalScale = new Vector3(scale);
        return node;
    }

    /// <summary>Turns a camera, or a view point for one, towards a point of its parent's space. Place it first.</summary>
    public static T LookingAt<T>(this T node, Vector3 point)
        where T : ISceneNode
    {
        var transform = node.SceneObject.Transform;
        var facing = Matrix4x4.CreateWorld(default, point - transform.LocalPosition, Vector3.UnitY);
        transform.LocalRotation = Quaternion.CreateFromRotationMatrix(facing);
        return node;
    }

    /// <summary>Puts the object and all that is below it by now on a layer.</summary>
    public static T OnLayer<T>(this T node, int layer)
        where T : ISceneNode
    {
        node.SceneObject.SelfAndDescendants().ForEach(each => each.Layer = layer);
        return node;
    }

    /// <summary>A new object that shows the mesh.</summary>
    public static MeshRenderer Shown(this Mesh mesh, string name, Material? material = null) =>
        new SceneObject(name).Add(new MeshRenderer(mesh) { Material = material ?? Material.Lit });
}
