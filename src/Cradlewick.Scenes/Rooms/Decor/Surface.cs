using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>A stretch of wall or floor to be decorated, from the origin to the right and upwards, facing +z.</summary>
internal readonly record struct Surface(MeshBuilder Origin, float Width, float Height, Color Ground, Color Ink, Style Style)
{
    /// <summary>Paints a rectangle, cut off at the surface's edges.</summary>
    public void Fill(float left, float bottom, float width, float height, Color color, int coat = 1)
    {
        var (right, top) = (MathF.Min(left + width, Width), MathF.Min(bottom + height, Height));
        (left, bottom) = (MathF.Max(left, 0), MathF.Max(bottom, 0));
        if (right - left > 0.001f && top - bottom > 0.001f)
            Coat(0, 0, coat).Flat(Outline.Polygon((left, bottom), (right, bottom), (right, top), (left, top)), color);
    }

    public MeshBuilder Coat(float x, float y, int coat = 1) => Origin.At(x, y, coat * 0.0006f);

    /// <summary>Spots in staggered rows that keep <paramref name="margin"/> from the edges.</summary>
    public IEnumerable<(MeshBuilder Spot, int Row)> Spots(float across, float up, float margin)
    {
        for (var row = 0; margin + row * up <= Height - margin; row++)
        {
            for (var x = margin + row % 2 * across / 2; x <= Width - margin; x += across)
                yield return (Coat(x, margin + row * up), row);
        }
    }
}
