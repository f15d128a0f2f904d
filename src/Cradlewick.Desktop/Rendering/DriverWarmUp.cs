using System.Diagnostics;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>
/// Draws each kind of shape, art and label that the screens show once, small and out of sight, a few each frame from the title
/// on. Without a graphics card the driver compiles code of its own for each new kind of drawing the first time one is drawn, for
/// tens of milliseconds each; done here, no screen waits for it when it first opens. The driver keeps that code on disk, so on
/// later launches each kind costs a millisecond or two.
/// </summary>
internal sealed class DriverWarmUp(GRContext skia, ImagePainter images, TextPainter texts) : IDisposable
{
    private const int Side = 96;

    // One kind that the driver compiles takes longer than this: a frame of the title holds at most one.
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(4);

    private static readonly Color Rose = new(0.95f, 0.55f, 0.7f);

    // Each part that ShapePainter draws on its own, so that a step of the warm-up is one kind of drawing.
    private static readonly Shape[] Parts =
    [
        new(Rose),
        new(Rose) { FillBottom = Color.White },
        new(Color.Clear) { Shadow = Color.Black.WithAlpha(0.25f), ShadowDrop = 2 },
        new(Color.Clear) { Lip = Color.Black.WithAlpha(0.3f), LipHeight = 4 },
        new(Color.Clear) { HasGloss = true },
        new(Color.Clear) { Border = Color.White, BorderWidth = 2 },
    ];

    /// <summary>Off by a fraction of a pixel, as most items are.</summary>
    private static readonly Matrix3x2[] Placed = [Matrix3x2.Identity];

    /// <summary>Also squashed, as an item that pops in is.</summary>
    private static readonly Matrix3x2[] Popping = [Matrix3x2.Identity, Matrix3x2.CreateScale(1.1f, 0.9f)];

    /// <summary>Also turned, as the wheel is.</summary>
    private static readonly Matrix3x2[] Turning = [.. Popping, Matrix3x2.CreateRotation(0.3f)];

    /// <summary>Also on whole pixels.</summary>
    private static readonly Matrix3x2[] Textures = [.. Popping, Matrix3x2.CreateTranslation(-0.5f, -0.5f)];

    private IEnumerator<Action<SKCanvas>>? steps;
    private SKSurface? surface;

    public bool IsDone { get; private set; }

    /// <summary>Draws the next few kinds, and hands them to the driver.</summary>
    public void Continue()
    {
        if (IsDone)
            return;

        steps ??= Steps().GetEnumerator();
        surface ??= SKSurface.Create(skia, false, new SKImageInfo(Side, Side), 0, GRSurfaceOrigin.BottomLeft);
        long began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began) < Budget)
        {
            if (!steps.MoveNext())
            {
                IsDone = true;
                Dispose();
                return;
            }

            surface.Canvas.Save();
            steps.Current(surface.Canvas);
            surface.Canvas.Restore();

            // The driver compiles when it is given the drawing, which Skia does on a flush.
            skia.Flush();
        }
    }

    public void Dispose()
    {
        steps?.Dispose();
        surface?.Dispose();
        (steps, surface) = (null, null);
    }

    /// <summary>Each graphic, beside the size it is drawn at and the ways it is placed.</summary>
    private static IEnumerable<(Graphic Graphic, Vector2 Size, Matrix3x2[] Placings)> Graphics()
    {
        // A rectangle, a rounded one, a circle and a pill, in each part; and a wash across the screen, which is not smoothed.
        // A border is a stroke, drawn as a path once it is turned, as a button that wobbles in is.
        foreach (var (size, radius) in Outlines)
        {
            foreach (var part in Parts)
                yield return (new Image(part with { Radius = radius }), size, part.BorderWidth > 0 ? Turning : Popping);
        }

        foreach (var part in Parts[..2])
            yield return (new Image(part), new Vector2(Canvas.ScreenSize.X, 40), Placed);

        // Bars and rings that fill up, and the wheel's wedges.
        foreach (var method in (FillMethod[])[FillMethod.Vertical, FillMethod.Radial])
        {
            foreach (var part in Parts[..2])
            {
                var cut = new Image(part with { Radius = Shape.Round }) { FillAmount = 0.6f, FillMethod = method };
                yield return (cut, new Vector2(40, 40), method == FillMethod.Radial ? Turning : Popping);
            }
        }

        // Art, plain and in each kind of tint, and large enough to be drawn pixel for pixel.
        var art = Art.Get("icons/heart");
        var square = new Vector2(48, 48);
        yield return (new Image(art), square, Turning);
        yield return (new Image(art), new Vector2(200, 200), Placed);
        yield return (new Image(art) { Color = Rose }, square, Popping);
        yield return (new Image(art) { IsGrey = true }, square, Popping);
        yield return (new Image(art) { Highlight = 0.3f }, square, Popping);

        // The driver compiles anew for a picture whose width or height is a power of two, as the heroine's is, and for one
        // drawn on whole pixels, as render textures are.
        foreach (var size in (Vector2[])[new(32, 32), new(24, 32), new(32, 24)])
            yield return (new Image(new PixelTexture((int)size.X, (int)size.Y)), size, Textures);

        var style = new TextStyle(24, FontWeight.ExtraBold, Color.White);
        yield return (new Text(style, "25"), new Vector2(60, 30), Popping);
        yield return (new Text(style.Outlined(Rose), "25"), new Vector2(60, 30), Popping);
    }

    private static (Vector2 Size, float Radius)[] Outlines =>
        [(new(60, 40), 0), (new(60, 40), 8), (new(40, 40), Shape.Round), (new(80, 30), Shape.Round)];

    private IEnumerable<Action<SKCanvas>> Steps()
    {
        // A part of the screen repainted: cleared within a clip.
        yield return canvas =>
        {
            canvas.ClipRect(new SKRect(2, 2, Side - 2, Side - 2));
            canvas.Clear(SKColors.Purple);
        };

        foreach (var (graphic, size, placings) in Graphics())
        {
            foreach (var placing in placings)
            {
                foreach (float alpha in (float[])[1, 0.5f])
                    yield return canvas => Draw(canvas, graphic, size, placing, alpha);
            }
        }
    }

    private void Draw(SKCanvas canvas, Graphic graphic, Vector2 size, Matrix3x2 placing, float alpha)
    {
        // The screen's pictures are painted within a clip of whole pixels. What is too large is placed on whole pixels, the wash
        // made to fit.
        canvas.ClipRect(new SKRect(2, 2, Side - 2, Side - 2));
        bool isLarge = size.Y > Side;
        float fit = isLarge ? 1 : MathF.Min(1, (Side - 24) / MathF.Max(size.X, size.Y));
        var offset = isLarge ? new Vector2(-8) : new Vector2(12.5f);
        canvas.SetMatrix((Matrix3x2.CreateScale(fit) * placing * Matrix3x2.CreateTranslation(offset)).ToSkia());
        if (graphic is Image image)
            images.Draw(canvas, image, size, alpha, pixelsPerUnit: 1);
        else if (graphic is Text label)
            texts.Draw(canvas, label, size, alpha, pixelsPerUnit: 1);
    }
}
