/*
 * Models the things a heroine holds, wears or has floating about her, and fastens them to her
 * skeleton. The meshes are static and defined through MeshBuilder.Lazy, so figures share them,
 * while HandOut makes new scene nodes for the skeleton it is given. It registers those nodes with
 * the Puppet under a PropKind, and a Move names the same kind in Holding to bring them out.
 * Hand-held meshes are modelled around the point the hand closes on, the others around the point
 * passed to Carried.
 */
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>The things a heroine handles in her actions.</summary>
internal static class Props
{
    private static readonly Color Lilac = Color.Hex(0xB99AF5);
    private static readonly Color Violet = Color.Hex(0x8B68DD);
    private static readonly Color Pink = Color.Hex(0xFF7FA8);
    private static readonly Color Paper = Color.Hex(0xFFFBF2);

    private static readonly Mesh Apple = MeshBuilder.Lazy(m =>
    {
        var fruit = Form.Ellipsoid(default, new(0.047f, 0.044f, 0.047f)).Without(Form.Ball(new(0, 0.052f, 0), 0.012f), 0.02f);
        // Replacing m enlarges the stalk and leaf along with the fruit, so the numbers below stay
        // in the fruit's own measure.
        m = m.Scaled(1.15f);
        m.Sculpt(fruit, 0.005f, point => Color.Lerp(Color.Hex(0xE8354A), Color.Hex(0xFF7A5C), Blend.Step(-0.01f, 0.06f, point.Y)));
        // The stalk starts at 0.03, beneath the dent, whose ball reaches down to 0.052 - 0.012 =
        // 0.04, so no gap shows at its foot.
        m.Capsule(new(0, 0.03f, 0), new(0.004f, 0.06f, 0), 0.0035f, Color.Hex(0x7A4A2C));
        m.At(0.018f, 0.058f, 0).TurnedZ(25).Egg(0.019f, 0.007f, 0.011f, Color.Hex(0x58C27D));
    });

    // Lathed parts get rounder with their size, so these two are modelled ten times as large.
    private static readonly Mesh Glass = MeshBuilder.Lazy(m =>
    {
        m = m.Scaled(0.1f);
        // Points are radius and height. The drink is closed at the axis at both ends, and the wall
        // in the next call starts at its upper edge, (0.385, 0.4), so the two join without a step.
        m.Lathe(Color.Hex(0x4DB6F5), (0, -0.64f), (0.31f, -0.64f), (0.385f, 0.4f), (0, 0.4f));
        m.Lathe(Color.Hex(0xDDF3FF), (0.385f, 0.4f), (0.41f, 0.76f), (0.37f, 0.76f), (0.35f, 0.4f));
        m.At(0, -0.73f, 0).Cylinder(0.32f, 0.11f, Color.Hex(0xDDF3FF));
    });

    private static readonly Mesh Bottle = MeshBuilder.Lazy(m =>
    {
        m = m.Scaled(0.1f);
        m.Lathe(Color.Hex(0xFF9F43), (0, -0.52f), (0.3f, -0.52f), (0.35f, -0.46f), (0.35f, 0.4f), (0.24f, 0.52f), (0, 0.52f));
        // The label's radius of 0.365 has to exceed the bottle's 0.35, or it would vanish inside.
        // The cap likewise clears the shoulder, which has narrowed to 0.24 at the top.
        m.At(0, -0.22f, 0).Cylinder(0.365f, 0.36f, Paper);
        m.At(0, 0.5f, 0).Cylinder(0.29f, 0.22f, Color.White);
    });

    private static readonly Mesh Pill = MeshBuilder.Lazy(m =>
    {
        m.Capsule(new(0.02f, 0, 0), new(0.02f, 0.011f, 0), 0.011f, Pink);
        // The halves overlap around the middle; the slightly smaller radius keeps the white under
        // the pink there, so the two surfaces do not coincide.
        m.Capsule(new(0.02f, -0.003f, 0), new(0.02f, -0.012f, 0), 0.0108f, Color.White);
    });

    private static readonly Mesh Dumbbell = MeshBuilder.Lazy(m =>
    {
        m.At(0, -0.06f, 0).Cylinder(0.013f, 0.12f, Lilac);
        // The weights are centred just past the bar's ends at 0.06 and reach back over them, which
        // hides the ends.
        foreach (float end in (float[])[-0.068f, 0.068f])
            m.At(0, end, 0).Egg(0.038f, 0.029f, 0.038f, Violet);
    });

