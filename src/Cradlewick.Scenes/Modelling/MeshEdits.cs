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
        var (spared, painted) = only is null ? (new MeshData([], []), inside) : Split(inside, only);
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
        var (vertices, indices) = (new Vertex[parts.Sum(part => part.Vertices.Length)], new int[parts.Sum(part => part.Indices.Length)]);
        var (first, next) = (0, 0);
        foreach (var part in parts)
        {
            part.Vertices.CopyTo(vertices, first);
            foreach (var index in part.Indices)
                indices[next++] = index + first;
            first += part.Vertices.Length;
        }

        return new MeshData(vertices, indices)
        {
            Skin = parts.All(part => part.Skin is not null) ? Joined(parts, part => part.Skin!) : null,
            Morph = parts.Any(part => part.Morph is not null) ? Joined(parts, part => part.Morph ?? part.Vertices) : null,
        };
    }

    /// <summary>
    /// A mesh that morphs from what <paramref name="model"/> builds for 0 to what it builds, with the same corners, for 1.
    /// </summary>
    public static MeshData Morphing(Action<MeshBuilder, float> model) =>
        MeshBuilder.Build(m => model(m, 0)) with { Morph = MeshBuilder.Build(m => model(m, 1)).Vertices };

    private static T[] Joined<T>(MeshData[] parts, Func<MeshData, T[]> each)
    {
        var (all, first) = (new T[parts.Sum(part => part.Vertices.Length)], 0);
        foreach (var part in parts)
        {
            each(part).CopyTo(all, first);
            first += part.Vertices.Length;
        }

        return all;
    }

    private static (MeshData Inside, MeshData Outside) Split(MeshData mesh, Func<Vector3, float> region)
    {
        var vertices = new List<Vertex>(mesh.Vertices.Length * 9 / 8);
        vertices.AddRange(mesh.Vertices);
        var depths = Array.ConvertAll(mesh.Vertices, vertex => region(vertex.Position));
        var cuts = new Dictionary<(int, int), int>();
        List<int> inside = new(mesh.Indices.Length), outside = new(mesh.Indices.Length);
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var triangle = mesh.Indices.AsSpan(first, 3);
            int count = (depths[triangle[0]] < 0 ? 1 : 0) + (depths[triangle[1]] < 0 ? 1 : 0) + (depths[triangle[2]] < 0 ? 1 : 0);
            if (count is 0 or 3)
            {
                (count == 3 ? inside : outside).AddRange(triangle);
                continue;
            }

            // Corner a is alone on its side of the border.
            int lone = depths[triangle[0]] < 0 == (count == 1) ? 0 : depths[triangle[1]] < 0 == (count == 1) ? 1 : 2;
            var (a, b, c) = (triangle[lone], triangle[(lone + 1) % 3], triangle[(lone + 2) % 3]);
            (count == 1 ? inside : outside).AddRange((ReadOnlySpan<int>)[a, Cut(a, b), Cut(a, c)]);
            (count == 1 ? outside : inside).AddRange((ReadOnlySpan<int>)[Cut(a, b), b, c, Cut(a, b), c, Cut(a, c)]);
        }

        var renumbered = new int[vertices.Count];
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

        // The corners that the triangles use, in the order they are first met.
        MeshData Compact(List<int> indices)
        {
            Array.Fill(renumbered, -1);
            var used = 0;
            foreach (var index in indices)
            {
                if (renumbered[index] < 0)
                    renumbered[index] = used++;
            }

            var (kept, triangles) = (new Vertex[used], new int[indices.Count]);
            for (var i = 0; i < indices.Count; i++)
                (kept[renumbered[indices[i]]], triangles[i]) = (vertices[indices[i]], renumbered[indices[i]]);
            return new MeshData(kept, triangles);
        }
    }
}
