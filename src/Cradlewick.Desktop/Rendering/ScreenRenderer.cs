using Cradlewick.Platform.Particles;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Paints the running game's screen onto a Skia canvas.</summary>
internal sealed class ScreenRenderer : IDisposable
{
    private static readonly SKColor Surround = new(0x4A, 0x2C, 0x4E);

    private readonly ScreenList screen = new();
    private readonly SKPaint maskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKRoundRect roundClip = new();
    private readonly IRenderTextureSource renderTextures;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private Viewport viewport;
    private int openClip = -1;

    public ScreenRenderer(ContentFolder content, FontLibrary fonts, IRenderTextureSource renderTextures)
    {
        this.renderTextures = renderTextures;
        images = new ImagePainter(content, renderTextures);
        texts = new TextPainter(fonts, images);
    }

    public bool IsSettled => renderTextures.IsSettled;

    public void Draw(SKCanvas canvas, Viewport target)
    {
        viewport = target;
        screen.Collect();
        renderTextures.Refresh(screen, viewport.PixelsPerUnit);

        canvas.RestoreToCount(1);
        openClip = -1;
        canvas.Clear(Surround);
        canvas.Save();
        canvas.ClipRect(viewport.Pixels.ToSkia());
        foreach (ref readonly var item in screen.Items)
        {
            SwitchClip(canvas, item.Clip);
            canvas.SetMatrix((item.ToScreen * viewport.ToPixels).ToSkia());
            float sharpness = viewport.PixelsPerUnit * Enlargement(item.ToScreen);
            if (item.Graphic is Image image)
                images.Draw(canvas, image, item.Size, item.Alpha, sharpness);
            else if (item.Graphic is Text label)
                texts.Draw(canvas, label, item.Size, item.Alpha, sharpness);
            else if (item.Graphic is ParticleSystem particles)
                images.DrawParticles(canvas, particles, item.Alpha, sharpness);
        }

        SwitchClip(canvas, -1);
        canvas.Restore();
        images.EndPicture();
        texts.EndPicture();
    }

    public void Dispose()
    {
        texts.Dispose();
        images.Dispose();
        renderTextures.Dispose();
        maskPaint.Dispose();
        roundClip.Dispose();
    }

    /// <summary>The whole number of times an item is enlarged; a pop or a pulse does not count.</summary>
    private static float Enlargement(Matrix3x2 toScreen) => MathF.Max(1, MathF.Round(new Vector2(toScreen.M11, toScreen.M12).Length()));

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
