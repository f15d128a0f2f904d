namespace Cradlewick.Platform.Spatial;

/// <summary>A half-line in the 3D world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
