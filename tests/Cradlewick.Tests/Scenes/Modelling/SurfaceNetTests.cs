using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Tests.Scenes.Modelling;

public sealed class SurfaceNetTests
{
    private const float Cell = 0.01f;

    // Two balls melted into one, many grid slabs deep, with a neck where the surface turns sharply.
    private static readonly Form Fixture = Form.Ball(new(0, 0, 0), 0.12f).With(Form.Ball(new(0.05f, 0.08f, 0.16f), 0.07f), blend: 0.02f);

    [Fact]
    public void TheNetIsClosedLiesOnTheSurfaceAndIsTheSameOnEveryBuild()
    {
        var net = new SurfaceNet(Fixture, Cell);

        Assert.True(net.Indices.Count > 3000);
        Assert.All(net.Points, point => Assert.InRange(Fixture.Distance(point), -Cell / 2, Cell / 2));

        // Every edge of a closed net is met once in each direction, by the two triangles beside it.
        var edges = new Dictionary<(int, int), int>();
        for (var i = 0; i < net.Indices.Count; i++)
        {
            var edge = (net.Indices[i], net.Indices[i - i % 3 + (i + 1) % 3]);
            edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }

        Assert.All(edges, edge => Assert.Equal((1, 1), (edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)))));

        var again = new SurfaceNet(Fixture, Cell);
        Assert.Equal(net.Points, again.Points);
        Assert.Equal(net.Indices, again.Indices);
    }
}
