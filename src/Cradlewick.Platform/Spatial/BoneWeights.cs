namespace Cradlewick.Platform.Spatial;

/// <summary>Up to three bones that a vertex follows, as indices into <see cref="SkinnedMeshRenderer.Bones"/>.</summary>
/// <remarks>The weights add up to 1.</remarks>
public readonly record struct BoneWeights(int First, int Second, int Third, Vector3 Weights)
{
    public static BoneWeights Rigid(int bone) => new(bone, bone, bone, Vector3.UnitX);
}
