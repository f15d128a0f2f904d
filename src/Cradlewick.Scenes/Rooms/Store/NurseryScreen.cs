/*
 * Puts the store and its preview into the main screen's room layer, and in developer mode the
 * wardrobe with a preview of its own. Store and wardrobe work alike: Cards makes one card for each
 * slot, a StoreSheet lays them out, and its Serve method hands tabs and back button to the window
 * component.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Rewards;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rooms.Store;

/// <summary>What lies over the room while the player decorates: the store, the offers beside it, the preview and the wardrobe.</summary>
internal static class NurseryScreen
{
    /// <summary>
    /// Both previews show the one picture of the studio's camera.
    /// </summary>
    public static void AddTo(MainScreen screen, PreviewStudio studio)
    {
        screen.RoomLayer.With(Store(screen), PreviewWindow.ForStore(studio.Picture));
        if (Engine.Host.IsDevMode)
            screen.RoomLayer.With(Wardrobe(), PreviewWindow.ForWardrobe(studio.Picture));
    }

    private static RoomUpgradeUI Store(MainScreen screen)
    {
        var cards = Cards(slot => DecorCards.Build(
            new RoomItemPanel { isInsta = slot == RoomKidsManager.SocialBed }, $"RoomItemPanel{slot}", slot == RoomKidsManager.SocialBed));
        // The social card is wrapped in a node that the store holds as roomItemInstaPanel, apart
        // from the card itself in roomItemPanels.
        var socialCard = Kit.Node("RoomItemInstaPanel", DecorCards.CardPlace).With(cards[RoomKidsManager.SocialBed]);
        // The slots before SocialBed go in directly and the wrapper follows. Adding the whole
        // array would put the social card in twice.
        var sheet = new StoreSheet([.. cards[..RoomKidsManager.SocialBed], socialCard]);
        // The sheet has to exist first, because its list and animator go into the store. Badges
        // come in the order of roomTypes, each on the tab of its category.
        var store = sheet.Serve(new RoomUpgradeUI
        {
            roomItemPanels = cards,
            roomItemInstaPanel = socialCard,
            roomItemsContainer = sheet.List,
            roomItemsPanelAnimator = sheet.ListAnimator,
            openDiamondsRewardPanelButton = DiamondChainScreen.OpenButton(screen, MainScreen.SidePlace),
            canBuyNotifications = [.. RoomUpgradeUI.roomTypes.Select(sheet.AddBadge)],
        });

        var root = Kit.Node("RoomUpgrade").Hidden().With(
            screen.RoomOffers.With(store.openDiamondsRewardPanelButton),
            ShopScreen.RoomButton(screen, Place.At(12, 80, 58, 58)),
            sheet);
        screen.Hub.roomUpgradeAnimtor = Motion.ShowAndHide(
            root,
            "IsShow",
            Clip.Once(0.3f).Alpha(root, Ease.Out, 0.02f, 1).ShiftY(sheet, Ease.Out, 200, 0),
            Clip.Once(0.18f).Alpha(root, Ease.Out, 1, 0).ShiftY(sheet, Ease.In, 0, 200),
            shieldsWhileClosing: false);
        return root.Add(store);
    }

    private static WardrobeUI Wardrobe()
    {
        var cards = Cards(slot => DecorCards.Build(new WardrobeItemUI(), $"WardrobeItem{slot}", isSocial: false).Hidden());
        // The cards were all built hidden, and this one alone is switched on here.
        cards[RoomKidsManager.SocialBed].SetActive(true);
        var sheet = new StoreSheet(cards);
        return Kit.Node("Wardrobe").Hidden().With(sheet).Add(sheet.Serve(new WardrobeUI
        {
            wardrobeItemUIs = cards,
            wardrobeItemsContainer = sheet.List,
            wardrobeItemsPanelAnimator = sheet.ListAnimator,
        }));
    }

    /// <summary>
    /// The extra slot is for the social item: with 4 items in a category, the slots are 0 to 4.
    /// </summary>
    private static T[] Cards<T>(Func<int, T> card) => [.. Enumerable.Range(0, Balance.ItemsPerCategory + 1).Select(card)];
}
