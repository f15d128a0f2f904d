using System.Globalization;
using Cradlewick.Game.Data;
using Cradlewick.Game.Services.Ads;

namespace Cradlewick.Game.Rooms;

/// <summary>The four controls, on a card or in a preview, of which an item shows one: buy, watch videos, use, or the in-use mark.</summary>
internal readonly record struct DecorActions(Button Buy, Text Price, Button Watch, Text Count, Image Fill, Button Use, SceneObject Used)
{
    /// <summary>The item's share of the decor percent, as it is shown.</summary>
    public static string Percent(RoomItemData item) => $"+{Utility.FormatK(item.multi)}%";

    /// <summary>Plays a video towards an item. Nothing is called unless it was watched to its end.</summary>
    public static void WatchVideoFor(RoomItemType category, int slot, Action whenUnlocked, Action whenCounted) =>
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.free_item, () =>
        {
            if (RoomKidsManager.Instance.CountWatchedAd(category, slot))
                whenUnlocked();
            whenCounted();
        });

    /// <summary>Shows the control that fits what the current heroine has of the item.</summary>
    public void Show(RoomItemData item, int slot)
    {
        var room = RoomKidsManager.Instance;
        bool isOwned = room.IsBuyed(item.itemType, slot);
        bool isInUse = isOwned && room.IsCurrentSelectedDecor(item.itemType, slot);
        bool needsVideos = !isOwned && room.IsAdRequired(item.itemType, slot);
        Used.SetActive(isInUse);
        Use.SetActive(isOwned && !isInUse);
        Watch.SetActive(needsVideos);
        Buy.SetActive(!isOwned && !needsVideos);
        Price.Value = item.price.ToString(CultureInfo.InvariantCulture);
        if (!needsVideos)
            return;

        // The count is shared by the heroines and may already stand at or past the need, but this one still has a video to watch.
        int watched = Math.Clamp(item.adWatchToOpen - room.GetCountOfAdWatchToOpen(item.itemType, slot), 0, item.adWatchToOpen - 1);
        Count.Value = $"{watched}/{item.adWatchToOpen}";
        Fill.FillAmount = (float)watched / item.adWatchToOpen;
    }
}
