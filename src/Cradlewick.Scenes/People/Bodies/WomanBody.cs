/*
 * Builds the dress in two shapes, without and with the belly, and joins it with arms and legs into
 * one mesh. Build calls Dress, which sculpts and paints the cloth on the round shape, adds the
 * trimmings and then moves a copy of the vertices in to the slim shape. The slim copy becomes the
 * mesh and the round one its morph, so both must keep the same vertices in the same order. Bone
 * weights are added last.
 */
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>A heroine from the neck down, as one skinned mesh whose morph takes her from the first week to the last.</summary>
internal static class WomanBody
{
    private const float SashHeight = 0.972f;

    private static readonly Physique Body = Physique.Woman;

    private static readonly Form Bodice = Form.Union(
        0.03f,
        Form.Ellipsoid(new(0, 1.03f, -0.002f), new(0.108f, 0.11f, 0.08f)),
        Form.Capsule(new(0, 1.108f, -0.008f), 0.046f, new(0.104f, 1.09f, -0.006f), 0.038f).Mirrored(),
        Form.Ellipsoid(new(0, 1.038f, 0.04f), new(0.09f, 0.054f, 0.06f)),
        Form.Capsule(new(0, 1.12f, -0.006f), 0.04f, new(0, 1.25f, 0), 0.039f));

    /// <summary>
    /// Reaches from 0.653 to 0.957 in height, so its top meets the lower edge of the sash (0.972 -
    /// 0.015).
    /// </summary>
    private static readonly Form Belly = Form.Ellipsoid(new(0, 0.805f, 0.095f), new(0.144f, 0.152f, 0.172f));

    /// <summary>
    /// Static initialisers run from top to bottom and this one reads Bodice and Belly, so it has to
    /// stay below them.
    /// </summary>
    public static Girth Girth { get; } = new(Slim(0.3f), Round(Slim(0.3f)));

    public static MeshData Build(Looks looks, Outfit outfit)
    {
        var legs = Limbs.Legs(
            Body, outfit.Hem + 0.1f, looks.Skin, outfit.Shoes, outfit.Leggings is { } leggings ? (leggings, 0.13f) : null);
        return MeshEdits.Join(
            Dress(looks, outfit),
            Limbs.Arms(Body, looks.Skin, outfit.Blouse ?? outfit.Dress, outfit.Trim, outfit.Sleeves),
            legs.Shaded(Slim(outfit.Hem), 0.14f, Looks.Shadow));
    }

    /// <summary>Weights for a trunk: the neck follows the head, and a skirt hangs from the knees.</summary>
    public static BoneWeights TrunkWeights(Physique body, Vector3 point)
    {
        // Chest takes its share from the hips and head takes its share from the chest, so the
        // three weights add up to 1.
        if (point.Y > body.Hip.Y)
        {
            float head = Blend.Step(body.Neck - 0.04f, body.Neck + 0.03f, point.Y), chest = body.ChestShare(point.Y);
            return new BoneWeights((int)Bone.Hips, (int)Bone.Chest, (int)Bone.Head, new(1 - chest, chest * (1 - head), chest * head));
        }

        // The edges run from high to low, so the knees' share grows downwards, to at most 0.85.
        // Both sides share the middle: at x = 0 and full strength the hips keep 0.15 and each
        // skirt bone gets 0.425, so the cloth bends gradually between the legs.
        float knees = 0.85f * Blend.Step(body.Hip.Y + 0.05f, body.KneeHeight - 0.1f, point.Y), left = Blend.Step(-0.14f, 0.14f, point.X);
        return new BoneWeights(
            (int)Bone.Hips, Skeleton.IndexOf(Bone.Skirt), Skeleton.IndexOf(Bone.Skirt, Skeleton.Right),
                new(1 - knees, knees * left, knees * (1 - left)));
    }

    private static Form Slim(float hem)
    {
        var hips = Form.Capsule(new(0, 0.95f, 0), 0.094f, new(0, 0.76f, -0.004f), 0.136f);
        // The cosine makes eleven folds around the skirt, which deepen from nothing at 0.72 to
        // 0.011 at 0.36.
        var skirt = Form.Capsule(new(0, 0.76f, -0.004f), 0.132f, new(0, 0.1f, 0), hem < 0.3f ? 0.25f : 0.3f)
            .Embossed(0.012f, point => 0.011f * Blend.Step(0.72f, 0.36f, point.Y) * MathF.Cos(MathF.Atan2(point.X, point.Z) * 11));
        // The bodice joins after the flattening and the cut, so neither changes it.
        return hips.With(skirt, 0.01f).Scaled(1, 1, 0.86f).Between(hem, 1.1f, 0.026f).With(Bodice, 0.025f);
    }

    private static Form Round(Form slim) => slim.With(Belly, 0.05f);

