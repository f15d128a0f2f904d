using Cradlewick.Scenes;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The title screen while the game loads under it.</summary>
internal sealed class LoadingTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.NewGame();
        game.Launch();
        game.WaitUntil(() => SceneManager.IsLoaded(SceneList.Game));
        game.Shot("loading", after: 0.3);
    }
}