    private static readonly Mesh Pillow = MeshBuilder.Lazy(m =>
    {
        // Two tapering arms describe the corners at positive x, and Mirrored takes care of the
        // other side.
        var corners = Form.Capsule(default, 0.04f, new(0.145f, 0.105f, 0), 0.014f)
            .With(Form.Capsule(default, 0.04f, new(0.145f, -0.105f, 0), 0.014f));
        var cushion = Form.Ellipsoid(default, new(0.145f, 0.11f, 0.056f)).With(corners.Mirrored(), 0.05f);
        m.Sculpt(cushion, 0.009f, Color.Hex(0xD9CBFF));
        m.At(0, 0.025f, 0.062f).Slab(Outline.Crescent(0.04f), 0.012f, Trimmings.Gold, 0.004f);
    });

    private static readonly Mesh Book = MeshBuilder.Lazy(m =>
    {
        foreach (var half in m.TurnedX(42).LeftAndRight)
        {
            // Turning before moving makes the spine the hinge. A cover 0.136 wide, centred at
            // 0.066, reaches 0.002 past the spine, so the two halves leave no slit.
            var leaf = half.TurnedY(20).At(0.066f, 0, 0);
            leaf.Box(0.136f, 0.18f, 0.009f, Color.Hex(0xF4627F), 0.004f);
            // The pages lie on the negative z side, towards the reader, and the heart on the
            // outside of the cover.
            leaf.At(-0.003f, 0, -0.012f).Box(0.124f, 0.166f, 0.018f, Paper, 0.004f);
            leaf.At(0, 0.012f, 0.005f).Slab(Outline.Heart(0.03f), 0.005f, Paper, 0.002f);
        }
    });

    private static readonly Mesh Headphones = MeshBuilder.Lazy(m =>
    {
        m.At(0, -0.02f, 0.01f).TurnedX(14).Scaled(1, 1, 1.7f).Arc(0.232f, 0.25f, 0, 180, 0.012f, Violet);
        foreach (var half in m.LeftAndRight)
        {
            half.At(0.212f, -0.035f, 0.005f).Egg(0.036f, 0.07f, 0.064f, Violet);
            // Smaller than the violet cup but set farther out, so it shows as a pad on the outer
            // side.
            half.At(0.236f, -0.035f, 0.005f).Egg(0.032f, 0.056f, 0.052f, Pink);
        }
    });

    private static readonly Mesh Laptop = MeshBuilder.Lazy(m =>
    {
        m.Box(0.27f, 0.014f, 0.18f, Color.Hex(0xE6DDF7), 0.006f);
        m.At(0, 0.006f, 0.015f).Box(0.23f, 0.006f, 0.09f, Violet, 0.002f);
        // The lid hinges on the rear edge: it moves there, tilts, and only then rises by 0.085,
        // half its height. Rising first would swing it about its middle.
        var lid = m.At(0, 0, 0.088f).TurnedX(20).At(0, 0.085f, 0);
        lid.Box(0.27f, 0.17f, 0.011f, Lilac, 0.005f);
        lid.At(0, 0, -0.005f).Box(0.24f, 0.14f, 0.004f, Color.Hex(0xBDE8FF), 0.001f);
        lid.At(0, 0, 0.006f).Slab(Outline.Heart(0.028f), 0.005f, Color.White, 0.002f);
    });

    private static readonly Mesh Snore = MeshBuilder.Lazy(m =>
    {
        Vector3[] corners = [new(-0.025f, 0.03f, 0), new(0.025f, 0.03f, 0), new(-0.025f, -0.03f, 0), new(0.025f, -0.03f, 0)];
        // Pairing the corners with the same list one step on gives three strokes from four points:
        // top, diagonal and bottom, a Z.
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            m.Capsule(from, to, 0.009f, Violet);
    });

