/*
 * Pictures the nursery in edit mode and as the backdrop of the main screen, first with one
 * childless game that is refurnished again and again, then with new games at chosen babies and
 * weeks. Visit switches to edit mode and takes the picture, and the game stays in that mode for
 * the steps after it. Furniture also carries over within a game until it is replaced.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The nursery itself: empty, in every style, mixed, and with the children.</summary>
internal sealed class RoomTour : ITourChapter
{
    /// <summary>
    /// Indexed by category number, so category 3 gets look 4. A new category needs an entry here,
    /// or the lookup runs past the end.
    /// </summary>
    private static readonly int[] MixedLooks = [12, 2, 7, 4, 6, 3, 1, 8, 14, 10, 0];

    public void Run(Tour tour)
    {
        var game = Start(tour, new Stage { Week = 20 });
        game.Shot("room-empty-backdrop");
        Visit(game, "room-empty");
        tour.SaveSheet("room-default-walls-furnished", 5, [.. Enumerable.Range(0, Balance.ItemsPerCategory).Select(look =>
        {
            // Walls are left out, so the default ones stay behind every look. This has to come
            // before the first call to Furnish, which sets the walls too.
            foreach (var category in Enum.GetValues<RoomItemType>().Except([RoomItemType.RoomWallKey]))
                game.PutUp(category, look);
            game.Wait(1);
            return game.Capture(new Rect(new Vector2(40, 80), new Vector2(500, 620)));
        })]);

        for (int look = 0; look < Balance.ItemsPerCategory; look++)
        {
            game.Furnish(_ => look);
            game.Shot($"room-style-{look:00}", after: 1.2);
        }

        game.Furnish(category => MixedLooks[(int)category]);
        game.Shot("room-mixed", after: 1.2);
        // Leaves edit mode to show the furnished room as a backdrop.
        UIManager.Instance.SwitchRoomUpgradeMode(false);
        game.Shot("room-mixed-backdrop");

        Visit(Start(tour, new Stage { Week = 40 }), "room-ready-for-the-first-birth");
        Visit(Start(tour, new Stage { Baby = 2, Week = 40 }), "room-ready-for-the-second-birth");
        Visit(Start(tour, new Stage { Baby = 2, Week = 12 }), "room-one-child");
        Visit(Start(tour, new Stage { Heroine = 1, Baby = 3, Week = 12 }), "room-two-children");

        game = Start(tour, new Stage { Baby = 3, Born = true });
        game.Furnish(category => MixedLooks[(int)category]);
        // Must follow Furnish, which would otherwise put the mixed bed back in place of the social
        // one.
        game.PutUp(RoomItemType.BedKey, RoomKidsManager.SocialBed);
        game.Shot("room-three-children-backdrop", after: 1.2);
        Visit(game, "room-three-children");
        tour.SaveSheet("room-children-in-every-style", 5, [.. Enumerable.Range(0, Balance.ItemsPerCategory).Select(look =>
        {
            game.Furnish(_ => look);
            game.Wait(1.3);
            return game.Capture(new Rect(new Vector2(30, 220), new Vector2(480, 600)));
        })]);
    }

    private static TourGame Start(Tour tour, Stage stage) => tour.Start(game => game.Save(stage));

    private static void Visit(TourGame game, string name)
    {
        UIManager.Instance.SwitchRoomUpgradeMode(true);
        game.Shot(name, after: 1);
    }
}
