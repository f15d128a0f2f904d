/*
 * Composes the small pictures that styles repeat on furniture, walls and mobiles, each as a stack
 * of flat figures within a radius of about 1. The order of the Body and Detail calls is the order
 * of the layers: a later figure covers an earlier one, both when Motif paints it and when Carve
 * cuts it as a board. Body figures become thick slabs when carved, while Detail figures are only
 * painted on the two faces, so a detail has to lie over a body. Each picture is built once and
 * shared, and Body and Detail change the motif they are called on, so adding to one later would
 * alter it everywhere.
 */
using Cradlewick.Scenes.Modelling;
using static Cradlewick.Scenes.Modelling.Outline;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The pictures that the styles are known by.</summary>
internal static class Motifs
{
    private const uint Ink = 0x4A2C4E;
    private const uint White = 0xFFFFFF;
    private const uint Cream = 0xFFF6E4;
    private const uint Blush = 0xFFA9BC;
    private const uint Gold = 0xFFCF4D;
    private const uint Green = 0x58B368;

    /// <summary>
    /// The second cloud is 0.2 narrower and 0.19 lower than the first, which leaves a blue rim
    /// about 0.1 wide. Body and Detail take either separate outlines or one sequence, so helpers
    /// that return several figures are spread into a list when mixed with single ones.
    /// </summary>
    public static Motif SmilingCloud { get; } = new Motif()
        .Body(0x8FD0FA, Cloud(2.1f, 1.45f, 36)).Detail(White, Cloud(1.9f, 1.26f, 36))
        .Detail(Ink, [.. Dots(0.28f, -0.05f, 0.06f), Smile(-0.1f, 0.14f)]).Detail(Blush, Dots(0.5f, -0.2f, 0.1f));

    /// <summary>
    /// The three envelopes share their height and differ only in width, so the narrower ones read
    /// as upright stripes. The basket comes first so that the envelope covers the upper ends of
    /// what joins them.
    /// </summary>
    public static Motif Balloon { get; } = new Motif()
        .Body(0xC98F5A, Rectangle(0.36f, 0.28f, 0.08f).Moved(0, -0.86f), Rectangle(0.22f, 0.3f).Moved(0, -0.6f))
        .Body(0xFF8A80, Envelope(1)).Detail(Cream, Envelope(0.62f)).Detail(0x4FB0F0, Envelope(0.24f));

    public static Motif Strawberry { get; } = new Motif()
        .Body(0xEE3B5F, Symmetric((0.16f, -1), (0.7f, -0.35f), (0.92f, 0.5f), (0.3f, 0.72f)).Smoothed())
        .Body(Green, Star(0.62f, 0.4f, 6).Scaled(1, 0.55f).Moved(0, 0.64f))
        .Detail(Cream, [.. Dots(0.42f, 0.12f, 0.06f), .. Dots(0.22f, -0.25f, 0.06f), Dot(0, 0.08f, 0.06f), Dot(0, -0.6f, 0.06f)]);

    /// <summary>
    /// The highlights are placed one by one and not mirrored: each lies 0.12 to the left of its
    /// cherry's centre at -0.46 or 0.46, so both catch the light from the same side.
    /// </summary>
    public static Motif Cherries { get; } = new Motif()
        .Body(Green,
            [.. Both(Polygon((0.38f, -0.2f), (0.5f, -0.2f), (0.05f, 0.8f), (-0.05f, 0.8f))), Leaf(0.4f, 0.8f).Turned(-75).Moved(0, 0.72f)])
        .Body(0xC9285A, Both(Circle(0.43f, 14).Moved(0.46f, -0.48f))).Detail(Blush, Dot(-0.58f, -0.34f, 0.1f), Dot(0.34f, -0.34f, 0.1f));

    public static Motif Bear { get; } = new Motif()
        .Body(0xB9773F, [.. Both(Circle(0.32f, 12).Moved(0.62f, 0.56f)), Ellipse(0.86f, 0.76f).Moved(0, -0.1f)])
        .Detail(0xF8DDB4, [.. Dots(0.66f, 0.62f, 0.15f), Ellipse(0.36f, 0.29f, 12).Moved(0, -0.34f)])
        .Detail(Ink, [.. Dots(0.36f, 0.04f, 0.08f), Dot(0, -0.24f, 0.11f), Smile(-0.32f, 0.16f)]);

