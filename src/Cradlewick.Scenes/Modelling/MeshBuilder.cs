using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Modelling;

/// <summary>
/// Collects coloured parts into one mesh. A builder is a place in the model: <see cref="At(float, float, float)"/>, the turns and
/// <see cref="Scaled(float)"/> answer another place in the same model, and the parts (<see cref="Solids"/>, <see cref="Cutouts"/>,
/// <see cref="Tubes"/>) are added around that place's origin. Angles are in degrees.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices;
    private readonly List<int> indices;
    private readonly Matrix4x4 place;
    private readonly Matrix4x4 normalPlace;
    private readonly bool isMirrored;

    public MeshBuilder()
        : this([], [], Matrix4x4.Identity, coarseness: 1)
    {
    }

    private MeshBuilder(List<Vertex> vertices, List<int> indices, Matrix4x4 place, float coarseness)
    {
        this.vertices = vertices;
        this.indices = indices;
        this.place = place;
        Coarseness = coarseness;
        Matrix4x4.Invert(place, out var inverse);
        normalPlace = Matrix4x4.Transpose(inverse);
        isMirrored = place.GetDeterminant() < 0;
    }

    /// <summary>
    /// How many times larger than asked the smallest feature of a sculpted part is: more than 1 for the simpler form of a mesh,
    /// drawn where the full one's triangles would be smaller than the pixels.
    /// </summary>
    public float Coarseness { get; }

    /// <summary>This place and its mirror image across x = 0, for whatever comes in pairs.</summary>
    public MeshBuilder[] LeftAndRight => [this, Scaled(-1, 1, 1)];

    /// <summary>This place and its mirror image across z = 0.</summary>
    public MeshBuilder[] FrontAndBack => [this, Scaled(1, 1, -1)];

    /// <summary>This place mirrored into all four quarters of the floor, for legs and posts.</summary>
    public MeshBuilder[] Corners => [.. LeftAndRight, .. Scaled(1, 1, -1).LeftAndRight];

    /// <summary>This place tipped backwards, so that cut-outs lie face up.</summary>
    public MeshBuilder FaceUp => TurnedX(-90);

    /// <summary>This place tipped forwards, so that lathed parts point at the viewer.</summary>
    public MeshBuilder Forwards => TurnedX(90);

    /// <summary>A mesh that <paramref name="model"/> builds when it is first drawn.</summary>
    public static Mesh Lazy(Action<MeshBuilder> model) => new(() => Build(model));

    /// <summary>A mesh that <paramref name="model"/> builds when it is first drawn, and a simpler one for small pictures.</summary>
    /// <param name="simplerBy">The <see cref="Coarseness"/> of the simpler mesh.</param>
    public static Mesh Lazy(Action<MeshBuilder> model, float simplerBy) =>
        new(() => Build(model)) { Simpler = new(() => Build(model, simplerBy)) };

    public static MeshData Build(Action<MeshBuilder> model, float coarseness = 1)
    {
        var builder = new MeshBuilder([], [], Matrix4x4.Identity, coarseness);
        model(builder);
        return new MeshData([.. builder.vertices], [.. builder.indices]);
    }

    public MeshBuilder At(float x, float y, float z) => Within(Matrix4x4.CreateTranslation(x, y, z));

    public MeshBuilder At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));

    public MeshBuilder TurnedX(float degrees) => Within(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    public MeshBuilder TurnedY(float degrees) => Within(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    public MeshBuilder TurnedZ(float degrees) => Within(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public MeshBuilder Scaled(float factor) => Within(Matrix4x4.CreateScale(factor));

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds a corner and answers its index for <see cref="Triangle"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, normalPlace));
        vertices.Add(new Vertex(Vector3.Transform(position, place), normal, color));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    /// <summary>Adds a surface of rows × columns corners. Seen from outside, columns run to the right and rows upwards.</summary>
    /// <param name="wrap">Joins the last column to the first.</param>
    public void Grid(int rows, int columns, bool wrap, Func<int, int, Vertex> corner)
    {
        var first = vertices.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal, color) = corner(row, column);
                Vertex(position, normal, color);
            }
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (wrap ? columns : columns - 1); column++)
            {
                var left = first + row * columns + column;
                var right = first + row * columns + (column + 1) % columns;
                TriangleUnlessCollapsed(left, right, right + columns);
                TriangleUnlessCollapsed(left, right + columns, left + columns);
            }
        }
    }

    // Poles and hard edges repeat their corners; the triangles between the repeats would cost time and draw nothing.
    private void TriangleUnlessCollapsed(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).LengthSquared() > 1e-16f)
            Triangle(a, b, c);
    }

    private MeshBuilder Within(Matrix4x4 step) => new(vertices, indices, step * place, Coarseness);
}
