using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Modelling;

/// <summary>Works out the soft shadow that a model casts on a plane, as a white mesh whose alpha is the shadow's strength.</summary>
public static class CastShadow
{
    private const int Cells = 24;
    private const int Margin = 3;
    private const int Size = Cells + 2 * Margin;

    /// <summary>Adds the shadow in the plane z = 0 of <paramref name="m"/>.</summary>
    /// <param name="fallsOn">Where in that plane a point of the model throws its shadow.</param>
    public static void Shadow(this MeshBuilder m, MeshData model, Func<Vector3, Vector2> fallsOn)
    {
        var points = Array.ConvertAll(model.Vertices, vertex => fallsOn(vertex.Position));
        var min = points.Aggregate(Vector2.Min);
        var cell = (points.Aggregate(Vector2.Max) - min) / (Cells - 1);
        var origin = min - cell * Margin;

        var cover = new float[Size, Size];
        for (int i = 0; i < model.Indices.Length; i += 3)
            Cover(cover, InCells(i), InCells(i + 1), InCells(i + 2));
        cover = Blurred(Blurred(cover));

        m.Grid(Size, Size, wrap: false, (y, x) =>
            new Vertex(new Vector3(origin + cell * new Vector2(x, y), 0), Vector3.UnitZ, Color.White.WithAlpha(cover[x, y])));

        Vector2 InCells(int index) => (points[model.Indices[index]] - origin) / cell;
    }

    private static void Cover(float[,] cover, Vector2 a, Vector2 b, Vector2 c)
    {
        int steps = 1 + (int)(1.5f * MathF.Max((b - a).Length(), (c - a).Length()));
        for (int i = 0; i <= steps; i++)
        {
            for (int j = 0; i + j <= steps; j++)
            {
                var point = a + ((b - a) * i + (c - a) * j) / steps;
                cover[(int)MathF.Round(point.X), (int)MathF.Round(point.Y)] = 1;
            }
        }
    }

    private static float[,] Blurred(float[,] cover)
    {
        var blurred = new float[Size, Size];
        for (int x = 1; x < Size - 1; x++)
        {
            for (int y = 1; y < Size - 1; y++)
            {
                for (int neighbour = 0; neighbour < 9; neighbour++)
                    blurred[x, y] += cover[x + neighbour % 3 - 1, y + neighbour / 3 - 1] / 9;
            }
        }

        return blurred;
    }
}
