/*
 * Pictures the banner, the settings and what happens when mail cannot be opened, then each rate-us
 * layout in a game of its own. The layout is picked by a remote value that Start writes before
 * play begins, which is why the loop needs a new game each time.
 */
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The banner, the settings and the three rate-us layouts.</summary>
internal sealed class SettingsTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = Start(tour, layout: 1);
        game.Shot("banner");
        game.Click("SelectButton1");
        game.Shot("banner-under-offer");
        game.Click("OpenSettingsPanelButton");
        game.Shot("settings");
        game.Device.HasOpener = false;
        game.Click("ContactUsButton");
        game.Shot("settings-without-mail");

        for (int layout = 1; layout <= 3; layout++)
        {
            // Straight from the hub, since the Italian settings offer no rating.
            game = Start(tour, layout);
            UIManager.Instance.ShowRateUsPanel();
            game.Wait(0.4);
            // The layout number must match the remote value given to Start. Layouts 1, 2 and 3
            // click Star_4, Star_3 and Star_2.
            game.Click($"RateUsPanel{layout}/Star_{5 - layout}");
            game.Shot($"rate-us-{layout}");
        }
    }

    private static TourGame Start(Tour tour, int layout) => tour.Start(game =>
    {
        game.Save(new Stage { Week = 4, Hearts = 500 });
        game.Settings = new GameSettings { SupportEmail = "help@cradlewick.example" };
        game.RemoteValues = $$"""{ "which_rate_to_use": {{layout}} }""";
    });
}
