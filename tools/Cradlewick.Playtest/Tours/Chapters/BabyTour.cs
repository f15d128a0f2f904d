/*
 * Photographs the baby block and its information panel through the stages of pregnancy and after
 * the birth, then checks the texts of all weeks. Run starts a fresh game for each stage and
 * gathers the pictures into two sheets. The text check reuses the last of those games, with its
 * panel still open and folded.
 */
using Cradlewick.Game.Baby;
using Cradlewick.Game.Data;
using SkiaSharp;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The baby block, and the information panel at each stage of the baby, from all sides and after the birth.</summary>
public sealed class BabyTour : ITourChapter
{
    private static readonly Rect Block = new(0, 108, 116, 140);
    private static readonly Rect Bubble = new(120, 258, 300, 300);

    public void Run(Tour tour)
    {
        var game = tour.Start(game => game.Save(new Stage { Week = 24 }));
        game.Shot("baby-block");
        // Read only after the first start, since it comes from the running game's BabyUI.
        int[] stages = BabyUI.Instance.babyEmbrionsPhases;

        List<SKImage> blocks = [], sides = [];
        // Keeps the first week of each phase: phases 0, 0, 1, 1 would give weeks 1 and 3.
        foreach (int week in Enumerable.Range(1, Balance.Weeks).DistinctBy(week => stages[week - 1]))
        {
            game = tour.Start(game => game.Save(new Stage { Week = week }));
            game.Wait(0.5);
            blocks.Add(game.Capture(Block));
            game.Click("OpenBabyInfoPanelButton");
            game.Shot($"baby-info-week-{week:00}", after: 2);
            for (int side = 0; side < 4; side++)
            {
                sides.Add(game.Capture(Bubble));
                // Turns the baby after each capture, so the first picture shows it as the panel
                // opened.
                game.Drag(Bubble.Center, Bubble.Center + new Vector2(120, 0));
            }
        }

        tour.SaveSheet("baby-blocks", 5, blocks);
        tour.SaveSheet("baby-turning", 8, sides);
        game.Click("BabyInfoPanel/InfoButton");
        game.Shot("baby-info-folded");
        CheckEveryWeeksTexts(tour, game);

        game = tour.Start(game => game.Save(new Stage { Heroine = 1, Born = true }));
        game.Shot("baby-block-born");
        game.Click("OpenBabyInfoPanelButton");
        game.Shot("baby-info-born", after: 2);
    }

    // Most facts and comparisons are in no picture, but they must fit all the same.
    private static void CheckEveryWeeksTexts(Tour tour, TourGame game)
    {
        // Unfolds what Run has just folded; the two clicks on this button belong together.
        game.Click("BabyInfoPanel/InfoButton");
        game.Wait(0.5);
        var panel = BabyInfoPanel.Instance;
        for (int index = 0; index < Balance.Weeks; index++)
        {
            // Sets the labels directly, which spares a new game for each week.
            panel.infoText.Value = panel.infoTextData[index].texts[tour.Language];
            // The setting counts from 1 and the list from 0: a setting of 3 reads entry 2.
            panel.sizeLikeText.Value = panel.sizesTextData[panel.sizeLikeWeekSetting[index] - 1].texts[tour.Language];
            // Faults are reported rather than thrown, so the remaining weeks are still checked.
            foreach (string fault in LabelCheck.FaultsOnScreen())
                tour.Report($"baby-info-week-{index + 1:00}", fault);
        }
    }
}
