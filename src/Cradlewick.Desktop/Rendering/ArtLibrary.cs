using SkiaSharp;
using Svg.Skia;

namespace Cradlewick.Desktop.Rendering;

/// <summary>The SVG art, parsed on first need and rasterised once for each size it is shown at.</summary>
internal sealed class ArtLibrary : IDisposable
{
    private readonly ContentFolder content;
    private readonly Dictionary<Art, SKPicture?> drawings = [];
    private readonly FrameCache<(Art Art, int Width, int Height), SKImage> rasters;

    public ArtLibrary(ContentFolder content)
    {
        this.content = content;
        rasters = new(key => Rasterise(PictureOf(key.Art)!, key.Width, key.Height), keepForPictures: 1800);
    }

    /// <summary>The drawing, or none when its file is missing or broken, which is logged once.</summary>
    public SKPicture? PictureOf(Art art)
    {
        if (!drawings.TryGetValue(art, out var drawing))
        {
            try
            {
                // A copy, so that the parsed document, which is many times larger, can go.
                using var svg = SKSvg.CreateFromSvg(content.ReadText(art.File));
                using var commands = svg.Picture?.Serialize();
                drawing = commands is null ? null : SKPicture.Deserialize(commands);
            }
            catch (Exception exception) when (exception is IOException or System.Xml.XmlException)
            {
                Log.Error($"The picture {art.File} cannot be read: {exception.Message}");
            }

            drawings[art] = drawing;
        }

        return drawing;
    }

    /// <summary>A raster that looks sharp over that many pixels.</summary>
    public SKImage RasterOf(Art art, Vector2 pixels)
    {
        // Small art gets twice the pixels, which keeps it crisp between pixel positions and while it pulses.
        // Sizes are rounded up, so that a picture which grows does not need a raster for every frame.
        float factor = MathF.Max(pixels.X, pixels.Y) <= 160 ? 2 : 1;
        int Round(float length) => Math.Clamp((int)MathF.Ceiling(length * factor / 4) * 4, 4, 4096);
        return rasters[(art, Round(pixels.X), Round(pixels.Y))];
    }

    public void EndPicture() => rasters.EndPicture();

    public void Dispose()
    {
        rasters.Dispose();
        foreach (var drawing in drawings.Values)
            drawing?.Dispose();
    }

    private static SKImage Rasterise(SKPicture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
