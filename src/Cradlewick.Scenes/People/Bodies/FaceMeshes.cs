/*
 * Builds the head, eyes and mouth around the origin, as three meshes so that the eyes and mouth
 * can morph on their own. The head is sculpted from Skull with nose and ears, loses the skin under
 * the hair, and then gets brows and cheeks. Painted features are decals laid on Skull, and their
 * lift decides which covers which. The eyes pass through Place, which clips them to the lids and
 * closes them, while the mouth is stacked from strips between two lip lines.
 */
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>A head with its painted features, around the origin and about 0.36 across.</summary>
/// <param name="hair">Shades the skin, and hides the part that need not be drawn.</param>
internal sealed class FaceMeshes(Looks looks, Func<Form> hair)
{
    /// <summary>
    /// Nose and ears are left out because decals are laid on this form and the hair uses it to hide
    /// its inner side; a change here moves both.
    /// </summary>
    public static readonly Form Skull = Form.Union(
        0.04f,
        Form.Ellipsoid(new(0, 0.008f, 0), new(0.172f, 0.17f, 0.166f)),
        Form.Ellipsoid(new(0, -0.058f, 0.024f), new(0.152f, 0.108f, 0.134f)),
        Form.Ball(new(0, -0.122f, 0.078f), 0.046f));

    private const float EyeHalfWidth = 0.039f;
    /// <summary>
    /// The step between stacked decals. Eye white sits at 4 steps and the lash line at 9, which is
    /// 0.002 and 0.0045 above the skull.
    /// </summary>
    private const float Layer = 0.0005f;
    private static readonly Vector2 EyeCentre = new(0.074f, -0.028f);
    private static readonly Color Ink = Color.Hex(0x2E1822);

    public Mesh Head { get; } = new(() => BuildHead(looks, hair()));

    /// <summary>
    /// The closing amount moves points but changes neither their number nor their colours, so each
    /// vertex of the open eye has its partner in the closed one. Keep it out of step counts.
    /// </summary>
    public Mesh Eyes { get; } = new(() => MeshEdits.Morphing((m, closed) =>
    {
        PaintEye(m, looks, closed, side: 1);
        // The builder is mirrored for the second eye, and a side of -1 undoes that for the glints
        // alone, so both eyes catch the light from the same direction.
        PaintEye(m.Scaled(-1, 1, 1), looks, closed, side: -1);
    }));

    public Mesh Mouth { get; } = new(() => MeshEdits.Morphing((m, open) => PaintMouth(m, looks, open)));

    private static MeshData BuildHead(Looks looks, Form hair)
    {
        var ear = Form.Ellipsoid(default, new(0.016f, 0.034f, 0.025f)).Without(Form.Ball(new(0.02f, 0, 0.003f), 0.015f), 0.01f);
        var nose = Form.Ellipsoid(new(0, -0.068f, 0.16f), new(0.013f, 0.0105f, 0.014f));
        var head = Skull.With(nose, 0.014f).With(ear.Turned(0, -28, -8).At(0.176f, -0.042f, 0).Mirrored(), 0.008f);
        // Skin under the hair is not built, and what is left darkens close to the hair, so both
        // steps need the same form, centred on the origin like the head.
        var skin = MeshBuilder.Build(m => m.Sculpt(head, 0.0072f, SkinAt, hiddenBy: hair))
            .Shaded(hair, 0.035f, Looks.Shadow.Lighter(0.25f));
        return MeshEdits.Join(skin, MeshBuilder.Build(m =>
        {
            foreach (var half in m.LeftAndRight)
            {
                PaintBrow(half, looks);
                PaintCheek(half, looks);
            }
        }));

        Color SkinAt(Vector3 point) => Color.Lerp(looks.Skin, looks.Blush, 0.45f * Blend.Step(0.012f, 0, nose.Distance(point)));
    }

    private static void PaintBrow(MeshBuilder m, Looks looks)
    {
        var color = Color.Lerp(looks.Hair.Darker(0.3f), looks.Skin, looks.IsChild ? 0.3f : 0);
        m.Decal(Skull, 0.002f, 8, 1, (along, across) =>
        {
            float arch = 0.05f + 0.008f * MathF.Sin(along * 2.9f) - 0.013f * along;
            // Starts blunt and ends in a point: the sine is 0.19 at the inner end and about 0 at
            // the outer. Rounding can take that last sine just below zero, where the root would
            // give NaN, hence the Max.
            float thickness = 0.0085f * MathF.Sqrt(MathF.Max(0, MathF.Sin((0.06f + 0.94f * along) * MathF.PI))) * (1 - 0.35f * along);
            return (new Vector2(0.046f + 0.06f * along, arch + (across - 0.5f) * thickness), color);
        });
    }

    private static void PaintCheek(MeshBuilder m, Looks looks)
    {
        var centre = new Vector2(0.1f, -0.085f);
        // The colour has faded to plain skin at the rim, so the disc shows no edge.
        PaintDisc(m, 0.0012f, 14, 3, (spot, rim) =>
            (centre + spot * new Vector2(0.036f, 0.028f), Color.Lerp(looks.Blush, looks.Skin, Blend.Step(0.2f, 1, rim))));
        if (!looks.HasFreckles)
            return;
        foreach (var freckle in (Vector2[])[new(0.066f, -0.08f), new(0.084f, -0.088f), new(0.1f, -0.079f)])
            PaintDisc(m, 0.002f, 6, 1, (spot, _) => (freckle + spot * 0.0032f, Color.Hex(0xD08358)));
    }

