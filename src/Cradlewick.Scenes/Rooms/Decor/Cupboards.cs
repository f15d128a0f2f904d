/*
 * Builds cupboards standing on the floor and centred on z = 0, with the front plane at z = Front.
 * The body comes first, then doors, drawers and trim around that plane, set slightly further out
 * where they must show on top of each other. Arched gets its doors from the Doors helper, Cottage,
 * Castle and Dresser make their own, and Open shows its contents instead.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The cupboards. Each is tall and wide enough to hide the pictures that come with the default walls.</summary>
internal static class Cupboards
{
    private const float Depth = 0.46f;
    private const float Front = Depth / 2;

    public static void Arched(MeshBuilder m, Style s)
    {
        m.At(0, 0.1f, 0).Slab(Outline.Arch(0.88f, 1.76f, 0.36f), Depth, s.Body, 0.025f);
        // The body's curve starts at 0.1 + 1.76 - 0.36 = 1.5, so the trim is centred there; its
        // radii 0.43 and 0.35 are 0.01 less than the body's 0.44 and 0.36.
        m.At(0, 1.5f, Front).Arc(0.43f, 0.35f, 0, 180, 0.028f, s.Trim);
        s.Emblem.Badge(m.At(0, 1.62f, Front), 0.15f, s.Ground);
        Doors(m, s, 0.46f, Outline.Arch(0.25f, 0.76f, 0.12f), 0.96f);
        m.At(0, 0.29f, Front).Drawer(0.76f, 0.24f, s.Fabric, s.Light);
        m.Feet(s, 0.88f, Depth, 0.12f);
    }

    public static void Cottage(MeshBuilder m, Style s)
    {
        m.Slab(Outline.Gable(0.84f, 1.84f, 0.4f), Depth, s.Body, 0.02f);
        m.At(0, 0.04f, 0).Box(0.88f, 0.08f, Depth + 0.03f, s.Trim);
        m.At(0.26f, 1.76f, 0).Box(0.13f, 0.26f, 0.15f, s.Trim);
        s.Emblem.Badge(m.At(0, 1.53f, Front), 0.15f, s.Ground);
        foreach (var side in m.LeftAndRight)
        {
            // Follows the gable's slope: a rise of 0.4 over a half width of 0.42 is about 43.6
            // degrees.
            var roof = side.At(0.225f, 1.65f, 0.015f).TurnedZ(-43.5f);
            roof.Box(0.68f, 0.05f, Depth + 0.05f, s.Accent);
            roof.At(0, -0.01f, Front + 0.012f).Slab(Outline.Scallops(0.62f, 0.08f, 6), 0.016f, s.Light, 0.004f);
            var door = side.At(0.19f, 0.12f, Front);
            door.Slab(Outline.Arch(0.35f, 1.2f, 0.14f), 0.04f, s.Light);
            door.At(0, 0.74f, 0.021f).Flat(Outline.Arch(0.22f, 0.36f, 0.1f), s.Fabric);
            // The bar is as tall as the pane and centred on it: 0.74 + 0.36 / 2 = 0.92.
            door.At(0, 0.92f, 0.022f).Box(0.018f, 0.36f, 0.01f, s.Light, 0.003f);
            door.At(0, 0.9f, 0.022f).Box(0.22f, 0.018f, 0.01f, s.Light, 0.003f);
            door.At(-0.12f, 0.6f, 0.035f).Ball(0.024f, s.Accent);
            s.Charm.Paint(door.At(0, 0.3f, 0.02f), 0.12f);
        }
    }

    public static void Open(MeshBuilder m, Style s)
    {
        // Adding half the panel's thickness to the rear plane puts its back at z = -0.23, flush
        // with the side walls.
        m.At(0, 0.94f, 0.015f - Front).Box(0.86f, 1.6f, 0.03f, s.Fabric.Lighter(0.55f), 0.005f);
        m.At(0, 0.3f, 0).Box(0.88f, 0.36f, Depth, s.Body, 0.02f);
        m.At(0, 1.36f, 0).Box(0.84f, 0.035f, Depth - 0.02f, s.Body);
        m.At(0, 1.72f, 0).Box(0.94f, 0.06f, Depth + 0.03f, s.Trim, 0.02f);
        m.At(0, 1.7f, Front).Slab(Outline.Scallops(0.86f, 0.09f, 7), 0.02f, s.Trim, 0.005f);
        s.Emblem.Badge(m.At(0, 1.78f, Front + 0.02f), 0.125f, s.Ground);
        m.Rod(new(-0.42f, 1.27f, 0.1f), new(0.42f, 1.27f, 0.1f), 0.012f, s.Trim);
        foreach (var side in m.LeftAndRight)
        {
            side.At(0.42f, 1.08f, 0).Box(0.04f, 1.26f, Depth, s.Body);
            side.At(0.205f, 0.3f, Front).Drawer(0.37f, 0.26f, s.Light, s.Accent);
        }

        // One half of the frock, from hem to neck. The neck is at y = 0, so the cloth hangs down
        // from the hanger's builder.
        var frock = Outline.Symmetric((0.17f, -0.46f), (0.085f, -0.14f), (0.15f, -0.15f), (0.17f, -0.07f), (0.05f, 0), (0, -0.03f));
        for (var i = 0; i < 3; i++)
        {
            // Neighbouring frocks overlap in x without touching: at a pitch of 0.235, the turn
            // leaves 0.235 * sin(28°), about 0.11, between their planes, and they are only 0.035
            // thick.
            var hanger = m.At((i - 1) * 0.235f, 1.21f, 0.1f).TurnedY(28);
            hanger.Rod(new(0, -0.03f, 0), new(0, 0.07f, 0), 0.006f, s.Trim);
            hanger.Slab(frock.Rounded(0.02f, 2), 0.035f, i == 1 ? s.Ground : s.Cycle(i / 2));
            s.MotifAt(i + 1).Paint(hanger.At(0, -0.28f, 0.018f), 0.065f);
        }

        m.At(-0.2f, 1.378f, 0.08f).Towels(s, 4);
        m.At(0.19f, 1.378f, 0.05f).Basket(s, s.Charm, 0.3f);
        m.At(0.16f, 0.48f, 0.12f).Blocks(s, 0.1f);
        m.Feet(s, 0.88f, Depth, 0.13f);
    }

    public static void Castle(MeshBuilder m, Style s)
    {
        m.At(0, 0.8f, 0).Box(0.76f, 1.6f, Depth, s.Body, 0.02f);
        for (var i = -1; i <= 1; i++)
            m.At(i * 0.18f, 1.64f, Front - 0.04f).Box(0.11f, 0.12f, 0.08f, s.Body);
        m.At(0, 0.06f, Front).Slab(Outline.Arch(0.56f, 1.18f, 0.28f), 0.03f, s.Trim);
        // Layers step forwards: the frame ends at Front + 0.015, the door at Front + 0.027, and
        // the line between its leaves lies at Front + 0.028.
        m.At(0, 0.06f, Front + 0.012f).Slab(Outline.Arch(0.48f, 1.13f, 0.24f), 0.03f, s.Fabric);
        m.At(0, 0.62f, Front + 0.028f).Flat(Outline.Rectangle(0.012f, 1.12f), s.Fabric.Darker(0.2f));
        s.Emblem.Badge(m.At(0, 1.41f, Front), 0.14f, s.Ground);
        foreach (var side in m.LeftAndRight)
        {
            var tower = side.At(0.37f, 0, Front - 0.08f);
            tower.Lathe(s.Light, (0.1f, 0), (0.1f, 0.1f), (0.085f, 0.11f), (0.085f, 1.56f), (0.105f, 1.6f), (0.105f, 1.66f));
            // The roof stands where the lathe ends, at 1.66, and is 0.25 high, which puts the ball
            // at 1.91.
            tower.At(0, 1.66f, 0).Cone(0.12f, 0, 0.25f, s.Accent);
            tower.At(0, 1.91f, 0).Ball(0.022f, s.Trim);
            tower.At(0, 1.3f, 0.08f).Slab(Outline.Arch(0.06f, 0.13f, 0.03f), 0.016f, s.Fabric, 0.004f);
            side.At(0.045f, 0.62f, Front + 0.04f).Ball(0.024f, s.Trim);
            s.Charm.Badge(side.At(0.125f, 0.88f, Front + 0.025f), 0.085f, s.Ground);
        }
    }

    public static void Dresser(MeshBuilder m, Style s)
    {
        m.At(0, 0.9f, 0).Box(0.9f, 1.4f, Depth, s.Body, 0.07f);
        var door = m.At(-0.19f, 0.9f, Front);
        door.Box(0.4f, 1.24f, 0.04f, s.Light, 0.02f);
        // On this ellipse y + x stays within about 0.34 of zero, so the amount runs from 0.06 to
        // 0.74.
        door.At(0, 0.2f, 0.021f).Flat(Outline.Ellipse(0.14f, 0.31f, 24), point => Color.Hex(0xBFE4F7).Lighter(0.4f + point.Y + point.X));
        door.At(0, 0.2f, 0.02f).Hoop(0.14f, 0.31f, 0.014f, s.Accent);
        door.At(0.15f, -0.16f, 0.035f).Ball(0.024f, s.Accent);
        s.Emblem.Paint(door.At(0, -0.38f, 0.02f), 0.14f);
        // Fronts 0.23 high at a pitch of 0.25 fill 0.285 to 1.515, level with the door's 0.28 to
        // 1.52.
        for (var i = 0; i < 5; i++)
            m.At(0.215f, 0.4f + i * 0.25f, Front).Drawer(0.35f, 0.23f, s.Cycle(i % 3), s.Light);
        m.At(-0.16f, 1.6f, 0).Lathe(s.Fabric, (0.17f, 0), (0.17f, 0.14f), (0, 0.14f));
        m.At(-0.16f, 1.73f, 0).Cylinder(0.18f, 0.04f, s.Light);
        m.At(-0.16f, 1.82f, 0.03f).Bow(0.08f, s.Accent);
        m.At(0.22f, 1.6f, 0.08f).Figurine(s, s.Charm, 0.13f);
        m.Feet(s, 0.84f, Depth, 0.22f);
    }

    private static void Doors(MeshBuilder m, Style s, float bottom, Outline panel, float height)
    {
        foreach (var side in m.LeftAndRight)
        {
            // A door 0.372 wide around 0.193 starts at 0.007, which leaves a slit of 0.014 between
            // the two. As x grows outwards on either side, the knob at -0.15 lies next to that
            // slit.
            var door = side.At(0.193f, bottom, Front);
            door.At(0, height / 2, 0).Box(0.372f, height, 0.04f, s.Light);
            door.At(0.01f, 0.1f, 0.021f).Flat(panel, s.Fabric.Lighter(0.55f));
            door.At(-0.15f, 0.42f, 0.035f).Ball(0.024f, s.Accent);
            s.Charm.Paint(door.At(0.01f, 0.58f, 0.021f), 0.1f);
        }
    }
}
