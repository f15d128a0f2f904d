namespace Cradlewick.Platform.Spatial;

/// <summary>
/// An upright eight-sided column around points: the box's sides cut off at the corners where nothing reaches them. It holds a box-like
/// mesh as closely as its box does, and a round one within a twelfth of its radius where the box's corners stand two fifths out.
/// </summary>
internal readonly record struct Column(float Bottom, float Top, Vector4 Least, Vector4 Most)
{
    /// <summary>The number of <see cref="CornersInto"/>.</summary>
    public const int Corners = 16;

    // The eight upright sides, in turn around the column: each keeps its distance along x, z, x + z or x - z within Least or Most.
    private static readonly Vector2[] Sides = [new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    public static Column Around(Vector3 point)
    {
        var across = Across(point);
        return new Column(point.Y, point.Y, across, across);
    }

    public Column With(Vector3 point)
    {
        var across = Across(point);
        return new Column(MathF.Min(Bottom, point.Y), MathF.Max(Top, point.Y), Vector4.Min(Least, across), Vector4.Max(Most, across));
    }

    /// <summary>Writes the column's corners, a ring at its bottom and one at its top; some coincide where no corner was cut.</summary>
    public void CornersInto(Span<Vector3> corners)
    {
        Span<float> reach = [Most.X, Most.Z, Most.Y, -Least.W, -Least.X, -Least.Z, -Least.Y, Most.W];
        for (int side = 0; side < Sides.Length; side++)
        {
            // Where this side meets the next: neighbouring sides are an eighth of a turn apart, so the determinant is one.
            int next = (side + 1) % Sides.Length;
            var (a, b) = (Sides[side], Sides[next]);
            var meet = new Vector2(reach[side] * b.Y - reach[next] * a.Y, a.X * reach[next] - b.X * reach[side]);
            corners[side] = new Vector3(meet.X, Bottom, meet.Y);
            corners[side + Sides.Length] = new Vector3(meet.X, Top, meet.Y);
        }
    }

    private static Vector4 Across(Vector3 point) => new(point.X, point.Z, point.X + point.Z, point.X - point.Z);
}
