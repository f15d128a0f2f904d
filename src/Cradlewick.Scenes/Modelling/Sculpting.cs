namespace Cradlewick.Scenes.Modelling;

/// <summary>Parts made from a <see cref="Form"/>, and pictures laid on one.</summary>
public static class Sculpting
{
    /// <param name="detail">
    /// The size of the smallest feature to keep, in metres, times the builder's <see cref="MeshBuilder.Coarseness"/>; it also sets
    /// how true the curves are.
    /// </param>
    /// <param name="hiddenBy">Leaves out the triangles that are buried in this form.</param>
    public static void Sculpt(this MeshBuilder m, Form form, float detail, Color color, Form? hiddenBy = null) =>
        m.Sculpt(form, detail, _ => color, hiddenBy);

    public static void Sculpt(this MeshBuilder m, Form form, float detail, Func<Vector3, Color> color, Form? hiddenBy = null)
    {
        detail *= m.Coarseness;
        using var net = new SurfaceNet(form, detail);
        var normals = net.Buffers.Normals;
        Parallel.For(0, net.Points.Count, i => normals[i] = form.Normal(net.Points[i], detail * 0.3f));
        var indices = Simplifier.Simplify(net, normals, tolerance: detail * 0.085f, longestEdge: detail * 6);
        var added = net.Buffers.Added;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (!IsBuried(a) || !IsBuried(b) || !IsBuried(c))
                m.Triangle(Corner(a), Corner(b), Corner(c));
        }

        bool IsBuried(int point) => hiddenBy?.Distance(net.Points[point]) < -detail * 0.6f;

        int Corner(int point) => added[point] >= 0
            ? added[point]
            : added[point] = m.Vertex(net.Points[point], normals[point], color(net.Points[point]));
    }

    /// <summary>
    /// Paints a strip on the side of the form that faces +z from the plane z = 0, with edges as sharp as the screen allows. The strip
    /// is a grid whose
    /// corners <paramref name="corner"/> places from two shares, 0 to 1: along it to the right, and across it upwards.
    /// </summary>
    /// <param name="lift">How far it floats above the surface; paint that covers other paint needs a little more.</param>
    public static void Decal(
        this MeshBuilder m, Form form, float lift, int along, int across, Func<float, float, (Vector2 At, Color Color)> corner)
    {
        for (var row = 0; row <= across; row++)
        {
            for (var column = 0; column <= along; column++)
            {
                var (at, color) = corner(column / (float)along, row / (float)across);
                var point = form.Exit(new Vector3(at, 0), Vector3.UnitZ);
                var normal = form.Normal(point);
                var index = m.Vertex(point + normal * lift, normal, color);
                if (row == 0 || column == 0)
                    continue;

                // Collapsed triangles are kept: a morph may open them.
                m.Triangle(index - along - 2, index - along - 1, index);
                m.Triangle(index - along - 2, index, index - 1);
            }
        }
    }
}
