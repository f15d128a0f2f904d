/*
 * Models the wall shelves together with the things standing on them. Most shapes lay their planks
 * with Board, which draws one and answers a builder on its upper side, so that books, figurines
 * and blocks are placed from the plank and move with it. Houses also has its own House helper,
 * whose floors carry things at heights worked out by hand. Sizes have to suit the space of
 * RoomPlan.Shelf, which is 0.92 wide and reaches from -0.38 to 0.39.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The wall shelves, centred on the origin with the wall at z = 0.</summary>
internal static class Shelves
{
    private const float Depth = 0.18f;

    public static void Pegs(MeshBuilder m, Style s)
    {
        var board = Board(m.At(0, -0.02f, 0), s, 0.86f);
        m.At(0, -0.03f, 0.015f).Slab(Outline.Scallops(0.82f, 0.15f, 6), 0.03f, s.Trim, 0.008f);
        for (var i = -1; i <= 1; i++)
        {
            var peg = m.At(i * 0.27f, -0.1f, 0.05f);
            peg.Ball(0.022f, s.Accent);
            peg.Rod(Vector3.Zero, new(0, -0.15f, 0), 0.004f, s.Accent);
            // The three pegs take motifs 1, 2 and 3. The lowest edge is -0.1 - 0.17 - 0.07 =
            // -0.34.
            s.MotifAt(i + 2).Carve(peg.At(0, -0.17f, 0), 0.07f);
        }

        board.At(-0.28f, 0, 0).Books(s, 5);
        board.At(0.02f, 0, -0.03f).TurnedX(-6).Picture(s.Emblem, 0.24f, s.Accent, s.Ground);
        board.At(0.3f, 0, 0.03f).Plant(s.Fabric);
    }

    public static void Houses(MeshBuilder m, Style s)
    {
        House(m.At(-0.21f, -0.32f, 0), 0.64f, s.Body, s.Fabric.Lighter(0.55f));
        House(m.At(0.22f, -0.24f, 0), 0.48f, s.Accent, s.Ground);
        Board(m.At(-0.21f, -0.03f, 0), s, 0.34f).Figurine(s, s.Charm, 0.085f);
        // The floor is 0.03 thick and centred on the house's origin, so things stand 0.015 above
        // it: -0.32 gives -0.305 here and -0.24 gives -0.225 next door.
        m.At(-0.21f, -0.305f, 0.1f).Books(s, 6);
        m.At(0.22f, -0.225f, 0.1f).Figurine(s, s.Emblem, 0.12f);

        static void House(MeshBuilder floor, float height, Color walls, Color paper)
        {
            floor.At(0, 0, 0.01f).Slab(Outline.Gable(0.36f, height, 0.17f), 0.02f, paper, 0.004f);
            floor.At(0, 0, Depth / 2).Box(0.38f, 0.03f, Depth, walls, 0.008f);
            foreach (var side in floor.At(0, 0, Depth / 2).LeftAndRight)
            {
                side.At(0.175f, (height - 0.17f) / 2, 0).Box(0.03f, height - 0.17f, Depth - 0.004f, walls, 0.008f);
                // The roof falls 0.17 over 0.18, which is about 43 degrees and 0.25 long, so a
                // board of 0.3 overhangs. Floor, walls and roof differ by 0.004 in depth so that
                // their front faces do not coincide.
                side.At(0.098f, height - 0.09f, 0).TurnedZ(-43).Box(0.3f, 0.03f, Depth + 0.004f, walls, 0.008f);
            }
        }
    }

    public static void Cloud(MeshBuilder m, Style s)
    {
        m.At(0, 0.04f, 0.015f).Slab(Outline.Cloud(0.9f, 0.6f), 0.03f, s.Fabric.Lighter(0.25f));
        var board = Board(m.At(0, -0.16f, 0), s, 0.78f);
        board.At(0, 0, 0.01f).Figurine(s, s.Emblem, 0.14f);
        board.At(-0.27f, 0, 0.01f).Books(s, 3);
        board.At(0.27f, 0, 0.02f).Blocks(s, 0.085f);
        m.At(0, -0.18f, Depth).Bunting(s, 0.74f, 0.05f, 6);
    }

    public static void Ring(MeshBuilder m, Style s)
    {
        var hoop = m.At(0, 0, 0.01f).Forwards;
        // The profile goes up the outside, across the front and down the inside, making a tube
        // 0.03 thick. The back disc's radius of 0.335 and the hoop's 0.33 both fall within that
        // thickness.
        hoop.Lathe(s.Body, (0.345f, 0), (0.345f, Depth - 0.02f), (0.315f, Depth - 0.02f), (0.315f, 0));
        m.At(0, 0, 0.01f).Slab(Outline.Circle(0.335f, 28), 0.02f, s.Fabric.Lighter(0.55f), 0.004f);
        m.At(0, 0, Depth - 0.01f).Hoop(0.33f, 0.33f, 0.018f, s.Trim);
        var upper = Board(m.At(0, 0.02f, 0), s, 0.86f);
        upper.At(0.08f, 0, 0).Figurine(s, s.Emblem, 0.11f);
        upper.At(-0.14f, 0, 0).Books(s, 3);
        var lower = Board(m.At(0, -0.22f, 0), s, 0.46f);
        foreach (var side in lower.LeftAndRight)
            side.At(0.1f, 0, 0).Figurine(s, s.Charm, 0.075f);
    }

    public static void Swing(MeshBuilder m, Style s)
    {
        var upper = Board(m.At(0, -0.02f, 0), s, 0.62f);
        var lower = Board(m.At(0, -0.3f, 0), s, 0.82f);
        foreach (var side in m.At(0, 0, Depth / 2).LeftAndRight)
        {
            // The ropes bend at the upper board and end at the lower one, 0.02 and 0.03 in from
            // the boards' ends, so their points must change with the widths 0.62 and 0.82.
            side.Rod(new(0, 0.34f, -0.06f), new(0.29f, -0.02f, 0), 0.009f, Trinkets.Wicker);
            side.Rod(new(0.29f, -0.02f, 0), new(0.38f, -0.3f, 0), 0.009f, Trinkets.Wicker);
            side.At(0.38f, -0.335f, 0).Ball(0.024f, s.Accent);
        }

        m.At(0, 0.33f, 0.04f).Bow(0.08f, s.Accent);
        upper.Figurine(s, s.Emblem, 0.1f);
        lower.At(-0.17f, 0, 0).Books(s, 6);
        lower.At(0.15f, 0, 0).Figurine(s, s.Charm, 0.1f);
    }

    /// <summary>Adds a board and answers the middle of its upper side.</summary>
    private static MeshBuilder Board(MeshBuilder m, Style s, float width)
    {
        // The plank's top is at 0.0175 and the answer at 0.017, so things sink in slightly and
        // show no gap.
        m.At(0, 0, Depth / 2 + 0.002f).Box(width, 0.035f, Depth, s.Body, 0.012f);
        return m.At(0, 0.017f, Depth / 2);
    }
}
