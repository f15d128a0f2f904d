namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The upgrade lists late in a pregnancy, with their widest numbers and units, and x10 one level short of a week.</summary>
public sealed class UpgradeListTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.Start(game =>
        {
            game.Save(new Stage { Week = 30, Baby = 2, Hearts = 1e12 });
            (game.Store["tapLevel"], game.Store["offlineTimeLevel"], game.Store["bonusInMinLevel"]) = (99, 14, 17);
            game.Store["dietLevel"] = game.Store["leisureLevel"] = 28;
        });
        game.Click("OpenGeneralUpgradesPanelButton");
        game.Shot("upgrades-late-general");
        game.ScrollTo(game.Find("LeisurePanel"));
        game.Shot("upgrades-late-groups");

        // Each row prices the one level that a press buys before the week ends, not ten.
        game = tour.Start(game => game.Save(new Stage { Week = 8, AtEndOfWeek = true, Hearts = 2e4 }));
        game.Click("MaxBuyButton");
        game.Shot("upgrades-x10-at-weeks-end");
    }
}
