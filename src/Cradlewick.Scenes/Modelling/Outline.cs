namespace Cradlewick.Scenes.Modelling;

/// <summary>A closed figure without holes or crossings, kept anticlockwise. Angles are in degrees.</summary>
public sealed partial class Outline
{
    private readonly Vector2[] points;
    private (int, int, int)[]? triangles;

    public Outline(IEnumerable<Vector2> around)
    {
        Vector2[] given = [.. around];
        points = [.. given.Where((point, i) => Vector2.DistanceSquared(point, given[(i + 1) % given.Length]) > 1e-10f)];
        if (points.Select((point, i) => Cross(point, At(i + 1))).Sum() < 0)
            Array.Reverse(points);
    }

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The figure cut into triangles, as indices into <see cref="Points"/>.</summary>
    public IReadOnlyList<(int A, int B, int C)> Triangles => triangles ??= ClipEars();

    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    public Outline Moved(float x, float y) => new(points.Select(point => point + new Vector2(x, y)));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    public Outline Scaled(float x, float y) => new(points.Select(point => point * new Vector2(x, y)));

    public Outline Turned(float degrees) =>
        new(points.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)))));

    /// <summary>The figure with every corner rounded off, starting <paramref name="reach"/> before it.</summary>
    public Outline Rounded(float reach, int steps = 3) => new(points.SelectMany((corner, i) =>
    {
        var from = Towards(corner, At(i - 1), reach);
        var to = Towards(corner, At(i + 1), reach);
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }));

    /// <summary>A flowing figure that has these points as its control points.</summary>
    public Outline Smoothed(int steps = 3) => Rounded(float.MaxValue, steps);

    /// <summary>The figure with its edge moved outwards, or inwards by a negative distance; it keeps its points and their order.</summary>
    public Outline Grown(float distance)
    {
        var grown = new Outline(points);
        var normals = Normals();
        for (var i = 0; i < points.Length; i++)
            grown.points[i] += normals[i] * distance;
        return grown;
    }

    /// <summary>The outward direction at each point.</summary>
    public Vector2[] Normals() => [.. points.Select((point, i) =>
    {
        // The longer edge has more say, so a straight side stays flat beside a rounded corner.
        var before = NormalOf(At(i - 1), point) * MathF.Sqrt(Vector2.Distance(At(i - 1), point));
        var after = NormalOf(point, At(i + 1)) * MathF.Sqrt(Vector2.Distance(point, At(i + 1)));
        return Vector2.Normalize(before + after);
    })];

    internal static Vector2 NormalOf(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Towards(Vector2 from, Vector2 to, float reach) =>
        Vector2.Lerp(from, to, MathF.Min(0.5f, reach / Vector2.Distance(from, to)));

    private Vector2 At(int i) => points[(i + points.Length) % points.Length];

    private (int, int, int)[] ClipEars()
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var ears = new List<(int, int, int)>();
        for (int i = 0, misses = 0; left.Count > 2; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

            // After a whole round without an ear only slivers remain, and any corner will do.
            if (!IsEar(a, b, c, left) && misses++ < left.Count)
                continue;

            ears.Add((a, b, c));
            left.RemoveAt(i);
            misses = 0;
        }

        return [.. ears];
    }

    private bool IsEar(int a, int b, int c, List<int> left)
    {
        return Side(a, b, c) > 0
            && !left.Exists(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

        float Side(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]);
    }
}
