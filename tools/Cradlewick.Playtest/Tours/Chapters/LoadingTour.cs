using Cradlewick.Scenes;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The title screen while the game loads under it, and the first picture once it has gone.</summary>
internal sealed class LoadingTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.NewGame();
        game.Launch();
        game.WaitUntil(() => SceneManager.IsLoaded(SceneList.Game));
        game.Shot("loading", after: 0.3);

        // Drawn at once, without waiting for any model: the heroine stands behind the first lesson from its first picture.
        // The first picture of a frame may be passed over while memory is given back, as after the chapters before; the second of
        // the same frame is always drawn.
        tour.Start(prepare => prepare.ShowsTutorials = true);
        tour.Window.Draw();
        tour.Window.Draw();
        using var first = tour.Window.Capture();
        tour.Save("loading-gone", first);
    }
}
