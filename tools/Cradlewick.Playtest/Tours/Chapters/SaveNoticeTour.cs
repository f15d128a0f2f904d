namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>What the player is told about a damaged or missing save and one that cannot be written.</summary>
internal sealed class SaveNoticeTour : ITourChapter
{
    public void Run(Tour tour)
    {
        Start(tour, SaveRecovery.StartedAfresh).Shot("save-started-afresh");
        Start(tour, SaveRecovery.RestoredMissing).Shot("save-restored-missing");

        var game = Start(tour, SaveRecovery.RestoredBackup);
        game.Shot("save-restored");

        game.Click("SaveNoticeCard/DismissButton");
        game.Store.IsBroken = true;
        game.Hearts += 1;
        game.Shot("save-cannot-write");
    }

    private static TourGame Start(Tour tour, SaveRecovery recovery) => tour.Start(save =>
    {
        save.Store.Recovery = recovery;
        save.Save(new Stage { Week = 3 });
    });
}
