using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>
/// A kept picture of the screen's lowest layers, those that each cover all of it, as the room and the haze over it do. An area
/// painted anew takes them from here in one layer, where it would otherwise blend every one of them again; it is brought up to
/// date only where they changed.
/// </summary>
/// <remarks>
/// Without a graphics card the driver pays for every pixel of every layer, and these lie under every area that is painted. They
/// are blended over a clear picture here and that is blended over the window's, which gives the same pixels: one blend after
/// another is the same as the first over the blend of the rest.
/// </remarks>
internal sealed class Underlay(GRContext skia) : IDisposable
{
    private readonly List<Graphic> graphics = [];
    private SKSurface? surface;
    private SKImage? image;
    private SKSizeI size;

    /// <summary>How many of the screen's lowest items the kept picture holds.</summary>
    public int Count => graphics.Count;

    /// <summary>
    /// The lowest items of a screen that each cover all of it, in no clip; none where there is only one, which the kept picture
    /// would only copy, as the nursery's room.
    /// </summary>
    public static int CountIn(ScreenList screen, Rect whole)
    {
        var items = screen.Items;
        int count = 0;
        while (count < items.Length && items[count] is { Clip: -1, Graphic: Image } item && item.Bounds.Intersect(whole) == whole)
            count++;
        return count > 1 ? count : 0;
    }

    /// <summary>
    /// Makes ready to bring the kept picture up to date for the screen's lowest items, in a picture of that size.
    /// </summary>
    /// <returns>Whether the kept picture must be painted whole: it holds other items, or another size, or nothing yet.</returns>
    public bool Take(ScreenList screen, int count, Viewport viewport)
    {
        image?.Dispose();
        image = null;
        var items = screen.Items;
        var wanted = new SKSizeI(viewport.Width, viewport.Height);
        bool isSame = count == graphics.Count && (count == 0 || (surface is not null && size == wanted));
        for (int i = 0; i < count && isSame; i++)
            isSame = items[i].Graphic == graphics[i];
        if (isSame)
            return false;

        graphics.Clear();
        for (int i = 0; i < count; i++)
            graphics.Add(items[i].Graphic);
        if (count == 0 || size != wanted)
        {
            surface?.Dispose();
            (surface, size) = count == 0 ? (null, default)
                : (SKSurface.Create(skia, false, new SKImageInfo(wanted.Width, wanted.Height), 0, GRSurfaceOrigin.BottomLeft), wanted);
        }

        return true;
    }

    /// <summary>The canvas of the kept picture, to paint its stale parts in, each cleared first.</summary>
    public SKCanvas? Canvas => graphics.Count > 0 ? surface?.Canvas : null;

    /// <summary>Paints the part of the kept picture that a canvas is clipped to.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (surface is null)
            return;

        image ??= surface.Snapshot();
        canvas.ResetMatrix();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>Drops the kept picture, as when the window's size changed.</summary>
    public void Forget()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, size) = (null, null, default);
        graphics.Clear();
    }

    public void Dispose() => Forget();
}
