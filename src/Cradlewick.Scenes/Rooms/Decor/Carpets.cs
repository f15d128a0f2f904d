/*
 * Builds carpets in thin layers. Weave lays the slab on the floor and returns a builder on its
 * upper face, where x and y run across the carpet and z points up, so it has to come first. The
 * public methods then paint on that builder: Dye lifts flat shapes by coat number, so a higher
 * coat covers a lower one, and Medallion sets the emblem and a ring of charms around the middle.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The carpets. Each is wide enough to cover the mat that comes with the default walls.</summary>
internal static class Carpets
{
    /// <summary>How high a carpet lies; whatever stands on it sinks in by this much.</summary>
    public const float Pile = 0.014f;

    public static void Round(MeshBuilder m, Style s)
    {
        var top = Weave(m, Outline.Circle(0.92f, 48), s.Fabric);
        // Coats shrink as they rise so that rims stay visible: 0.8 under 0.75 leaves a light ring
        // 0.05 wide, and 0.75 under 0.7 an accent one.
        Dye(top, 1, Outline.Circle(0.8f, 48), s.Light);
        Dye(top, 2, Outline.Circle(0.75f, 48), s.Accent);
        Dye(top, 3, Outline.Circle(0.7f, 48), s.Ground);
        Medallion(top, s, 0.53f, 8);
        // The colour index alternates between 0 and 2, so the count must stay even, or two equal
        // beads meet where the ring closes.
        for (var i = 0; i < 28; i++)
            m.TurnedY(i * 360f / 28).At(0.94f, 0.012f, 0).Egg(0.034f, 0.014f, 0.034f, s.Cycle(i % 2 * 2));
    }

    public static void Flower(MeshBuilder m, Style s)
    {
        var top = Weave(m, Outline.Flower(0.98f, 12, 0.15f), s.Fabric);
        Dye(top, 1, Outline.Flower(0.87f, 12, 0.15f), s.Fabric.Lighter(0.55f));
        Dye(top, 2, Outline.Circle(0.68f, 40), s.Ground);
        Stitches(top, Outline.Circle(0.71f, 36), s.Accent);
        Medallion(top, s, 0.51f, 6);
    }

    public static void Striped(MeshBuilder m, Style s)
    {
        var top = Weave(m, Outline.Rectangle(1.76f, 1.36f, 0.05f), s.Fabric);
        foreach (var side in top.LeftAndRight)
        {
            for (var i = 0; i < 4; i++)
                Dye(side.At(0.1f + i * 0.22f, 0, 0), 1, Outline.Rectangle(0.1f, 1.33f), i == 3 ? s.Accent : s.Light);
            // Leaves point outwards past the edge at 0.88; starting at 0.87 and 0.006 below the
            // top, their roots are hidden in the slab.
            for (var i = 0; i < 13; i++)
                side.At(0.87f, (i - 6) * 0.105f, -0.006f).TurnedZ(-90).Flat(Outline.Leaf(0.05f, 0.11f), s.Light);
        }

        Dye(top, 2, Outline.Circle(0.5f, 36), s.Accent);
        Dye(top, 3, Outline.Circle(0.45f, 36), s.Ground);
        s.Emblem.Paint(top.At(0, 0, 0.003f), 0.35f);
    }

    public static void Patchwork(MeshBuilder m, Style s)
    {
        var top = Weave(m, Outline.Rectangle(1.74f, 1.36f, 0.12f), s.Accent);
        for (var i = 0; i < 12; i++)
        {
            // Patch 6 is row 1, column 2, so it lies at x = 0.2, y = 0; its sum 3 is odd, which
            // gives stitches on the Body colour. Squares of 0.385 at a pitch of 0.4 leave 0.015 of
            // accent as a seam.
            var (row, column) = Math.DivRem(i, 4);
            var patch = top.At((column - 1.5f) * 0.4f, (row - 1) * 0.4f, 0);
            var isPicture = (row + column) % 2 == 0;
            Dye(patch, 1, Outline.Rectangle(0.385f, 0.385f, 0.04f), isPicture ? s.Ground : row == 1 ? s.Body : s.Fabric);
            if (isPicture)
                s.MotifAt(row).Paint(patch.At(0, 0, 0.001f), 0.15f);
            else
                Stitches(patch, Outline.Circle(0.11f, 8), s.Light);
        }
    }

    public static void Cloud(MeshBuilder m, Style s) => Shaped(m, s, Outline.Cloud(1.96f, 1.56f, 72));

    public static void Star(MeshBuilder m, Style s) => Shaped(m, s, Outline.Star(1.06f, 0.66f, 6).Rounded(0.16f, 4));

    public static void Heart(MeshBuilder m, Style s) => Shaped(m, s, Outline.Heart(0.94f).Moved(0, 0.08f).Smoothed(2));

    private static void Shaped(MeshBuilder m, Style s, Outline shape)
    {
        var top = Weave(m, shape, s.Fabric);
        Dye(top, 1, shape.Scaled(0.88f), s.Fabric.Lighter(0.55f));
        Dye(top, 2, shape.Scaled(0.8f), s.Ground);
        Medallion(top, s, 0.47f, 6);
    }

    private static MeshBuilder Weave(MeshBuilder m, Outline shape, Color color)
    {
        m.At(0, Pile / 2, 0).FaceUp.Slab(shape, Pile, color, 0.005f);
        return m.At(0, Pile, 0).FaceUp;
    }

    /// <summary>
    /// Keeps coats 0.0006 apart, because flat shapes in one plane would flicker through each other.
    /// </summary>
    private static void Dye(MeshBuilder top, int coat, Outline shape, Color color) => top.At(0, 0, coat * 0.0006f).Flat(shape, color);

    private static void Stitches(MeshBuilder top, Outline along, Color color)
    {
        foreach (var point in along.Points)
            Dye(top.At(point.X, point.Y, 0), 4, Outline.Circle(0.02f, 6), color);
    }

    private static void Medallion(MeshBuilder top, Style s, float ring, int count)
    {
        // At 0.002 the pictures clear coat 3 at 0.0018, the highest that the callers put under
        // them.
        s.Emblem.Paint(top.At(0, 0, 0.002f), 0.3f);
        for (var i = 0; i < count; i++)
            s.Charm.Paint(top.At(new Vector3(Outline.Polar(i * 360f / count, ring), 0.002f)), 0.1f);
    }
}
