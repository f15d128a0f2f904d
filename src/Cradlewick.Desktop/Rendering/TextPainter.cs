/*
 * Paints a label's laid-out runs in two passes, outlines and then icons, fills and underlines.
 * Glyph shapes come from a cache of text blobs, while one paint object is shared and changed by
 * each run, so the order of calls within Draw matters.
 */
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Draws laid-out labels.</summary>
internal sealed class TextPainter(FontLibrary fonts, ImagePainter images) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    /// <summary>
    /// Colour and position are not in the key, so one blob serves the outline and the fill,
    /// wherever the run stands.
    /// </summary>
    private readonly FrameCache<(string Characters, FontWeight Weight, float Size), SKTextBlob?> blobs =
        new(key => BuildBlob(fonts, key.Characters, key.Weight, key.Size), keepForPictures: 60);

    public void Draw(SKCanvas canvas, Text label, Vector2 size, float alpha, float pixelsPerUnit)
    {
        var runs = label.LayoutIn(size).Runs;
        alpha *= label.Color.A;

        // Every outline first, so that none cuts into a neighbouring run.
        for (int i = 0; i < runs.Count && label.Style.OutlineWidth > 0; i++)
        {
            // A stroke is centred on the glyph's edge and the fill covers its inner half, hence
            // the doubling: width 0.05 at size 40 strokes 4 and shows 2.
            paint.StrokeWidth = 2 * label.Style.OutlineWidth * runs[i].Size;
            // Squared, the outline fades faster than the fill: at alpha 0.5 it has 0.25.
            DrawRun(canvas, runs[i], SKPaintStyle.Stroke, label.Style.Outline, alpha * alpha);
        }

        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.Icon is not null)
                images.DrawIcon(canvas, run.Icon, run.Bounds, alpha, pixelsPerUnit);
            // The label's own alpha is already in alpha, so its colour goes in opaque. This call
            // also sets the paint that the underline below uses.
            DrawRun(canvas, run, SKPaintStyle.Fill, run.Format.Color ?? label.Color.WithAlpha(1), alpha);
            if (run.Format.IsUnderlined)
                canvas.DrawRect(run.Origin.X, run.Origin.Y + run.Size * 0.12f, run.Width, run.Size * 0.07f, paint);
        }
    }

    public void EndPicture() => blobs.EndPicture();

    public void Dispose()
    {
        blobs.Dispose();
        paint.Dispose();
    }

    private static SKTextBlob? BuildBlob(FontLibrary fonts, string characters, FontWeight weight, float size)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var piece in fonts.Shape(characters, weight).Pieces)
        {
            using var font = FontLibrary.Unhinted(piece.Typeface, size);
            font.Embolden = piece.Thicken;
            var positions = new SKPoint[piece.Positions.Length];
            // Shaped positions are in shares of the font size: a piece at 1.5 with a glyph at 0.25
            // puts it at 35 for size 20.
            for (int i = 0; i < positions.Length; i++)
                positions[i] = new SKPoint((piece.X + piece.Positions[i].X) * size, piece.Positions[i].Y * size);
            builder.AddPositionedRun(piece.Glyphs, font, positions);
        }

        // Null when no glyphs were added, as for empty text; DrawRun then draws nothing.
        return builder.Build();
    }

    /// <summary>
    /// Sets the paint even for an icon's run, which has no text drawn here.
    /// </summary>
    private void DrawRun(SKCanvas canvas, TextRun run, SKPaintStyle style, Color color, float alpha)
    {
        paint.Style = style;
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        if (run.Icon is null && blobs[(run.Characters, run.Format.Weight, run.Size)] is { } blob)
            canvas.DrawText(blob, run.Origin.X, run.Origin.Y, paint);
    }
}
