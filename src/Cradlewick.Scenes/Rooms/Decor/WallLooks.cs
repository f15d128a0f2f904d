/*
 * Pairs each look with its wallpaper, wainscot, floor and window view, and builds the room shown
 * before anything is bought. The entries of All are matched to styles by position alone, so
 * inserting or reordering one gives a room the wrong motifs. Start lets the plain Walls build the
 * shell and then adds the painted tree, pictures, curtains and mat, placed by RoomPlan where
 * furniture has a fixed spot. Flat layers are stepped by about a millimetre to keep them from
 * flickering.
 */
using Cradlewick.Scenes.Modelling;
using static Cradlewick.Scenes.Rooms.Decor.Patterns;
using static Cradlewick.Scenes.Rooms.Decor.WindowView;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The wallpaper, wainscot, floor and view of every look, and the room a new player starts in.</summary>
internal static class WallLooks
{
    /// <summary>
    /// These floors are shared by several looks. Static initialisers run from top to bottom, so the
    /// finishes must stay above Plain and All, which would otherwise be given null.
    /// </summary>
    private static readonly Walls.Finish Honey = new(Planks, 0xF5CDA2, 0xE3AE80);
    private static readonly Walls.Finish Birch = new(Planks, 0xFAE8CE, 0xEBCFAC);
    private static readonly Walls.Finish Walnut = new(Planks, 0xD9A474, 0xC08858);
    /// <summary>
    /// Kept out of All, since it belongs to no look that can be chosen.
    /// </summary>
    private static readonly Walls Plain = new(new(Stripes, 0xFFD5DE, 0xFFE8EA), new(Boards, 0xFFF6EC, 0xF6DDD2), Honey, Day);

    /// <summary>In the order of <see cref="Style.Looks"/>.</summary>
    public static IReadOnlyList<Walls> All { get; } =
    [
        new(new(Print, 0xC4E6FF, 0xFFFFFF), new(Panels, 0xF6FBFF, 0xD2E6F6), Birch, Day) { IsArched = true },
        new(new(Gingham, 0xFFF3F1, 0xFFC4CE), new(Boards, 0xA8DAA4, 0x8EC78E), Honey, Day),
        new(new(Harlequin, 0xFFEFD2, 0xFBDDAE), new(Panels, 0xC98C58, 0xB07444), Walnut, Sunset),
        new(new(Hills, 0xEFF8DE, 0xB4DDA0), new(Boards, 0xD5AC7A, 0xBE9160), Honey, Day) { IsArched = true },
        new(new(Sea, 0xCBF5EE, 0x74D2D8), new(Icing, 0x4DB5C2, 0xBDEFF0), new(Tiles, 0xFCEDCC, 0xF4DDB2), Seaside) { IsArched = true },
        new(new(Print, 0xE8DCFF, 0xFFFFFF), new(Panels, 0xCDB9F5, 0xB69FEA), Birch, Sunset) { IsArched = true },
        new(new(Stripes, 0xFFF0A6, 0xFFFBE2), new(Boards, 0xB9E29C, 0xA0D284), new(Tiles, 0xFFFBEE, 0xF6E6B8), Day),
        new(new(Confetti, 0xFFF4F8, 0xFFFFFF), new(Stripes, 0x7FE0DE, 0xE4FBFA), new(Tiles, 0xFFF8FB, 0xFFCADD), Day) { IsArched = true },
        new(new(Bands, 0xF8FBFF, 0xB9D5F2), new(Boards, 0x4670B0, 0x385E9C), Walnut, Seaside),
        new(new(Dots, 0xD6F5EA, 0xFFFFFF), new(Icing, 0xFFCCDE, 0xFFFFFF), new(Tiles, 0xEEE4FC, 0xD9CBF5), Sunset) { IsArched = true },
        new(new(Stripes, 0xFFD9C4, 0xFFF4E8), new(Icing, 0xB4E8D6, 0xFFFAF0), Birch, Day),
        new(new(Print, 0xB9D7F5, 0xFFFFFF), new(Icing, 0x9FC6EC, 0xFFFFFF), new(Planks, 0xE6D5C8, 0xD0BBAE), Winter),
        new(new(Print, 0x3B3A86, 0xCFC8FF), new(Panels, 0x7168C8, 0x5B53B0), new(Planks, 0xB9A2D8, 0x9F86C4), Night) { IsArched = true },
        new(new(Dots, 0xFFC9DB, 0xFFF2E8), new(Icing, 0xA67258, 0xFFB0CB), new(Tiles, 0xFFF2E0, 0xEBC8A4), Sunset),
        new(new(Print, 0xFFF3E8, 0xF2C79A), new(Panels, 0xFBDADA, 0xF2BFC2), Birch, Sunset) { IsArched = true },
    ];

