using Cradlewick.Platform.Particles;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Paints the running game's screen onto a Skia canvas, where it differs from the picture before.</summary>
internal sealed class ScreenRenderer : IDisposable
{
    private static readonly SKColor Surround = new(0x4A, 0x2C, 0x4E);

    private static readonly Rect WholeScreen = new(Vector2.Zero, Canvas.ScreenSize);

    private readonly ScreenList screen = new();
    private readonly SKPaint maskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKRoundRect roundClip = new();
    private readonly IRenderTextureSource renderTextures;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private readonly Damage damage;
    private readonly Occluders occluders = new();
    private readonly Underlay underlay;
    private readonly DriverWarmUp warmUp;
    private readonly List<SKRectI> painted = [];
    private Viewport viewport;
    private bool holdsPicture;
    private int openClip = -1;

    public ScreenRenderer(GRContext skia, ContentFolder content, FontLibrary fonts, IRenderTextureSource renderTextures)
    {
        this.renderTextures = renderTextures;
        images = new ImagePainter(content, renderTextures, skia);
        texts = new TextPainter(fonts, images);
        damage = new Damage(renderTextures);
        underlay = new Underlay(skia);
        warmUp = new DriverWarmUp(skia, images, texts);
    }

    public bool IsSettled => renderTextures.IsSettled;

    /// <summary>
    /// A graphic that has moved by less than half a pixel keeps its place until it has moved as far: a slow swell would otherwise
    /// repaint a large area in every picture for a change that does not show.
    /// </summary>
    public bool HoldsSlightMoves { get; set; }

    /// <summary>Every kind of drawing has been drawn once, so no screen that opens waits for the driver.</summary>
    public bool IsWarmedUp => warmUp.IsDone;

    /// <summary>
    /// Brings the canvas up to date. It must still hold the picture before, unless <see cref="StartAfresh"/> came between.
    /// </summary>
    /// <returns>The pixels painted anew, in rectangles; none when the picture before still holds.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, Viewport target)
    {
        viewport = target;
        screen.Collect();
        renderTextures.Refresh(screen, viewport.PixelsPerUnit);
        occluders.Find(screen, MathF.Max(1, 1 / viewport.PixelsPerUnit));
        int lowest = Underlay.CountIn(screen, WholeScreen);
        damage.Find(screen, occluders, HoldsSlightMoves ? 0.5f / viewport.PixelsPerUnit : 0, lowest);

        // Cleared until the end, so that a picture which fails halfway is not built upon.
        bool isWhole = !holdsPicture;
        (holdsPicture, openClip) = (false, -1);
        painted.Clear();
        canvas.RestoreToCount(1);
        PrepareArt(isWhole);
        RefreshUnderlay(lowest);
        if (isWhole)
        {
            canvas.Clear(Surround);
            Paint(canvas, WholeScreen);

            // The surround too.
            painted.Clear();
            painted.Add(SKRectI.Create(viewport.Width, viewport.Height));
        }

        for (int i = 0; i < damage.Areas.Count && !isWhole; i++)
            Paint(canvas, damage.Areas[i]);

        // The driver has drawn the 3D while the 2D was laid out; the warm-up's flush draws the 2D.
        renderTextures.Complete();
        warmUp.Continue();
        images.EndPicture();
        texts.EndPicture();
        holdsPicture = true;
        return painted;
    }

    /// <summary>Paints the next picture whole, as on a canvas that holds nothing, while the cameras keep their pictures.</summary>
    public void RepaintWhole() => holdsPicture = false;

    /// <summary>Makes the next picture rely on nothing that was drawn before.</summary>
    public void StartAfresh()
    {
        holdsPicture = false;
        underlay.Forget();
        renderTextures.ForgetPictures();
    }

    /// <summary>Drops the art rastered for the window's old size, which would otherwise be kept for another minute or two.</summary>
    public void ForgetRasters() => images.ForgetRasters();

    public void Dispose()
    {
        warmUp.Dispose();
        texts.Dispose();
        images.Dispose();
        renderTextures.Dispose();
        underlay.Dispose();
        maskPaint.Dispose();
        roundClip.Dispose();
    }

    /// <summary>The whole number of times an item is enlarged; a pop or a pulse does not count.</summary>
    private static float Enlargement(Matrix3x2 toScreen) => MathF.Max(1, MathF.Round(new Vector2(toScreen.M11, toScreen.M12).Length()));

    // The art that this picture shows for the first time is rasterised all together, before any of it is painted.
    private void PrepareArt(bool isWhole)
    {
        for (int i = 0; i < screen.Items.Length; i++)
        {
            var item = damage.DrawnAs(i);
            if (item.Graphic is not Image image)
                continue;

            bool isPainted = isWhole && Shows(i, WholeScreen);
            for (int area = 0; area < damage.Areas.Count && !isPainted; area++)
                isPainted = Shows(i, damage.Areas[area]);
            if (isPainted)
                images.Want(image, item.Size, item.Alpha, Sharpness(item));
        }

        images.MakeWanted();
    }

