namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The numbers that rise from the tap button, tapped quickly late in a pregnancy when they are widest.</summary>
public sealed class TapNumberTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.Start(game =>
        {
            game.Save(new Stage { Week = 30, Hearts = 1e12 });
            game.Store["tapLevel"] = 90;
        });
        game.Wait(1.5);
        for (int tap = 0; tap < 12; tap++)
        {
            game.Click("EnergyEarnButton");
            game.Wait(1 / 15.0);
        }

        game.Shot("tap-numbers-quick", after: 0);
        game.Click("EnergyEarnButton", times: 4);
        game.Shot("tap-numbers-one-frame", after: 0.3);
    }
}