    // Closing squeezes every layer of the eye onto the curve where the lashes come to rest.
    private static void PaintEye(MeshBuilder m, Looks looks, float closed, int side)
    {
        m.Decal(Skull, 4 * Layer, 14, 2, (along, across) =>
        {
            // Cosine spacing crowds the columns towards the corners, where the lids curve most
            // steeply.
            float x = -EyeHalfWidth * MathF.Cos(along * MathF.PI);
            return (Place(new(x, float.Lerp(LowerLid(x), UpperLid(x), across))), across > 0.9f ? Color.Hex(0xD9CFE0) : Color.White);
        });

        var gaze = new Vector2(-0.003f, 0.001f);
        Disc(5, gaze, new(0.031f, 0.037f), _ => looks.Iris.Darker(0.55f));
        Disc(6, gaze, new(0.0278f, 0.0338f), spot => Color.Lerp(looks.Iris.Lighter(0.22f), looks.Iris.Darker(0.55f), (spot.Y + 1) / 2));
        Disc(7, gaze + new Vector2(0, 0.002f), new(0.0175f, 0.0215f), _ => Ink);
        Disc(8, gaze + new Vector2(-0.01f * side, 0.014f), new(0.0095f, 0.0095f), _ => Color.White);
        Disc(8, gaze + new Vector2(0.011f * side, -0.014f), new(0.0042f, 0.0042f), _ => Color.White);

        m.Decal(Skull, 9 * Layer, 16, 1, (along, across) =>
        {
            float angle = (1 - along) * MathF.PI, x = EyeHalfWidth * MathF.Cos(angle);
            float thickness = (looks.IsChild ? 0.005f : 0.0085f) * (0.25f + 0.75f * Blend.Step(0, 0.6f, along));
            // The line thickens along the curve of the open lid, but straight up once closed, when
            // the lid has become a nearly flat curve.
            var outwards = Vector2.Lerp(new(MathF.Cos(angle), MathF.Sin(angle)), Vector2.UnitY, closed);
            return (Place(new(x, UpperLid(x))) + outwards * (thickness * across - 0.001f), Ink);
        });
        if (looks.IsChild)
            return;
        Lash(0.036f, new(0.021f, 0.008f));
        Lash(0.028f, new(0.018f, 0.015f));

        Vector2 Place(Vector2 point)
        {
            // Clamping to the lids is what cuts the iris off. In the middle the lids are at 0.036
            // and -0.035, so an iris edge at 0.038 is pulled down to 0.036. Beyond the corners
            // both lids are -0.006, so the lower bound never passes the upper. The last term tilts
            // the eye, with its outer corner higher.
            float open = Math.Clamp(point.Y, LowerLid(point.X), UpperLid(point.X)), share = point.X / EyeHalfWidth;
            return EyeCentre + new Vector2(point.X, float.Lerp(open, -0.02f + 0.016f * share * share, closed) + 0.02f * point.X);
        }

        void Disc(int layer, Vector2 centre, Vector2 radii, Func<Vector2, Color> color) =>
            PaintDisc(m, layer * Layer, radii.X > 0.01f ? 18 : 10, 1, (spot, _) => (Place(centre + spot * radii), color(spot)));

        void Lash(float x, Vector2 flick) => m.Decal(Skull, 9 * Layer, 2, 1, (along, across) =>
        {
            // An open lash rises by its flick and a closed one drops: 0.015 turns into -0.011.
            // Squaring the progress makes it curl.
            var sweep = new Vector2(flick.X * along, float.Lerp(flick.Y, 0.004f - flick.Y, closed) * along * along);
            return (Place(new(x, UpperLid(x))) + sweep + Vector2.UnitY * (0.003f + (across - 0.5f) * 0.01f * (1 - along)), Ink);
        });
    }

    private static float UpperLid(float x) => -0.006f + 0.042f * Roundness(x);

    private static float LowerLid(float x) => -0.006f - 0.029f * Roundness(x);

    private static float Roundness(float x) => MathF.Sqrt(MathF.Max(0, 1 - x * x / (EyeHalfWidth * EyeHalfWidth)));

    private static void PaintMouth(MeshBuilder m, Looks looks, float open)
    {
        Strip(4, 1, 0, 1, 0.0034f, looks.Lips);
        Strip(5, 0.93f, 0, 1, 0, looks.Lips.Darker(0.5f));
        // Tongue and teeth have equal limits when the mouth is shut, so they collapse to nothing.
        // Fully open, the tongue spans 0.02 to 0.44 and the teeth 0.68 to 0.98.
        Strip(6, 0.55f, 0.02f, 0.42f * open + 0.02f, 0, Color.Hex(0xF58A96));
        Strip(7, 0.72f, 0.98f - 0.3f * open, 0.98f, 0, Color.White);

        // A band between two heights of the opening, which run from 0 at the lower lip to 1 at the upper.
        void Strip(int layer, float width, float from, float to, float margin, Color color) =>
            m.Decal(Skull, layer * Layer, 12, 1, (along, across) =>
        {
            // The width must not exceed 1, or the root at the corners would be taken of a negative
            // number.
            float x = -width * MathF.Cos(along * MathF.PI), belly = MathF.Sqrt(1 - x * x);
            float upper = -0.107f + 0.005f * open + (0.013f - 0.007f * open) * x * x;
            float y = upper - belly * (0.0016f + 0.027f * open) * (1 - float.Lerp(from, to, across));
            return (new Vector2(x * 0.032f, y + margin * (0.45f + 0.55f * belly) * (across > 0 ? 0.6f : -1.5f)), color);
        });
    }

    /// <param name="corner">Given a point of the unit disc and its distance from the middle.</param>
    private static void PaintDisc(MeshBuilder m, float lift, int steps, int rings, Func<Vector2, float, (Vector2, Color)> corner) =>
        m.Decal(Skull, lift, steps, rings, (around, inwards) => corner(Outline.Polar(around * 360, 1 - inwards), 1 - inwards));
}
