/*
 * Pictures the main screen from four saves, each chosen for what its week and hearts bring into
 * view: the first week, tapping and locked rows, the general upgrades, then completed rows and the
 * offer of another heroine. Within a game the clicks and scrolls build on one another, so a
 * picture shows the state left by the steps above it.
 */
namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The main screen with each of its bottom panels.</summary>
public sealed class MainScreenTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.Start(game => game.Save(new Stage()));
        game.Shot("main-first-week");

        game = tour.Start(game => game.Save(new Stage { Week = 12, Hearts = 12_300, Diamonds = 40 }));
        game.Wait(1.5);
        // The picture follows the last tap by only 0.15 seconds, while the numbers from the taps
        // are still rising.
        for (int tap = 0; tap < 4; tap++)
        {
            game.Click("EnergyEarnButton");
            game.Wait(0.15);
        }

        game.Shot("main-tapping", after: 0);
        game.Click("MaxBuyButton");
        game.ScrollTo(game.Find("UpgradePanel5"));
        game.Shot("main-locked-rows", after: 1);
        game.ScrollTo(game.Find("UpgradePanel11"));
        game.Shot("main-last-rows");

        game = tour.Start(game =>
        {
            game.Save(new Stage { Week = 14, Hearts = 60_000 });
            (game.Store["offlineTimeLevel"], game.Store["bonusInMinLevel"]) = (3, 20);
        });
        game.Click("OpenGeneralUpgradesPanelButton");
        game.Shot("main-general-upgrades");
        game.ScrollTo(game.Find("RelaxationPanel"));
        game.Shot("main-group-upgrades");

        game = tour.Start(game => game.Save(new Stage { Week = 34, Hearts = 4e15 }));
        game.Shot("main-completed-rows");
        game.Click("SelectButton1");
        game.Shot("main-unlock-heroine");
        game.Click("ComingSoonButton");
        game.Shot("main-coming-soon");
    }
}
