/*
 * Builds chests standing on the floor and sets ornaments on top. ThreeDrawers and Cubbies get
 * their body from Carcass, which returns a builder on the lid, so their ornaments start at y = 0;
 * the others build their own body and give ornament heights from the floor. Drawer fronts are 0.04
 * thick and centred on their builder, so pictures on them are lifted by 0.02.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The chests of drawers, with whatever stands on them; all stay below the shelf.</summary>
internal static class Chests
{
    private const float Depth = 0.44f;
    private const float Front = Depth / 2;

    public static void ThreeDrawers(MeshBuilder m, Style s)
    {
        var top = Carcass(m, s, 0.12f, 0.82f);
        for (var i = 0; i < 3; i++)
        {
            // A pitch of 0.215 for fronts 0.195 high leaves gaps of 0.02. At 0.78 wide a front has
            // two knobs, so its middle is free for the emblem.
            var drawer = m.At(0, 0.25f + i * 0.215f, Front);
            drawer.Drawer(0.78f, 0.195f, i == 1 ? s.Ground : s.Fabric.Lighter(0.2f * i), s.Accent);
            if (i == 1)
                s.Emblem.Paint(drawer.At(0, 0, 0.02f), 0.085f);
        }

        top.At(-0.25f, 0, 0).Lamp(s);
        top.At(0.04f, 0, -0.05f).TurnedX(-8).Picture(s.Charm, 0.2f, s.Trim, s.Ground);
        top.At(0.3f, 0, 0.04f).Plant(s.Fabric);
    }

    public static void ChangingTable(MeshBuilder m, Style s)
    {
        foreach (var corner in m.Corners)
            corner.At(0.42f, 0.44f, 0.195f).Box(0.055f, 0.88f, 0.055f, s.Trim);
        m.At(0, 0.12f, 0).Box(0.86f, 0.035f, 0.42f, s.PaleBody);
        m.At(0, 0.42f, 0).Box(0.86f, 0.035f, 0.42f, s.PaleBody);
        m.At(0, 0.77f, 0).Box(0.86f, 0.1f, 0.42f, s.PaleBody);
        m.At(0, 0.75f, 0.21f).Slab(Outline.Scallops(0.78f, 0.09f, 7), 0.02f, s.PaleBody, 0.005f);
        m.At(0, 0.85f, 0.01f).Box(0.76f, 0.08f, 0.36f, s.Fabric.Lighter(0.4f), 0.04f);
        m.At(0, 0.8f, -0.195f).Slab(Outline.Arch(0.8f, 0.38f, 0.26f), 0.035f, s.PaleBody);
        s.Emblem.Badge(m.At(0, 1.02f, -0.175f), 0.12f, s.Ground);
        foreach (var side in m.LeftAndRight)
            side.At(0.195f, 0.138f, 0.04f).Basket(s, s.Charm, 0.33f);
        m.At(-0.2f, 0.438f, 0.06f).Towels(s, 4);
        for (var i = 0; i < 3; i++)
        {
            var bottle = m.At(0.08f + i * 0.11f, 0.438f, 0.1f);
            bottle.Cylinder(0.04f, 0.12f - i * 0.015f, s.Light);
            bottle.At(0, 0.12f - i * 0.015f, 0).Cone(0.036f, 0.012f, 0.05f, s.Cycle(i));
        }
    }

    public static void Cubbies(MeshBuilder m, Style s)
    {
        var top = Carcass(m, s, 0.1f, 0.72f);
        for (var i = 0; i < 6; i++)
        {
            // With three boxes in a row, testing i alone gives a checkerboard: pictures at 0 and 2
            // below, and at 4, the middle one, above.
            var (row, column) = Math.DivRem(i, 3);
            var box = m.At((column - 1) * 0.275f, 0.26f + row * 0.28f, Front);
            if (i % 2 == 0)
            {
                box.Box(0.25f, 0.255f, 0.04f, s.Ground);
                s.MotifAt(row).Paint(box.At(0, 0, 0.02f), 0.095f);
            }
            else
            {
                box.Drawer(0.25f, 0.255f, s.Cycle(row), s.Light);
            }
        }

        top.At(-0.27f, 0, 0).Books(s, 5);
        top.At(0.01f, 0, 0.04f).Figurine(s, s.Emblem, 0.13f);
        // Rings are 0.056 thick but rise by 0.048, so they overlap by 0.008; the first is centred
        // at 0.028 and so rests on the lid.
        for (var i = 0; i < 4; i++)
            top.At(0.29f, 0.028f + i * 0.048f, 0.03f).Torus(0.075f - i * 0.015f, 0.028f, s.Cycle(i));
        top.At(0.29f, 0.22f, 0.03f).Ball(0.035f, s.Accent);
    }

    public static void Vanity(MeshBuilder m, Style s)
    {
        m.At(0, 0.48f, 0).Box(0.86f, 0.48f, Depth, s.PaleBody, 0.09f);
        m.At(0, 0.725f, 0).FaceUp.Slab(Outline.Rectangle(0.9f, 0.46f, 0.12f), 0.04f, s.Trim);
        m.At(0, 0.385f, Front).Drawer(0.68f, 0.17f, s.Light, s.Accent);
        s.Charm.Paint(m.At(0, 0.385f, Front + 0.02f), 0.07f);
        foreach (var corner in m.Corners)
            corner.Bend(new(0.32f, 0.3f, 0.13f), new(0.3f, 0.1f, 0.12f), new(0.39f, 0.026f, 0.18f), 0.026f, s.Trim);
        foreach (var side in m.LeftAndRight)
            side.At(0.175f, 0.575f, Front).Drawer(0.33f, 0.17f, s.Fabric, s.Light);
        var mirror = m.At(0, 0.99f, -0.17f);
        mirror.Slab(Outline.Flower(0.27f, 12, 0.14f, 4), 0.03f, s.Fabric, 0.008f);
        // Brightens towards the upper right. Inside the 0.19 circle y + x stays within about 0.27
        // of zero, so the amount runs from about 0.02 to 0.78; a larger glass or a steeper factor
        // could leave the range 0 to 1.
        mirror.At(0, 0, 0.016f).Flat(Outline.Circle(0.19f, 24), point => Color.Hex(0xBFE4F7).Lighter(0.4f + 1.4f * (point.Y + point.X)));
        mirror.At(0, 0, 0.016f).Hoop(0.19f, 0.19f, 0.012f, s.Trim);
        m.At(0.29f, 0.745f, 0.07f).Figurine(s, s.Emblem, 0.11f);
        m.At(-0.32f, 0.745f, 0.07f).Plant(s.Accent);
    }

    public static void Stacked(MeshBuilder m, Style s)
    {
        for (var i = 0; i < 3; i++)
        {
            // Widths are 0.88, 0.75 and 0.62. The drawer is 0.11 narrower, so the top one is 0.51,
            // just over the 0.5 above which Drawer uses two knobs; much narrower, and a single
            // knob would sit in the middle of the motif.
            var width = 0.88f - i * 0.13f;
            var trunk = m.At(0, 0.2f + i * 0.265f, 0).TurnedY(i == 1 ? 4 : -2);
            trunk.Box(width, 0.26f, Depth - 0.03f - i * 0.02f, i == 0 ? s.PaleBody : s.Cycle(2 - i), 0.05f);
            var front = trunk.At(0, 0, Front - 0.02f - i * 0.01f);
            front.Drawer(width - 0.11f, 0.17f, s.Ground, s.Trim);
            s.MotifAt(i).Paint(front.At(0, 0, 0.02f), 0.07f);
        }

        m.Feet(s, 0.86f, Depth, 0.08f);
        m.At(0.13f, 0.86f, 0).Lamp(s);
        m.At(-0.16f, 0.86f, 0.04f).Figurine(s, s.Charm, 0.1f);
    }

    private static MeshBuilder Carcass(MeshBuilder m, Style s, float bottom, float top)
    {
        m.At(0, (bottom + top) / 2, 0).Box(0.87f, top - bottom, Depth, s.PaleBody, 0.02f);
        m.At(0, top, 0.005f).Box(0.92f, 0.04f, Depth + 0.03f, s.Trim);
        // The extra 0.01 sends the feet into the body, so no gap shows.
        m.Feet(s, 0.87f, Depth, bottom + 0.01f);
        // The lid is 0.04 thick and centred on top, so its surface is 0.02 higher: 0.84 for
        // ThreeDrawers.
        return m.At(0, top + 0.02f, 0);
    }
}
