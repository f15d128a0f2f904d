using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Modelling;

/// <summary>Rounded boxes and parts turned about the y axis. Small parts get fewer triangles than large ones.</summary>
public static class Solids
{
    /// <summary>A box around the origin whose edges are rounded by <paramref name="radius"/>.</summary>
    public static void Box(this MeshBuilder m, float width, float height, float depth, Color color, float radius = 0.015f)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var steps = radius < 0.021f ? 1 : radius < 0.06f ? 2 : 3;

        // A ball cut into eighths that are moved out to the corners; the first and last row close the bottom and the top.
        var rows = 2 * (steps + 1) + 2;
        m.Grid(rows, 4 * (steps + 1), wrap: true, (row, column) =>
        {
            var (upper, rise) = Math.DivRem(Math.Clamp(row - 1, 0, rows - 3), steps + 1);
            var (quarter, turn) = Math.DivRem(column, steps + 1);
            var (up, outwards) = MathF.SinCos((upper - 1 + (float)rise / steps) * MathF.PI / 2);
            var (x, z) = MathF.SinCos((quarter + (float)turn / steps) * MathF.PI / 2);
            var normal = new Vector3(x * outwards, up, z * outwards);
            var side = new Vector3(quarter < 2 ? 1 : -1, upper * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            var isCap = row == 0 || row == rows - 1;
            return new Vertex(isCap ? new Vector3(0, half.Y * side.Y, 0) : core * side + normal * radius, normal, color);
        });
    }

    public static void Ball(this MeshBuilder m, float radius, Color color) => m.Egg(radius, radius, radius, color);

    /// <summary>An ellipsoid with the given radii.</summary>
    public static void Egg(this MeshBuilder m, float x, float y, float z, Color color)
    {
        var sides = SidesFor(MathF.Max(x, MathF.Max(y, z)));
        var rings = sides / 2 + 1;
        m.Scaled(x, y, z).Grid(rings + 1, sides, wrap: true, (row, column) =>
        {
            var (outwards, down) = MathF.SinCos(row * MathF.PI / rings);
            var normal = Around(column, sides, outwards, -down);
            return new Vertex(normal, normal, color);
        });
    }

    /// <summary>An upright cylinder standing on the origin.</summary>
    public static void Cylinder(this MeshBuilder m, float radius, float height, Color color) => m.Cone(radius, radius, height, color);

    /// <summary>An upright cone, blunt unless its top radius is 0, standing on the origin.</summary>
    public static void Cone(this MeshBuilder m, float bottom, float top, float height, Color color) =>
        m.Lathe(color, (0, 0), (bottom, 0), (top, height), (0, height));

    /// <summary>A ring lying around the origin.</summary>
    public static void Torus(this MeshBuilder m, float radius, float thickness, Color color) =>
        m.FaceUp.Hoop(radius, radius, thickness, color);

    /// <summary>Turns a profile, given from the bottom up, about the y axis. Sharp bends stay sharp and gentle ones are smoothed.</summary>
    public static void Lathe(this MeshBuilder m, Color color, params (float Radius, float Y)[] profile)
    {
        var points = profile.Select(point => new Vector2(point.Radius, point.Y)).Distinct().ToArray();
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < points.Length; i++)
        {
            var below = Outline.NormalOf(points[Math.Max(i, 1) - 1], points[Math.Max(i, 1)]);
            var above = i + 1 < points.Length ? Outline.NormalOf(points[i], points[i + 1]) : below;
            if (Vector2.Dot(below, above) > 0.45f)
                rings.Add((points[i], below + above));
            else
                rings.AddRange((points[i], below), (points[i], above));
        }

        var sides = SidesFor(points.Max(point => point.X));
        m.Grid(rings.Count, sides, wrap: true, (row, column) =>
        {
            var (point, normal) = rings[row];
            return new Vertex(Around(column, sides, point.X, point.Y), Around(column, sides, normal.X, normal.Y), color);
        });
    }

    internal static int SidesFor(float radius) => Math.Clamp((int)(MathF.Sqrt(radius) * 24) * 2, 6, 28);

    private static Vector3 Around(int side, int sides, float radius, float y)
    {
        var (x, z) = MathF.SinCos(side * MathF.Tau / sides);
        return new Vector3(x * radius, y, z * radius);
    }
}
