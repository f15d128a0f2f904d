/*
 * Converts colours, rectangles and matrices into the forms that Skia's drawing calls take.
 */
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>The platform's values as Skia's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21 swap places.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Adding a half rounds to the nearest: 0.5 becomes 128.
    /// </summary>
    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
