namespace Cradlewick.Platform.Spatial;

/// <summary>Shows a mesh that bends with a skeleton. The bones alone decide where it stands.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh) : MeshRenderer(mesh)
{
    public const int MaxBones = 32;

    public required IReadOnlyList<Transform> Bones { get; set; }

    /// <summary>For each bone, from the space the mesh was modelled in to the bone's own.</summary>
    public required IReadOnlyList<Matrix4x4> BindPoses { get; init; }

    public Transform? RootBone { get; set; }
}
