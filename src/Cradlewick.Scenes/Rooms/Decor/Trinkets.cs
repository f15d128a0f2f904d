/*
 * Builds the small props that furniture and toys carry, as extension methods that add solids to a
 * builder at the caller's origin. Sizes, counts and colours come in as arguments, and a Style
 * supplies the rest. Repeated items take their colour from the style's cycle, so neighbours
 * differ. Thin panels are set a millimetre or so in front of the solid behind them, because faces
 * at equal depth would flicker.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The small things that make furniture look lived in. Each stands on the origin.</summary>
internal static class Trinkets
{
    /// <summary>
    /// Shared with the toys, which use it for eyes and noses.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4A2C4E);
    public static readonly Color Wicker = Color.Hex(0xE6C08C);

    private static readonly Color Foliage = Color.Hex(0x5FB878);

    public static void Books(this MeshBuilder m, Style s, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The remainder runs 0, 1, 2, 0 and so on, which gives heights of 0.2, 0.175 and 0.15
            // in turn.
            var height = 0.2f - i * 7 % 3 * 0.025f;
            // Centres the row on the origin: four books stand at -1.5, -0.5, 0.5 and 1.5 steps.
            // Dividing by 2f keeps the halves for even counts. A step of 0.046 leaves a gap of
            // 0.003 between books.
            var book = m.At((i - (count - 1) / 2f) * 0.046f, height / 2, 0);
            book.Box(0.043f, height, 0.13f, s.Cycle(i), 0.006f);
            book.At(0, height / 4, 0.066f).Flat(Outline.Rectangle(0.03f, 0.02f), s.Light);
        }
    }

    public static void Lamp(this MeshBuilder m, Style s)
    {
        m.Lathe(s.Accent, (0.05f, 0), (0.075f, 0.04f), (0.07f, 0.1f), (0.02f, 0.16f), (0.015f, 0.22f));
        m.At(0, 0.2f, 0).Cone(0.135f, 0.08f, 0.17f, Color.Hex(0xFFF3C4));
        m.At(0, 0.2f, 0).Torus(0.135f, 0.011f, s.Fabric);
    }

    public static void Plant(this MeshBuilder m, Color pot)
    {
        m.Lathe(pot, (0, 0), (0.045f, 0), (0.06f, 0.08f), (0.068f, 0.08f), (0.068f, 0.105f), (0, 0.1f));
        for (var i = 0; i < 7; i++)
        {
            // Steps of 137 degrees put the seven leaves at 0, 137, 274, 51, 188, 325 and 102, so
            // none hides another. Later leaves are shorter and lean out further, from 8 to 38
            // degrees.
            var leaf = m.At(0, 0.09f, 0).TurnedY(i * 137).TurnedX(8 + i * 5);
            leaf.Slab(Outline.Leaf(0.07f, 0.23f - i * 0.014f), 0.008f, Foliage.Lighter(i % 3 * 0.12f), 0.003f);
        }
    }

    public static void Figurine(this MeshBuilder m, Style s, Motif motif, float radius)
    {
        m.At(0, 0.012f, 0).Box(1.2f * radius, 0.024f, 0.07f, s.Trim, 0.008f);
        m.Rod(Vector3.Zero, new(0, radius, 0), 0.007f, s.Trim);
        motif.Carve(m.At(0, radius + 0.02f, 0), radius);
    }

    public static void Picture(this MeshBuilder m, Motif motif, float size, Color frame, Color ground)
    {
        // Half the frame's height of 1.2 sizes, so the lower edge rests on the origin.
        var centre = m.At(0, 0.6f * size, 0);
        centre.Box(size, 1.2f * size, 0.024f, frame, 0.008f);
        centre.At(0, 0, 0.013f).Flat(Outline.Rectangle(0.8f * size, size), ground);
        motif.Paint(centre.At(0, 0, 0.013f), 0.32f * size);
    }

    public static void Towels(this MeshBuilder m, Style s, int count)
    {
        // Layers are 0.044 thick but only 0.042 apart, so no gap shows. Coloured towels are the
        // even ones, and i / 2 takes them through all four colours where i would reach only two.
        for (var i = 0; i < count; i++)
            m.At(i % 2 * 0.008f, 0.022f + i * 0.042f, 0).Box(0.24f, 0.044f, 0.22f, i % 2 == 0 ? s.Cycle(i / 2) : s.Light, 0.02f);
    }

    public static void Basket(this MeshBuilder m, Style s, Motif motif, float width)
    {
        m.At(0, 0.09f, 0).Box(width, 0.18f, 0.3f, Wicker, 0.03f);
        m.At(0, 0.17f, 0).Box(width + 0.015f, 0.05f, 0.315f, s.Fabric, 0.02f);
        motif.Paint(m.At(0, 0.08f, 0.15f), 0.055f);
    }

    public static void Blocks(this MeshBuilder m, Style s, float size)
    {
        (float X, float Y)[] places = [(-0.55f, 0.5f), (0.55f, 0.5f), (0, 1.5f)];
        // Places are in multiples of the block size: two blocks on the floor and a third across
        // them, turned by -8, 1 and 10 degrees.
        for (var i = 0; i < places.Length; i++)
        {
            var block = m.At(places[i].X * size, places[i].Y * size, 0).TurnedY(i * 9 - 8);
            block.Box(size, size, size, s.Cycle(i), 0.12f * size);
            block.At(0, 0, size / 2 + 0.001f).Flat(Outline.Rectangle(0.72f * size, 0.72f * size), s.Ground);
            s.MotifAt(i).Paint(block.At(0, 0, size / 2 + 0.001f), 0.3f * size);
        }
    }

    /// <summary>Flags on a string that sags between two points.</summary>
    public static void Bunting(this MeshBuilder m, Style s, float width, float sag, int flags)
    {
        m.Tube(t => Sagging(width, sag, t), 10, 0.005f, s.Light);
        // One share more than there are flags leaves the string's ends bare and avoids dividing by
        // zero when there are none.
        var size = width / (flags + 1);
        for (var i = 1; i <= flags; i++)
        {
            var t = i / (flags + 1f);
            // Tilts the flag to the string's slope, the derivative of Sagging. With width 1.5, sag
            // 0.11 and eight flags, the first is at t = 1/9 with a slope of -0.228, about -13
            // degrees; the last mirrors it.
            var flag = m.At(Sagging(width, sag, t)).TurnedZ(float.RadiansToDegrees(MathF.Atan(4 * sag * (2 * t - 1) / width)));
            foreach (var side in flag.FrontAndBack)
                side.Flat(Outline.Symmetric((0, -1.05f * size), (0.45f * size, 0)), s.Cycle(i));
        }
    }

    /// <summary>A point on a string that hangs across the origin; <paramref name="t"/> runs from 0 to 1.</summary>
    public static Vector3 Sagging(float width, float sag, float t) => new((t - 0.5f) * width, -4 * sag * t * (1 - t), 0);

    /// <summary>A ribbon bow around the origin.</summary>
    public static void Bow(this MeshBuilder m, float size, Color color)
    {
        m.Ball(0.26f * size, color.Darker(0.08f));
        foreach (var side in m.LeftAndRight)
        {
            side.Slab(Outline.Polygon((0, 0), (1, -0.45f), (1, 0.6f)).Rounded(0.3f, 2).Scaled(size), 0.3f * size, color, 0.1f * size);
            // Turning the leaf by 205 degrees makes it hang down and slightly outwards as a ribbon
            // end.
            side.TurnedZ(205).Slab(Outline.Leaf(0.36f * size, size), 0.12f * size, color, 0.03f * size);
        }
    }
}
