using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Modelling;

/// <summary>Parts that follow a line or a formula: rods, bent tubes, hoops and cloth.</summary>
public static class Tubes
{
    /// <summary>A straight rod with open ends, for spindles and strings that end inside something else.</summary>
    public static void Rod(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Color color) =>
        Sweep(m, [from, to], radius, color, Vector3.Normalize(to - from), Vector3.Normalize(to - from));

    /// <summary>
    /// A tube with round ends along <paramref name="path"/>, which is asked for 0 to 1 in <paramref name="steps"/> steps.
    /// </summary>
    public static void Tube(this MeshBuilder m, Func<float, Vector3> path, int steps, float radius, Color color)
    {
        var points = Enumerable.Range(0, steps + 1).Select(step => path((float)step / steps)).ToArray();
        Sweep(m, points, radius, color, Vector3.Normalize(points[1] - points[0]), Vector3.Normalize(points[^1] - points[^2]));
        if (radius < 0.008f)
            return;

        m.At(points[0]).Ball(radius, color);
        m.At(points[^1]).Ball(radius, color);
    }

    /// <summary>A straight rod with round ends.</summary>
    public static void Capsule(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Color color) =>
        m.Tube(t => Vector3.Lerp(from, to, t), 1, radius, color);

    /// <summary>
    /// A tube that leaves <paramref name="from"/> towards <paramref name="pull"/> and bends over to <paramref name="to"/>.
    /// </summary>
    public static void Bend(this MeshBuilder m, Vector3 from, Vector3 pull, Vector3 to, float radius, Color color) =>
        m.Tube(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t), 10, radius, color);

    /// <summary>A piece of an upright ellipse; angles count anticlockwise from the right.</summary>
    public static void Arc(this MeshBuilder m, float x, float y, float from, float to, float radius, Color color) =>
        m.Tube(t => new Vector3(Outline.Polar(float.Lerp(from, to, t), 1) * new Vector2(x, y), 0), 14, radius, color);

    /// <summary>A closed upright ellipse with the radii <paramref name="x"/> and <paramref name="y"/>.</summary>
    public static void Hoop(this MeshBuilder m, float x, float y, float radius, Color color) =>
        m.Piping(Outline.Ellipse(x, y, Solids.SidesFor(MathF.Max(x, y)) + 4), radius, color);

    /// <summary>A tube all the way round an outline.</summary>
    public static void Piping(this MeshBuilder m, Outline outline, float radius, Color color)
    {
        var points = outline.Points.Append(outline.Points[0]).Select(point => new Vector3(point, 0)).ToArray();
        var seam = Vector3.Normalize(points[1] - points[^2]);
        Sweep(m, points, radius, color, seam, seam);
    }

    /// <summary>A thin surface seen from both sides; <paramref name="surface"/> maps across and up, each 0 to 1, to a point.</summary>
    /// <param name="color">The colour of each of the <paramref name="columns"/> strips.</param>
    public static void Cloth(this MeshBuilder m, int columns, int rows, Func<float, float, Vector3> surface, Func<int, Color> color)
    {
        const float Step = 0.004f;
        for (var strip = 0; strip < columns; strip++)
        {
            foreach (var facing in new[] { 1, -1 })
            {
                m.Grid(rows + 1, 2, wrap: false, (row, edge) =>
                {
                    var u = (float)(strip + (facing > 0 ? edge : 1 - edge)) / columns;
                    var v = (float)row / rows;

                    // Sampled just inside the border, where a gathered edge still has a direction.
                    var (innerU, innerV) = (Math.Clamp(u, 2 * Step, 1 - 2 * Step), Math.Clamp(v, 2 * Step, 1 - 2 * Step));
                    var across = Vector3.Normalize(surface(innerU + Step, innerV) - surface(innerU - Step, innerV));
                    var up = Vector3.Normalize(surface(innerU, innerV + Step) - surface(innerU, innerV - Step));
                    return new Vertex(surface(u, v), Vector3.Cross(across, up) * facing, color(strip));
                });
            }
        }
    }

    private static void Sweep(MeshBuilder m, Vector3[] points, float radius, Color color, Vector3 start, Vector3 end)
    {
        // Each ring's frame is carried over from the one before, so the tube does not twist.
        var frames = new (Vector3 Side, Vector3 Other)[points.Length];
        var side = MathF.Abs(start.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        for (var i = 0; i < points.Length; i++)
        {
            var along = i == 0 ? start : i == points.Length - 1 ? end : Vector3.Normalize(points[i + 1] - points[i - 1]);
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            frames[i] = (side, Vector3.Cross(along, side));
        }

        var sides = radius < 0.008f ? 4 : Solids.SidesFor(radius);
        m.Grid(points.Length, sides, wrap: true, (row, column) =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / sides);
            var normal = frames[row].Side * cos + frames[row].Other * sin;
            return new Vertex(points[row] + normal * radius, normal, color);
        });
    }
}
