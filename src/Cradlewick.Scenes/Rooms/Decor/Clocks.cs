/*
 * Builds clocks as a body in front of the wall, a dial from the shared Dial method and, on some,
 * ornaments hung by Dangle. z grows away from the wall, so slab bodies are centred at half their
 * thickness to touch it. A dial's disc reaches 0.012 in front of the builder it gets; emblems on
 * the dial are painted at that height, which keeps them beneath the hands.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The wall clocks, centred on the origin with the wall at z = 0.</summary>
internal static class Clocks
{
    public static void Sunflower(MeshBuilder m, Style s)
    {
        for (var i = 0; i < 12; i++)
            m.TurnedZ(i * 30).At(0, 0.245f, 0.025f).Egg(0.058f, 0.08f, 0.022f, i % 2 == 0 ? s.Fabric : s.Accent);
        Dial(m.At(0, 0, 0.045f), s, 0.2f);
        s.Emblem.Paint(m.At(0, -0.075f, 0.057f), 0.055f);
    }

    public static void Cuckoo(MeshBuilder m, Style s)
    {
        m.At(0, -0.14f, 0.05f).Slab(Outline.Gable(0.42f, 0.46f, 0.17f), 0.1f, s.Body);
        foreach (var side in m.LeftAndRight)
        {
            // The angle is the gable's slope: a rise of 0.17 over a half width of 0.21 is about 39
            // degrees. If the outline changes, this has to follow.
            side.At(0.125f, 0.235f, 0.07f).TurnedZ(-39).Box(0.36f, 0.045f, 0.14f, s.Accent);
            side.Rod(new(0.14f, -0.14f, 0.05f), new(0.14f, -0.24f, 0.05f), 0.005f, s.Trim);
            side.At(0.14f, -0.26f, 0.05f).Egg(0.024f, 0.045f, 0.024f, s.Fabric);
        }

        s.Charm.Badge(m.At(0, 0.21f, 0.1f), 0.052f, s.Ground);
        Dial(m.At(0, 0.01f, 0.1f), s, 0.13f);
        Dangle(m.At(0, -0.14f, 0.05f), s, s.Emblem, 0.14f, 0.085f);
    }

    public static void Cloud(MeshBuilder m, Style s)
    {
        m.At(0, 0.11f, 0.03f).Slab(Outline.Cloud(0.72f, 0.48f), 0.06f, s.Body, 0.025f);
        Dial(m.At(0, 0.12f, 0.06f), s, 0.145f);
        for (var i = -1; i <= 1; i++)
            Dangle(m.At(i * 0.2f, -0.08f, 0.03f), s, s.MotifAt(i + 2), i == 0 ? 0.2f : 0.14f, 0.075f);
    }

    public static void Bells(MeshBuilder m, Style s)
    {
        m.At(0, -0.02f, 0.04f).Slab(Outline.Circle(0.25f, 28), 0.08f, s.Body, 0.025f);
        Dial(m.At(0, -0.02f, 0.08f), s, 0.19f);
        s.Emblem.Paint(m.At(0, -0.095f, 0.092f), 0.055f);
        m.At(0, 0.24f, 0.04f).Arc(0.11f, 0.1f, 10, 170, 0.012f, s.Trim);
        foreach (var side in m.At(0, -0.02f, 0.05f).LeftAndRight)
        {
            // Squashed to 0.45, the bell's rim reaches 0.11 * 0.45 = 0.0495 backwards, just short
            // of the wall 0.05 behind it; at full depth it would go into the wall.
            var bell = side.TurnedZ(-35).At(0, 0.25f, 0).Scaled(1, 1, 0.45f);
            bell.Lathe(s.Accent, (0, 0), (0.11f, 0), (0.095f, 0.05f), (0.05f, 0.085f), (0, 0.095f));
            side.Capsule(new(0.13f, -0.2f, 0), new(0.18f, -0.28f, 0), 0.025f, s.Accent);
        }
    }

    public static void Helm(MeshBuilder m, Style s)
    {
        var hub = m.At(0, 0, 0.035f);
        hub.Hoop(0.235f, 0.235f, 0.028f, s.Body);
        for (var i = 0; i < 8; i++)
        {
            // Spokes begin at 0.1, hidden beneath the dial of radius 0.16, and pass the rim at
            // 0.235 to end in the grips.
            hub.TurnedZ(i * 45).Rod(new(0, 0.1f, 0), new(0, 0.3f, 0), 0.015f, Trinkets.Wicker);
            hub.TurnedZ(i * 45).At(0, 0.305f, 0).Egg(0.025f, 0.038f, 0.025f, s.Accent);
        }

        Dial(hub, s, 0.16f);
        s.Emblem.Paint(hub.At(0, -0.06f, 0.012f), 0.045f);
    }

    public static void Star(MeshBuilder m, Style s)
    {
        m.At(0, 0, 0.03f).Slab(Outline.Star(0.37f, 0.6f).Rounded(0.06f), 0.06f, s.Trim, 0.02f);
        Dial(m.At(0, 0, 0.06f), s, 0.16f);
        Dangle(m.At(0, -0.2f, 0.03f), s, s.Charm, 0.1f, 0.06f);
    }

    private static void Dial(MeshBuilder m, Style s, float radius)
    {
        m.Slab(Outline.Circle(radius, 24), 0.024f, s.Light, 0.004f);
        m.At(0, 0, 0.01f).Hoop(radius, radius, 0.016f, s.Trim);
        var face = m.At(0, 0, 0.013f);
        for (var hour = 0; hour < 12; hour++)
            face.TurnedZ(hour * 30).At(0, 0.76f * radius, 0).Flat(Outline.Circle(radius * (hour % 3 == 0 ? 0.08f : 0.045f), 6), s.Accent);
        // The hands stand 55 degrees to either side of twelve and so read about ten past ten. The
        // longer one ends at 0.65 of the radius, short of the marks at 0.76.
        face.TurnedZ(55).At(0, 0.22f * radius, 0.012f).Box(0.11f * radius, 0.5f * radius, 0.008f, Trinkets.Ink, 0.004f);
        face.TurnedZ(-55).At(0, 0.31f * radius, 0.012f).Box(0.08f * radius, 0.68f * radius, 0.008f, Trinkets.Ink, 0.004f);
        face.At(0, 0, 0.014f).Ball(0.09f * radius, s.Accent);
    }

    private static void Dangle(MeshBuilder m, Style s, Motif motif, float drop, float radius)
    {
        // The cord starts 0.03 above the given point, which hides its upper end inside the clock's
        // body.
        m.Rod(new(0, 0.03f, 0), new(0, -drop, 0), 0.005f, s.Trim);
        motif.Carve(m.At(0, -drop, 0), radius);
    }
}
