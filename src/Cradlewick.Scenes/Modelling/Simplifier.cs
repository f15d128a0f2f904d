namespace Cradlewick.Scenes.Modelling;

/// <summary>
/// Thins out a closed net by merging neighbouring corners wherever that hardly moves the surface. A form can so be sampled finely
/// enough for its fingers and curls and still spend few triangles on its broad curves.
/// </summary>
internal sealed class Simplifier
{
    private const int Passes = 7;

    private readonly List<Vector3> points;
    private readonly List<int> indices;
    private readonly Vector3[] normals;
    private readonly List<List<int>> trianglesAt;

    // For each corner, the summed squared distances to the tangent planes of all corners merged into it, as a quadratic form.
    private readonly Matrix4x4[] errors;
    private readonly int[] merged;
    private readonly bool[] isSettled;

    private Simplifier(SurfaceNet net, Vector3[] normals)
    {
        var buffers = net.Buffers;
        (points, indices, this.normals) = (net.Points, buffers.Merging, normals);
        (trianglesAt, errors, merged, isSettled) = (buffers.TrianglesAt, buffers.Errors, buffers.Merged, buffers.IsSettled);
        indices.Clear();
        indices.AddRange(net.Indices);
        for (var i = 0; i < indices.Count; i++)
            trianglesAt[indices[i]].Add(i - i % 3);
        for (var i = 0; i < points.Count; i++)
        {
            errors[i] = Squared(new Vector4(normals[i], -Vector3.Dot(normals[i], points[i] - points[0])));
            merged[i] = 1;
        }
    }

    /// <summary>The triangles that remain, as indices into the net's points, held by the net's buffers.</summary>
    /// <param name="longestEdge">Keeps enough corners for bending and for colours to blend between.</param>
    public static List<int> Simplify(SurfaceNet net, Vector3[] normals, float tolerance, float longestEdge)
    {
        var simplifier = new Simplifier(net, normals);
        for (var pass = 1; pass <= Passes; pass++)
        {
            // The cheapest merges go first, which keeps the triangles even.
            var share = MathF.Min(1, pass / (Passes - 2f));
            simplifier.MergeAll(tolerance * share, longestEdge * (0.4f + 0.6f * share));
        }

        var kept = net.Buffers.Kept;
        kept.Clear();
        foreach (var index in simplifier.indices)
        {
            if (index >= 0)
                kept.Add(index);
        }

        return kept;
    }

    private static Matrix4x4 Squared(Vector4 plane) => Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);

    private void MergeAll(float tolerance, float longestEdge)
    {
        Array.Clear(isSettled, 0, points.Count);
        for (var from = 0; from < points.Count; from++)
        {
            if (isSettled[from])
                continue;

            var (best, least) = (-1, tolerance * tolerance);
            foreach (var triangle in trianglesAt[from])
            {
                var to = After(triangle, from);
                var at = new Vector4(points[to] - points[0], 1);
                var error = Vector4.Dot(Vector4.Transform(at, errors[from] + errors[to]), at) / (merged[from] + merged[to]);
                if (error < least && CanMerge(from, to, longestEdge))
                    (best, least) = (to, error);
            }

            if (best < 0)
                continue;
            Merge(from, best);
            isSettled[best] = true;
        }
    }

    private int After(int triangle, int corner) =>
        indices[triangle] == corner ? indices[triangle + 1] : indices[triangle + 1] == corner ? indices[triangle + 2] : indices[triangle];

    private bool CanMerge(int from, int to, float longestEdge)
    {
        foreach (var triangle in trianglesAt[from])
        {
            var b = After(triangle, from);
            var c = After(triangle, b);
            if (b == to || c == to)
                continue;

            var (u, v) = (points[b] - points[to], points[c] - points[to]);
            var face = Vector3.Cross(u, v);
            var isSliver = face.Length() < 0.08f * (u.LengthSquared() + v.LengthSquared());
            var isFolded = Vector3.Dot(face, normals[to] + normals[b] + normals[c]) < 2.2f * face.Length();
            if (isSliver || isFolded || u.Length() > longestEdge)
                return false;
        }

        return true;
    }

    private void Merge(int from, int to)
    {
        foreach (var triangle in trianglesAt[from])
        {
            var b = After(triangle, from);
            var c = After(triangle, b);
            if (b == to || c == to)
            {
                trianglesAt[b].Remove(triangle);
                trianglesAt[c].Remove(triangle);
                indices[triangle] = indices[triangle + 1] = indices[triangle + 2] = -1;
            }
            else
            {
                indices[indices.IndexOf(from, triangle)] = to;
                trianglesAt[to].Add(triangle);
            }
        }

        trianglesAt[from].Clear();
        errors[to] += errors[from];
        merged[to] += merged[from];
    }
}
