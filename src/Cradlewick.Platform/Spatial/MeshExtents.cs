using System.Runtime.CompilerServices;

namespace Cradlewick.Platform.Spatial;

/// <summary>Finds the part of a picture that a mesh can reach, from a box around the vertices of each of its bones.</summary>
internal static class MeshExtents
{
    private static readonly ConditionalWeakTable<MeshData, Bounds?[]> Known = [];

    /// <param name="toWorld">A matrix for each bone, or the one of a rigid mesh.</param>
    /// <returns>In shares of the picture, from its top-left corner.</returns>
    public static Rect AreaOf(MeshData mesh, ReadOnlySpan<Matrix4x4> toWorld, Matrix4x4 viewProjection)
    {
        var boxes = Known.GetValue(mesh, Measure);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int bone = 0; bone < boxes.Length; bone++)
        {
            if (boxes[bone] is not { } box)
                continue;

            var toClip = toWorld[Math.Min(bone, toWorld.Length - 1)] * viewProjection;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), toClip);
                if (point.W <= 0)
                    return Shot.Whole;

                var share = new Vector2(0.5f + point.X / point.W / 2, 0.5f - point.Y / point.W / 2);
                (min, max) = (Vector2.Min(min, share), Vector2.Max(max, share));
            }
        }

        return new Rect(min, max).Intersect(Shot.Whole);
    }

    private static Bounds?[] Measure(MeshData mesh)
    {
        var boxes = new Bounds?[mesh.Skin is null ? 1 : SkinnedMeshRenderer.MaxBones];
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            Vector3 plain = mesh.Vertices[i].Position, morphed = mesh.Morph?[i].Position ?? plain;
            var box = new Bounds(Vector3.Min(plain, morphed), Vector3.Max(plain, morphed));
            var (first, second, third, weights) = mesh.Skin?[i] ?? BoneWeights.Rigid(0);
            Grow(first, weights.X);
            Grow(second, weights.Y);
            Grow(third, weights.Z);

            void Grow(int bone, float weight)
            {
                if (weight > 0)
                    boxes[bone] = boxes[bone]?.With(box) ?? box;
            }
        }

        return boxes;
    }
}