    public static Motif Toffee { get; } = Wrapped(0xE39A45, 0xF7CB88, Cream);

    /// <summary>
    /// Each bough is 0.8 tall and starts below the tip of the one before: the second starts at -0.2
    /// while the first ends near 0.14. Listing them from the bottom up lets each hide the tip
    /// beneath it.
    /// </summary>
    public static Motif Fir { get; } = new Motif()
        .Body(0x94623C, Rectangle(0.26f, 0.4f).Moved(0, -0.8f))
        .Body(0x2F8455, Bough(0.8f, -0.66f)).Body(0x43A066, Bough(0.64f, -0.2f)).Body(0x63BD78, Bough(0.46f, 0.26f));

    public static Motif Toadstool { get; } = new Motif()
        .Body(0xF6E3C2, Symmetric((0.38f, -0.9f), (0.24f, 0.1f)).Rounded(0.2f)).Body(0xE8533F, Arch(1.9f, 0.95f, 0.85f).Moved(0, -0.1f))
        .Detail(White, Dot(-0.5f, 0.2f, 0.15f), Dot(0.02f, 0.52f, 0.18f), Dot(0.52f, 0.18f, 0.13f));

    /// <summary>
    /// The outer ribs come first so that the ones nearer the middle overlap them. Rib(0) stands
    /// upright on the axis, where a mirrored copy would only cover it.
    /// </summary>
    public static Motif Shell { get; } = new Motif()
        .Body(0xF2806F, Rectangle(0.8f, 0.34f, 0.1f).Moved(0, -0.72f))
        .Body(0xF79484, Both(Rib(52))).Body(0xFFAE9C, Both(Rib(26))).Body(0xFFC9B8, Rib(0));

    public static Motif Fish { get; } = new Motif()
        .Body(0xFF7F50, Polygon((-0.4f, 0), (-1, 0.5f), (-0.85f, 0), (-1, -0.5f)).Rounded(0.1f, 2))
        .Body(0xFF7F50, Leaf(0.4f, 0.6f).Turned(40).Moved(0.3f, 0.3f))
        .Body(0xFFB04A, Ellipse(0.76f, 0.52f).Moved(0.2f, 0)).Detail(Cream, Ellipse(0.1f, 0.48f, 10).Moved(0.1f, 0))
        .Detail(Ink, Dot(0.6f, 0.1f, 0.08f));

    public static Motif Butterfly { get; } = new Motif()
        .Body(0xE59BEA, Both(Ellipse(0.3f, 0.42f, 12).Turned(35).Moved(0.36f, -0.42f)))
        .Body(0x9068E0, Both(Ellipse(0.42f, 0.56f, 14).Turned(-40).Moved(0.5f, 0.3f)))
        .Body(0x58408E, Ellipse(0.1f, 0.56f, 10)).Detail(Cream, Dots(0.58f, 0.38f, 0.17f));

    public static Motif Sprig { get; } = new Motif()
        .Body(0x6FAE7E, [Rectangle(0.08f, 1.4f).Moved(0, -0.3f), .. Both(Leaf(0.18f, 0.6f).Turned(-40).Moved(0, -0.9f))])
        .Body(0x8A62D8, [Bud(0, 0.56f), .. Both(Bud(-42, 0.3f)), .. Both(Bud(-50, 0.02f)), .. Both(Bud(-56, -0.26f))]);

    /// <summary>
    /// Seven wedges stand 360 / 7 = 51.4 degrees apart and span 44 each, leaving pith between them.
    /// Moving the wedge 0.08 outward before it is repeated also opens the middle, and its far edge
    /// at 0.74 stays inside the cream disc of 0.82.
    /// </summary>
    public static Motif LemonSlice { get; } = new Motif()
        .Body(0xF7BE16, Circle(0.95f, 20)).Detail(Cream, Circle(0.82f, 20))
        .Detail(0xFFDC45, Round(7, Band(0, 0.66f, -22, 22, 3).Moved(0.08f, 0)));

