using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The toys at the window. The origin is on the wall above the curtain rail; they hang clear of curtains and bed.</summary>
internal static class Mobiles
{
    private const float Reach = 0.56f;

    public static void Carousel(MeshBuilder m, Style s)
    {
        var hook = Bracket(m, s, 0.36f);
        hook.At(0, -0.15f, 0).Cloth(12, 1, (u, v) => Tent(u, v), strip => strip % 2 == 0 ? s.Fabric : s.Light);
        hook.At(0, -0.15f, 0).Torus(0.23f, 0.016f, s.Accent);
        for (var i = 0; i < 5; i++)
        {
            var spot = Outline.Polar(i * 72 + 10, 0.215f);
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
        var hook = Bracket(m, s, 0.38f).TurnedY(-15);
        hook.Ball(0.035f, s.Accent);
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
        var cloud = Bracket(m, s, 0.36f).At(0, -0.13f, 0).TurnedY(-10);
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
        var ring = Bracket(m, s, 0.32f).At(0, -0.22f, 0).TurnedY(-10);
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
        const float Width = 1.2f;
        const float Sag = 0.66f;
        var middle = m.At(-0.15f, 0, 0);
        var line = middle.At(0, 0, 0.34f);
        line.Tube(t => Trinkets.Sagging(Width, Sag, t), 16, 0.007f, s.Trim);
        foreach (var side in middle.LeftAndRight)
            side.Capsule(new(Width / 2, 0, 0.02f), new(Width / 2, 0, 0.34f), 0.016f, s.Trim);
        for (var i = 0; i <= 16; i++)
        {
            var knot = line.At(Trinkets.Sagging(Width, Sag, i / 16f));
            knot.Ball(0.03f, s.Cycle(i));
            if (i is 2 or 5 or 8 or 11 or 14)
                Hang(knot, s, i, i == 8 ? 0.3f : 0.24f);
        }
    }

    /// <summary>Adds the arm and its string, and answers the string's lower end.</summary>
    private static MeshBuilder Bracket(MeshBuilder m, Style s, float drop)
    {
        m.At(0, 0, 0.012f).Slab(Outline.Circle(0.05f, 12), 0.024f, s.Trim, 0.008f);
        m.Bend(new(0, 0, 0.02f), new(0, 0.12f, Reach - 0.05f), new(0, -0.06f, Reach), 0.013f, s.Trim);
        m.Rod(new(0, -0.06f, Reach), new(0, -drop, Reach), 0.005f, s.Light);
        return m.At(0, -drop, Reach);
    }

    private static void Hang(MeshBuilder m, Style s, int index, float drop)
    {
        m.Rod(Vector3.Zero, new(0, -drop, 0), 0.004f, s.Light);
        m.At(0, 0.125f - drop, 0).Ball(0.016f, s.Accent);
        s.MotifAt(index).Carve(m.At(0, -drop, 0).TurnedY(20), 0.092f);
    }
}
