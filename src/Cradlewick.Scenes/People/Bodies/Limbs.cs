/*
 * Sculpts an arm or a leg from the joints of a body, dresses it, and gives it weights for both
 * sides. Arms and Legs each build one left mesh and a rule that turns a point into bone weights.
 * BothSides mirrors the mesh and applies the rule to each half, and Along does the blending from
 * bone to bone by height alone. That works because the limbs are modelled hanging straight down.
 */
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>The skinned arms and legs of any <see cref="Physique"/>. Each is modelled on the left and mirrored.</summary>
internal static class Limbs
{
    /// <summary>Arms with hands, in a puffed sleeve that may go on closely to a share of the arm's length.</summary>
    public static MeshData Arms(Physique body, Color skin, Color sleeve, Color cuff, float sleeveShare = 0)
    {
        var (shoulder, elbow, wrist, radius) = (body.Shoulder, body.Joint(Bone.Elbow), body.Joint(Bone.Hand), body.ArmRadius);
        // An arm thicker than a quarter of the forearm's length gets a stouter wrist: at hand size
        // 1 that is 0.0245 instead of 0.0195.
        float wristRadius = 0.0195f * body.HandSize + (radius > body.Forearm / 4 ? 0.005f : 0);
        var arm = Form.Strand(
            (shoulder, radius), (elbow, radius * 0.82f), (Vector3.Lerp(elbow, wrist, 0.35f), radius * 0.86f), (wrist, wristRadius));
        var puff = Form.Ellipsoid(shoulder + new Vector3(0, -0.022f, 0), new Vector3(1, 1.17f, 1.03f) * body.SleeveRadius);
        // The lower of two heights wins. A share of 0 gives the shoulder itself, so the hem falls
        // back to just under the puff; 0.8 takes it four fifths of the way to the wrist.
        float hem = MathF.Min(shoulder.Y - 0.02f - 1.4f * radius, float.Lerp(shoulder.Y, wrist.Y, sleeveShare));
        var cloth = puff.With(arm.Grown(0.005f).Between(hem, shoulder.Y), 0.012f);
        var cuffCentre = shoulder with { Y = hem };

        var left = MeshBuilder.Build(m =>
        {
            m.Sculpt(arm.With(Hand().Scaled(body.HandSize).At(wrist), 0.012f), 0.0054f, skin, hiddenBy: cloth);
            m.Sculpt(cloth, 0.009f, sleeve);
            // The builder has moved to the cuff, so the arm is moved back by the same amount to
            // stay in place under the band.
            m.At(cuffCentre).Band(arm.At(-cuffCentre), 0, 0.01f, 0.0095f, cuff, steps: 16);
        });
        float knuckles = body.Joint(Bone.Fingers).Y, fingertips = body.Joint(Bone.Fingertips).Y;
        var thumb = Thumb().Scaled(body.HandSize).At(wrist);
        // The thumb hangs beside the palm, so weights by height could bend it along with the
        // fingers; it stays fixed to the hand instead. A bone named at two stops in a row holds
        // the stretch between them alone.
        return BothSides(left, (point, side) => thumb.Distance(point) < 0.003f && point.Y < wrist.Y - 0.03f
            ? BoneWeights.Rigid(Skeleton.IndexOf(Bone.Hand, side))
            : Along(point.Y, side,
                (Bone.UpperArm, elbow.Y + 0.024f), (Bone.Elbow, elbow.Y), (Bone.Forearm, elbow.Y - 0.024f),
                    (Bone.Forearm, wrist.Y + 0.035f),
                (Bone.Hand, wrist.Y - 0.015f), (Bone.Hand, knuckles + 0.012f), (Bone.Fingers, knuckles - 0.01f),
                (Bone.Fingers, fingertips + 0.008f), (Bone.Fingertips, fingertips - 0.008f)));
    }

