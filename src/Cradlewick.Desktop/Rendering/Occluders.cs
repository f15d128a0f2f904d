namespace Cradlewick.Desktop.Rendering;

/// <summary>The opaque rectangles of a screen, to tell what lies wholly behind them and need not be drawn.</summary>
/// <remarks>Only plain upright shapes count, which is what panels are made of; anything else is taken to show what lies below.</remarks>
internal sealed class Occluders
{
    // Smaller shapes hide too little to be worth the search.
    private const float LeastArea = 4000;

    // Each cover may split an area in four, so the search stops at this many pieces and counts the rest as shown.
    private const int MostPieces = 64;

    private readonly List<(int Item, Rect Area)> opaque = [];
    private int pieces;

    /// <param name="pixel">The size of a pixel, in screen units: an edge, being smoothed, hides only what lies inside it.</param>
    public void Find(ScreenList screen, float pixel = 1)
    {
        opaque.Clear();
        var items = screen.Items;
        for (int i = 0; i < items.Length; i++)
        {
            if (OpaqueAreaOf(items[i]).Inflate(-pixel) is { IsEmpty: false, Area: >= LeastArea } area)
                opaque.Add((i, area));
        }
    }

    /// <summary>
    /// The bounds of what shows of an area, in screen units, past the opaque items drawn after the listed item of that index; empty
    /// when all of it is hidden.
    /// </summary>
    public Rect Uncovered(Rect area, int item)
    {
        pieces = MostPieces;
        return Uncovered(area, item, 0);
    }

    private static Rect OpaqueAreaOf(in ScreenItem item)
    {
        if (item is not { Graphic: Image { Sprite: Shape shape } image, Clip: -1, Alpha: >= 1 } || image.Color.A < 1
            || shape.Fill.A < 1 || shape.FillBottom is { A: < 1 } || item.ToScreen.M12 != 0 || item.ToScreen.M21 != 0)
            return default;

        // A rounded rectangle holds the rectangle inset by less than a third of its radius.
        float radius = MathF.Min(shape.Radius, MathF.Min(item.Size.X, item.Size.Y) / 2);
        return item.Bounds.Inflate(-0.3f * radius * MathF.Abs(item.ToScreen.M11));
    }

    private Rect Uncovered(Rect area, int item, int from)
    {
        for (int i = from; i < opaque.Count; i++)
        {
            var cover = opaque[i].Area;
            if (opaque[i].Item <= item || area.Intersect(cover).IsEmpty)
                continue;
            if (cover.Intersect(area) == area)
                return default;

            if (--pieces < 0)
                return area;

            // What sticks out on each side may yet be hidden by the items after this one.
            var (min, max) = (area.Min, area.Max);
            var (top, bottom) = (MathF.Max(min.Y, cover.Min.Y), MathF.Min(max.Y, cover.Max.Y));
            return Part(new Rect(min, new(max.X, top))).Union(Part(new Rect(new(min.X, bottom), max)))
                .Union(Part(new Rect(new(min.X, top), new(cover.Min.X, bottom))))
                .Union(Part(new Rect(new(cover.Max.X, top), new(max.X, bottom))));

            Rect Part(Rect part) => part.IsEmpty ? default : Uncovered(part, item, i + 1);
        }

        return area;
    }
}
