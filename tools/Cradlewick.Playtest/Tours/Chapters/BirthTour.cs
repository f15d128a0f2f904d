/*
 * Pictures births with the babies' looks, names and follow-up offers. GiveBirth starts a new game
 * one purchase away from the birth and makes that purchase, so each call hands back a game at the
 * birth scene. Run varies heroine and gender, types names in mixed scripts, and follows the last
 * birth through the offer of another baby. The closing picture skips the birth and starts from a
 * save with three babies born.
 */
using Cradlewick.Game.Economy;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The birth of each of the four babies, the naming, and what is offered afterwards.</summary>
public sealed class BirthTour : ITourChapter
{
    public void Run(Tour tour)
    {
        GiveBirth(tour, heroine: 1, isBoy: true).Shot("birth-boy-dark", after: 1.4);
        GiveBirth(tour, heroine: 4, isBoy: false).Shot("birth-girl-dark", after: 3);
        GiveBirth(tour, heroine: 2, isBoy: true).Shot("birth-boy-light", after: 8);

        var game = GiveBirth(tour, heroine: 3, isBoy: true);
        game.Type("Omar عمر 🌙✨");
        game.Shot("birth-name-arabic-emoji", after: 8);

        game = GiveBirth(tour, heroine: 0, isBoy: false);
        game.Type("Zoë Мия 小雨");
        game.Shot("birth-girl-light", after: 8);
        game.Click("NameOnlyButton");
        game.Shot("birth-next-baby-offer");
        game.Click("RestartButton");
        game.Shot("birth-next-baby-confirmation");

        tour.Start(game => game.Save(new Stage { Baby = 3, Born = true })).Shot("birth-family-complete");
    }

    private static TourGame GiveBirth(Tour tour, int heroine, bool isBoy)
    {
        var game = tour.Start(game =>
        {
            // Hearts grow a thousandfold per heroine, 1e12 for heroine 0 and 1e24 for heroine 4,
            // to pay for the purchase below.
            game.Save(new Stage { Heroine = heroine, Week = 40, AtEndOfWeek = true, Hearts = Math.Pow(1000, 4 + heroine) });
            game.Store[SaveKeys.BabyGender(heroine, 1)] = isBoy ? 1 : 0;
        });
        game.BuyCheapest();
        return game;
    }
}
