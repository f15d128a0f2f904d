namespace Cradlewick.Platform.Spatial;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(new Bounds(new(float.MaxValue), new(float.MinValue)), (box, point) => box.With(new Bounds(point, point)));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box that holds this one after <paramref name="matrix"/> has moved it.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(Center, matrix), Size / 2);
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Bounds(center - reach, center + reach);
    }

    /// <summary>How far the point is from the box; 0 inside it.</summary>
    public float Distance(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Min, Max));

    /// <summary>How many lengths of its direction the ray travels before it is in the box; null when it misses.</summary>
    public float? Entry(Ray ray)
    {
        var (a, b) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var enters = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        return enters <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enters : null;
    }
}
