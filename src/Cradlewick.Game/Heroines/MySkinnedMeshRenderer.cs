using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Heroines;

/// <summary>Developer commands that compare the bones of the skinned mesh on its object with another's, or move it onto them.</summary>
public sealed class MySkinnedMeshRenderer : Component
{
    public required SkinnedMeshRenderer cloneFrom;
    public required SkinnedMeshRenderer compare;

    private SkinnedMeshRenderer Own => SceneObject.Require<SkinnedMeshRenderer>();

    [InspectorButton]
    public void Compare()
    {
        var (own, other) = (Own.Bones, compare.Bones);
        Log.Info(own.Count == other.Count ? $"Bones: {other.Count}" : $"Not same bones: {other.Count}, {own.Count}");
        foreach (var (mine, theirs) in own.Zip(other, (a, b) => (a.SceneObject, b.SceneObject)))
            Log.Info($"same? {mine == theirs} {mine.Name}, {mine.Parent} : {theirs.Name}, {theirs.Parent}");
    }

    /// <summary>Replaces each bone by its namesakes in <see cref="cloneFrom"/>.</summary>
    [InspectorButton]
    public void Bind()
    {
        var bones = Own.Bones.SelectMany(bone => cloneFrom.Bones.Where(other => other.SceneObject.Name == bone.SceneObject.Name)).ToList();
        bones.ForEach(bone => Log.Info($"Attached: {bone.SceneObject}, parent :{bone.SceneObject.Parent}"));
        (Own.Bones, Own.RootBone) = (bones, cloneFrom.RootBone);
        bones.ForEach(bone => Log.Info($"New? {bone.SceneObject.Name}, {bone.SceneObject.Parent}"));
    }
}
