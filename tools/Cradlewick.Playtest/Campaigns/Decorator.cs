/*
 * Spends diamonds, and videos if the player watches them, on nursery items. VisitNowAndThen keeps
 * visits 300 seconds apart, while Visit goes at once and restarts that interval. A visit obtains
 * one item after another until NextItem finds none, and the room's selection is read anew each
 * time, so every item obtained changes the next choice.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>Furnishes the current heroine's nursery with whatever adds the most income for its price.</summary>
internal sealed class Decorator(GameHarness game, Hands hands, bool watchesVideos)
{
    private const double SecondsBetweenVisits = 300;

    // What this player thinks a video is worth.
    private const double DiamondsPerVideo = 20;

    private static readonly RoomItemType[] Categories = Enum.GetValues<RoomItemType>();

    private double nextVisit;

    public static int CategoriesFurnished => Categories.Count(category => Room.SelectionOf(category) != RoomKidsManager.Nothing);

    private static RoomKidsManager Room => RoomKidsManager.Instance;

    public void VisitNowAndThen()
    {
        if (Time.RealNow >= nextVisit)
            Visit();
    }

    public void Visit()
    {
        // Set before the check, so a visit that finds nothing to buy also puts off the next one.
        nextVisit = Time.RealNow + SecondsBetweenVisits;
        if (NextItem() is null || !hands.TryClick(UIManager.Instance.openRoomUpgradeModeButton.Value))
            return;

        game.Wait(1);
        while (NextItem() is { } item)
            Obtain(item);
        game.Click(RoomUpgradeUI.Instance.backToMainScreenButton);
        game.Wait(1);
    }

    /// <summary>
    /// What counts is the improvement: an item of 8 in place of one of 5 gains 3, and in an empty
    /// category 8. The item already selected gains 0 and drops out.
    /// </summary>
    private static double Gain(Item item) => item.Data.multi
        - (Room.SelectionOf(item.Category) is var slot and not RoomKidsManager.Nothing ? Room.DataOf(item.Category, slot).multi : 0);

    /// <summary>The best bargain; none while the player has to save up for it.</summary>
    private Item? NextItem()
    {
        // A gain of 3 for 60 diamonds scores 0.05; a gain of 2 for one video, counted as 20
        // diamonds, scores 0.1 and wins.
        var best = Categories
            .SelectMany(category => Enumerable.Range(0, Balance.ItemsPerCategory).Select(slot => new Item(category, slot)))
            .Where(item => Gain(item) > 0 && (watchesVideos || !item.CostsVideos))
            .MaxBy(item => Gain(item) / (item.CostsVideos ? item.Data.adWatchToOpen * DiamondsPerVideo : item.Data.price));
        // The price is checked only after the choice, so a cheaper second best is not bought while
        // the player saves.
        return best is not null && (best.CostsVideos || best.Data.price <= MainData.Instance.diamonds) ? best : null;
    }

    private void Obtain(Item item)
    {
        var store = RoomUpgradeUI.Instance;
        game.Click(store.selectCategoryButtons[(int)item.Category]);
        game.Wait(0.5);

        var card = store.roomItemPanels[item.Slot];
        for (int clicks = 0; Room.SelectionOf(item.Category) != item.Slot; clicks++)
        {
            // An item for diamonds gets one click, and one for three videos gets four, before the
            // player counts as stuck.
            if (clicks > item.Data.adWatchToOpen)
                throw new PlaytestException($"Stuck: the nursery does not hand over {item.Category} {item.Slot}.");

            game.Click(item.CostsVideos ? card.watchAdButton : card.buyButton);
            if (item.CostsVideos)
                game.WatchVideo();
            game.Wait(1);
        }
    }

    private sealed record Item(RoomItemType Category, int Slot)
    {
        public RoomItemData Data => Room.DataOf(Category, Slot);

        public bool CostsVideos => Data.adWatchToOpen > 0;
    }
}