    public static Motif Lemon { get; } = new Motif()
        .Body(Green, Leaf(0.42f, 0.8f).Turned(50).Moved(0.3f, 0.45f))
        .Body(0xFFCE26, Symmetric((0.1f, -1), (0.2f, -0.78f), (0.66f, -0.46f), (0.66f, 0.46f), (0.2f, 0.78f), (0.1f, 1)).Smoothed(2)
            .Turned(-55))
        .Detail(0xFFF0A0, Ellipse(0.26f, 0.1f, 8).Turned(35).Moved(-0.16f, 0.26f));

    /// <summary>
    /// Each swirl is 55 degrees wide and they start 120 apart, so 65 degrees of the pink disc show
    /// between them. The disc is centred at (0, 0.3) because Swirl moves its figure there.
    /// </summary>
    public static Motif Lollipop { get; } = new Motif()
        .Body(0xF2DDBE, Rectangle(0.14f, 0.8f).Moved(0, -0.62f)).Body(0xFF4F8B, Circle(0.7f, 18).Moved(0, 0.3f))
        .Detail(White, Swirl(0)).Detail(0x3CCFD0, Swirl(120)).Detail(Gold, Swirl(240));

    public static Motif Candy { get; } = Wrapped(0x2FC4C9, 0xFF7FAE, White);

    public static Motif Anchor { get; } = new Motif()
        .Body(0x24457F, [
            Band(0.6f, 0.82f, 195, 345, 8).Moved(0, -0.14f), Rectangle(0.2f, 1.4f).Moved(0, -0.12f), Rectangle(0.86f, 0.18f).Moved(0, 0.3f),
            .. Both(Polygon((0.44f, -0.38f), (0.92f, -0.48f), (0.78f, -0.02f))), Circle(0.26f, 12).Moved(0, 0.72f)])
        .Detail(White, Dot(0, 0.72f, 0.11f));

    public static Motif Sailboat { get; } = new Motif()
        .Body(0xE5484D, Polygon((0.06f, -0.3f), (0.8f, -0.3f), (0.06f, 0.98f)))
        .Body(0x8CC3EE, Polygon((-0.06f, -0.3f), (-0.06f, 0.7f), (-0.7f, -0.3f)))
        .Body(0x24457F, Symmetric((0.58f, -0.86f), (0.95f, -0.38f)).Rounded(0.1f, 2), Rectangle(0.1f, 1.3f).Moved(0, 0.2f));

    public static Motif Bunny { get; } = new Motif()
        .Body(0xFFC4D8, [.. Both(Ellipse(0.24f, 0.56f, 12).Turned(-10).Moved(0.32f, 0.46f)), Ellipse(0.74f, 0.6f).Moved(0, -0.38f)])
        .Detail(White, [.. Both(Ellipse(0.1f, 0.34f, 8).Turned(-10).Moved(0.33f, 0.54f)), Ellipse(0.3f, 0.22f, 10).Moved(0, -0.58f)])
        .Detail(Ink, Dots(0.32f, -0.3f, 0.07f)).Detail(0xF4739E, Dot(0, -0.48f, 0.09f));

    /// <summary>
    /// Each bow is 0.2 thick and the next radius is 0.2 smaller, so the inner edge of one is the
    /// outer edge of the next. Changing a radius alone would leave a gap or an overlap.
    /// </summary>
    public static Motif Rainbow { get; } = new Motif()
        .Body(0xFF9DBE, Bow(1)).Body(0xFFE08A, Bow(0.8f)).Body(0x93E0C8, Bow(0.6f)).Body(0xB7A6F5, Bow(0.4f));

    /// <summary>
    /// Round turns about the origin, so the 0.3 that Swirl adds has to be taken off first. The
    /// scale then stretches the arms from 0.64 to 0.8, inside the flower's 0.98.
    /// </summary>
    public static Motif Meringue { get; } = new Motif()
        .Body(0xFF9F86, Flower(0.98f, 8, 0.16f, 4)).Detail(0xFFF1E2, Round(4, Swirl(0).Moved(0, -0.3f).Scaled(1.25f)));

