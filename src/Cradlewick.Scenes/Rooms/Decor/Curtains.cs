/*
 * Hangs cloth by surface functions in which u runs from the inner edge to the outer and v from the
 * hem up. Tied and Straight choose a width and a height, and Folded turns them into a point with
 * pleats. The public methods call one of the two for either side and add valances, clouds or
 * ornaments further out in z, so that these cover the cloth.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The curtains. The origin is the middle of the rail, with the wall at z = 0.</summary>
internal static class Curtains
{
    private const float HalfWidth = 0.76f;
    /// <summary>
    /// Folds swing 0.026 to either side of this plane, so whatever hangs in front needs a greater
    /// offset.
    /// </summary>
    private const float Away = 0.15f;

    public static void TiedBack(MeshBuilder m, Style s)
    {
        Rail(m, s);
        foreach (var side in m.LeftAndRight)
        {
            Tied(side, s, 0.62f, strip => s.Fabric);
            s.Emblem.Badge(side.At(HalfWidth - 0.1f, -1.02f, Away + 0.06f), 0.1f, s.Ground);
        }
    }

    public static void Striped(MeshBuilder m, Style s)
    {
        Rail(m, s);
        foreach (var side in m.LeftAndRight)
        {
            // Integer division colours strips in pairs: 0 and 1 Fabric, 2 and 3 Light, then Fabric
            // again.
            Tied(side, s, 0.48f, strip => strip / 2 % 2 == 0 ? s.Fabric : s.Light);
            side.At(HalfWidth - 0.1f, -1.02f, Away + 0.06f).Bow(0.1f, s.Accent);
        }

        m.At(0, -0.02f, Away + 0.055f).Bunting(s, 1.44f, 0.1f, 8);
        s.Emblem.Badge(m.At(0, 0.02f, Away + 0.05f), 0.11f, s.Ground);
    }

    public static void Valance(MeshBuilder m, Style s)
    {
        foreach (var side in m.LeftAndRight)
            Straight(side, s, 1.62f);
        m.At(0, 0.06f, Away / 2 + 0.035f).Box(1.6f, 0.05f, Away + 0.07f, s.Trim);
        m.At(0, 0.04f, Away + 0.045f).Slab(Outline.Scallops(1.56f, 0.33f, 7), 0.016f, s.Accent, 0.005f);
        m.At(0, 0.04f, Away + 0.055f).Slab(Outline.Scallops(1.56f, 0.29f, 7), 0.016f, s.Ground, 0.005f);
        // The pitch 0.223 is 1.56 / 7, which centres one motif on each scallop.
        for (var i = 0; i < 7; i++)
            s.MotifAt(i).Paint(m.At((i - 3) * 0.223f, -0.115f, Away + 0.063f), 0.08f);
    }

    public static void Swags(MeshBuilder m, Style s)
    {
        Rail(m, s);
        foreach (var side in m.LeftAndRight)
        {
            Tied(side, s, 0.42f, strip => s.Fabric.Lighter(0.45f));
            side.At(HalfWidth / 2, 0.03f, Away + 0.03f).Cloth(10, 12, (u, v) => Swag(u, v), strip => s.Fabric);
            side.At(HalfWidth / 2, 0.03f, Away + 0.04f).Tube(u => Swag(u, 0), 10, 0.012f, s.Trim);
            side.At(HalfWidth - 0.03f, -0.02f, Away + 0.07f).Bow(0.085f, s.Accent);
        }

        s.Emblem.Badge(m.At(0, -0.02f, Away + 0.07f), 0.125f, s.Ground);

        // The upper edge, v = 1, is straight; the lower hangs 0.08 down at the ends and about 0.34
        // at u = 0.5. The ripple keeps z between 0.002 and 0.03, so the swag never dips behind its
        // builder into the folds.
        static Vector3 Swag(float u, float v) =>
            new((u - 0.5f) * HalfWidth, (v - 1) * (0.08f + 1.05f * u * (1 - u)), 0.016f + 0.014f * MathF.Sin(v * 3 * MathF.Tau));
    }

    public static void Clouds(MeshBuilder m, Style s)
    {
        foreach (var side in m.LeftAndRight)
        {
            Straight(side, s, 1.45f);
            side.At(0.48f, -0.06f, Away + 0.045f).Slab(Outline.Cloud(0.66f, 0.34f, 40), 0.03f, s.Body.Lighter(0.3f));
            s.Charm.Paint(side.At(0.52f, -0.07f, Away + 0.06f), 0.085f);
        }

        m.At(0, -0.04f, Away + 0.07f).Slab(Outline.Cloud(0.72f, 0.38f, 44), 0.03f, s.Ground);
        s.Emblem.Paint(m.At(0, -0.04f, Away + 0.085f), 0.12f);
    }

    private static void Rail(MeshBuilder m, Style s)
    {
        m.Rod(new(-0.8f, 0.02f, Away), new(0.8f, 0.02f, Away), 0.02f, s.Trim);
        foreach (var side in m.LeftAndRight)
        {
            side.At(0.8f, 0.02f, Away).Ball(0.042f, s.Accent);
            side.Rod(new(0.72f, 0.02f, 0), new(0.72f, 0.02f, Away), 0.014f, s.Trim);
        }
    }

    private static void Tied(MeshBuilder m, Style s, float width, Func<int, Color> color)
    {
        const float Length = 1.62f;
        const float Tie = 0.37f;
        m.Cloth(18, 12, (u, v) => Folded(u, WidthAt(v), (v - 1) * Length), color);
        // The height (0.37 - 1) * 1.62 is about -1.02, where TiedBack and Striped put their badge
        // and bow; move them together.
        m.At(HalfWidth - 0.095f, (Tie - 1) * Length, Away).FaceUp.Hoop(0.105f, 0.042f, 0.018f, s.Accent);

        // Both branches give 0.18 at the tie, so the cloth has no step there. Below, it opens to
        // 0.3 at the hem; above, a quarter sine wave widens it to the full width at the rail.
        float WidthAt(float v) => v < Tie
            ? float.Lerp(0.3f, 0.18f, v * v / (Tie * Tie))
            : float.Lerp(0.18f, width, MathF.Sin((v - Tie) / (1 - Tie) * MathF.PI / 2));
    }

    private static void Straight(MeshBuilder m, Style s, float length)
    {
        const float Width = 0.36f;
        // Three pieces meet edge to edge: for a length of 1.62 the main cloth ends at -1.42, the
        // light band at -1.50 and the accent hem at -1.62. They share the same pleats, so no gaps
        // open between them.
        m.Cloth(18, 1, (u, v) => Folded(u, Width, (v - 1) * (length - 0.2f)), strip => s.Fabric);
        m.Cloth(18, 1, (u, v) => Folded(u, Width, v * 0.08f + 0.12f - length), strip => s.Light);
        m.Cloth(18, 1, (u, v) => Folded(u, Width, v * 0.12f - length), strip => s.Accent);
        for (var i = 0; i < 3; i++)
            s.MotifAt(i).Paint(m.At(HalfWidth - Width * (i % 2 == 0 ? 0.72f : 0.28f), -0.5f - i * 0.27f, Away + 0.028f), 0.065f);
    }

    /// <summary>
    /// The outer edge stays at HalfWidth, so a greater width only moves the inner edge towards the
    /// middle.
    /// </summary>
    private static Vector3 Folded(float u, float width, float y) =>
        new(HalfWidth - width * (1 - u), y, Away + 0.026f * MathF.Sin(u * 3 * MathF.Tau));
}
