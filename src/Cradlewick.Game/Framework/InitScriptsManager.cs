namespace Cradlewick.Game.Framework;

/// <summary>A start-up diagnostic: logs on its first frame whether each listed object is active.</summary>
public sealed class InitScriptsManager : Component
{
    public List<SceneObject> sceneObjects = [];

    protected override void Start() => sceneObjects.ForEach(listed => Log.Info($"Hrfrfr: {listed.ActiveInHierarchy}"));
}
