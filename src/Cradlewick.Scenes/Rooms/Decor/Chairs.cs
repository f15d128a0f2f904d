/*
 * Builds chairs that face +z, with the floor at y = 0. Armchair and Throne start from Upholstery,
 * the chairs on legs from Stool, and both helpers bring their own seat; ShellChair turns its seat
 * on a lathe and borrows only Feet. The public methods then add backs, arms and emblems at fixed
 * offsets that fit those seats.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The child's chairs. All seats are at one height and clear to the same depth, so a child fits any of them.</summary>
internal static class Chairs
{
    /// <summary>
    /// Seat cushions are derived from this, but lower bodies, leg tops, spindles and backs use
    /// fixed numbers, so changing it alone pulls the parts away from each other.
    /// </summary>
    public const float SeatTop = 0.32f;

    public static void Armchair(MeshBuilder m, Style s)
    {
        Upholstery(m, s);
        m.At(0, 0.14f, -0.23f).Slab(Outline.Arch(0.56f, 0.68f, 0.22f), 0.12f, s.Fabric, 0.045f);
        s.Emblem.Badge(m.At(0, 0.6f, -0.17f), 0.13f, s.Ground);
        foreach (var side in m.LeftAndRight)
        {
            side.At(0.26f, 0.27f, 0).Box(0.1f, 0.32f, 0.48f, s.Fabric, 0.045f);
            side.Capsule(new(0.265f, 0.42f, -0.17f), new(0.265f, 0.42f, 0.19f), 0.062f, s.Fabric);
            side.At(0.265f, 0.42f, 0.246f).Egg(0.028f, 0.028f, 0.012f, s.Accent);
        }
    }

    public static void ShellChair(MeshBuilder m, Style s)
    {
        m.Lathe(s.Body, (0, 0.09f), (0.24f, 0.09f), (0.28f, 0.13f), (0.28f, 0.23f), (0, 0.24f));
        m.Lathe(s.Light, (0.24f, 0.23f), (0.265f, 0.27f), (0.24f, 0.31f), (0, SeatTop));
        m.At(0, 0.235f, 0).Torus(0.272f, 0.013f, s.Accent);
        for (var i = -3; i <= 3; i++)
        {
            // Half the petal's height: 0.31 in the middle, 0.166 at i = 3 or -3. Adding it to 0.18
            // below keeps the lower tips level, so only the upper ones drop towards the sides.
            var height = 0.31f - 0.016f * i * i;
            var petal = m.TurnedY(i * 27).At(0, 0.18f + height, -0.255f).TurnedX(-7);
            petal.Egg(0.095f, height, 0.05f, i % 2 == 0 ? s.Fabric : s.Fabric.Lighter(0.25f));
        }

        s.Emblem.Badge(m.At(0, 0.62f, -0.21f), 0.11f, s.Ground);
        Feet(m, s, 0.16f);
    }

    public static void EaredChair(MeshBuilder m, Style s)
    {
        Stool(m, s, 0);
        var back = m.At(0, 0.58f, -0.2f);
        back.Slab(Outline.Ellipse(0.24f, 0.19f, 24), 0.04f, s.Body);
        s.Emblem.Badge(back.At(0, 0, 0.02f), 0.135f, s.Ground);
        foreach (var side in back.LeftAndRight)
        {
            side.At(0.16f, 0.19f, 0).Slab(Outline.Ellipse(0.08f, 0.1f), 0.036f, s.Body);
            side.At(0.165f, 0.205f, 0.019f).Flat(Outline.Ellipse(0.042f, 0.056f), s.Fabric);
            side.Rod(new(0.11f, -0.3f, 0), new(0.11f, -0.1f, 0), 0.018f, s.Trim);
        }
    }

    public static void RockingChair(MeshBuilder m, Style s)
    {
        Stool(m, s, 0.05f);
        Spindles(m, s, 0.7f);
        m.At(0, 0.68f, -0.22f).Slab(Outline.Arch(0.48f, 0.17f, 0.1f), 0.04f, s.Body);
        s.Emblem.Badge(m.At(0, 0.74f, -0.195f), 0.11f, s.Ground);
        foreach (var side in m.LeftAndRight)
        {
            // The band is an arc around a point 0.7 above the floor, centred on 270 degrees,
            // straight down. Its outer radius 0.7 just touches the floor, and its inner radius
            // 0.65 gives the 0.05 that Stool gets as foot height.
            side.At(0.2f, 0.7f, 0).TurnedY(90).Slab(Outline.Band(0.65f, 0.7f, 243, 297), 0.04f, s.Body);
            side.Bend(new(0.21f, 0.52f, -0.21f), new(0.25f, 0.54f, 0.24f), new(0.21f, 0.28f, 0.17f), 0.02f, s.Body);
        }
    }

    public static void Throne(MeshBuilder m, Style s)
    {
        Upholstery(m, s);
        // Lists only one half, from the base up to the middle; Symmetric mirrors it. The balls
        // below sit on its tips, the middle one at 0.12 + 0.73 = 0.85.
        var crown = Outline.Symmetric((0.23f, 0), (0.3f, 0.66f), (0.13f, 0.54f), (0, 0.73f)).Rounded(0.03f);
        m.At(0, 0.12f, -0.23f).Slab(crown, 0.07f, s.Body, 0.02f);
        m.At(0, 0.3f, -0.195f).Slab(Outline.Arch(0.38f, 0.36f, 0.12f), 0.05f, s.Fabric, 0.022f);
        s.Emblem.Badge(m.At(0, 0.52f, -0.17f), 0.11f, s.Ground);
        m.At(0, 0.85f, -0.23f).Ball(0.04f, s.Trim);
        foreach (var side in m.LeftAndRight)
        {
            side.At(0.29f, 0.78f, -0.23f).Ball(0.04f, s.Trim);
            side.At(0.255f, 0.1f, 0).TurnedY(90).Slab(Outline.Arch(0.46f, 0.37f, 0.12f), 0.06f, s.Body, 0.02f);
            s.Charm.Paint(side.At(0.285f, 0.28f, 0).TurnedY(90), 0.1f);
        }
    }

    public static void PlainChair(MeshBuilder m, Style s)
    {
        Stool(m, s, 0);
        Spindles(m, s, 0.6f);
        m.At(0, 0.62f, -0.215f).Box(0.46f, 0.09f, 0.04f, s.Body);
    }

    /// <summary>The cushion that is put at a seated child's back.</summary>
    public static void Cushion(MeshBuilder m, Style s) =>
        m.At(0, SeatTop + 0.07f, -0.15f).TurnedX(-8).Box(0.34f, 0.15f, 0.06f, s.Accent.Lighter(0.25f), 0.03f);

    private static void Upholstery(MeshBuilder m, Style s)
    {
        m.At(0, 0.17f, 0).Box(0.52f, 0.15f, 0.48f, s.Body, 0.04f);
        // Box is centred, so half its height is taken off to bring the top to SeatTop. The
        // underside at 0.23 sinks into the body, which ends at 0.245.
        m.At(0, SeatTop - 0.045f, 0.03f).Box(0.43f, 0.09f, 0.44f, s.Light, 0.04f);
        Feet(m, s, 0.19f);
    }

    private static void Feet(MeshBuilder m, Style s, float spread)
    {
        foreach (var corner in m.Corners)
            corner.At(spread, 0, spread).Cone(0.02f, 0.035f, 0.11f, s.Trim);
    }

    private static void Stool(MeshBuilder m, Style s, float footHeight)
    {
        m.At(0, SeatTop - 0.06f, 0).FaceUp.Slab(Outline.Rectangle(0.47f, 0.47f, 0.1f), 0.045f, s.Body);
        m.At(0, SeatTop - 0.025f, 0.01f).Box(0.38f, 0.05f, 0.38f, s.Fabric, 0.025f);
        // The lower end is raised by about the capsule's radius, so that its round tip rests on
        // the floor, or inside a rocker when footHeight is 0.05.
        foreach (var corner in m.Corners)
            corner.Capsule(new(0.2f, footHeight + 0.022f, 0.19f), new(0.16f, 0.25f, 0.15f), 0.024f, s.Trim);
    }

    private static void Spindles(MeshBuilder m, Style s, float top)
    {
        // Spindles start inside the seat board and fan out from 0.17 to 0.2 at the sides; top has
        // to lie inside the rail or headboard that the caller adds.
        for (var i = -2; i <= 2; i++)
            m.Rod(new(i * 0.085f, 0.27f, -0.19f), new(i * 0.1f, top, -0.22f), 0.014f, s.Trim);
    }
}
