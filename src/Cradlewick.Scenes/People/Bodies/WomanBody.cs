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
        Form.Capsule(new(0, 1.108f, -0.008f), 0.046f, new(0.112f, 1.094f, -0.006f), 0.038f).Mirrored(),
        Form.Ellipsoid(new(0, 1.036f, 0.046f), new(0.094f, 0.05f, 0.06f)),
        Form.Capsule(new(0, 1.12f, -0.006f), 0.04f, new(0, 1.25f, 0), 0.039f));

    private static readonly Form Belly = Form.Ellipsoid(new(0, 0.815f, 0.1f), new(0.146f, 0.152f, 0.168f));

    public static Girth Girth { get; } = new(Slim(0.3f), Round(Slim(0.3f)));

    public static MeshData Build(Looks looks, Outfit outfit)
    {
        var legs = Limbs.Legs(Body, outfit.Hem + 0.1f, looks.Skin, outfit.Shoes, outfit.Leggings is { } leggings ? (leggings, 0.13f) : null);
        return MeshEdits.Join(
            Dress(looks, outfit),
            Limbs.Arms(Body, looks.Skin, outfit.Blouse ?? outfit.Dress, outfit.Trim, outfit.Sleeves),
            legs.Shaded(Slim(outfit.Hem), 0.14f, Looks.Shadow));
    }

    /// <summary>Weights for a trunk: the neck follows the head, and a skirt hangs from the knees.</summary>
    public static BoneWeights TrunkWeights(Physique body, Vector3 point)
    {
        if (point.Y > body.Hip.Y)
        {
            float head = Blend.Step(body.Neck - 0.04f, body.Neck + 0.03f, point.Y), chest = body.ChestShare(point.Y);
            return new BoneWeights((int)Bone.Hips, (int)Bone.Chest, (int)Bone.Head, new(1 - chest, chest * (1 - head), chest * head));
        }

        float knees = Blend.Step(body.Hip.Y, body.KneeHeight - 0.04f, point.Y), left = Blend.Step(-0.14f, 0.14f, point.X);
        return new BoneWeights(
            (int)Bone.Hips, Skeleton.IndexOf(Bone.Skirt), Skeleton.IndexOf(Bone.Skirt, Skeleton.Right), new(1 - knees, knees * left, knees * (1 - left)));
    }

    private static Form Slim(float hem)
    {
        var hips = Form.Capsule(new(0, 0.95f, 0), 0.094f, new(0, 0.76f, -0.004f), 0.136f);
        var skirt = Form.Capsule(new(0, 0.76f, -0.004f), 0.132f, new(0, 0.1f, 0), hem < 0.3f ? 0.25f : 0.3f)
            .Embossed(0.012f, point => 0.011f * Blend.Step(0.72f, 0.36f, point.Y) * MathF.Cos(MathF.Atan2(point.X, point.Z) * 11));
        return hips.With(skirt, 0.01f).Scaled(1, 1, 0.86f).Between(hem, 1.1f, 0.016f).With(Bodice, 0.025f);
    }

    private static Form Round(Form slim) => slim.With(Belly, 0.045f);

    private static MeshData Dress(Looks looks, Outfit outfit)
    {
        var slim = Slim(outfit.Hem);
        var round = Round(slim);
        var neckline = Form.Ellipsoid(new(0, 1.2f, 0.03f), new(0.074f, 0.1f, 0.098f)).With(Form.Ball(new(0, 1.27f, 0), 0.1f));
        var cloth = MeshBuilder.Build(m => m.Sculpt(round, 0.0075f, outfit.Dress));
        for (int band = 0; band < outfit.HemBands; band++)
        {
            float bottom = outfit.Hem + (band == 0 ? -1 : 0.012f + band * 0.034f), top = outfit.Hem + 0.028f + band * 0.032f;
            cloth = cloth.Painted(point => point.Y - top, outfit.Trim, only: point => point.Y - bottom);
        }

        if (outfit.Blouse is { } blouse)
        {
            cloth = cloth.Painted(point => SashHeight - point.Y, blouse)
                .Painted(point => MathF.Abs(point.X) - 0.088f, outfit.Dress, only: point => 1.062f - point.Y)
                .Painted(point => MathF.Abs(point.X) - 0.1f, outfit.Dress, only: point => MathF.Abs(point.X) - 0.072f);
        }

        var trimmings = MeshBuilder.Build(m => Trim(m, round, neckline, outfit));
        var chin = FaceMeshes.Skull.At(Body.HeadCentre);
        var full = MeshEdits.Join(cloth.Painted(neckline.Distance, looks.Skin), trimmings).Shaded(round.With(chin), 0.06f, Looks.Shadow.Lighter(0.2f));
        var flat = full with { Vertices = Array.ConvertAll(full.Vertices, vertex => Slimmed(vertex, slim, round)), Morph = full.Vertices };
        return flat.Skinned(point => TrunkWeights(Body, point));
    }

    private static void Trim(MeshBuilder m, Form dress, Form neckline, Outfit outfit)
    {
        m.Sculpt(dress.Grown(0.006f).Between(SashHeight - 0.014f, SashHeight + 0.014f, 0.006f), 0.005f, outfit.Sash, hiddenBy: dress);
        var back = dress.Exit(Vector3.UnitY * SashHeight, -Vector3.UnitZ);
        m.At(back - Vector3.UnitZ * 0.012f).TurnedY(180).Bow(0.07f, outfit.Sash);

        var collar = Bodice.Grown(0.0055f).Between(1.04f, 1.175f).Without(neckline.Grown(-0.003f), 0.004f);
        var leaves = Form.Ball(new(0.04f, 1.112f, 0.075f), 0.044f).Mirrored().With(neckline.Grown(0.012f));
        m.Sculpt(collar.Where((outfit.HasRoundCollar ? leaves : neckline.Grown(0.011f)).Distance, 0.004f), 0.004f, outfit.Trim, hiddenBy: dress);

        if (outfit.Blouse is not null)
        {
            foreach (var half in m.LeftAndRight)
                half.At(dress.Exit(new(0.072f, 1.05f, 0), Vector3.UnitZ)).Ball(0.012f, Trimmings.Gold);
        }

        if (outfit.HasDots)
            Dot(m, dress, outfit);
    }

    private static void Dot(MeshBuilder m, Form dress, Outfit outfit)
    {
        const int DotsAround = 11;
        int row = 0;
        for (float y = outfit.Hem + 0.075f; y < SashHeight - 0.04f; y += 0.066f, row++)
        {
            for (int i = 0; i < DotsAround; i++)
            {
                var centre = new Vector2(0, y);
                float around = (i + row % 2 * 0.5f) * 360 / DotsAround;
                m.TurnedY(around).Decal(dress.Turned(0, -around, 0), 0.002f, 10, 1, (angle, inwards) =>
                    (centre + Outline.Polar(angle * 360, 0.0135f * (1 - inwards)), outfit.Trim));
            }
        }
    }

    // The belly grows straight out from the body's axis, so that bands and dots keep their height.
    private static Vertex Slimmed(Vertex vertex, Form slim, Form round)
    {
        if (Belly.Distance(vertex.Position) > 0.07f)
            return vertex;

        var axis = Vector3.UnitY * vertex.Position.Y;
        var outwards = Vector3.Normalize(vertex.Position - axis);
        var (inner, outer) = (slim.Exit(axis, outwards), round.Exit(axis, outwards));
        var turn = Turns.Between(round.Normal(outer), slim.Normal(inner));
        return vertex with { Position = vertex.Position + inner - outer, Normal = turn.Apply(vertex.Normal) };
    }
}