    /// <summary>
    /// The lower shell is the upper one moved first and turned afterwards, which carries its offset
    /// from 0.12 to -0.12. Turning first would leave both at the same height.
    /// </summary>
    public static Motif Macaron { get; } = new Motif()
        .Body(Cream, Rectangle(1.7f, 0.4f, 0.15f))
        .Body(0x5FCDB0, Arch(1.86f, 0.56f, 0.46f).Moved(0, 0.12f), Arch(1.86f, 0.56f, 0.46f).Moved(0, 0.12f).Turned(180));

    /// <summary>
    /// The points trace the right half of one arm from its foot to the tip at (0, 1). The star is
    /// added last so that it covers the feet where the six arms meet.
    /// </summary>
    public static Motif Snowflake { get; } = new Motif()
        .Body(0x5FA8E6,
            Round(6, Symmetric((0.07f, 0), (0.07f, 0.46f), (0.28f, 0.62f), (0.2f, 0.73f), (0.07f, 0.63f), (0.07f, 0.92f), (0, 1))))
        .Body(0xA9D6F8, Star(0.36f, 0.65f, 6));

    /// <summary>
    /// The body's top at 0.16 and the head's bottom at -0.08 overlap, and the scarf at 0.03 is laid
    /// over that joint. It has to follow both circles.
    /// </summary>
    public static Motif Snowman { get; } = new Motif()
        .Body(0xC9E3F8, Circle(0.58f).Moved(0, -0.42f)).Body(0xE3F1FD, Circle(0.42f).Moved(0, 0.34f))
        .Body(0xE8566A, Rectangle(0.76f, 0.17f, 0.06f).Moved(0, 0.03f), Arch(0.66f, 0.38f, 0.34f).Moved(0, 0.6f))
        .Detail(Ink, [.. Dots(0.16f, 0.42f, 0.05f), Dot(0, -0.3f, 0.06f), Dot(0, -0.56f, 0.06f)]).Detail(0xFF9540, Dot(0, 0.28f, 0.07f));

    public static Motif GoldStar { get; } = new Motif().Body(Gold, Star(1.08f, 0.52f).Rounded(0.16f, 2));

    public static Motif Moon { get; } = new Motif().Body(0xFFE08A, Crescent(0.95f))
        .Detail(Ink, Band(0.09f, 0.14f, 190, 350, 4).Moved(-0.62f, 0.1f));

    public static Motif Cupcake { get; } = new Motif()
        .Body(0x8A5640, Symmetric((0.48f, -0.95f), (0.7f, -0.1f)).Rounded(0.1f, 2)).Body(0xFF86B0, Cloud(1.75f, 1, 30).Moved(0, 0.2f))
        .Body(0xE02850, Circle(0.18f, 10).Moved(0, 0.8f))
        .Detail(Cream, [.. Dots(0.42f, 0.14f, 0.06f), Dot(0, 0.36f, 0.06f), .. Both(Rectangle(0.09f, 0.5f).Turned(-6).Moved(0.2f, -0.6f))]);

    /// <summary>
    /// The hole is a painted disc, not an opening, so a carved doughnut stays solid. The sprinkles
    /// are set 0.55 out, between the hole's 0.27 and the icing's edge.
    /// </summary>
    public static Motif Doughnut { get; } = new Motif()
        .Body(0xE9B072, Circle(0.95f, 18)).Detail(0xFF7FAE, Flower(0.84f, 7, 0.12f, 4)).Detail(0x9A6444, Circle(0.27f, 10))
        .Detail(Cream, Round(6, Rectangle(0.2f, 0.07f).Turned(30).Moved(0, 0.55f)));

    public static Motif SoftHeart { get; } = new Motif()
        .Body(0xF4789A, Heart(0.95f)).Detail(0xFFD3DE, Ellipse(0.2f, 0.11f, 8).Turned(40).Moved(-0.52f, 0.48f));

    public static Motif Blossom { get; } = new Motif().Body(0xFFA9BC, Flower(0.95f, 5, 0.45f)).Detail(Cream, Circle(0.34f, 10))
        .Detail(Gold, Dot(0, 0, 0.2f));

