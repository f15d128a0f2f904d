/*
 * Draws images, icons and particles by turning each sprite into Skia calls. Shapes go to the shape
 * painter; other sprites go through DrawBitmap, which finds an uploaded texture, a camera's
 * picture or a raster of art and tints it with a cached filter. Within a picture, Want is called
 * for the images to be painted, then MakeWanted, then the drawing methods, and EndPicture once at
 * the end, since the caches measure age by it.
 */
using Cradlewick.Platform.Particles;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Draws images of every kind of sprite, with their fill.</summary>
internal sealed class ImagePainter(ContentFolder content, IRenderTextureSource renderTextures, GRContext gpu) : IDisposable
{
    private static readonly Shape Plain = new(Color.White);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly ShapePainter shapes = new();
    private readonly ArtLibrary artLibrary = new(content, prepareAll: true, gpu);
    private readonly FrameCache<Tinting, SKColorFilter?> filters = new(tinting => tinting.ToFilter(), 120);
    /// <summary>
    /// The version is part of the key, so a changed texture is uploaded anew. The old upload is no
    /// longer asked for and ages out: last used at picture count 10, it goes when the count reaches
    /// 150.
    /// </summary>
    private readonly FrameCache<(PixelTexture Texture, int Version), SKImage> uploads = new(key => Upload(key.Texture), 120);

    public void Draw(SKCanvas canvas, Image image, Vector2 size, float alpha, float pixelsPerUnit)
    {
        alpha *= image.Color.A;
        if (alpha <= 0 || image.FillAmount <= 0)
            return;

        bool isCut = image.FillAmount < 1;
        // A bar of 200 by 20 filled to 0.25 is drawn as a shape of 50 by 20. At 0.05 it would be
        // 10 wide, less than its height, which would shrink its corner radius, so the full shape
        // is clipped instead.
        if (isCut && image is { Sprite: Shape, FillMethod: FillMethod.Horizontal } && size.X * image.FillAmount >= size.Y)
        {
            // A bar is drawn shorter and so keeps its rounded end.
            (size.X, isCut) = (size.X * image.FillAmount, false);
        }

        if (isCut)
        {
            canvas.Save();
            ClipToFill(canvas, image, size);
        }

        // An image without a sprite is drawn as a plain white shape in its tint, so the sprite
        // cannot be null in the other branch.
        if ((image.Sprite ?? Plain) is Shape shape)
            shapes.Draw(canvas, shape, size, Tinting.Of(image), alpha);
        else
            DrawBitmap(canvas, image.Sprite!, new Rect(Vector2.Zero, size), image.Stretches, Tinting.Of(image), alpha, pixelsPerUnit);

        if (isCut)
            canvas.Restore();
    }

    /// <summary>Notes the raster that <see cref="Draw"/> will need for the image; <see cref="MakeWanted"/> makes them.</summary>
    public void Want(Image image, Vector2 size, float alpha, float pixelsPerUnit)
    {
        // The tests and the size must match those of Draw and DrawBitmap, or rasters are prepared
        // that the drawing does not ask for.
        if (image is { Sprite: Art art } && alpha * image.Color.A > 0 && image.FillAmount > 0 && artLibrary.PictureOf(art) is { } picture)
            artLibrary.Want(art, picture, Fitted(picture, new Rect(Vector2.Zero, size), image.Stretches).Size * pixelsPerUnit);
    }

    public void MakeWanted() => artLibrary.MakeWanted();

    /// <inheritdoc cref="ArtLibrary.ForgetRasters"/>
    public void ForgetRasters() => artLibrary.ForgetRasters();

    public void DrawIcon(SKCanvas canvas, Sprite icon, Rect bounds, float alpha, float pixelsPerUnit) =>
        DrawBitmap(canvas, icon, bounds, stretches: false, Tinting.None, alpha, pixelsPerUnit);

