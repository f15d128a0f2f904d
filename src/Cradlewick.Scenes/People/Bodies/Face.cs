using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.People;

/// <summary>A head in the scene, centred on its object's origin. The eyes' morph closes them and the mouth's opens it.</summary>
internal sealed class Face : ISceneNode
{
    public Face(FaceMeshes meshes)
    {
        Eyes = meshes.Eyes.Shown("Eyes");
        Mouth = meshes.Mouth.Shown("Mouth");
        SceneObject = meshes.Head.Shown("Face").With(Eyes, Mouth).SceneObject;
    }

    public SceneObject SceneObject { get; }

    public MeshRenderer Eyes { get; }

    public MeshRenderer Mouth { get; }
}
