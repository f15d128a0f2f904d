using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Modelling;

/// <summary>Parts made from an <see cref="Outline"/>. They stand upright and face +z.</summary>
public static class Cutouts
{
    /// <summary>The outline filled, with no thickness and no back: paint on a surface.</summary>
    public static void Flat(this MeshBuilder m, Outline outline, Color color) => m.Flat(outline, _ => color);

    /// <summary>The outline filled with a colour that is blended between its points.</summary>
    public static void Flat(this MeshBuilder m, Outline outline, Func<Vector2, Color> color)
    {
        var corners = outline.Points.Select(point => m.Vertex(new Vector3(point, 0), Vector3.UnitZ, color(point))).ToArray();
        foreach (var (a, b, c) in outline.Triangles)
            m.Triangle(corners[a], corners[b], corners[c]);
    }

    /// <summary>The outline sawn from a board that is <paramref name="depth"/> thick around z = 0, with softened edges.</summary>
    public static void Slab(this MeshBuilder m, Outline outline, float depth, Color color, float bevel = 0.012f)
    {
        bevel = MathF.Min(bevel, depth / 2);
        var normals = outline.Normals();
        var face = outline.Grown(-bevel).Points;
        m.Grid(4, face.Count, wrap: true, (row, i) =>
        {
            var front = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? new Vertex(new Vector3(face[i], front * depth / 2), new Vector3(0, 0, front), color)
                : new Vertex(new Vector3(outline.Points[i], front * (depth / 2 - bevel)), new Vector3(normals[i], 0), color);
        });

        foreach (var side in m.FrontAndBack)
        {
            var corners = face.Select(point => side.Vertex(new Vector3(point, depth / 2), Vector3.UnitZ, color)).ToArray();
            foreach (var (a, b, c) in outline.Triangles)
                side.Triangle(corners[a], corners[b], corners[c]);
        }
    }

    /// <summary>A band around the outline that fades from <paramref name="color"/> to nothing over <paramref name="width"/>.</summary>
    public static void Halo(this MeshBuilder m, Outline outline, float width, Color color)
    {
        float[] strengths = [0, 0.14f, 0.55f, 1];
        var normals = outline.Normals();
        m.Grid(strengths.Length, normals.Length, wrap: true, (row, i) =>
        {
            var point = outline.Points[i] + normals[i] * width * (1 - row / (strengths.Length - 1f));
            return new Vertex(new Vector3(point, 0), Vector3.UnitZ, color.WithAlpha(color.A * strengths[row]));
        });
    }

    /// <summary>A blurred patch of about the given size; laid <see cref="MeshBuilder.FaceUp"/>, it is a shadow on the floor.</summary>
    public static void SoftPatch(this MeshBuilder m, float width, float height, Color color)
    {
        var blur = MathF.Min(0.12f, MathF.Min(width, height) / 3);
        var core = Outline.Rectangle(width - blur, height - blur, MathF.Min(width, height) / 3);
        m.Flat(core, color);
        m.Halo(core, 2 * blur, color);
    }
}
