using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>
/// A little picture of radius 1 that a style repeats on its furniture, made of coloured figures from the back to the front.
/// </summary>
internal sealed class Motif
{
    private const float Coat = 0.0004f;

    private readonly List<(Outline Figure, Color Color, bool IsDetail)> layers = [];

    /// <summary>Adds a piece of the silhouette.</summary>
    public Motif Body(uint color, params IEnumerable<Outline> figures) => Add(color, figures, isDetail: false);

    /// <summary>Adds paint that lies within the silhouette.</summary>
    public Motif Detail(uint color, params IEnumerable<Outline> figures) => Add(color, figures, isDetail: true);

    /// <summary>Paints the motif on the surface z = 0.</summary>
    public void Paint(MeshBuilder m, float radius) => Paint(m, radius, color => color);

    public void Paint(MeshBuilder m, float radius, Func<Color, Color> tint)
    {
        for (var i = 0; i < layers.Count; i++)
            m.At(0, 0, 0.001f + i * Coat).Scaled(radius, radius, 1).Flat(layers[i].Figure, tint(layers[i].Color));
    }

    /// <summary>Saws the motif out of a thick board and paints both sides.</summary>
    public void Carve(MeshBuilder m, float radius)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            var (figure, color, isDetail) = layers[i];
            var depth = 0.24f * radius + 2 * i * Coat;
            if (!isDetail)
            {
                m.Slab(figure.Scaled(radius), depth, color, 0.05f * radius);
                continue;
            }

            foreach (var side in m.FrontAndBack)
                side.At(0, 0, depth / 2).Scaled(radius, radius, 1).Flat(figure, color);
        }
    }

    /// <summary>Paints the motif on a round plaque, so that it shows on furniture of its own colour.</summary>
    public void Badge(MeshBuilder m, float radius, Color plaque)
    {
        m.Slab(Outline.Circle(radius, 20), 0.02f, plaque, 0.006f);
        Paint(m.At(0, 0, 0.01f), 0.76f * radius);
    }

    private Motif Add(uint color, IEnumerable<Outline> figures, bool isDetail)
    {
        layers.AddRange(figures.Select(figure => (figure, Color.Hex(color), isDetail)));
        return this;
    }
}
