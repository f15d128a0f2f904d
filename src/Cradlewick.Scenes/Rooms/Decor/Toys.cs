/*
 * Models six floor toys by adding simple solids to the builder they are handed, in the colours and
 * motifs of one style. The horse and the elephant get their base from Rockers and their seat from
 * Saddle, the bear and the rabbit are one Plush body with different ears passed in as a callback,
 * and the train and the whale roll on Wheel. The floor is y = 0 and parts are placed to meet it.
 * The ridden and rolling toys look along +x, but the plush ones face +z. Parts are placed by
 * nested frames, so moving a frame such as a head carries everything built from it.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The big toys on the floor. Those with a nose point it along +x.</summary>
internal static class Toys
{
    /// <summary>
    /// Cheeks and inner ears keep this pink in every style.
    /// </summary>
    private static readonly Color Blush = Color.Hex(0xFFA9BC);

    public static void RockingHorse(MeshBuilder m, Style s)
    {
        // The legs end at y = 0.11, just above the runners, so changing the rockers means changing
        // the legs too.
        Rockers(m, s);
        m.At(0, 0.42f, 0).Egg(0.25f, 0.125f, 0.12f, s.Pelt);
        m.Capsule(new(0.15f, 0.46f, 0), new(0.22f, 0.66f, 0), 0.075f, s.Pelt);
        // The turn of -28 degrees dips the nose. Muzzle and halter are placed in this turned frame
        // and follow the tilt, while the eyes and ears further down use the toy's own frame and
        // must be moved by hand.
        var head = m.At(0.27f, 0.69f, 0).TurnedZ(-28);
        head.Egg(0.13f, 0.088f, 0.085f, s.Pelt);
        head.At(0.09f, -0.005f, 0).Egg(0.075f, 0.07f, 0.072f, s.Light);
        head.At(0.045f, 0, 0).TurnedY(90).Hoop(0.082f, 0.085f, 0.009f, s.Accent);
        // The mane is six overlapping balls running down the back of the neck, from (0.24, 0.79)
        // at i = 0 to about (0.065, 0.545) at i = 5. The squared term steepens the drop and the
        // sine bows the line backwards.
        for (var i = 0; i < 6; i++)
            m.At(0.24f - i * 0.034f - MathF.Sin(i * 0.6f) * 0.035f, 0.79f - i * i * 0.005f - i * 0.024f, 0).Ball(0.046f, s.Fabric);
        m.Bend(new(-0.23f, 0.47f, 0), new(-0.36f, 0.54f, 0), new(-0.35f, 0.32f, 0), 0.036f, s.Fabric);
        foreach (var side in m.FrontAndBack)
        {
            side.At(0.29f, 0.715f, 0.072f).Ball(0.015f, Trinkets.Ink);
            side.At(0.21f, 0.79f, 0.055f).TurnedX(15).Egg(0.024f, 0.05f, 0.018f, s.Pelt);
            side.Capsule(new(0.2f, 0.6f, 0), new(0.2f, 0.6f, 0.14f), 0.013f, s.Trim);
            // Nested in the loop over both sides, this mirrors one leg into four.
            foreach (var leg in side.LeftAndRight)
                leg.Capsule(new(0.13f, 0.38f, 0.06f), new(0.22f, 0.11f, 0.13f), 0.036f, s.Pelt);
        }

        Saddle(m.At(-0.03f, 0.42f, 0), s, 0.128f);
    }

    public static void RockingElephant(MeshBuilder m, Style s)
    {
        Rockers(m, s);
        m.At(-0.06f, 0.37f, 0).Egg(0.24f, 0.175f, 0.165f, s.Pelt);
        m.At(0.17f, 0.52f, 0).Ball(0.145f, s.Pelt);
        m.Bend(new(0.27f, 0.49f, 0), new(0.42f, 0.42f, 0), new(0.39f, 0.65f, 0), 0.04f, s.Pelt);
        // The hat leans back by 8 degrees, so its tip is at x = 0.16 - 0.15 sin 8° = 0.139 and y =
        // 0.65 + 0.15 cos 8°, about 0.8. The bobble on the next line uses that point and must move
        // with the cone.
        m.At(0.16f, 0.65f, 0).TurnedZ(8).Cone(0.06f, 0, 0.15f, s.Accent);
        m.At(0.139f, 0.8f, 0).Ball(0.022f, s.Light);
        m.Bend(new(-0.28f, 0.4f, 0), new(-0.36f, 0.42f, 0), new(-0.35f, 0.3f, 0), 0.014f, s.Fabric);
        foreach (var side in m.FrontAndBack)
        {
            var ear = side.At(0.08f, 0.55f, 0.15f).TurnedY(35);
            ear.Egg(0.1f, 0.125f, 0.025f, s.Pelt);
            ear.At(0, 0, 0.012f).Egg(0.07f, 0.092f, 0.02f, s.Fabric);
            side.At(0.262f, 0.565f, 0.098f).Ball(0.016f, Trinkets.Ink);
            foreach (var leg in side.LeftAndRight)
                leg.Capsule(new(0.12f, 0.3f, 0.08f), new(0.16f, 0.11f, 0.115f), 0.056f, s.Pelt);
        }

        // The girth has to exceed the body's half depth: 0.174 against 0.165 here, 0.128 against
        // 0.12 on the horse. Otherwise the cloth and its badges sink into the flank.
        Saddle(m.At(-0.11f, 0.37f, 0), s, 0.174f);
    }

    public static void Teddy(MeshBuilder m, Style s) => Plush(m, s, ear =>
    {
        ear.At(0.14f, 0.13f, 0).Egg(0.065f, 0.065f, 0.035f, s.Pelt);
        ear.At(0.14f, 0.13f, 0.02f).Egg(0.038f, 0.038f, 0.022f, s.Light);
    });

    public static void Bunny(MeshBuilder m, Style s) => Plush(m, s, ear =>
    {
        // The first move goes to the ear's root, the turn then tilts about that root, and the
        // second move lifts the middle of the ear. As 0.13 is less than the half length of 0.15,
        // the lower end reaches 0.02 past the root into the head.
        var lop = ear.At(0.07f, 0.1f, 0).TurnedZ(-12).At(0, 0.13f, 0);
        lop.Egg(0.052f, 0.15f, 0.03f, s.Pelt);
        lop.At(0, 0.005f, 0.016f).Egg(0.028f, 0.105f, 0.02f, Blush);
    });

    public static void Train(MeshBuilder m, Style s)
    {
        m.At(0, 0.15f, 0).Box(0.72f, 0.07f, 0.3f, s.Trim, 0.02f);
        // Turned by -90 degrees, the lathe's height runs along +x. The profile ends at 0.395, so
        // the front is at x = 0.345, where the lamp sits.
        var boiler = m.At(-0.05f, 0.31f, 0).TurnedZ(-90);
        boiler.Lathe(s.Pelt, (0.13f, 0), (0.13f, 0.34f), (0.1f, 0.38f), (0, 0.395f));
        boiler.At(0, 0.1f, 0).Torus(0.13f, 0.012f, s.Light);
        boiler.At(0, 0.3f, 0).Torus(0.13f, 0.012f, s.Light);
        m.At(0.35f, 0.31f, 0).Ball(0.04f, s.Accent);
        m.At(0.2f, 0.42f, 0).Lathe(s.Accent, (0.04f, 0), (0.04f, 0.07f), (0.075f, 0.14f), (0.075f, 0.165f), (0, 0.165f));
        // The puffs rise, grow and drift back faster and faster: x is 0.2, 0.175 and 0.1, starting
        // just above the funnel's rim at y = 0.585.
        for (var i = 0; i < 3; i++)
            m.At(0.2f - i * i * 0.025f, 0.61f + i * 0.065f, 0).Ball(0.04f + i * 0.012f, Color.White);
        m.At(-0.19f, 0.38f, 0).Box(0.3f, 0.42f, 0.29f, s.Fabric, 0.03f);
        // Turned so that the arch spans the cab's depth and the slab's thickness runs along its
        // length. Both are larger than the cab, which gives the roof its eaves.
        m.At(-0.19f, 0.58f, 0).TurnedY(90).Slab(Outline.Arch(0.36f, 0.08f, 0.06f), 0.37f, s.Accent);
        foreach (var side in m.FrontAndBack)
        {
            s.Emblem.Badge(side.At(-0.19f, 0.43f, 0.145f), 0.11f, s.Ground);
            // A wheel's height equals its radius, which puts it exactly on the floor. Change the
            // two together.
            Wheel(side.At(-0.19f, 0.13f, 0.17f), s, 0.13f);
            Wheel(side.At(0.07f, 0.08f, 0.17f), s, 0.08f);
            Wheel(side.At(0.26f, 0.08f, 0.17f), s, 0.08f);
        }
    }

    public static void Whale(MeshBuilder m, Style s)
    {
        m.At(0, 0.11f, 0).Box(0.64f, 0.05f, 0.3f, s.Trim, 0.02f);
        m.At(0.07f, 0.34f, 0).Egg(0.29f, 0.21f, 0.19f, s.Pelt);
        // The belly is a second egg set lower. It reaches down to 0.125 where the body stops at
        // 0.13, so it shows only underneath.
        m.At(0.085f, 0.275f, 0).Egg(0.268f, 0.15f, 0.18f, s.Light);
        m.Bend(new(-0.1f, 0.32f, 0), new(-0.3f, 0.3f, 0), new(-0.3f, 0.48f, 0), 0.06f, s.Pelt);
        foreach (var side in m.At(-0.3f, 0.5f, 0).LeftAndRight)
            side.TurnedZ(-45).At(0, 0.07f, 0).Egg(0.05f, 0.09f, 0.035f, s.Pelt);
        var spray = s.Fabric.Lighter(0.55f);
        foreach (var side in m.At(0.12f, 0.53f, 0).LeftAndRight)
        {
            side.Bend(Vector3.Zero, new(0, 0.22f, 0), new(0.1f, 0.14f, 0), 0.018f, spray);
            side.At(0.11f, 0.125f, 0).Ball(0.03f, spray);
        }

        foreach (var side in m.FrontAndBack)
        {
            side.At(0.23f, 0.39f, 0.148f).Ball(0.02f, Trinkets.Ink);
            side.At(0.19f, 0.34f, 0.168f).TurnedY(18).Egg(0.03f, 0.02f, 0.01f, Blush);
            s.Emblem.Badge(side.At(0.02f, 0.37f, 0.185f).TurnedY(-7), 0.085f, s.Ground);
            foreach (var axle in side.LeftAndRight)
                Wheel(axle.At(0.21f, 0.08f, 0.17f), s, 0.08f);
        }
    }

    /// <summary>
    /// Builds the sitting body and calls the ear callback once for each side of the head, in a
    /// frame centred on the head and not on the toy.
    /// </summary>
    private static void Plush(MeshBuilder m, Style s, Action<MeshBuilder> ear)
    {
        // Shifted to the left to leave room for the blocks at x = 0.28, which are placed from the
        // unshifted builder.
        var toy = m.At(-0.1f, 0, 0);
        toy.At(0, 0.2f, 0).Egg(0.18f, 0.2f, 0.155f, s.Pelt);
        // The belly takes the ground colour and not the light one because the emblem is carved on
        // it and has to stand out in a dark style as well.
        toy.At(0, 0.19f, 0.07f).Egg(0.125f, 0.14f, 0.1f, s.Ground);
        s.Emblem.Carve(toy.At(0, 0.19f, 0.168f), 0.075f);
        toy.At(0, 0.365f, 0.125f).Bow(0.08f, s.Accent);
        var head = toy.At(0, 0.51f, 0.01f);
        head.Egg(0.18f, 0.155f, 0.155f, s.Pelt);
        head.At(0, -0.04f, 0.12f).Egg(0.072f, 0.056f, 0.055f, s.Light);
        head.At(0, -0.02f, 0.172f).Egg(0.022f, 0.016f, 0.012f, Trinkets.Ink);
        foreach (var side in head.LeftAndRight)
        {
            ear(side);
            side.At(0.072f, 0.025f, 0.137f).Ball(0.017f, Trinkets.Ink);
            side.At(0.112f, -0.035f, 0.113f).TurnedY(35).Egg(0.028f, 0.02f, 0.008f, Blush);
        }

        foreach (var side in toy.LeftAndRight)
        {
            side.Capsule(new(0.14f, 0.31f, 0.02f), new(0.21f, 0.2f, 0.08f), 0.055f, s.Pelt);
            side.Capsule(new(0.09f, 0.07f, 0.05f), new(0.16f, 0.07f, 0.17f), 0.068f, s.Pelt);
            side.At(0.18f, 0.075f, 0.218f).TurnedY(25).Egg(0.044f, 0.048f, 0.018f, s.Fabric);
        }

        m.At(0.28f, 0, 0).Blocks(s, 0.11f);
    }

    private static void Rockers(MeshBuilder m, Style s)
    {
        // The band is an arc about a point 0.75 above the floor, centred on 270 degrees, so its
        // outer radius of 0.75 just touches y = 0.
        foreach (var side in m.FrontAndBack)
            side.At(0, 0.75f, 0.135f).Slab(Outline.Band(0.69f, 0.75f, 238, 302), 0.04f, s.Trim);
        // The cross slats tilt by 17 degrees to follow the curve of the runners at x = 0.22.
        foreach (var end in m.LeftAndRight)
            end.At(0.22f, 0.08f, 0).TurnedZ(17).Box(0.08f, 0.025f, 0.3f, s.Trim, 0.008f);
    }

    /// <summary>
    /// Expects the builder at the middle of the back's cross-section, not on top of it, since the
    /// cloth is an egg that wraps the body.
    /// </summary>
    private static void Saddle(MeshBuilder m, Style s, float girth)
    {
        m.Egg(0.125f, girth + 0.02f, girth + 0.004f, s.Accent);
        foreach (var side in m.FrontAndBack)
            s.Emblem.Badge(side.At(0, 0.01f, girth), 0.075f, s.Ground);
    }

    private static void Wheel(MeshBuilder m, Style s, float radius)
    {
        m.Slab(Outline.Circle(radius), 0.04f, s.Accent);
        m.At(0, 0, 0.02f).Egg(0.4f * radius, 0.4f * radius, 0.014f, s.Light);
    }
}
