/*
 * Sculpts a hairdo, made around the origin, at the head centre of a body, adds ornaments in the
 * same place, and weights the result between head and chest. Shading works on the finished mesh,
 * so its forms are moved to the head centre too.
 */
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>Turns a hairdo into a skinned mesh. What hangs below the chin stays with the shoulders when the head turns.</summary>
internal static class HairMesh
{
    public static MeshRenderer Worn(Skeleton skeleton, Mesh hair) =>
        skeleton.Wear("Hair", hair).Configure(worn => worn.Material = Material.Lit with { Gloss = 0.26f });

    public static MeshData Build(Physique body, Looks looks, Form hair, Action<MeshBuilder>? ornaments = null)
    {
        var locks = MeshBuilder.Build(m => m.At(body.HeadCentre).Sculpt(hair, 0.0093f, Sunlit, hiddenBy: FaceMeshes.Skull))
            .Shaded(hair.With(FaceMeshes.Skull).At(body.HeadCentre), 0.03f, Looks.Shadow.Darker(0.25f));
        return MeshEdits.Join(locks, MeshBuilder.Build(m => ornaments?.Invoke(m.At(body.HeadCentre)))).Skinned(point =>
        {
            // Nothing lags from 0.06 above the neck, 0.425 does at 0.04 below it, and 0.85 from
            // 0.14 below, so the tips still follow the head a little.
            float lag = 0.85f * Blend.Step(body.Neck + 0.06f, body.Neck - 0.14f, point.Y);
            return new BoneWeights((int)Bone.Head, (int)Bone.Chest, 0, new(1 - lag, lag, 0));
        });

        Color Sunlit(Vector3 point) => Color.Lerp(looks.Hair.Darker(0.06f), looks.Hair.Lighter(0.06f), Blend.Step(-0.15f, 0.2f, point.Y));
    }
}