    public static Motif Crown { get; } = new Motif()
        .Body(Gold, Symmetric((0.72f, -0.62f), (0.98f, 0.56f), (0.42f, 0.06f), (0, 0.86f)).Rounded(0.08f, 2))
        .Detail(0xF4477F, Heart(0.22f).Moved(0, -0.2f)).Detail(White, Dots(0.5f, -0.3f, 0.09f));

    /// <summary>
    /// The wrapper is added before the sweet, whose half width of 0.6 hides the wrapper's inner
    /// points at 0.4. The stripes are written out twice because Both would tilt the second one the
    /// other way.
    /// </summary>
    private static Motif Wrapped(uint sweet, uint wrapper, uint stripe) => new Motif()
        .Body(wrapper, Both(Polygon((0.4f, 0), (1, -0.42f), (0.9f, 0), (1, 0.42f)))).Body(sweet, Ellipse(0.6f, 0.46f))
        .Detail(stripe, Ellipse(0.07f, 0.38f, 8).Turned(-18).Moved(-0.2f, 0), Ellipse(0.07f, 0.38f, 8).Turned(-18).Moved(0.2f, 0));

    /// <summary>
    /// Mirrors about x = 0, so the figure should already be turned and moved to its place on the
    /// right. Its tilt is mirrored with it.
    /// </summary>
    private static Outline[] Both(Outline right) => [right, right.Scaled(-1, 1)];

    /// <summary>
    /// Repeats a figure at even angles about the origin, so one that should stand away from the
    /// middle must be moved before it gets here. The 360f keeps fractions of a degree for counts
    /// such as 7.
    /// </summary>
    private static IEnumerable<Outline> Round(int count, Outline figure) => Enumerable.Range(0, count)
        .Select(i => figure.Turned(i * 360f / count));

    private static Outline Dot(float x, float y, float radius) => Circle(radius, 8).Moved(x, y);

    private static Outline[] Dots(float x, float y, float radius) => Both(Dot(x, y, radius));

    /// <summary>
    /// An arc 0.05 thick round the bottom of a circle, so the radius must be more than 0.05. The
    /// height given is the circle's centre: Smile(-0.1f, 0.14f) reaches down to -0.24.
    /// </summary>
    private static Outline Smile(float y, float radius) => Band(radius - 0.05f, radius, 205, 335, 4).Moved(0, y);

    private static Outline Envelope(float width) =>
        Symmetric((0.2f, -0.55f), (0.76f, 0.05f), (0.76f, 0.7f), (0.3f, 1)).Smoothed(2).Scaled(width, 1);

    private static Outline Bough(float width, float y) => Symmetric((width, y), (0, y + 0.8f)).Rounded(0.1f, 2);

    /// <summary>
    /// Ribs shrink as they lean, to 0.87 at 26 degrees and 0.74 at 52. Scaling and turning come
    /// before the move, so all of them fan out from the same point at (0, -0.75).
    /// </summary>
    private static Outline Rib(float angle) =>
        Symmetric((0.05f, 0), (0.36f, 1.3f), (0.2f, 1.62f)).Rounded(0.2f, 2).Scaled(1 - angle / 200).Turned(angle).Moved(0, -0.75f);

    private static Outline Bud(float angle, float y) => Leaf(0.26f, 0.46f).Turned(angle).Moved(0, y);

    private static Outline Bow(float radius) => Band(radius - 0.2f, radius, 0, 180, 10).Scaled(1, 1.2f).Moved(0, -0.55f);

    /// <summary>
    /// Nine points wind out from the centre to radius 0.64 over 192 degrees, then eight return
    /// along the same curve 55 degrees further on. The return stops at i = 1 because the centre is
    /// already in the outline. Reversing it keeps the edge from crossing itself.
    /// </summary>
    private static Outline Swirl(float angle) => new Outline(
    [
        .. Enumerable.Range(0, 9).Select(i => Polar(angle + i * 24, i * 0.08f)),
        .. Enumerable.Range(1, 8).Reverse().Select(i => Polar(angle + 55 + i * 24, i * 0.08f)),
    ]).Moved(0, 0.3f);
}
