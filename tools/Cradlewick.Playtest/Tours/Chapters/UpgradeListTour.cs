namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The upgrade lists late in a pregnancy, with their widest numbers and units.</summary>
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
    }
}
