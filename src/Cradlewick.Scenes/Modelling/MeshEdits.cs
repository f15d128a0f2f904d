using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Modelling;

/// <summary>Finishing steps for a built mesh. Paint first, then shade, morph and skin.</summary>
public static class MeshEdits
{
    /// <summary>Recolours the surface where <paramref name="region"/> is negative, cutting triangles so that the border is crisp.</summary>
    /// <param name="only">Confines the paint to where this is positive. A narrow band needs both: it may fit between two corners.</param>
    public static MeshData Painted(this MeshData mesh, Func<Vector3, float> region, Color color, Func<Vector3, float>? only = null)
    {
        var (inside, outside) = Split(mesh, region);
        var (spared, painted) = Split(inside, only ?? (_ => 1));
        return Join(outside, spared,
            painted with { Vertices = Array.ConvertAll(painted.Vertices, vertex => vertex with { Color = color }) });
    }

    /// <summary>
    /// Blends the colours towards <paramref name="shadow"/> × themselves wherever <paramref name="body"/> crowds the surface.
    /// </summary>
    /// <param name="reach">How far away a part still casts its shade.</param>
    public static MeshData Shaded(this MeshData mesh, Form body, float reach, Color shadow) => mesh with
    {
        Vertices = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var crowding = 0f;
            foreach (var height in (ReadOnlySpan<float>)[reach / 4, reach / 2, reach])
                crowding += Math.Clamp(1 - body.Distance(vertex.Position + vertex.Normal * height) / height, 0, 1) / 3;
            return vertex with { Color = Color.Lerp(vertex.Color, vertex.Color * shadow, crowding) };
        }),
    };

    public static MeshData Skinned(this MeshData mesh, Func<Vector3, BoneWeights> weights) =>
        mesh with { Skin = Array.ConvertAll(mesh.Vertices, vertex => weights(vertex.Position)) };

    /// <summary>One mesh of several. It is skinned only if all parts are; a part without a morph keeps its shape.</summary>
    public static MeshData Join(params MeshData[] parts)
    {
        var (indices, first) = (new List<int>(), 0);
        foreach (var part in parts)
        {
            indices.AddRange(part.Indices.Select(index => index + first));
            first += part.Vertices.Length;
        }

        return new MeshData([.. parts.SelectMany(part => part.Vertices)], [.. indices])
        {
            Skin = parts.All(part => part.Skin is not null) ? [.. parts.SelectMany(part => part.Skin!)] : null,
            Morph = parts.Any(part => part.Morph is not null) ? [.. parts.SelectMany(part => part.Morph ?? part.Vertices)] : null,
        };
    }

    /// <summary>
    /// A mesh that morphs from what <paramref name="model"/> builds for 0 to what it builds, with the same corners, for 1.
    /// </summary>
    public static MeshData Morphing(Action<MeshBuilder, float> model) =>
        MeshBuilder.Build(m => model(m, 0)) with { Morph = MeshBuilder.Build(m => model(m, 1)).Vertices };

    private static (MeshData Inside, MeshData Outside) Split(MeshData mesh, Func<Vector3, float> region)
    {
        var vertices = mesh.Vertices.ToList();
        var depths = Array.ConvertAll(mesh.Vertices, vertex => region(vertex.Position));
        var cuts = new Dictionary<(int, int), int>();
        List<int> inside = [], outside = [];
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            int count = triangle.Count(corner => depths[corner] < 0);
            if (count is 0 or 3)
            {
                (count == 3 ? inside : outside).AddRange(triangle);
                continue;
            }

            // Corner a is alone on its side of the border.
            int lone = Array.FindIndex(triangle, corner => depths[corner] < 0 == (count == 1));
            var (a, b, c) = (triangle[lone], triangle[(lone + 1) % 3], triangle[(lone + 2) % 3]);
            (count == 1 ? inside : outside).AddRange([a, Cut(a, b), Cut(a, c)]);
            (count == 1 ? outside : inside).AddRange([Cut(a, b), b, c, Cut(a, b), c, Cut(a, c)]);
        }

        return (Compact(inside), Compact(outside));

        int Cut(int from, int to)
        {
            (from, to) = (Math.Min(from, to), Math.Max(from, to));
            if (cuts.TryGetValue((from, to), out int known))
                return known;
            var (start, end, share) = (vertices[from], vertices[to], depths[from] / (depths[from] - depths[to]));
            vertices.Add(start with
            {
                Position = Vector3.Lerp(start.Position, end.Position, share),
                Normal = Vector3.Lerp(start.Normal, end.Normal, share),
            });
            return cuts[(from, to)] = vertices.Count - 1;
        }

        MeshData Compact(List<int> indices)
        {
            var used = indices.Distinct().ToList();
            var renumbered = used.Index().ToDictionary(each => each.Item, each => each.Index);
            return new MeshData([.. used.Select(index => vertices[index])], [.. indices.Select(index => renumbered[index])]);
        }
    }
}
