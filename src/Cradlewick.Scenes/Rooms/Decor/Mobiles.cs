/*
 * Models the hanging mobiles and the wall arm that carries them. Each shape method draws its frame
 * downward from the builder's origin, then calls Hang for the toys, passing a builder placed where
 * the thread is tied and the index of one of the style's motifs. Mounted wraps a shape in a new
 * Silhouette that draws the arm and its wire first and then runs the shape at the wire's lower
 * end. No state is kept between calls, so colours and motifs come from the Style alone.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The toys at the window. Each hangs from the origin.</summary>
internal static class Mobiles
{
    private const float Reach = 0.56f;
    /// <summary>
    /// Height from the wall fixing down to the mobile's own origin. Wreath's middle toy ends 0.22 +
    /// 0.22 + 0.26 + 0.092 = 0.792 below that origin, so 1.292 in all, and the bounds of
    /// RoomPlan.Mobile stop at 1.3.
    /// </summary>
    private const float Drop = 0.5f;

    public static void Carousel(MeshBuilder hook, Style s)
    {
        hook.At(0, -0.15f, 0).Cloth(12, 1, (u, v) => Tent(u, v), strip => strip % 2 == 0 ? s.Fabric : s.Light);
        hook.At(0, -0.15f, 0).Torus(0.23f, 0.016f, s.Accent);
        for (var i = 0; i < 5; i++)
        {
            var spot = Outline.Polar(i * 72 + 10, 0.215f);
            // The factor i * 2 % 5 runs 0, 2, 4, 1, 3, so the drops are 0.18, 0.33, 0.48, 0.255
            // and 0.405 and no two neighbours hang level.
            Hang(hook.At(spot.X, -0.15f, spot.Y), s, i, 0.18f + i * 2 % 5 * 0.075f);
        }

        static Vector3 Tent(float u, float v)
        {
            var rim = Outline.Polar(u * 360, 0.23f * (1 - v));
            return new Vector3(rim.Y, 0.15f * v, rim.X);
        }
    }

    public static void Branches(MeshBuilder m, Style s)
    {
        var hook = m.TurnedY(10);
        hook.Ball(0.035f, s.Accent);
        // The arc ends at 10 degrees, where x is 0.36 * cos 10 = 0.355 and y is -0.12 + 0.12 * sin
        // 10 = -0.099. The outer toys are tied at (0.35, -0.1), so they must move with it.
        hook.At(0, -0.12f, 0).Arc(0.36f, 0.12f, 10, 170, 0.014f, s.Body);
        hook.Rod(Vector3.Zero, new(0, -0.26f, 0), 0.004f, s.Light);
        hook.At(0, -0.33f, 0).Arc(0.19f, 0.07f, 10, 170, 0.012f, s.Accent);
        Hang(hook.At(0, -0.26f, 0), s, 0, 0.42f);
        foreach (var side in hook.LeftAndRight)
        {
            Hang(side.At(0.35f, -0.1f, 0), s, 0, 0.22f);
            Hang(side.At(0.185f, -0.32f, 0), s, 1, 0.2f);
        }
    }

    public static void RainCloud(MeshBuilder m, Style s)
    {
        var cloud = m.At(0, -0.13f, 0).TurnedY(15);
        cloud.Slab(Outline.Cloud(0.62f, 0.34f), 0.1f, s.Fabric.Lighter(0.3f), 0.04f);
        foreach (var side in cloud.At(0, 0, 0.051f).LeftAndRight)
        {
            side.At(0.08f, 0, 0).Flat(Outline.Band(0.022f, 0.034f, 190, 350, 5), Trinkets.Ink);
            side.At(0.15f, -0.05f, 0).Flat(Outline.Circle(0.026f, 10), s.Accent);
        }

        for (var i = 0; i < 4; i++)
            Hang(cloud.At((i - 1.5f) * 0.16f, -0.1f, 0), s, i, i % 2 == 0 ? 0.22f : 0.42f);
    }

    public static void Wreath(MeshBuilder m, Style s)
    {
        var ring = m.At(0, -0.22f, 0).TurnedY(15);
        ring.Hoop(0.22f, 0.22f, 0.016f, s.Body);
        for (var i = 0; i < 12; i++)
            ring.TurnedZ(i * 30).At(0, 0.22f, 0).Ball(0.032f, s.Cycle(i % 3));
        ring.Rod(new(0, 0.22f, 0), Vector3.Zero, 0.004f, s.Light);
        s.Emblem.Carve(ring, 0.145f);
        for (var i = -1; i <= 1; i++)
            Hang(ring.At(i * 0.19f, i == 0 ? -0.22f : -0.11f, 0), s, 1, 0.26f);
    }

    public static void Garland(MeshBuilder m, Style s)
    {
        const float Width = 0.76f;
        const float Sag = 0.26f;
        var twig = m.At(0, -0.12f, 0).TurnedY(10);
        foreach (var side in twig.LeftAndRight)
        {
            side.Rod(new(0, 0.12f, 0), new(0.3f, 0, 0), 0.005f, s.Accent);
            side.Capsule(Vector3.Zero, new(0.42f, 0, 0), 0.015f, Trinkets.Wicker);
        }

        Hang(twig, s, 0, 0.13f);
        for (var i = 0; i <= 16; i++)
        {
            var knot = twig.At(Trinkets.Sagging(Width, Sag, i / 16f));
            knot.Ball(0.03f, s.Cycle(i));
            if (i is 1 or 4 or 8 or 12 or 15)
                Hang(knot, s, i is 4 or 12 ? 1 : 0, i == 8 ? 0.26f : 0.21f);
        }
    }

    /// <summary>The mobile on its arm, which is fixed to the wall at the origin and holds it clear of the curtains and the bed.</summary>
    public static Silhouette Mounted(Silhouette mobile) => (m, s) =>
    {
        m.At(0, 0, 0.012f).Slab(Outline.Circle(0.05f, 12), 0.024f, s.Trim, 0.008f);
        m.Bend(new(0, 0, 0.02f), new(0, 0.12f, Reach - 0.05f), new(0, -0.06f, Reach), 0.013f, s.Trim);
        m.Rod(new(0, -0.06f, Reach), new(0, -Drop, Reach), 0.005f, s.Light);
        mobile(m.At(0, -Drop, Reach), s);
    };

    /// <summary>
    /// The drop is measured to the toy's centre, not its top. The bead sits 0.125 above that
    /// centre, clear of the toy's radius of 0.092, so a drop under 0.125 would lift it above the
    /// knot.
    /// </summary>
    private static void Hang(MeshBuilder m, Style s, int index, float drop)
    {
        m.Rod(Vector3.Zero, new(0, -drop, 0), 0.004f, s.Light);
        m.At(0, 0.125f - drop, 0).Ball(0.016f, s.Accent);
        s.MotifAt(index).Carve(m.At(0, -drop, 0).TurnedY(20), 0.092f);
    }
}
