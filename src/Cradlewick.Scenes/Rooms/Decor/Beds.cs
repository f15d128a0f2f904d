/*
 * Models the beds from simple solids, with x along the bed, y up from the floor and z towards the
 * front. A public method usually starts with a shared base, Cot or Basket or just the bedding, and
 * adds the boards, roof, sail or wheels that make its shape; Nest instead adds a pillow and a toy
 * on top of a mattress. At, TurnedY and the like give a builder with its own axes, so later
 * numbers count from there. LeftAndRight, FrontAndBack and Corners repeat a part that is written
 * once for the positive side.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The beds. All lie along x with the pillow on the left and the mattress at one height, so a baby fits any of them.</summary>
internal static class Beds
{
    /// <summary>
    /// Bedding and OvalBedding both derive their heights from this, and so does Nest. The hulls,
    /// rails and fences use plain numbers fitted to 0.5, so a change here means checking those too.
    /// </summary>
    public const float MattressTop = 0.5f;

    public static void Crib(MeshBuilder m, Style s)
    {
        Cot(m, s);
        // Solid headboard behind the cot. With its thickness of 0.04 its front face is at -0.33 +
        // 0.02 = -0.31, which is why the charms are painted at that depth and the emblem sits just
        // before it.
        m.At(0, 0.4f, -0.33f).Slab(Outline.Arch(1.2f, 0.78f, 0.3f), 0.04f, s.Body);
        s.Emblem.Badge(m.At(0, 0.93f, -0.305f), 0.18f, s.Ground);
        foreach (var side in m.LeftAndRight)
        {
            s.Charm.Paint(side.At(0.36f, 0.86f, -0.31f), 0.085f);
            // Turned so that the board's flat side faces along the bed. From here z counts through
            // the board, and 0.02, half its thickness, puts the badge on the surface.
            var end = side.At(0.62f, 0.3f, 0).TurnedY(90);
            end.Slab(Outline.Arch(0.64f, 0.64f, 0.16f), 0.04f, s.Body);
            s.Charm.Badge(end.At(0, 0.36f, 0.02f), 0.14f, s.Ground);
        }
    }

    /// <summary>Bare spindles all round.</summary>
    public static void PlainCrib(MeshBuilder m, Style s)
    {
        Cot(m, s);
        // Cot has already made the front railing, 0.66 high. The back and the ends rise to 0.84,
        // so the front stays the low side.
        Railing(m.At(0, 0, -0.33f), s, 1.24f, 0.84f);
        foreach (var side in m.LeftAndRight)
            Railing(side.At(0.62f, 0, 0).TurnedY(90), s, 0.66f, 0.84f);
    }

    public static void Cradle(MeshBuilder m, Style s)
    {
        Basket(m, s);
        Hood(m, s);
        // A frill hanging from the rim in 28 strips. The number is even, so the two colours still
        // alternate where the ring closes.
        m.At(0, 0.66f, 0).FaceUp.Cloth(28, 1, (u, v) => Frill(u, v), strip => strip % 2 == 0 ? s.Light : s.Fabric);
        s.Emblem.Badge(m.At(0.05f, 0.45f, 0.355f), 0.12f, s.Ground);
        foreach (var side in m.LeftAndRight)
        {
            // The rocker is the lowest part of a ring centred at 0.62. Its outer radius is 0.62
            // too, so it just touches the floor at 270 degrees.
            side.At(0.36f, 0.62f, 0).TurnedY(90).Slab(Outline.Band(0.55f, 0.62f, 232, 308), 0.05f, s.Trim);
            // The foot of the leg lies in the middle of the rocker's band: at z = 0.2 and radius
            // 0.585 the arc is 0.07 above the floor.
            foreach (var leg in side.FrontAndBack)
                leg.Rod(new(0.36f, 0.07f, 0.2f), new(0.33f, 0.32f, 0.1f), 0.025f, s.Trim);
        }

        // v = 1 is the edge at the rim and v = 0 the free edge, 0.11 lower and a little wider,
        // 1.07 against 1.04, so the cloth flares out.
        static Vector3 Frill(float u, float v) =>
            new(Outline.Polar(u * 360, 1.04f + (1 - v) * 0.03f) * new Vector2(0.62f, 0.33f), (v - 1) * 0.11f);
    }

    public static void House(MeshBuilder m, Style s)
    {
        Bedding(m, s);
        m.At(0, 0.3f, 0).Box(1.26f, 0.22f, 0.68f, s.Body, 0.02f);
        foreach (var corner in m.Corners)
        {
            // The post is 1.06 high and centred at half of that, so it stands on the floor. The
            // rafter, slightly deeper than the post, passes over its top and climbs at 30 degrees
            // to the ridge at 1.42.
            corner.At(0.61f, 0.53f, 0.32f).Box(0.06f, 1.06f, 0.06f, s.Trim);
            corner.At(0.325f, 1.23f, 0.32f).TurnedZ(-30).Box(0.79f, 0.06f, 0.064f, s.Body);
        }

        m.At(0, 1.42f, 0).Box(0.06f, 0.06f, 0.68f, s.Trim);
        Fence(m.At(0, 0.4f, -0.32f), 9, 0.42f);
        // The front fence ends at 0.4 + 0.2 = 0.6, the back one at 0.82, which keeps the view of
        // the mattress open.
        Fence(m.At(0, 0.4f, 0.32f), 9, 0.2f);
        foreach (var side in m.LeftAndRight)
        {
            side.At(0.61f, 1.04f, 0).Box(0.05f, 0.05f, 0.64f, s.Trim);
            side.At(0.46f, 1.18f, 0).TurnedZ(-30).Box(0.42f, 0.02f, 0.6f, s.Fabric, 0.008f);
            Fence(side.At(0.61f, 0.4f, 0).TurnedY(90), 4, 0.36f);
            s.Charm.Paint(side.At(0.36f, 0.3f, 0.34f), 0.075f);
        }

        m.At(0, 1.08f, -0.28f).Bunting(s, 1.16f, 0.1f, 7);
        s.Emblem.Badge(m.At(0, 1.33f, 0.36f), 0.14f, s.Ground);
        s.Emblem.Badge(m.At(0, 0.3f, 0.34f), 0.09f, s.Ground);

        // Draws a fence centred on the foot: a rail and pointed pickets 0.13 apart.
        void Fence(MeshBuilder foot, int pickets, float height)
        {
            foot.At(0, 0.55f * height, 0).Box(pickets * 0.13f + 0.03f, 0.03f, 0.016f, s.Light, 0.004f);
            for (var i = 0; i < pickets; i++)
            {
                var picket = Outline.Symmetric((0.038f, 0), (0.038f, height - 0.04f), (0, height));
                // The division by 2f keeps the half step. Four pickets stand at -0.195, -0.065,
                // 0.065 and 0.195; whole-number division would push an even count off centre.
                foot.At((i - (pickets - 1) / 2f) * 0.13f, 0, 0).Slab(picket, 0.024f, s.Light, 0.005f);
            }
        }
    }

    public static void Boat(MeshBuilder m, Style s)
    {
        // Stretches the round hull into an oval, about 0.35 * 1.9 = 0.665 at its widest.
        // Everything else uses m, so that it isn't stretched along.
        var hull = m.Scaled(1.9f, 1, 1);
        // The profile climbs the outside, crosses the edge at 0.62 and comes down the inside to
        // 0.42, below the top of the mattress, so no gap shows within.
        hull.Lathe(s.Body, (0, 0.1f), (0.2f, 0.1f), (0.29f, 0.22f), (0.335f, 0.38f), (0.35f, 0.62f), (0.32f, 0.62f), (0.3f, 0.42f));
        // The stripe's radius is about 0.004 larger than the hull's at these heights, or it would
        // vanish in the hull.
        hull.Lathe(s.Accent, (0.339f, 0.38f), (0.343f, 0.44f));
        m.At(0, 0.62f, 0).FaceUp.Hoop(0.64f, 0.335f, 0.03f, s.Trim);
        OvalBedding(m, s);
        m.Capsule(new(-0.5f, 0.6f, -0.2f), new(-0.5f, 1.46f, -0.2f), 0.018f, Trinkets.Wicker);
        var sail = m.At(-0.47f, 0.76f, -0.2f);
        sail.Slab(Outline.Polygon((0, 0), (0.74f, 0), (0.5f, 0.32f), (0, 0.62f)).Rounded(0.06f), 0.016f, s.Light, 0.006f);
        sail.At(0.36f, 0.035f, 0).Box(0.7f, 0.045f, 0.022f, s.Accent, 0.008f);
        s.Emblem.Paint(sail.At(0.23f, 0.27f, 0.008f), 0.16f);
        // The pennant begins at -0.03, which undoes the sail's distance from the mast, and ends at
        // 0.76 + 0.6 + 0.1 = 1.46, the mast's tip.
        sail.At(0, 0.6f, 0).Slab(Outline.Polygon((-0.03f, 0), (-0.2f, 0.05f), (-0.03f, 0.1f)), 0.012f, s.Accent, 0.003f);
        var ring = m.At(0.08f, 0.46f, 0.36f);
        for (var i = 0; i < 8; i++)
            ring.Slab(Outline.Band(0.06f, 0.125f, i * 45, i * 45 + 45, 2), 0.04f, i % 2 == 0 ? s.Accent : s.Light, 0.004f);
        foreach (var side in m.FrontAndBack)
            side.At(0, 0, 0.3f).TurnedZ(180).Slab(Outline.Scallops(1.2f, 0.19f, 5), 0.05f, s.Fabric.Lighter(0.45f));
    }

    public static void Cloud(MeshBuilder m, Style s)
    {
        Bedding(m, s);
        m.At(0, 0.3f, 0).Box(1.22f, 0.24f, 0.62f, s.Fabric, 0.05f);
        m.At(0.06f, 0.72f, -0.33f).Slab(Outline.Cloud(1.2f, 0.92f), 0.07f, s.Body, 0.03f);
        m.At(-0.27f, 0.98f, -0.26f).TurnedZ(14).Slab(Outline.Crescent(0.4f), 0.07f, s.Trim, 0.02f);
        s.Emblem.Badge(m.At(0.14f, 0.88f, -0.29f), 0.16f, s.Ground);
        m.At(-0.24f, 0.37f, 0.32f).Slab(Outline.Cloud(0.86f, 0.5f, 44), 0.07f, s.Light, 0.03f);
        // This cloud stands in front of the light one. Its face is at 0.35 + 0.035 = 0.385, where
        // the charm is painted.
        m.At(0.28f, 0.33f, 0.35f).Slab(Outline.Cloud(0.78f, 0.46f, 44), 0.07f, s.Body, 0.03f);
        s.Charm.Paint(m.At(0.28f, 0.33f, 0.385f), 0.11f);
        foreach (var side in m.LeftAndRight)
            side.At(0.62f, 0.2f, 0).TurnedY(90).Slab(Outline.Arch(0.6f, 0.52f, 0.22f), 0.07f, s.Body, 0.03f);
        foreach (var corner in m.Corners)
            corner.At(0.5f, 0, 0.22f).Cone(0.025f, 0.045f, 0.2f, s.Trim);
    }

    public static void Carriage(MeshBuilder m, Style s)
    {
        Basket(m, s);
        foreach (var corner in m.Corners)
        {
            // The hub's height is the wheel's radius plus the thickness of its tyre, 0.195 + 0.02,
            // so the wheel rests on the floor.
            var wheel = corner.At(0.42f, 0.215f, 0.345f);
            wheel.Hoop(0.195f, 0.195f, 0.02f, s.Trim);
            wheel.Ball(0.04f, s.Accent);
            // Each rod spans the whole wheel, so four of them, 45 degrees apart, look like eight
            // spokes.
            for (var i = 0; i < 4; i++)
                wheel.TurnedZ(i * 45).Rod(new(-0.19f, 0, 0), new(0.19f, 0, 0), 0.009f, s.Trim);
            corner.Rod(new(0.42f, 0.215f, 0), new(0.42f, 0.215f, 0.345f), 0.014f, s.Trim);
            corner.Bend(new(0.5f, 0.66f, 0.19f), new(0.66f, 1.05f, 0.26f), new(0.3f, 1.2f, 0.12f), 0.015f, s.Trim);
        }

        // The stretch makes the round dome 0.3 * 1.55 = 0.465 long at its edge, the same as the
        // hoop that trims it. Change both together.
        var canopy = m.At(0, 1.14f, 0).Scaled(1.55f, 1, 1);
        canopy.Cloth(16, 4, (u, v) => Dome(u, v), strip => strip % 2 == 0 ? s.Light : s.Fabric);
        m.At(0, 1.14f, 0).FaceUp.Hoop(0.465f, 0.3f, 0.018f, s.Trim);
        s.Emblem.Carve(m.At(0, 1.39f, 0), 0.12f);
        s.Charm.Badge(m.At(0, 0.48f, 0.335f), 0.12f, s.Ground);

        static Vector3 Dome(float u, float v)
        {
            // v climbs from the edge to the top and u runs round it. At v = 0 the point is 0.3 out
            // at height 0, at v = 1 it is in the middle at 0.17.
            var (slope, around) = (Outline.Polar(v * 90, 1), Outline.Polar(u * 360, 0.3f));
            return new Vector3(around.Y * slope.X, 0.17f * slope.Y, around.X * slope.X);
        }
    }

    /// <summary>The horseshoe pillow that props a baby up, with a toy beside it.</summary>
    public static void Nest(MeshBuilder m, Style s)
    {
        // A 210 degree arc, left open on one side. Its centre is 0.045 above the mattress and its
        // thickness 0.058, so it sinks in slightly and doesn't float.
        m.At(0.05f, MattressTop + 0.045f, -0.02f).FaceUp.Arc(0.2f, 0.17f, -15, 195, 0.058f, s.Accent.Lighter(0.4f));
        s.Charm.Carve(m.At(0.42f, MattressTop + 0.09f, 0).TurnedY(25), 0.08f);
    }

    /// <summary>
    /// The frame under both cribs: bedding, base, low front railing and four posts with knobs. The
    /// back and the ends are left for the caller to close.
    /// </summary>
    private static void Cot(MeshBuilder m, Style s)
    {
        Bedding(m, s);
        m.At(0, 0.33f, 0).Box(1.24f, 0.13f, 0.68f, s.Body);
        Railing(m.At(0, 0, 0.33f), s, 1.24f, 0.66f);
        foreach (var corner in m.Corners)
        {
            corner.At(0.62f, 0.44f, 0.33f).Box(0.065f, 0.88f, 0.065f, s.Trim, 0.02f);
            corner.At(0.62f, 0.91f, 0.33f).Ball(0.045f, s.Accent);
        }
    }

    private static void Railing(MeshBuilder m, Style s, float length, float top)
    {
        m.At(0, top, 0).Box(length, 0.045f, 0.045f, s.Trim);
        // Rounded down, so the spacing is never less than about 0.11. A length of 1.24 gives 11
        // gaps and 10 spindles; the loop leaves out both ends, where the posts stand. The spindles
        // start at 0.38, inside the base, whose top is at 0.395.
        var gaps = (int)(length / 0.11f);
        for (var i = 1; i < gaps; i++)
            m.At(length * i / gaps - length / 2, 0, 0).Rod(new(0, 0.38f, 0), new(0, top, 0), 0.014f, s.Light);
    }

    private static void Basket(MeshBuilder m, Style s)
    {
        // The same build as the boat's hull: a round profile that turns over the rim and down the
        // inside, stretched to 0.33 * 1.88 = 0.62 to fit the hoop on its edge.
        m.Scaled(1.88f, 1, 1)
            .Lathe(s.Body, (0, 0.26f), (0.2f, 0.27f), (0.29f, 0.34f), (0.325f, 0.46f), (0.33f, 0.65f), (0.31f, 0.65f), (0.3f, 0.44f));
        m.At(0, 0.66f, 0).FaceUp.Hoop(0.615f, 0.325f, 0.032f, s.Trim);
        OvalBedding(m, s);
    }

    private static void Hood(MeshBuilder m, Style s)
    {
        var hinge = m.At(-0.2f, 0.66f, 0);
        // Six strips share the 92 degrees the hood opens. The tube below follows Panel at the same
        // 92, so the trim stays on the cloth's front edge; change both numbers together.
        hinge.Cloth(6, 10, (u, v) => Panel(u * 92, v), strip => strip % 2 == 0 ? s.Fabric : s.Fabric.Lighter(0.35f));
        hinge.Tube(v => Panel(92, v), 14, 0.024f, s.Light);
        hinge.At(0.03f, 0.5f, 0.04f).TurnedY(30).Bow(0.1f, s.Accent);

        static Vector3 Panel(float raised, float v)
        {
            // v runs over the hood from one side to the other, and raised turns that rib about the
            // hinge. At 0 it lies flat along the rim behind the pillow; at 92 it stands almost
            // upright, 0.5 high.
            var (rib, fold) = (Outline.Polar(v * 180, 1), Outline.Polar(raised, 1));
            return new Vector3(-0.43f * rib.Y * fold.X, 0.5f * rib.Y * fold.Y, 0.31f * rib.X);
        }
    }

    private static void Bedding(MeshBuilder m, Style s)
    {
        m.At(0, MattressTop - 0.06f, 0).Box(1.18f, 0.12f, 0.6f, s.Light, 0.04f);
        // Blanket and fold are each a little higher and wider than what they cover: tops at 0.5,
        // 0.515 and 0.52, widths 0.6, 0.615 and 0.62. Equal sizes would put their faces in one
        // plane.
        m.At(0.24f, MattressTop - 0.045f, 0).Box(0.7f, 0.12f, 0.615f, s.Fabric, 0.04f);
        m.At(-0.08f, MattressTop - 0.04f, 0).Box(0.1f, 0.12f, 0.62f, s.Fabric.Lighter(0.5f), 0.04f);
        Pillow(m, s);
    }

    private static void OvalBedding(MeshBuilder m, Style s)
    {
        // Laid flat and 0.06 thick about its middle, so the top comes out exactly at MattressTop.
        m.At(0, MattressTop - 0.03f, 0).FaceUp.Slab(Outline.Ellipse(0.585f, 0.31f, 24), 0.06f, s.Fabric.Lighter(0.3f));
        Pillow(m, s);
    }

    /// <summary>
    /// Tilted so that the end towards the head of the bed is the higher one.
    /// </summary>
    private static void Pillow(MeshBuilder m, Style s) =>
        m.At(-0.42f, MattressTop + 0.025f, 0).TurnedZ(-12).Box(0.2f, 0.08f, 0.32f, s.Light, 0.04f);
}
