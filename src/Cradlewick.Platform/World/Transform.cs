namespace Cradlewick.Platform;

/// <summary>An object's position, rotation and scale in 3D, relative to its parent. Y is up and a unit is a metre.</summary>
public sealed class Transform(SceneObject sceneObject) : ISceneNode
{
    public SceneObject SceneObject { get; } = sceneObject;

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorld => Parent is { } parent ? LocalMatrix * parent.LocalToWorld : LocalMatrix;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is { } parent && Matrix4x4.Invert(parent.LocalToWorld, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    private Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>The rotation by these degrees about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
}
