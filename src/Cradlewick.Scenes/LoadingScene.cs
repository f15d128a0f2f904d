using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Scenes.DevTools;
using Cradlewick.Scenes.Loading;
using Cradlewick.Scenes.People;
using Cradlewick.Scenes.Services;

namespace Cradlewick.Scenes;

/// <summary>The first scene: the services that outlive it, the consent dialog and the title screen.</summary>
internal static class LoadingScene
{
    public static IEnumerable<ISceneNode> Build()
    {
        // She is the first thing that the game shows, and the slowest to build: the workers start on her while the title shows.
        var heroines = HeroineDesign.All;
        heroines[Math.Clamp(Prefs.GetInt(SaveKeys.CurrentPerson), 0, heroines.Count - 1)].Prepare();

        yield return Compose.Manager(new CoroutineActions());
        yield return Compose.Manager(new DLog());
        yield return Compose.Manager(new CollectorScript());
        if (Engine.Host.IsDevMode)
            yield return InspectorScreen.Build();
        yield return Compose.Manager(new FirebaseParser()).And(new MyDontDestroy());
        yield return LastingServices.Build();
        yield return Compose.Manager(new RemoteConfigManager()).And(new MyDontDestroy());

        var parser = Compose.Manager(new RemoteConfigParser()).Hidden();
        var loadingManager = TitleScreen.Progress(out var bar)
            .Add(new LoadingManager { progressBar = bar, parserObject = parser.SceneObject });
        yield return parser;
        yield return TitleScreen.Build(loadingManager.Hidden());
        foreach (var part in ConsentScreens.Build(loadingManager.SceneObject))
            yield return part;
    }
}