    // Whether an item shows in an area: it reaches into it, and no opaque item above hides all that it reaches there.
    private bool Shows(int item, Rect area) => !PartShown(item, area).IsEmpty;

    // The bounds of the part of an area in which an item shows.
    private Rect PartShown(int item, Rect area) =>
        damage.ReachIn(item, area.Inflate(3 / viewport.PixelsPerUnit)) is { IsEmpty: false } part ? occluders.Uncovered(part, item) : default;

    private float Sharpness(in ScreenItem item) => viewport.PixelsPerUnit * Enlargement(item.ToScreen);

    // Two pixels more, for the filtered edge of art drawn smaller than its raster.
    private SKRectI PixelsOf(Rect area)
    {
        var pixels = SKRectI.Ceiling(area.Transform(viewport.ToPixels).Inflate(2).ToSkia(), outwards: true);
        pixels.Intersect(SKRectI.Round(viewport.Pixels.ToSkia()));
        return pixels;
    }

    private void Paint(SKCanvas canvas, Rect area)
    {
        var pixels = PixelsOf(area);
        painted.Add(pixels);
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear(Surround);
        bool showsUnderlay = false;
        for (int i = 0; i < underlay.Count && !showsUnderlay; i++)
            showsUnderlay = Shows(i, area);
        if (showsUnderlay)
            underlay.Draw(canvas);

        for (int i = underlay.Count; i < screen.Items.Length; i++)
        {
            if (PartShown(i, area) is not { IsEmpty: false } part)
                continue;

            var item = damage.DrawnAs(i);
            if (item is not { Graphic: Image { Sprite: RenderTexture }, Clip: -1 })
            {
                Paint(canvas, item);
                continue;
            }

            // A camera's picture is drawn only where it may hold anything: a large one is mostly clear.
            SwitchClip(canvas, -1);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(PixelsOf(part));
            Paint(canvas, item);
            canvas.Restore();
        }

        SwitchClip(canvas, -1);
        canvas.Restore();
    }

    // The kept picture of the lowest layers is painted where they changed, whatever covers them there: what covers them may go.
    private void RefreshUnderlay(int lowest)
    {
        bool isWhole = underlay.Take(screen, lowest, viewport);
        if ((!isWhole && damage.UnderlayAreas.Count == 0) || underlay.Open() is not { } canvas)
            return;

        if (isWhole)
            PaintUnderlay(canvas, WholeScreen);
        for (int i = 0; i < damage.UnderlayAreas.Count && !isWhole; i++)
            PaintUnderlay(canvas, damage.UnderlayAreas[i]);
    }

    private void PaintUnderlay(SKCanvas canvas, Rect area)
    {
        canvas.Save();
        canvas.ClipRect(PixelsOf(area));
        canvas.Clear(SKColors.Transparent);
        for (int i = 0; i < underlay.Count; i++)
            Paint(canvas, damage.DrawnAs(i));
        canvas.Restore();
    }

    private void Paint(SKCanvas canvas, in ScreenItem item)
    {
        SwitchClip(canvas, item.Clip);
        canvas.SetMatrix((item.ToScreen * viewport.ToPixels).ToSkia());
        float sharpness = Sharpness(item);
        if (item.Graphic is Image image)
            images.Draw(canvas, image, item.Size, item.Alpha, sharpness);
        else if (item.Graphic is Text label)
            texts.Draw(canvas, label, item.Size, item.Alpha, sharpness);
        else if (item.Graphic is ParticleSystem particles)
            images.DrawParticles(canvas, particles, item.Alpha, sharpness);
    }

    private void SwitchClip(SKCanvas canvas, int clip)
    {
        // A clip is always listed after the clips around it, so the one with the higher index is never the other's ancestor.
        while (openClip > clip)
            CloseClip(canvas);
        if (openClip == clip)
            return;

        SwitchClip(canvas, screen.Clips[clip].Outer);
        var (mask, toScreen, size, _, _) = screen.Clips[openClip = clip];
        canvas.Save();
        canvas.SetMatrix((toScreen * viewport.ToPixels).ToSkia());
        roundClip.SetRect(SKRect.Create(size.X, size.Y), mask.CornerRadius, mask.CornerRadius);
        canvas.ClipRoundRect(roundClip, antialias: mask.CornerRadius > 0);
        if (mask.FollowsImage)
            canvas.SaveLayer();
    }

    private void CloseClip(SKCanvas canvas)
    {
        var (mask, toScreen, size, _, outer) = screen.Clips[openClip];
        if (mask.FollowsImage)
        {
            if (mask.SceneObject.Get<Image>() is { } stencil)
            {
                canvas.SetMatrix((toScreen * viewport.ToPixels).ToSkia());
                canvas.SaveLayer(maskPaint);
                images.Draw(canvas, stencil, size, 1, viewport.PixelsPerUnit);
                canvas.Restore();
            }

            canvas.Restore();
        }

        canvas.Restore();
        openClip = outer;
    }
}
