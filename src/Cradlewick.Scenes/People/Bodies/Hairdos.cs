/*
 * Models each hairdo as a form around the origin of the head, which the face uses to hide and
 * shade skin and HairMesh turns into a mesh. Most styles start from Cap and lay strands over it,
 * placed by OnScalp while they follow the head and by Hanging once they leave it. Fan repeats a
 * strand over a range of angles, and Curls covers an ellipsoid with balls. Symmetric styles model
 * one half and mirror it. The tie and bun points are shared with the heroines' ornaments, so
 * moving one moves both.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>
/// Hair for the head of <see cref="FaceMeshes"/>: a cap with locks combed over it. Angles run around from the nose, and up.
/// </summary>
internal static class Hairdos
{
    /// <summary>
    /// Where the swept-back locks meet and the tail begins; the heroine's bow is placed from it as
    /// well.
    /// </summary>
    public static readonly Vector3 PonytailTie = OnScalp(128, 47, 0.045f);
    /// <summary>
    /// Lies on the positive x side only. Braids mirrors the finished form, and the bows are
    /// mirrored to match.
    /// </summary>
    public static readonly Vector3 BraidTie = new(0.17f, -0.125f, -0.075f);
    /// <summary>
    /// Has to keep x at 0, on the mirror plane, or mirroring would make two buns.
    /// </summary>
    public static readonly Vector3 BunCentre = new(0, 0.235f, -0.055f);

    /// <summary>
    /// The narrow blend between neighbouring locks: a wider one would melt them into a smooth
    /// shell.
    /// </summary>
    private const float Parting = 0.006f;

    /// <summary>
    /// Hair stays where the cutting function is negative, which gives a slanted hairline. At z
    /// 0.18, over the forehead, hair begins at a height of about 0.117; at z -0.1 the extra 0.085
    /// has taken full effect and it reaches down to -0.147. The second ellipsoid then fills out the
    /// back of the head.
    /// </summary>
    private static readonly Form Cap = Form.Ellipsoid(new(0, 0.016f, -0.008f), new(0.188f, 0.186f, 0.186f))
        .Where(point => (0.64f * point.Z - point.Y + 0.002f - 0.085f * Blend.Step(-0.025f, -0.085f, point.Z)) * 0.6f, 0.012f)
        .With(Form.Ellipsoid(new(0, -0.06f, -0.07f), new(0.125f, 0.095f, 0.1f)), 0.02f);

    /// <summary>A chin-length bob with a fringe swept to one side.</summary>
    public static Form Bob() => Form.Union(Parting, [
        Cap.With(Form.Ellipsoid(new(0, -0.07f, -0.06f), new(0.18f, 0.125f, 0.135f)), 0.03f),
        .. Fan(76, 284, 11, around => Form.Strand(
            (OnScalp(around, 76, -0.005f), 0.03f),
            (OnScalp(around, 38, 0), 0.042f),
            (OnScalp(around, -2, 0.008f), 0.046f),
            (Hanging(around, 0.188f, -0.115f), 0.052f),
            (Hanging(around, 0.152f, -0.178f), 0.028f))),
        Lock((26, 62, 0.03f), (-22, 50, 0.044f), (-58, 22, 0.04f), (-72, -14, 0.014f)),
        Lock((26, 56, 0.026f), (-4, 40, 0.038f), (-34, 25, 0.028f), (-56, 10, 0.008f)),
        Lock((28, 52, 0.022f), (14, 37, 0.028f), (-2, 27, 0.018f), (-16, 22, 0.006f)),
        Lock((32, 60, 0.028f), (50, 38, 0.038f), (64, 12, 0.032f), (70, -16, 0.012f)),
    ]);

    /// <summary>A high cloud of curls, gathered by a band.</summary>
    public static Form Puff() => Cap.With(Curls(new(0, 0.125f, -0.085f), new(0.185f, 0.15f, 0.15f), 64, 0.047f), 0.012f);

    /// <summary>A high ponytail behind a parted fringe.</summary>
    public static Form Ponytail() => Form.Union(Parting, [
        Cap,
        .. Fan(95, 265, 8,
            around => Lock((around, -22 + MathF.Abs(around - 180) * 0.25f, 0.02f), (around * 0.8f + 26, 18, 0.032f), (128, 47, 0.028f))),
        Lock((-40, 52, 0.03f), (-120, 74, 0.036f), (-232, 50, 0.028f)),
        Form.Union(Parting, Curtain(), Lock((8, 66, 0.028f), (55, 52, 0.038f), (88, 26, 0.03f), (100, 5, 0.016f))).Mirrored(),
        .. Fan(0, 288, 5, turn =>
        {
            // The offset of one of five strands around the tail, at 0, 72, 144, 216 and 288
            // degrees; going on to 360 would repeat the first. The strands share their start, part
            // by up to 0.032 and close to 0.008 at the tip, which gives the tail its belly.
            var spread = new Vector3(Outline.Polar(turn, 1).X, 0.4f * Outline.Polar(turn, 1).X, Outline.Polar(turn, 1).Y);
            return Form.Strand(
                (PonytailTie, 0.026f),
                (new Vector3(0.185f, 0.195f, -0.15f) + spread * 0.018f, 0.04f),
                (new Vector3(0.245f, 0.08f, -0.18f) + spread * 0.032f, 0.046f),
                (new Vector3(0.225f, -0.07f, -0.175f) + spread * 0.024f, 0.036f),
                (new Vector3(0.25f, -0.2f + 0.03f * spread.Z, -0.16f) + spread * 0.008f, 0.012f));
        }),
    ]);

    /// <summary>Two short, thick braids and a full fringe.</summary>
    public static Form Braids() => Form.Union(Parting, [
        Cap,
        Fringe(20),
        .. Fan(78, 168, 5, around => Form.Strand(
            (OnScalp(around, 80 - (around - 78) * 0.6f, -0.004f), 0.028f),
            (OnScalp(around * 0.8f + 20, 32 - (around - 78) * 0.4f, 0), 0.04f),
            (OnScalp(114, -14, 0.002f), 0.034f),
            (BraidTie, 0.026f))),
        .. Fan(0, 3, 4, plait => Form.Ellipsoid(default, new Vector3(0.043f, 0.036f, 0.043f) * (1.12f - plait * 0.1f))
            .Turned(0, 0, plait % 2 * 60 - 10)
            .At(BraidTie + new Vector3(0.026f + plait * 0.022f + plait % 2 * 0.008f, -0.042f - plait * 0.04f, -0.012f - plait * 0.01f))),
    ]).Mirrored();

    /// <summary>Long waves down the back, with a bun on top.</summary>
    public static Form LongWithBun() => Form.Union(Parting, [
        Cap.With(Form.Ellipsoid(new(0, -0.14f, -0.115f), new(0.15f, 0.2f, 0.075f)), 0.03f),
        Curtain(),
        .. Fan(84, 169, 5, around => Form.Strand(
            (OnScalp(around, 70, -0.005f), 0.03f),
            (OnScalp(around + 2, 30, 0), 0.04f),
            (OnScalp(MathF.Max(around, 106), -10, 0.004f), 0.042f),
            (Hanging(around * 0.66f + 58, 0.175f, -0.15f), 0.046f),
            (Hanging(around * 0.55f + 78, 0.2f, -0.27f), 0.046f),
            (Hanging(around * 0.5f + 88, 0.165f, -0.39f - (around - 84) * 0.0005f), 0.02f))),
        Form.Ball(BunCentre, 0.074f).Embossed(0.004f, point => 0.004f * MathF.Sin(MathF.Atan2(point.X, point.Z - BunCentre.Z) * 9)),
    ]).Mirrored();

    /// <summary>A boy's short hair with a cowlick.</summary>
    public static Form Tousled() => Form.Union(Parting, [
        Cap,
        .. Fan(-66, 54, 6, around => Lock((around + 34, 72, 0.028f), (around + 12, 46, 0.036f), (around - 4, 24, 0.008f))),
        Form.Strand((OnScalp(170, 72, 0), 0.026f), (OnScalp(130, 78, 0.04f), 0.02f), (OnScalp(60, 62, 0.055f), 0.008f)),
    ]);

    /// <summary>A boy's close curls.</summary>
    public static Form Cropped() =>
        Cap.With(Curls(new(0, 0.05f, -0.015f), new(0.162f, 0.155f, 0.16f), 70, 0.038f)
            .Where(point => 0.6f * point.Z - point.Y + 0.02f, 0.02f));

    /// <summary>A girl's two bunches and fringe.</summary>
    public static Form Bunches() => Form.Union(
        Parting,
        Cap,
        Fringe(25),
        Form.Strand((OnScalp(100, 36, 0.01f), 0.024f), (new(0.225f, 0.135f, -0.04f), 0.046f), (new(0.262f, 0.05f, -0.04f), 0.04f),
            (new(0.25f, -0.035f, -0.035f), 0.008f))).Mirrored();

    /// <summary>A girl's two round puffs.</summary>
    public static Form TwinPuffs() => Cap.With(Curls(OnScalp(100, 42, 0.065f), new(0.052f), 22, 0.03f), 0.01f).Mirrored();

    /// <summary>A baby's fine hair, with one curl on the forehead.</summary>
    public static Form Down() => Form.Union(
        Parting,
        FaceMeshes.Skull.Grown(0.008f).Where(point => (0.72f * point.Z - point.Y + 0.012f) * 0.8f, 0.008f),
        Lock((14, 58, 0.014f), (8, 42, 0.02f), (0, 31, 0.014f), (-12, 30, 0.008f)));

    /// <summary>
    /// Turns two angles in degrees into a point on a ball of radius 0.172 plus the lift. Around 0
    /// faces the nose and 90 the positive x side; up 0 is level and 90 the crown. For example, (90,
    /// 0, 0) gives (0.172, 0.01, -0.004). A negative lift sinks the root of a strand into the cap.
    /// </summary>
    public static Vector3 OnScalp(float around, float up, float lift)
    {
        var (level, height) = (Outline.Polar(up, 0.172f + lift).X, Outline.Polar(up, 0.172f + lift).Y);
        return Hanging(around, level, height + 0.01f);
    }

    /// <summary>
    /// Takes the distance from the upright axis and the height separately, so hair can fall past
    /// the jaw instead of following the ball inwards.
    /// </summary>
    private static Vector3 Hanging(float around, float radius, float y) =>
        new(Outline.Polar(around, radius).Y, y, Outline.Polar(around, radius).X - 0.004f);

    /// <summary>
    /// Knot centres lie just under the scalp ball, so a lock stands out by a little less than its
    /// radius, and a small last radius makes a pointed tip.
    /// </summary>
    private static Form Lock(params (float Around, float Up, float Radius)[] path) =>
        Form.Strand([.. path.Select(knot => (OnScalp(knot.Around, knot.Up, -0.002f), knot.Radius))]);

    // One half of a fringe that falls from a centre parting to the ear.
    private static Form Curtain() => Form.Union(
        Parting,
        Lock((9, 60, 0.026f), (34, 44, 0.04f), (62, 18, 0.034f), (74, -20, 0.009f)),
        Lock((6, 48, 0.018f), (22, 35, 0.028f), (42, 21, 0.02f), (58, 4, 0.007f)));

    // One half of a fringe cut straight across the forehead.
    private static Form Fringe(float hem) => Form.Union(Parting, [
        .. Fan(0, 44, 3,
            around => Lock((around, 76, 0.026f), (around, 48, 0.04f), (around, hem + 11, 0.031f), (around * 0.95f, hem, 0.011f))),
        Lock((64, 70, 0.028f), (66, 36, 0.038f), (69, 6, 0.026f), (72, -18, 0.008f)),
    ]);

    /// <summary>
    /// Both ends are included, so 0 to 3 in 4 gives exactly 0, 1, 2 and 3, which the braids rely on
    /// to tell odd plaits from even. The count must be at least 2, since 1 would divide zero by
    /// zero.
    /// </summary>
    private static IEnumerable<Form> Fan(float from, float to, int count, Func<float, Form> each) =>
        Enumerable.Range(0, count).Select(i => each(float.Lerp(from, to, i / (count - 1f))));

    // Balls spread evenly over an ellipsoid along a sunflower spiral.
    private static Form Curls(Vector3 centre, Vector3 radii, int count, float size) => Form.Union(0.012f, [
        Form.Ellipsoid(centre, radii + new Vector3(size * 0.4f)),
        .. Fan(0, count - 1, count, i =>
        {
            // Equal steps in height cut a ball into bands of equal area, so one curl per step
            // spreads them evenly. The half step keeps them off the poles: with 22 curls the
            // heights run from about 0.977 to -0.977.
            float y = 1 - 2 * (i + 0.5f) / count;
            var level = Outline.Polar(i * 137.508f, MathF.Sqrt(1 - y * y));
            // The even ball is stretched to the ellipsoid only here, so very unequal radii would
            // crowd the curls in places.
            return Form.Ball(centre + new Vector3(level.X, y, level.Y) * radii, size);
        }),
    ]);
}
