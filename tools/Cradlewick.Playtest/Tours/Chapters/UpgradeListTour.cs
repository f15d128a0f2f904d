using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>
/// The heroine's list as rows fold during play and at x10 one level short of a week, and the lasting upgrades late on, with their
/// widest numbers and units.
/// </summary>
public sealed class UpgradeListTour : ITourChapter
{
    public void Run(Tour tour)
    {
        Folds(tour);
        ShortOfTheWeek(tour);
        Lasting(tour);
    }

    // Each row prices the one level that a press buys before the week ends, not ten, and says so on its button.
    private static void ShortOfTheWeek(Tour tour)
    {
        var game = tour.Start(game => game.Save(new Stage { Week = 8, AtEndOfWeek = true, Hearts = 2e4 }));
        game.Click("MaxBuyButton");
        game.Shot("upgrades-x10-at-weeks-end");
    }

    private static void Folds(Tour tour)
    {
        var game = tour.Start(game => game.Save(new Stage { Week = 12, Hearts = 1e12 }));
        game.Wait(1);
        for (int fold = 0; fold < 4; fold++)
        {
            CompleteCheapest(game);
            Leave(game);
        }

        game.Shot("upgrades-after-folds");
        CompleteCheapest(game);
        game.Shot("upgrades-fold-under-pointer", after: 0.5);
        Leave(game);
        game.Shot("upgrades-fold-done", after: 0.5);
    }

    private static void Lasting(Tour tour)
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

    // One level short of its cap, then bought where the pointer finds it.
    private static void CompleteCheapest(TourGame game)
    {
        var button = game.BuyCheapestButton();
        int slot = Array.IndexOf([.. PersonUpgradesUI.Instance.upgradeButtons], button);
        var upgrade = PersonUpgrades.Instance.Current.personUpgradesData[slot];
        upgrade.currentLevel = upgrade.LevelCap - 1;
        game.Step();
        game.Click(button);
    }

    private static void Leave(TourGame game)
    {
        game.Send(new InputEvent(InputKind.Move, game.Find("EnergyEarnButton").Rect.ScreenPosition));
        game.Wait(0.5);
        while (UIManager.PanelIsOpen)
            game.Click("CloseButton");
        game.Wait(0.3);
    }
}
