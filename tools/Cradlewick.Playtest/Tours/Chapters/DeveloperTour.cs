/*
 * Starts a game in developer mode and pictures the cheat strip, then the inspector as a list, on a
 * value being edited and on an object with buttons. The inspector is closed before the green
 * screen is switched on.
 */
namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>What --dev adds: the cheat strip and the inspector.</summary>
internal sealed class DeveloperTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.Start(save =>
        {
            save.IsDevMode = true;
            save.Save(new Stage { Week = 3 });
        });
        game.Shot("dev-cheats");

        game.Inspect();
        game.Shot("dev-inspector");

        game.Inspect("MaxHelper");
        game.Click("Inspect testLevel");
        game.Shot("dev-inspector-editing");

        game.Inspect("TimeManager");
        game.Shot("dev-inspector-buttons");

        game.Click("InspectorClose");
        game.Click("GreenButton");
        game.Click("UiButton");
        game.Shot("dev-green-screen");
    }
}