    /// <summary>Legs in shoes, from the height <paramref name="top"/> down, and in trousers down to their hem, if any.</summary>
    public static MeshData Legs(Physique body, float top, Color skin, Color shoes, (Color Color, float Hem)? trousers = null)
    {
        var (hip, knee, ankle, radius) = (body.Hip, body.Joint(Bone.Shin), body.Joint(Bone.Foot), body.LegRadius);
        var leg = Form.Strand((hip, radius), (knee, radius * 0.74f), (Vector3.Lerp(knee, ankle, 0.33f), radius * 0.76f), (ankle, 0.028f));
        var foot = Form.Capsule(new(0, 0.034f, -0.008f), 0.031f, new(0.002f, 0.022f, 0.078f), 0.028f).Scaled(1.1f, 1, 1).At(hip.X, 0, 0);
        var bare = leg.With(foot, 0.03f);
        // The shoe is the foot grown by 0.008, cut off at the ankle and hollowed out on top, so
        // skin shows in the opening.
        var shoe = foot.Grown(0.008f).Between(0, 0.056f, 0.008f)
            .Without(Form.Ellipsoid(new(hip.X, 0.07f, 0.012f), new(0.06f, 0.03f, 0.058f)), 0.008f);

        var left = MeshBuilder.Build(m => m.Sculpt(bare.Between(0.012f, top), 0.012f, skin, hiddenBy: shoe));
        // A null does not match this pattern, which leaves the legs bare. Painting comes before
        // the shoes are joined on, so it cannot reach them.
        if (trousers is var (color, hem))
            left = left.Painted(point => hem - point.Y, color);
        var footwear = MeshBuilder.Build(m =>
        {
            m.Sculpt(shoe, 0.0098f, shoes, hiddenBy: bare);
            m.At(hip.X, 0.052f, 0.074f).TurnedX(-62).Bow(0.026f, shoes.Lighter(0.55f));
        });
        return BothSides(
            MeshEdits.Join(left, footwear.Painted(point => point.Y - 0.011f, Color.Hex(0xFFF6EC))), (point, side) => Along(point.Y, side,
            (Bone.Thigh, knee.Y + 0.03f), (Bone.Shin, knee.Y - 0.03f), (Bone.Shin, ankle.Y + 0.04f), (Bone.Foot, ankle.Y)));
    }

    // Hangs from the wrist at the origin, palm towards -x and thumb towards +z.
    private static Form Hand() => Form.Union(
        0.009f,
        Form.Ellipsoid(new(0, -0.038f, 0), new(0.0145f, 0.036f, 0.031f)),
        Thumb(),
        Form.Union(0.002f, Finger(0.021f, 0.1f), Finger(0.007f, 0.107f), Finger(-0.007f, 0.102f), Finger(-0.0205f, 0.089f)));

    private static Form Finger(float z, float reach) => Form.Capsule(new(0, -0.05f, z), 0.0092f, new(0, -reach, z * 1.2f), 0.0076f);

    private static Form Thumb() => Form.Capsule(new(-0.004f, -0.022f, 0.016f), 0.0125f, new(-0.015f, -0.058f, 0.046f), 0.0084f);

    /// <summary>Weights that pass from bone to bone down a limb; each bone has the vertex to itself at its height.</summary>
    private static BoneWeights Along(float y, int side, params ReadOnlySpan<(Bone Bone, float Y)> stops)
    {
        // Stops must run strictly downwards and number at least two. Starting at 1 means there is
        // always a stop above to blend from.
        int next = 1;
        while (next < stops.Length - 1 && stops[next].Y > y)
            next++;
        // At knee height on a leg the stops lie 0.03 above and below, so the share is 0.5. The
        // clamp gives points beyond the first or last stop wholly to that bone.
        float share = Math.Clamp((stops[next - 1].Y - y) / (stops[next - 1].Y - stops[next].Y), 0, 1);
        return new BoneWeights(
            Skeleton.IndexOf(stops[next - 1].Bone, side), Skeleton.IndexOf(stops[next].Bone, side), 0, new(1 - share, share, 0));
    }

    private static MeshData BothSides(MeshData left, Func<Vector3, int, BoneWeights> weights)
    {
        // Mirroring turns triangles inside out. Reversing the whole index list turns a, b, c into
        // c, b, a, so they face outwards again.
        var right = new MeshData(
            Array.ConvertAll(left.Vertices, vertex => new Vertex(vertex.Position.OnSide(-1), vertex.Normal.OnSide(-1), vertex.Color)),
            [.. Enumerable.Reverse(left.Indices)]);
        // Right-hand points are mirrored back before the rule sees them, because its shapes, such
        // as the thumb, exist only on the left; the side picks the bones.
        return MeshEdits.Join(
            left.Skinned(point => weights(point, Skeleton.Left)),
            right.Skinned(point => weights(point.OnSide(-1), Skeleton.Right)));
    }
}