    public void DrawParticles(SKCanvas canvas, ParticleSystem system, float alpha, float pixelsPerUnit)
    {
        // Every particle is drawn from one raster and scaled by the canvas, or each size would need a raster of its own.
        const float RasterSize = 48;
        foreach (ref readonly var particle in system.Particles)
        {
            var (bounds, tint) = (system.BoundsOf(particle), system.TintOf(particle));
            canvas.Save();
            canvas.Translate(bounds.Min.X, bounds.Min.Y);
            // The width alone sets the scale: a particle 12 wide scales the square of 48 by 0.25.
            // The sharpness passed on stays unscaled, so the raster asked for does not depend on
            // the particle's size.
            canvas.Scale(bounds.Width / RasterSize);
            var square = new Rect(0, 0, RasterSize, RasterSize);
            DrawBitmap(canvas, system.Sprite, square, stretches: false, Tinting.Of(tint), alpha * tint.A, pixelsPerUnit);
            canvas.Restore();
        }
    }

    public void EndPicture()
    {
        shapes.EndPicture();
        artLibrary.EndPicture();
        filters.EndPicture();
        uploads.EndPicture();
    }

    /// <summary>
    /// The render textures are only borrowed here; the screen renderer disposes of them.
    /// </summary>
    public void Dispose()
    {
        shapes.Dispose();
        artLibrary.Dispose();
        filters.Dispose();
        uploads.Dispose();
        paint.Dispose();
    }

    private static void ClipToFill(SKCanvas canvas, Image image, Vector2 size)
    {
        if (image.FillMethod == FillMethod.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(size.X / 2, size.Y / 2);
            // The wedge starts at the top and runs clockwise, so 0.25 shows the upper right
            // quarter. The inflated oval has radii of 1.5 times the size, which keeps the arc
            // outside the image: at 100 by 100 it is 150 from the centre, the corners about 71.
            builder.ArcTo(SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X, size.Y), -90, 360 * image.FillAmount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            // Any other method fills from the bottom up: at 0.25, a height of 80 shows from 60 to
            // 80.
            canvas.ClipRect(image.FillMethod == FillMethod.Horizontal
                ? new SKRect(0, 0, size.X * image.FillAmount, size.Y)
                : new SKRect(0, size.Y * (1 - image.FillAmount), size.X, size.Y));
        }
    }

    /// <summary>Where a picture is shown in its bounds: filling them when it stretches, else as large as fits, centred.</summary>
    private static Rect Fitted(SKPicture picture, Rect bounds, bool stretches)
    {
        var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        // The smaller ratio wins, so nothing sticks out: a picture of 100 by 50 in 60 by 60 is
        // shown at 60 by 30, with 15 free above and below.
        var shown = stretches ? bounds.Size : natural * MathF.Min(bounds.Width / natural.X, bounds.Height / natural.Y);
        return new Rect(bounds.Center - shown / 2, bounds.Center + shown / 2);
    }

    private static SKImage Upload(PixelTexture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height);
        bitmap.Pixels =
            [.. Enumerable.Range(0, texture.Width * texture.Height).Select(i => texture[i % texture.Width, i / texture.Width].ToSkia())];
        return SKImage.FromBitmap(bitmap);
    }

    private void DrawBitmap(SKCanvas canvas, Sprite sprite, Rect bounds, bool stretches, Tinting tinting, float alpha, float pixelsPerUnit)
    {
        SKImage? bitmap = sprite switch
        {
            PixelTexture texture => uploads[(texture, texture.Version)],
            RenderTexture texture => renderTextures.ImageOf(texture),
            _ => null,
        };

        if (sprite is Art art && artLibrary.PictureOf(art) is { } picture)
        {
            // Only art is fitted; textures fill the bounds whatever their proportions. The raster
            // is chosen by the fitted size, in pixels.
            bounds = Fitted(picture, bounds, stretches);
            bitmap = artLibrary.RasterOf(art, bounds.Size * pixelsPerUnit);
        }

        // A render texture without a picture yet, art without a picture or a sprite of another
        // kind, such as a shape, draws nothing.
        if (bitmap is null)
            return;

        // White leaves the bitmap's colours alone and carries only the alpha. Colour and filter
        // are both set for each draw, as the paint is shared.
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        paint.ColorFilter = filters[tinting];
        canvas.DrawImage(bitmap, bounds.ToSkia(), Smooth, paint);
    }
}
