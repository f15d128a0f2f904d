namespace Cradlewick.Scenes.People;

/// <summary>Rotations from directions.</summary>
internal static class Turns
{
    /// <summary>Takes the y axis to <paramref name="y"/> and the x axis as near to <paramref name="x"/> as that allows.</summary>
    public static Quaternion Aligning(Vector3 x, Vector3 y)
    {
        var back = -Vector3.Normalize(Vector3.Cross(x, y));
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, back, y));
    }

    /// <summary>The shortest turn from one unit vector to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));

    public static Quaternion Euler(Vector3 degrees) => Transform.Euler(degrees.X, degrees.Y, degrees.Z);

    public static Vector3 Apply(this Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

    /// <summary>The turn as seen across x = 0 when <paramref name="side"/> is -1.</summary>
    public static Quaternion OnSide(this Quaternion turn, int side) => new(turn.X, turn.Y * side, turn.Z * side, turn.W);

    public static Vector3 OnSide(this Vector3 vector, int side) => vector with { X = vector.X * side };
}