    private static readonly Mesh Note = MeshBuilder.Lazy(m =>
    {
        m.At(-0.016f, -0.035f, 0).TurnedZ(20).Egg(0.024f, 0.018f, 0.012f, Violet);
        m.Capsule(new(0.002f, -0.03f, 0), new(0.002f, 0.045f, 0), 0.006f, Violet);
        m.Bend(new(0.002f, 0.045f, 0), new(0.034f, 0.034f, 0), new(0.03f, 0.006f, 0), 0.007f, Violet);
    });

    private static readonly Mesh Sparkle = MeshBuilder.Lazy(m => m.Slab(Outline.Star(0.055f, 0.36f, 4), 0.016f, Trimmings.Gold, 0.006f));

    /// <summary>Gives a heroine every prop, hidden until a move brings it out.</summary>
    public static void HandOut(Skeleton skeleton, Puppet puppet)
    {
        var body = skeleton.Physique;
        InHand(PropKind.Apple, Apple, Skeleton.Left);
        InHand(PropKind.Glass, Glass, Skeleton.Left);
        InHand(PropKind.Bottle, Bottle, Skeleton.Left);
        InHand(PropKind.Pill, Pill, Skeleton.Right);
        // The bar is thin, so its distance from the palm shrinks to 0.035 of a unit times 0.35,
        // about 0.012, and the hand still closes on it.
        InHand(PropKind.Dumbbells, Dumbbell, Skeleton.Left, depth: 0.35f);
        InHand(PropKind.Dumbbells, Dumbbell, Skeleton.Right, depth: 0.35f);
        // The chest points are fixed numbers that suit Physique.Woman, with the waist at 0.93 and
        // the neck at 1.2. Only the hands and the headphones follow the skeleton's own
        // measurements.
        Carried(PropKind.Pillow, Pillow.Shown("Pillow"), Bone.Chest, new(0, 1.075f, 0.185f));
        Carried(PropKind.Book, Book.Shown("Book"), Bone.Chest, new(0, 1.075f, 0.315f));
        Carried(PropKind.Laptop, Laptop.Shown("Laptop"), Bone.Chest, new(0, 0.995f, 0.265f));
        Carried(PropKind.Headphones, Headphones.Shown("Headphones", Material.Lit with { Gloss = 0.5f }), Bone.Head, body.HeadCentre);
        // Shares its kind with the pillow, so a move that holds the pillow brings out both; the
        // notes go with the headphones in the same way.
        Carried(PropKind.Pillow, Floating("Snores", Snore, 3, new(0.1f, 0.26f, 0), 0.02f), Bone.Chest, new(0.2f, 1.4f, 0.16f));
        Carried(PropKind.Headphones, Floating("Notes", Note, 3, new(0.06f, 0.36f, 0), 0.05f), Bone.Chest, new(0.3f, 1.28f, 0.14f));
        // The motes rise from 0.2 to 1.6, past the head's middle at 1.354, and circle 0.42 away
        // from the axis.
        Carried(PropKind.Sparkles, Floating("Sparkles", Sparkle, 12, new(0, 1.4f, 0), 0.42f), Bone.Hips, new(0, 0.2f, 0));

        // Hand-held things are modelled upright; the thumb is up when the hand holds them so.
        void InHand(PropKind kind, Mesh mesh, int side, float depth = 1)
        {
            // The with applies to Grip alone, before the sum, so depth changes only the distance
            // out of the palm. Joint and palm offset depend on the physique; Grip does not.
            var grip = body.Joint(Bone.Hand) + Skeleton.PalmOffset * body.HandSize + HandPose.Grip with { X = HandPose.Grip.X * depth };
            puppet.Own(kind,
                skeleton.Attach(mesh.Shown($"{kind}", Material.Lit with { Gloss = 0.6f }).Turned(90, 0, 0), Bone.Hand, grip, side));
        }

        void Carried(PropKind kind, ISceneNode node, Bone bone, Vector3 point) => puppet.Own(kind, skeleton.Attach(node, bone, point));
    }

    /// <summary>
    /// Drift moves all children of its object and spaces them by their count, so the object should
    /// hold nothing but motes. Three motes set off about 0.73 seconds apart, twelve about 0.18.
    /// </summary>
    private static Drift Floating(string name, Mesh mesh, int count, Vector3 rise, float swirl) =>
        new SceneObject(name).With(Enumerable.Range(0, count).Select(_ => mesh.Shown("Mote"))).Add(new Drift(rise, swirl));
}
