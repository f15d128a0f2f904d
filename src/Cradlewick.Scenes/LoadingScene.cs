namespace Cradlewick.Scenes;

/// <summary>The first scene: the services that outlive it, the consent dialog and the title screen.</summary>
internal static class LoadingScene
{
    public static IEnumerable<ISceneNode> Build()
    {
        yield return Compose.Manager(new CoroutineActions());
    }
}
