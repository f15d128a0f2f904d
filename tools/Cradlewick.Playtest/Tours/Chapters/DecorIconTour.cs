/*
 * Builds a grid of clear pictures over the main canvas and refills it with the decor icons of one
 * category at a time. Each filled grid is stepped, captured and laid out as a page of one sheet.
 * The room object is switched on first, and the icons are read from the room manager's data.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The icons of all decor, a page for each category, to check that any two can be told apart.</summary>
internal sealed class DecorIconTour : ITourChapter
{
    private const int Columns = 4;
    private const int Cell = 135;

    public void Run(Tour tour)
    {
        var game = tour.Start(save => save.Save(new Stage()));
        var room = RoomKidsManager.Instance;
        room.anyRoomObject.SetActive(true);

        // Sixteen cells of 135 make a square of 540. Picture 5 falls in column 1, row 1, at 138 by
        // 138.
        Image[] icons = [.. Enumerable.Range(0, Columns * Columns).Select(i =>
            Kit.Picture("Icon", Place.At(i % Columns * Cell + 3, i / Columns * Cell + 3, 128, 128), new Shape(Color.Clear)))];
        var page = Kit.Picture("IconPage", Place.Full, new Shape(Theme.Sheet))
            .And(new Canvas { OverrideSorting = true, SortingOrder = 100 });
        game.Find("MainCanvas").With(page.With(icons));

        tour.SaveSheet("decor-icons", 4, [.. Enum.GetValues<RoomItemType>().Select(category =>
        {
            // Looks without an icon get a clear shape; otherwise the previous category's icon
            // would stay in the reused cell.
            foreach (var (look, icon) in icons.Index())
                icon.Sprite = room.newRoomData[(int)category].GetRoomData(look)?.sprite ?? new Shape(Color.Clear);
            game.Step();
            return game.Capture(new Rect(Vector2.Zero, new Vector2(Columns * Cell)));
        })]);
    }
}