    private static MeshData Dress(Looks looks, Outfit outfit)
    {
        var slim = Slim(outfit.Hem);
        var round = Round(slim);
        var neckline = Form.Ellipsoid(new(0, 1.2f, 0.03f), new(0.074f, outfit.HasRoundCollar ? 0.082f : 0.1f, 0.098f))
            .With(Form.Ball(new(0, 1.27f, 0), 0.1f));
        var cloth = MeshBuilder.Build(m => m.Sculpt(round, 0.0112f, outfit.Dress));
        if (outfit.Blouse is { } blouse)
        {
            // Paint lands where the first function is negative and "only" is positive. The blouse
            // covers all above the sash, then the dress colour returns as a bib up to 1.062 and as
            // straps from 0.072 to 0.1 on either side.
            cloth = cloth.Painted(point => SashHeight - point.Y, blouse)
                .Painted(point => MathF.Abs(point.X) - 0.088f, outfit.Dress, only: point => 1.062f - point.Y)
                .Painted(point => MathF.Abs(point.X) - 0.1f, outfit.Dress, only: point => MathF.Abs(point.X) - 0.072f);
        }

        for (int band = 0; band < outfit.HemBands; band++)
        {
            // The first band starts far below the hem to colour the whole rim, and ends 0.034
            // above it. The next runs from 0.051 to 0.068, which leaves a gap of 0.017.
            float bottom = outfit.Hem + (band == 0 ? -1 : 0.017f + band * 0.034f), top = outfit.Hem + 0.034f + band * 0.034f;
            cloth = cloth.Painted(point => point.Y - top, outfit.Trim, only: point => point.Y - bottom);
        }

        var full = MeshEdits.Join(cloth.Painted(neckline.Distance, looks.Skin), MeshBuilder.Build(m => Trim(m, round, neckline, outfit)));
        var flat = full with { Vertices = Array.ConvertAll(full.Vertices, vertex => Slimmed(vertex, slim, round)) };
        // Each shape is shaded by its own trunk, so the shadows change along with the belly.
        var shaded = Shaded(flat, slim) with { Morph = Shaded(full, round).Vertices };
        // Dots are laid on each shape separately instead of being pushed in with the cloth, which
        // keeps them round on both.
        var dots = MeshEdits.Morphing((m, belly) => Dot(m, belly > 0 ? round : slim, outfit));
        return MeshEdits.Join(shaded, dots).Skinned(point => TrunkWeights(Body, point));

        static MeshData Shaded(MeshData mesh, Form trunk) =>
            mesh.Shaded(trunk.With(FaceMeshes.Skull.At(Body.HeadCentre)), 0.05f, Looks.Shadow.Lighter(0.25f));
    }

    private static void Trim(MeshBuilder m, Form dress, Form neckline, Outfit outfit)
    {
        m.Band(dress, SashHeight, 0.015f, 0.006f, outfit.Sash, steps: 36);
        var back = dress.Exit(Vector3.UnitY * SashHeight, -Vector3.UnitZ);
        m.At(back - Vector3.UnitZ * 0.014f).TurnedY(180).Bow(0.075f, outfit.Sash);
        m.Tube(around => OnNeckline(neckline, around * 360 + 180), 36, 0.0075f, outfit.Trim);
        foreach (var half in m.LeftAndRight)
        {
            if (outfit.HasRoundCollar)
            {
                // The centre lies as far from the middle as the oval is wide (0.034), so the two
                // halves of the collar touch at x = 0.
                half.Decal(dress, 0.004f, 16, 3, (angle, inwards) =>
                    (new Vector2(0.034f, 1.104f) + Outline.Polar(angle * 360, 1 - inwards) * new Vector2(0.034f, 0.024f), outfit.Trim));
            }

            if (outfit.Blouse is not null)
                half.At(dress.Exit(new(0.072f, 1.05f, 0), Vector3.UnitZ)).Ball(0.012f, Trimmings.Gold);
        }
    }

    // Climbs the bodice, so many degrees around from the front, until the cloth ends.
    private static Vector3 OnNeckline(Form neckline, float around)
    {
        var level = Outline.Polar(around, 1);
        var point = Vector3.Zero;
        // The neckline lies well above the origin, so the first test passes and the climb starts.
        // Each step tries a ray 0.25 degrees steeper, and the first point inside the neckline ends
        // it.
        for (float up = 25; up < 90 && neckline.Distance(point) > 0; up += 0.25f)
        {
            var slope = Outline.Polar(up, 1);
            point = Bodice.Exit(Vector3.UnitY * 1.03f, new Vector3(level.Y * slope.X, slope.Y, level.X * slope.X));
        }

        return point;
    }

    private static void Dot(MeshBuilder m, Form dress, Outfit outfit)
    {
        const int DotsAround = 11;
        int row = 0;
        // Without dots the loop doesn't start. The number of rows depends on the hem and not on
        // the shape, so both shapes get equally many vertices.
        for (float y = outfit.Hem + 0.075f; outfit.HasDots && y < SashHeight - 0.04f; y += 0.066f, row++)
        {
            for (int i = 0; i < DotsAround; i++)
            {
                var centre = new Vector2(0, y);
                // Odd rows are shifted by half a gap, about 16 degrees.
                float around = (i + row % 2 * 0.5f) * 360 / DotsAround;
                // The dress is turned against the builder, so each decal is laid on the front and
                // still ends up at its own angle.
                m.TurnedY(around).Decal(dress.Turned(0, -around, 0), 0.003f, 8, 1, (angle, inwards) =>
                    (centre + Outline.Polar(angle * 360, 0.0125f * (1 - inwards)), outfit.Trim));
            }
        }
    }

    // The belly grows straight out from the body's axis, so that bands and dots keep their height.
    private static Vertex Slimmed(Vertex vertex, Form slim, Form round)
    {
        // The margin is wider than the 0.05 over which Round blends the belly in, so cloth beyond
        // it can stay as it is.
        if (Belly.Distance(vertex.Position) > 0.09f)
            return vertex;

        var axis = Vector3.UnitY * vertex.Position.Y;
        var outwards = Vector3.Normalize(vertex.Position - axis);
        // Both rays leave the axis at the vertex's height, so their difference is level. A sash
        // that lies 0.006 outside the round dress lies 0.006 outside the slim one too.
        var (inner, outer) = (slim.Exit(axis, outwards), round.Exit(axis, outwards));
        var turn = Turns.Between(round.Normal(outer), slim.Normal(inner));
        return vertex with { Position = vertex.Position + inner - outer, Normal = turn.Apply(vertex.Normal) };
    }
}
