/*
 * Carries an image's grey, tint and highlight either to a single colour, through Apply, or to
 * everything drawn with a paint, through the colour matrix that ToFilter builds.
 */
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>How an image's colours are changed: greyed, then multiplied by the tint, then lightened.</summary>
internal readonly record struct Tinting(Color Tint, bool IsGrey, float Highlight)
{
    public static readonly Tinting None = new(Color.White, false, 0);

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    /// <summary>
    /// The tint's alpha is set to 1, so the image's own opacity is not carried here.
    /// </summary>
    public static Tinting Of(Image image) => new(image.Color.WithAlpha(1), image.IsGrey, image.Highlight);

    public static Tinting Of(Color tint) => None with { Tint = tint.WithAlpha(1) };

    public Color Apply(Color color)
    {
        float grey = Vector3.Dot(Luminance, new Vector3(color.R, color.G, color.B));
        return ((IsGrey ? new Color(grey, grey, grey, color.A) : color) * Tint).Lighter(Highlight);
    }

    public SKColorFilter? ToFilter()
    {
        if (this == None)
            return null;

        var (tint, isGrey, highlight) = this;
        float[] Row(Vector3 own, float factor)
        {
            // With highlight 0.25 and factor 0.8, a full channel gives 0.8 * 0.75 + 0.25 = 0.85.
            var weights = (isGrey ? Luminance : own) * factor * (1 - highlight);
            return [weights.X, weights.Y, weights.Z, 0, highlight];
        }

        // The last row passes alpha through unchanged.
        float[] matrix = [.. Row(Vector3.UnitX, tint.R), .. Row(Vector3.UnitY, tint.G), .. Row(Vector3.UnitZ, tint.B), 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
