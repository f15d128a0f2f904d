/*
 * Sculpts the sleeping baby as one mesh from blended solid forms, interpolating sizes and joints
 * between a young and an old value by age. Model joins trunk, limbs and head into a body and tints
 * it where its surfaces crowd together. It then paints the face, and on older babies a curl, in
 * the head's own coordinates.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Baby;

/// <summary>The unborn baby asleep with its knees drawn up. With age its head takes less of it, and its limbs grow plump.</summary>
/// <param name="age">From 0 in the third month to 1 at the birth.</param>
internal sealed class CurledBaby(float age)
{
    private const float Detail = 0.012f;
    private const float Nod = 14;

    private static readonly Color Rosy = Color.Hex(0xFFB4A8);

    public bool SucksThumb { get; init; }

    /// <summary>
    /// The head is modelled with a radius of about 1 and scaled by this, so the numbers in its
    /// forms are fractions of the head.
    /// </summary>
    private float HeadRadius => Grown(0.46f, 0.41f);

    private Vector3 HeadAt => new(0, Grown(0.34f, 0.42f), 0.06f);

    public void Model(MeshBuilder m)
    {
        var skull = Form.Ellipsoid(default, new(1, 0.97f, 1))
            .With(Form.Ellipsoid(new(0, -0.36f, 0.2f), new Vector3(0.86f, 0.58f, 0.72f) * Grown(0.9f, 1.04f)), 0.15f);
        var head = skull.With(Form.Ball(new(0, -0.24f, 0.96f), Grown(0.06f, 0.1f)), 0.08f);
        if (age > 0)
            head = head.With(Ear().Mirrored(), 0.05f);

        var trunk = Form.Strand(
            (new(0, 0, -0.14f), Grown(0.21f, 0.24f)),
            (new(0, -0.25f, -0.2f), Grown(0.25f, 0.3f)),
            (new(0, Grown(-0.47f, -0.52f), -0.1f), Grown(0.21f, 0.28f)));
        // The limbs blend less with each other than with the trunk, which keeps them distinct.
        // Only the arm on side -1 can go to the mouth.
        var limbs = Form.Union(0.01f, Leg(1), Leg(-1), Arm(1, toMouth: false), Arm(-1, SucksThumb));
        var body = trunk.With(limbs, 0.035f).With(head.Scaled(HeadRadius).Turned(Nod, 0, 0).At(HeadAt), 0.025f);
        m.Sculpt(body, Detail, point => Color.Lerp(SleepingFace.Skin, Rosy, Crowding(body, point)));

        // This must place the painting just as Scaled, Turned and At place the head's form above,
        // or the face would leave the skull. The builder takes the same steps in reverse order.
        var onHead = m.At(HeadAt).TurnedX(Nod).Scaled(HeadRadius);
        SleepingFace.Paint(onHead, skull, hasSmile: true, hasBrows: age > 0.4f);
        if (age > 0.6f)
            Curl(onHead);
    }

    // Creases glow rosy, which tells a limb from the body it lies against.
    private static float Crowding(Form body, Vector3 point)
    {
        // Probes the space this far out from the surface. In the open the distance there is about
        // 0.09, which gives 0; at 0.06 another surface is near and gives 0.5; from 0.03 down the
        // result is 1.
        const float Reach = 0.09f;
        return Math.Clamp(1.5f * (1 - body.Distance(point + body.Normal(point) * Reach) / Reach), 0, 1);
    }

    private float Grown(float young, float old) => float.Lerp(young, old, age);

    /// <summary>
    /// Joints are written for side 1, and side -1 mirrors them by flipping x.
    /// </summary>
    private Vector3 Grown(Vector3 young, Vector3 old, float side) => Vector3.Lerp(young, old, age) * new Vector3(side, 1, 1);

    private Form Ear() => Form.Ellipsoid(default, new(0.13f, 0.21f, 0.16f)).Without(Form.Ball(new(0.13f, 0, 0.05f), 0.1f), 0.05f)
        .Scaled(Grown(0.75f, 1.1f)).At(0.97f, -0.22f, 0);

    private Form Arm(float side, bool toMouth)
    {
        float girth = Grown(0.072f, 0.1f);
        var shoulder = Grown(new(0.19f, -0.14f, -0.14f), new(0.23f, -0.07f, -0.14f), side);
        var elbow = Grown(new(0.28f, -0.28f, 0.02f), new(0.35f, -0.22f, 0.08f), side);
        var hand = Grown(new(0.17f, -0.22f, 0.22f), new(0.14f, -0.08f, 0.32f), side);
        // This offset is in the body's axes and does not pass through Nod, so a change of Nod has
        // to be matched here for the thumb to meet the mouth.
        var mouth = HeadAt + HeadRadius * new Vector3(0, -0.7f, 0.72f);
        if (toMouth)
            (elbow, hand) = (elbow + new Vector3(0, 0.03f, 0.07f), mouth + new Vector3(0.06f * side, -0.115f, 0.065f));

        var arm = Form.Union(
            0.02f,
            Form.Capsule(shoulder, girth * 1.1f, elbow, girth),
            Form.Capsule(elbow, girth, Vector3.Lerp(elbow, hand, 0.8f), girth * 0.75f),
            Form.Ball(hand, girth * 0.98f));
        // At exactly age 0 the hand stays a plain ball, just as the head has no ears yet.
        if (age == 0)
            return arm;

        var thumbTip = toMouth ? mouth : hand + new Vector3(-0.3f * side, 1.1f, -0.1f) * girth;
        var fingers = Enumerable.Range(0, 3)
            .Select(finger => Form.Ball(hand + new Vector3(-0.6f * side, 0.45f - 0.5f * finger, 0.55f) * girth, girth * 0.36f));
        return arm.With(Form.Union(0, fingers.Append(Form.Capsule(hand, girth * 0.45f, thumbTip, girth * 0.34f))), 0.012f);
    }

    private Form Leg(float side)
    {
        float girth = Grown(0.082f, 0.125f);
        var hip = Grown(new(0.13f, -0.52f, -0.07f), new(0.16f, -0.59f, -0.06f), side);
        var knee = Grown(new(0.21f, -0.46f, 0.18f), new(0.25f, -0.43f, 0.3f), side);
        // The last term is not mirrored but reversed in y and z, so one heel lies 0.04 higher and
        // 0.06 further forward than the other and the feet don't match.
        var heel = Grown(new(0.11f, -0.63f, 0.25f), new(0.11f, -0.7f, 0.36f), side) + new Vector3(0, 0.02f, 0.03f) * side;
        var toes = heel + new Vector3(-0.1f * side, 0.2f, 1.0f) * girth;
        return Form.Union(
            0.025f,
            Form.Capsule(hip, girth * 1.45f, knee, girth * 1.05f),
            Form.Capsule(knee, girth, heel, girth * 0.68f),
            Form.Capsule(heel, girth * 0.66f, toes, girth * 0.6f));
    }

    private void Curl(MeshBuilder onHead)
    {
        float size = Grown(0.1f, 0.24f);
        onHead.TurnedX(-48).At(0, 0, 0.99f).Tube(
            along =>
            {
                // The spiral turns through 8 radians while its radius shrinks from 1.25 to 0.25 of
                // size. Sinking each point by half its squared radius follows the unit skull: at
                // 0.3 out it drops 0.045, where a true sphere drops 0.046.
                var (sin, cos) = MathF.SinCos(1.4f + along * 8);
                var flat = new Vector2(cos, sin) * size * (1.25f - along);
                return new Vector3(flat, -flat.LengthSquared() / 2);
            },
            28,
            0.04f,
            SleepingFace.Hair);
    }
}
