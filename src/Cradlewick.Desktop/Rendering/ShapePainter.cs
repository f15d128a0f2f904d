/*
 * Paints a shape from back to front: shadow, lip, face, gloss, border. The local Fill draws each
 * layer with one shared paint, so a layer that sets a blur, shader or stroke must reset it before
 * the next. Blurs and gradients are cached by their values and dropped some time after their last
 * use, which relies on EndPicture running once per picture.
 */
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Draws rounded shapes with their shadow, lip, gradient, gloss and border.</summary>
internal sealed class ShapePainter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly FrameCache<float, SKMaskFilter> blurs = new(blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2), 600);
    /// <summary>
    /// The gradient runs straight down, so the width is not needed in the key.
    /// </summary>
    private readonly FrameCache<(SKColor Top, SKColor Bottom, float Height), SKShader> gradients = new(
        key => SKShader.CreateLinearGradient(default, new SKPoint(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp), 600);

    public void Draw(SKCanvas canvas, Shape shape, Vector2 size, Tinting tinting, float alpha)
    {
        // The cap turns a radius of 30 on a shape of 100 by 20 into 10, a pill.
        float radius = MathF.Min(shape.Radius, MathF.Min(size.X, size.Y) / 2);
        var whole = SKRect.Create(size.X, size.Y);
        // The face leaves the lip free below it. With height 60, lip 6 and radius 10, the face
        // ends at 54 and the lip spans 34 to 60, its own upper corners hidden behind the face.
        var face = SKRect.Create(size.X, size.Y - shape.LipHeight);

        void Fill(SKRect rect, Color color, float cornerRadius)
        {
            paint.Color = color.WithAlpha(color.A * alpha).ToSkia();

            // A wash across the whole screen has no edge to smooth, and smoothing is paid for on every pixel.
            paint.IsAntialias = cornerRadius > 0 || size.X < Canvas.ScreenSize.X;
            if (color.A > 0)
                canvas.DrawRoundRect(rect, cornerRadius, cornerRadius, paint);
        }

        if (shape.Shadow.A > 0)
        {
            paint.MaskFilter = shape.ShadowBlur > 0 ? blurs[shape.ShadowBlur] : null;
            Fill(SKRect.Create(0, shape.ShadowDrop, size.X, size.Y), shape.Shadow, radius);
            paint.MaskFilter = null;
        }

        // Only the lower part of the lip can show, and filling pixels is what costs most without a graphics card.
        if (shape.LipHeight > 0)
            Fill(whole with { Top = MathF.Max(0, face.Bottom - 2 * radius) }, tinting.Apply(shape.Lip), radius);

        if (shape.FillBottom is { } bottom)
        {
            // The alpha stays out of the key and comes from the white paint, so a fading shape
            // reuses its shader.
            paint.Shader = gradients[(tinting.Apply(shape.Fill).ToSkia(), tinting.Apply(bottom).ToSkia(), face.Height)];
            Fill(face, Color.White, radius);
            paint.Shader = null;
        }
        else
        {
            Fill(face, tinting.Apply(shape.Fill), radius);
        }

        if (shape.HasGloss)
        {
            float inset = MathF.Max(6, radius * 0.45f), height = MathF.Min(face.Height * 0.3f, 18);
            Fill(SKRect.Create(inset, 4, size.X - 2 * inset, height), Color.White.WithAlpha(0.24f), height / 2);
        }

        if (shape.BorderWidth > 0)
        {
            // A stroke is centred on its path, so the path is inset by half the width. A border of
            // 2 is stroked 2.5 wide and reaches from 0.25 outside the edge to 2.25 inside.
            float half = shape.BorderWidth / 2;
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, shape.BorderWidth + 0.5f);
            Fill(SKRect.Inflate(whole, -half, -half), tinting.Apply(shape.Border), MathF.Max(0, radius - half));
            paint.Style = SKPaintStyle.Fill;
        }
    }

    public void EndPicture()
    {
        blurs.EndPicture();
        gradients.EndPicture();
    }

    public void Dispose()
    {
        blurs.Dispose();
        gradients.Dispose();
        paint.Dispose();
    }
}