    /// <summary>The first room, with a few belongings that bought furniture will cover: pictures, sheer curtains and a mat.</summary>
    public static void Start(MeshBuilder m, Style s)
    {
        Plain.Build(m, s);

        // Turned by 90 degrees, the tree faces +x from the wall that runs along z, and its own x
        // runs towards the corner. Its foot, at 0.87, hides behind the rail on top of the
        // wainscot.
        Tree(m.At(0.003f, 0.87f, 1.5f).TurnedY(90), s);

        // A picture frame is 0.024 deep, so a distance of 0.014 leaves its back 0.002 clear of the
        // wall.
        var behindCupboard = m.At(0.014f, 0, RoomPlan.Cupboard.Position.Z).TurnedY(90);
        behindCupboard.At(-0.2f, 1.25f, 0).Picture(Motifs.Rainbow, 0.29f, s.Trim, Color.White);
        behindCupboard.At(-0.14f, 0.93f, 0).Picture(Motifs.Bear, 0.23f, s.Accent, s.Light);

        var rail = m.At(RoomPlan.Curtains.Position).At(0, -0.05f, 0.085f);
        rail.Capsule(new(-0.7f, 0, 0), new(0.7f, 0, 0), 0.02f, s.Trim);
        foreach (var side in rail.LeftAndRight)
            side.Cloth(12, 8, (u, v) => Sheer(u, v), strip => s.Fabric);

        // The three discs leave a coloured ring 0.04 wide between radii 0.48 and 0.52. They start
        // 0.004 above the floor to clear its pattern.
        var mat = m.At(RoomPlan.Carpet.Position).At(0, 0.004f, 0).FaceUp;
        mat.Flat(Outline.Circle(0.6f, 40), s.Light);
        mat.At(0, 0, 0.001f).Flat(Outline.Circle(0.52f, 40), s.Accent.Lighter(0.45f));
        mat.At(0, 0, 0.002f).Flat(Outline.Circle(0.48f, 40), s.Light);

        // Maps u across and v up the cloth to a point. The outer edge stays at x = 0.66, while the
        // inner one goes from 0.31 at the rail (v = 1) to 0.51 at the hem (v = 0), so the curtains
        // part towards the bottom. The sine adds three folds.
        static Vector3 Sheer(float u, float v) =>
            new(0.66f - (0.15f + 0.2f * v * v) * (1 - u), (v - 1) * 1.28f, 0.014f * MathF.Sin(u * 3 * MathF.Tau));
    }

    /// <summary>A blossoming tree painted on the wall.</summary>
    private static void Tree(MeshBuilder m, Style s)
    {
        var crown = Outline.Flower(0.66f, 9, 0.14f).Scaled(1.08f, 0.92f);
        m.At(0, 1.42f, 0).Flat(crown, Color.Hex(0xB5E3C0));
        // The smaller crown is turned by 20 degrees, half of 360 / 9, so its lobes fall between
        // those of the larger.
        m.At(0.06f, 1.47f, 0.001f).Flat(crown.Scaled(0.74f).Turned(20), Color.Hex(0xCDEED0));
        // Only the right half is listed, from the foot up; the point at (0.3, 1.2) makes a branch.
        var trunk = Outline.Symmetric((0.11f, 0), (0.055f, 0.3f), (0.05f, 0.86f), (0.3f, 1.2f), (0.03f, 1), (0, 1.42f));
        m.At(0, 0, 0.002f).Flat(trunk, s.Trim);
        for (var i = 0; i < 9; i++)
        {
            // Nine steps of 40 degrees close the circle. Blossoms take the outer radius and hearts
            // the inner, though the first and last are both blossoms because nine is odd.
            var twig = Outline.Polar(i * 40 + 10, i % 2 == 0 ? 0.5f : 0.33f);
            (i % 2 == 0 ? Motifs.Blossom : Motifs.SoftHeart).Paint(m.At(twig.X, 1.44f + 0.85f * twig.Y, 0.002f), 0.065f);
        }

        Motifs.Butterfly.Paint(m.At(0.95f, 1.5f, 0).TurnedZ(-20), 0.1f);
        Motifs.Butterfly.Paint(m.At(-0.42f, 0.45f, 0).TurnedZ(15), 0.08f);
    }
}
