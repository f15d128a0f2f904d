/*
 * Walks one game through the nursery store: card states first, then the categories, the previews
 * and the panels that open over it. These parts share the game and leave the store open for one
 * another, so their order matters. The wardrobe is pictured in a second game, started afresh in
 * developer mode.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The nursery's store in each category and with every kind of card, its previews, what opens over it, and the wardrobe.</summary>
internal sealed class DecorStoreTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.Start(game => game.Save(new Stage { Week = 20, Diamonds = 150 }));
        game.Click("OpenRoomUpgradeModeButton");
        game.Shot("store-first-visit", after: 1);
        CardStates(game);
        Categories(game);
        Previews(game);
        Panels(game);

        game = tour.Start(game =>
        {
            game.IsDevMode = true;
            game.Save(new Stage { Week = 20, Diamonds = 150 });
        });
        WardrobeUI.Instance.Open();
        game.Shot("wardrobe");
        game.Click("WardrobeItem1/PreviewButton");
        game.Shot("wardrobe-preview");
    }

    private static void CardStates(TourGame game)
    {
        // Two purchases in a row leave one bought card in use and another merely owned, beside
        // cards that are still for sale.
        game.Click("RoomItemPanel0/BuyButton");
        game.Click("RoomItemPanel2/BuyButton");
        game.Shot("store-cards-owned-used-dear", after: 1.2);

        // Picks the last bed that needs more than one video, so the single video watched below
        // leaves the card partly paid. With needs of 0, 1, 3 and 2 the slot is 3. Without such a
        // bed the result is -1 and no panel name would match.
        int slot = Array.FindLastIndex(Balance.Current.roomItemDatas[(int)RoomItemType.BedKey].array, bed => bed.adWatchToOpen > 1);
        game.Click($"RoomItemPanel{slot}/WatchAdButton");
        game.WatchVideo();
        game.Shot("store-card-videos");
        game.Click($"RoomItemPanel{slot}/PreviewButton");
        game.Shot("preview-videos");
        ClosePreview(game);

        game.ScrollTo(game.Find("RoomItemInstaPanel"));
        game.Shot("store-card-social");
        game.Click("RoomItemInstaPanel/PreviewButton");
        game.Shot("preview-social");
        game.Drag(new Vector2(400, 300), new Vector2(230, 360), steps: 20);
        game.Shot("preview-social-turned", after: 1);
        ClosePreview(game);
    }

    private static void Categories(TourGame game)
    {
        // Spreads looks 0, 1 and 2 over the categories, so category 4 gets look 1 and neighbouring
        // pages show different cards in use.
        game.Furnish(category => (int)category % 3);
        foreach (var category in Enum.GetValues<RoomItemType>())
        {
            game.Click($"RoomUpgrade/SelectCategoryButton{(int)category}");
            game.Shot($"store-{(int)category:00}-{category}");
        }
    }

    private static void Previews(TourGame game)
    {
        // Enum values come in ascending order, so Skip(1) leaves out the lowest category.
        foreach (var category in Enum.GetValues<RoomItemType>().Skip(1))
        {
            game.Click($"RoomUpgrade/SelectCategoryButton{(int)category}");
            game.Click("RoomItemPanel2/PreviewButton");
            game.Shot($"preview-{(int)category:00}-{category}");
            ClosePreview(game);
        }
    }

    private static void Panels(TourGame game)
    {
        game.Click("OpenSettingsPanelButton");
        game.Shot("store-under-settings");
        game.Click("CloseSettingsPanelButton");
        game.Wait(0.5);
        game.Click("OpenDiamondsRewardPanelButton");
        game.Shot("store-under-diamond-chain");
        game.ClickWhenOffered("ThreeDiamondPanel/NoThanksButton");
        game.Wait(0.5);
        UIManager.Instance.ShowRateUsPanel();
        game.Shot("store-under-rate-us");
        game.Click("NotNowButton");
        game.Wait(0.5);
    }

    private static void ClosePreview(TourGame game)
    {
        // Needs an open preview. The short wait gives it time to go before the next click.
        game.Click("DecorPreview/CloseButton");
        game.Wait(0.3);
    }
}
