using System.Runtime.CompilerServices;

namespace Cradlewick.Platform.Spatial;

/// <summary>
/// Finds the part of a picture that a mesh can reach, from a column around the vertices of each of its bones, and how far it moves
/// between two poses, from a box around them.
/// </summary>
internal static class MeshExtents
{
    private static readonly ConditionalWeakTable<MeshData, Extents> Known = [];

    /// <param name="toWorld">A matrix for each bone, or the one of a rigid mesh.</param>
    /// <returns>In shares of the picture, from its top-left corner.</returns>
    public static Rect AreaOf(MeshData mesh, ReadOnlySpan<Matrix4x4> toWorld, Matrix4x4 viewProjection)
    {
        var columns = Known.GetValue(mesh, Measure).Columns;
        Span<Vector3> corners = stackalloc Vector3[Column.Corners];
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int bone = 0; bone < columns.Length; bone++)
        {
            if (columns[bone] is not { } column)
                continue;

            column.CornersInto(corners);
            var toClip = toWorld[Math.Min(bone, toWorld.Length - 1)] * viewProjection;
            foreach (var corner in corners)
            {
                var point = Vector4.Transform(corner, toClip);
                if (point.W <= 0)
                    return Shot.Whole;

                var share = new Vector2(0.5f + point.X / point.W / 2, 0.5f - point.Y / point.W / 2);
                (min, max) = (Vector2.Min(min, share), Vector2.Max(max, share));
            }
        }

        return new Rect(min, max).Intersect(Shot.Whole);
    }

    /// <summary>
    /// The farthest that any vertex of the mesh moves across the picture from one pose to the other, in pixels: a bound that is seldom
    /// more than a little over the truth. Infinite when a change of morph changes its colours visibly.
    /// </summary>
    /// <param name="toWorld">A matrix for each bone now, or the one of a rigid mesh.</param>
    /// <param name="before">The same for the other pose.</param>
    /// <param name="morphChange">How much further the morph is now.</param>
    /// <param name="viewBefore">The camera's view and projection in the other pose.</param>
    /// <param name="pixels">The size of the picture.</param>
    public static float Movement(
        MeshData mesh, ReadOnlySpan<Matrix4x4> toWorld, ReadOnlySpan<Matrix4x4> before, float morphChange, Matrix4x4 viewProjection,
        Matrix4x4 viewBefore, Vector2 pixels)
    {
        var (boxes, _, morphReach, morphTint) = Known.GetValue(mesh, Measure);
        morphChange = MathF.Abs(morphChange);
        if (morphChange * morphTint * 255 >= 1)
            return float.PositiveInfinity;

        float most = 0;
        for (int bone = 0; bone < boxes.Length; bone++)
        {
            int matrix = Math.Min(bone, toWorld.Length - 1);
            if (boxes[bone] is not { } box || (toWorld[matrix] == before[matrix] && viewProjection == viewBefore && morphChange == 0))
                continue;

            var (toClip, toClipBefore) = (toWorld[matrix] * viewProjection, before[matrix] * viewBefore);

            // A shift of the morph by one unit of the model moves a point by at most this much in clip space.
            float stretch = new Vector2(
                new Vector3(toClip.M11, toClip.M21, toClip.M31).Length() * pixels.X,
                new Vector3(toClip.M12, toClip.M22, toClip.M32).Length() * pixels.Y).Length() / 2;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
                var (now, then) = (Vector4.Transform(point, toClip), Vector4.Transform(point, toClipBefore));
                if (now.W <= 0 || then.W <= 0)
                    return float.PositiveInfinity;

                var shift = (now.AsVector2() / now.W - then.AsVector2() / then.W) * pixels / 2;
                most = MathF.Max(most, shift.Length() + morphChange * morphReach * stretch / now.W);
            }
        }

        return most;
    }

    private static Extents Measure(MeshData mesh)
    {
        var boxes = new Bounds?[mesh.Skin is null ? 1 : SkinnedMeshRenderer.MaxBones];
        var columns = new Column?[boxes.Length];
        float morphReach = 0, morphTint = 0;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            Vector3 plain = mesh.Vertices[i].Position, morphed = mesh.Morph?[i].Position ?? plain;
            if (mesh.Morph is { } morph)
            {
                morphReach = MathF.Max(morphReach, Vector3.Distance(plain, morphed));
                var (from, to) = (mesh.Vertices[i].Color, morph[i].Color);
                morphTint = MathF.Max(morphTint, MathF.Max(
                    MathF.Max(MathF.Abs(to.R - from.R), MathF.Abs(to.G - from.G)), MathF.Max(MathF.Abs(to.B - from.B), MathF.Abs(to.A - from.A))));
            }

            var box = new Bounds(Vector3.Min(plain, morphed), Vector3.Max(plain, morphed));
            var (first, second, third, weights) = mesh.Skin?[i] ?? BoneWeights.Rigid(0);
            Grow(first, weights.X);
            Grow(second, weights.Y);
            Grow(third, weights.Z);

            void Grow(int bone, float weight)
            {
                if (weight <= 0)
                    return;
                boxes[bone] = boxes[bone]?.With(box) ?? box;
                columns[bone] = (columns[bone] ?? Column.Around(plain)).With(plain).With(morphed);
            }
        }

        return new Extents(boxes, columns, morphReach, morphTint);
    }

    /// <param name="Boxes">For each bone, the box around the vertices that it moves, in either shape; one box for a rigid mesh.</param>
    /// <param name="MorphReach">The farthest that a vertex moves from one shape to the other.</param>
    /// <param name="MorphTint">The most that a colour channel of a vertex changes from one shape to the other.</param>
    /// <param name="Columns">For each bone, the same vertices in a column, which holds round meshes more closely.</param>
    private sealed record Extents(Bounds?[] Boxes, Column?[] Columns, float MorphReach, float MorphTint);
}
