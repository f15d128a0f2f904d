using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Cradlewick.Desktop.Rendering;

/// <summary>
/// The SVG art, parsed on a worker thread from the start, and rasterised once for each size it is shown at. Parsing is most of
/// what a screen's first picture costs.
/// </summary>
internal sealed class ArtLibrary : IDisposable
{
    private readonly ContentFolder content;
    private readonly GRContext? gpu;
    private readonly ConcurrentDictionary<Art, Lazy<Drawing>> drawings = [];
    private readonly FrameCache<(Art Art, int Width, int Height), SKImage> rasters;
    private readonly HashSet<Art> reported = [];
    private readonly List<((Art Art, int Width, int Height) Key, SKPicture Picture)> wanted = [];
    private readonly Task preparing;
    private readonly CancellationTokenSource disposing = new();

    /// <param name="gpu">The context that the rasters are drawn with, if they are drawn on the graphics card.</param>
    public ArtLibrary(ContentFolder content, bool prepareAll = false, GRContext? gpu = null)
    {
        (this.content, this.gpu) = (content, gpu);
        rasters = new(key => Kept(Rasterise(PictureOf(key.Art)!, key.Width, key.Height)), keepForPictures: 1800);
        preparing = prepareAll ? Task.Run(PrepareAll) : Task.CompletedTask;
    }

    /// <summary>The drawing, or none when its file is missing or broken, which is logged once.</summary>
    public SKPicture? PictureOf(Art art)
    {
        var drawing = DrawingOf(art).Value;
        if (drawing.Fault is { } fault && reported.Add(art))
            Log.Error($"The picture {art.File} cannot be read: {fault}");
        return drawing.Picture;
    }

    /// <summary>A raster that looks sharp over that many pixels.</summary>
    public SKImage RasterOf(Art art, Vector2 pixels) => rasters[KeyOf(art, pixels)];

    /// <summary>Notes a raster that the picture is about to ask for; <see cref="MakeWanted"/> makes the missing ones.</summary>
    public void Want(Art art, SKPicture picture, Vector2 pixels)
    {
        var key = KeyOf(art, pixels);
        if (rasters.Contains(key))
            return;
        foreach (var (known, _) in wanted)
        {
            if (known == key)
                return;
        }

        wanted.Add((key, picture));
    }

    /// <summary>
    /// Makes the rasters wanted since the last call side by side on the cores. A screen that opens needs a dozen at once, which
    /// one after the other would hold up its first picture.
    /// </summary>
    public void MakeWanted()
    {
        if (wanted.Count > 1)
        {
            var made = new SKImage[wanted.Count];
            Parallel.For(0, wanted.Count, i => made[i] = Rasterise(wanted[i].Picture, wanted[i].Key.Width, wanted[i].Key.Height));
            for (int i = 0; i < wanted.Count; i++)
                rasters.Add(wanted[i].Key, Kept(made[i]));
        }

        wanted.Clear();
    }

    public void EndPicture() => rasters.EndPicture();

    /// <summary>Drops every raster: the window's size changed, and with it the sizes that the pictures ask for.</summary>
    public void ForgetRasters() => rasters.Clear();

    public void Dispose()
    {
        disposing.Cancel();
        preparing.Wait();
        rasters.Dispose();
        foreach (var drawing in drawings.Values)
            drawing.Value.Picture?.Dispose();
        disposing.Dispose();
    }

    /// <summary>Parses a picture; any thread may.</summary>
    public static Drawing Read(ContentFolder content, Art art)
    {
        try
        {
            // A copy, so that the parsed document, which is many times larger, can go.
            using var svg = SKSvg.CreateFromSvg(content.ReadText(art.File));
            using var commands = svg.Picture?.Serialize();
            return new Drawing(commands is null ? null : SKPicture.Deserialize(commands), null);
        }
        catch (Exception exception) when (exception is IOException or System.Xml.XmlException)
        {
            return new Drawing(null, exception.Message);
        }
    }

    // Small art gets twice the pixels, which keeps it crisp between pixel positions and while it pulses.
    // Sizes are rounded up, so that a picture which grows does not need a raster for every frame.
    private static (Art Art, int Width, int Height) KeyOf(Art art, Vector2 pixels)
    {
        float factor = MathF.Max(pixels.X, pixels.Y) <= 160 ? 2 : 1;
        int Round(float length) => Math.Clamp((int)MathF.Ceiling(length * factor / 4) * 4, 4, 4096);
        return (art, Round(pixels.X), Round(pixels.Y));
    }

    // Drawn from the processor's memory, a raster would be copied to the graphics card as well, and both copies kept.
    private SKImage Kept(SKImage raster)
    {
        if (gpu?.IsAbandoned != false || raster.ToTextureImage(gpu) is not { } texture)
            return raster;
        raster.Dispose();
        return texture;
    }

    // Every picture asks for its art: the known ones are found without allocating.
    private Lazy<Drawing> DrawingOf(Art art) => drawings.TryGetValue(art, out var known)
        ? known
        : drawings.GetOrAdd(art, static (art, content) => new(() => Read(content, art)), content);

    // The title's pictures first, which the first picture of the game needs.
    private void PrepareAll()
    {
        string folder = Path.Combine(content.Root, "art");
        if (!Directory.Exists(folder))
            return;

        var names = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .OrderBy(name => !name.StartsWith("title/", StringComparison.Ordinal)).ThenBy(name => name, StringComparer.Ordinal);
        foreach (var name in names)
        {
            if (disposing.IsCancellationRequested)
                return;

            try
            {
                _ = DrawingOf(Art.Get(name)).Value;
            }
            catch (Exception)
            {
                // The main thread meets the same fault when it asks for the picture, and reports it there.
            }
        }
    }

    private static SKImage Rasterise(SKPicture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}

/// <summary>A parsed picture, or why there is none.</summary>
internal sealed record Drawing(SKPicture? Picture, string? Fault);
