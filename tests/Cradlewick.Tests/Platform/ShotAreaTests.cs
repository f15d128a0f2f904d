using Cradlewick.Platform.Spatial;

namespace Cradlewick.Tests.Platform;

public class ShotAreaTests
{
    /// <summary>
    /// A mesh's area holds every vertex as the camera sees it, and is not much wider: a round plinth turned to the camera reaches
    /// less far than the corners of its box, and a box no further than its own corners.
    /// </summary>
    [Theory]
    [InlineData(72, 45f, 0.1f)]
    [InlineData(72, 0f, 0.1f)]
    [InlineData(4, 30f, 0.001f)]
    public void AMeshsAreaHoldsItsVerticesClosely(int corners, float turn, float slack)
    {
        var mesh = new Mesh(() => Ring(corners));
        var camera = new Camera(new RenderTexture(540, 960)) { FieldOfView = 45 };
        GameHarness.StartScene(() =>
        [
            new SceneObject("Camera").At(0, 1.5f, 6).LookingAt(Vector3.Zero).Add(camera),
            new SceneObject("Plinth").Turned(0, turn, 0).With(mesh.Shown("Disc")),
        ]);
        mesh.Build();
        var shot = new Shot();
        Assert.True(shot.Take(camera));

        var item = shot.Items[0];
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var vertex in item.Mesh.Vertices)
        {
            var point = Vector4.Transform(Vector3.Transform(vertex.Position, item.ToWorld), shot.ViewProjection);
            var share = new Vector2(0.5f + point.X / point.W / 2, 0.5f - point.Y / point.W / 2);
            (least, most) = (Vector2.Min(least, share), Vector2.Max(most, share));
        }

        var area = item.Area;
        Assert.True(area.Min.X <= least.X + 1e-5f && area.Min.Y <= least.Y + 1e-5f, $"{area} holds {least}");
        Assert.True(area.Max.X >= most.X - 1e-5f && area.Max.Y >= most.Y - 1e-5f, $"{area} holds {most}");
        Assert.InRange(area.Width, 0, (most.X - least.X) * (1 + slack));
        Assert.InRange(area.Height, 0, (most.Y - least.Y) * (1 + slack));
    }

    // A flat ring of corners at radius 1, at the top and the bottom of a slab a tenth high, with its top filled.
    private static MeshData Ring(int corners)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i < corners; i++)
        {
            float angle = MathF.Tau * (i + 0.5f) / corners;
            foreach (float y in (float[])[0, -0.1f])
                vertices.Add(new Vertex(new Vector3(MathF.Cos(angle), y, MathF.Sin(angle)), Vector3.UnitY, Color.White));
        }

        for (int i = 1; i < corners - 1; i++)
            indices.AddRange([0, 2 * i, 2 * (i + 1)]);
        return new MeshData([.. vertices], [.. indices]);
    }
}
