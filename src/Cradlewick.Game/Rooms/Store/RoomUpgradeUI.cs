/*
 * Fills the store's cards with slots and their looks, and keeps the tab badges and the diamonds
 * reward button current. The base window drives category changes and calls FillCards, while Update
 * does the repeated checks, only while panelIsOpen is set. Badges and cards share the IsOffered
 * test, so a badge counts only slots whose cards the store would offer.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Rooms;

/// <summary>The nursery's store: the cards of one category, and a badge on each tab where the diamonds would buy something.</summary>
[FoundInRegistry("RoomUpgrade")]
public sealed class RoomUpgradeUI : DecorWindow<RoomUpgradeUI>
{
    /// <summary>The category of each badge. The window's toy has none.</summary>
    public static readonly IReadOnlyList<int> roomTypes = [0, 7, 5, 1, 9, 2, 6, 3, 8, 4];

    public required RoomItemPanel[] roomItemPanels;

    /// <summary>Holds the card of the social-link bed.</summary>
    public required SceneObject roomItemInstaPanel;

    public required ScrollView roomItemsContainer;
    public required Animator roomItemsPanelAnimator;
    public required Button openDiamondsRewardPanelButton;
    /// <summary>
    /// Runs parallel to roomTypes, so it may hold at most as many badges as that list has entries;
    /// a longer array would index past its end.
    /// </summary>
    public required SceneObject[] canBuyNotifications;
    public bool panelIsOpen;

    private readonly OnlineCheck diamondsRewardCheck;

    /// <summary>
    /// Set in the constructor because a field initializer cannot refer to an instance method.
    /// </summary>
    public RoomUpgradeUI() => diamondsRewardCheck = new OnlineCheck(TryActivateOpenDiamondsRewardPanelButton);

    protected override DecorCard[] Cards => roomItemPanels;

    protected override ScrollView List => roomItemsContainer;

    protected override Animator ListAnimator => roomItemsPanelAnimator;

    public void UpdateDecorNotifications()
    {
        // Badge order is not category order: badge 1 stands for category 7, and badge 3 for
        // category 1.
        for (int badge = 0; badge < canBuyNotifications.Length; badge++)
            canBuyNotifications[badge].SetActive(CanBuyAnyOf((RoomItemType)roomTypes[badge]));
    }

    public void CheckEnable() => diamondsRewardCheck.CheckEnable();

    /// <summary>
    /// Sets the button's visibility and also returns it, as this method is the callback given to
    /// the online check.
    /// </summary>
    public bool TryActivateOpenDiamondsRewardPanelButton()
    {
        bool isShown = ProgressGate.ReachedOnline(Remote.OpenDiamondsRewardPanelWeek);
        openDiamondsRewardPanelButton.SetActive(isShown);
        return isShown;
    }

    protected override void FillCards(RoomItemType category)
    {
        for (int slot = 0; slot < Balance.ItemsPerCategory; slot++)
            Offer(category, slot, RoomKidsManager.LookOf(slot));
        // The social-link bed's holder shows only among the beds; SelectCategory binds its card
        // right after this method returns.
        roomItemInstaPanel.SetActive(category == RoomItemType.BedKey);
    }

    protected override void Update()
    {
        if (!panelIsOpen)
            return;

        CheckEnable();
        // Repeated each frame while the store is open, so a purchase or new diamonds show on the
        // badges without a separate call.
        UpdateDecorNotifications();
    }

    private static bool CanBuyAnyOf(RoomItemType category)
    {
        for (int slot = 0; slot < Balance.ItemsPerCategory; slot++)
        {
            // One purchasable slot is enough, so the search stops at the first.
            if (IsOffered(slot) && RoomKidsManager.Instance.CheckCanBuyDecor(category, slot))
                return true;
        }

        return false;
    }
}
