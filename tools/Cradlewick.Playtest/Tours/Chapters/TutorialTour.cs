namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>Every step of the tutorials, played from an empty save.</summary>
internal sealed class TutorialTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.Start(prepare => prepare.ShowsTutorials = true);
        foreach (var (index, step) in TutorialStep.All.Index())
        {
            step.PlayUpTo(game);
            game.Shot($"tutorial-{index:00}-{step.Overlay}", after: 0.4);
            game.Click(step.Control);
        }
    }
}
